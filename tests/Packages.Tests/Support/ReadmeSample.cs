using System.Text.RegularExpressions;

namespace Packages.Tests.Support;

/// <summary>One C# block of a README: a whole <c>Program.cs</c>, and what it prints when the README says so.</summary>
/// <param name="Readme">The README's path relative to the repository root.</param>
/// <param name="Number">The block's position among the README's C# blocks, from 1.</param>
/// <param name="Code">The block's text.</param>
/// <param name="ExpectedOutput">The text block that follows it, which is what it prints; null when none follows.</param>
public sealed partial record ReadmeSample(string Readme, int Number, string Code, string? ExpectedOutput)
{
    /// <summary>A name that can be a project's: the README's path and the block's number.</summary>
    public string ProjectName => $"{Readme.Replace("/README.md", string.Empty).Replace("README.md", "Root").Replace('/', '.')}.Sample{Number}";

    /// <summary>Whether the sample opens a window, so that it needs a display and is run bounded.</summary>
    public bool OpensWindow => Code.Contains("WindowHost.Run(", StringComparison.Ordinal);

    /// <summary>The C# blocks of the README at <paramref name="readme"/>.</summary>
    public static IEnumerable<ReadmeSample> In(string readme)
    {
        var blocks = FencedBlock().Matches(Repository.Read(readme).ReplaceLineEndings("\n")).ToList();
        var number = 0;
        for (var i = 0; i < blocks.Count; i++)
        {
            if (blocks[i].Groups["info"].Value != "csharp")
                continue;
            var next = i + 1 < blocks.Count && blocks[i + 1].Groups["info"].Value == "text" ? blocks[i + 1].Groups["body"].Value : null;
            yield return new ReadmeSample(readme, ++number, blocks[i].Groups["body"].Value, next);
        }
    }

    /// <summary>The C# blocks of every README of the repository.</summary>
    public static IEnumerable<ReadmeSample> All() => Repository.Readmes().SelectMany(In);

    public override string ToString() => $"{Readme} #{Number}";

    [GeneratedRegex(@"^```(?<info>[a-z]*)\n(?<body>.*?)^```$", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex FencedBlock();
}
