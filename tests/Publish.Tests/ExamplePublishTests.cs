/*
 * Publishes the library's example in two modes, runs each result and compares its output, and
 * holds the example's source to the library README. The README check only reads files, so it needs
 * no gate. xUnit creates the class anew for each case, so the two modes never share an output
 * folder.
 */
using Publish.Tests.Support;

namespace Publish.Tests;

[Collection(PublishingCollection.Name)]
public sealed class ExamplePublishTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skinvane-example-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableTheory]
    [InlineData("PublishAot")]
    [InlineData("PublishTrimmed")]
    public void The_library_example_publishes_without_warnings_and_prints_both_backgrounds(string mode)
    {
        PublishGate.RequireOrSkip();

        var log = Publisher.Publish("samples/ReadmeExample/ReadmeExample.csproj", mode, folder);
        var run = ChildProgram.Run(Path.Combine(folder, "ReadmeExample"), [], new Dictionary<string, string?>());

        Assert.Empty(Publisher.TrimmingWarnings(log));
        Assert.Equal(0, run.ExitCode);
        Assert.Equal("Light: RGBA(0.900, 0.920, 0.950, 1.000)\nDark: RGBA(0.100, 0.100, 0.120, 1.000)\n", run.Output.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void The_example_program_is_the_readme_example_word_for_word()
    {
        var readme = File.ReadAllText(Path.Combine(Publisher.Root, "src/Skinvane/README.md"));
        var program = File.ReadAllText(Path.Combine(Publisher.Root, "samples/ReadmeExample/Program.cs"));

        // The closing fence follows the program text directly, so Program.cs has to end with a
        // line break.
        Assert.Contains("```csharp\n" + program + "```", readme);
    }
}
