/*
 * Checks the root README's command block twice, once for the order of its first three lines and
 * once by running it. Steps supplies the lines to both tests. The run leaves out the pack line and
 * installs from the feed that PackedProducts packs on first use, then builds the README's first C#
 * block as the new program.
 */
using System.Text.RegularExpressions;
using Packages.Tests.Support;

namespace Packages.Tests;

/// <summary>The root README's new-program steps, run line by line as a user types them, outside the clone.</summary>
[Collection(PackagesCollection.Name)]
public sealed partial class ReadmeStepsTests(PackedProducts products)
{
    /// <summary>
    /// Steps finds the block by this text, so rewording the pack command in the README means
    /// changing it here too.
    /// </summary>
    private const string PackLine = "dotnet pack -c Release -o ~/skinvane-packages";

    [Fact]
    public void The_steps_leave_the_clone_before_they_make_the_program()
    {
        var steps = Steps();

        Assert.Equal(PackLine, steps[0]);
        Assert.Equal("cd ..", steps[1]);
        Assert.StartsWith("dotnet new console -o ", steps[2], StringComparison.Ordinal);
    }

    [Fact]
    public void The_steps_make_a_program_that_builds_the_readme_s_window_against_the_four_packages()
    {
        // A clone inside a folder of its own: "cd .." from the clone lands in that folder, and nothing there is the repository.
        var parent = Directory.CreateDirectory(Path.Combine(products.Folder, "user")).FullName;
        var folder = Path.Combine(parent, "clone");
        Directory.CreateDirectory(folder);
        var environment = new Dictionary<string, string?> { ["NUGET_PACKAGES"] = Path.Combine(products.Folder, "user-packages") };
        // The first line is skipped because products.Feed does the packing. No shell is involved,
        // so a line joined with "&&" is split into commands here.
        foreach (var command in Steps().Skip(1).SelectMany(line => line.Split(" && ")))
        {
            if (command.StartsWith("cd ", StringComparison.Ordinal))
            {
                // Only this variable moves, not the process's directory: "cd .." turns user/clone
                // into user.
                folder = Path.GetFullPath(Path.Combine(folder, command[3..]));
                continue;
            }
            var args = command.Replace("~/skinvane-packages", products.Feed, StringComparison.Ordinal).Split(' ');
            Assert.Equal("dotnet", args[0]);
            DotNet.Succeed(folder, args[1..], environment);
        }
        // Replaces the template's Program.cs, so the steps must have ended inside the project
        // folder.
        File.WriteAllText(Path.Combine(folder, "Program.cs"), ReadmeSample.In("README.md").First().Code);

        DotNet.Succeed(folder, ["build", "--disable-build-servers"], environment);

        var project = File.ReadAllText(Path.Combine(folder, "ThemedWindow.csproj"));
        Assert.Equal(4, PackageReference().Matches(project).Count);
    }

    /// <summary>The lines of the README's command block that starts with the pack command.</summary>
    private static string[] Steps()
    {
        var readme = Repository.Read("README.md").ReplaceLineEndings("\n");
        // Single throws when no block, or more than one, starts with the pack command.
        var block = CommandBlock().Matches(readme).Select(m => m.Groups["body"].Value).Single(body => body.StartsWith(PackLine, StringComparison.Ordinal));
        return block.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [GeneratedRegex(@"^```\n(?<body>.*?)^```$", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex CommandBlock();

    [GeneratedRegex(@"<PackageReference Include=""Skinvane[.A-Za-z]*""")]
    private static partial Regex PackageReference();
}
