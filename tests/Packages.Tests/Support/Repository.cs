using System.Reflection;

namespace Packages.Tests.Support;

/// <summary>The repository these tests were built from, and its READMEs.</summary>
internal static class Repository
{
    private static readonly string[] SkippedFolders = ["bin", "obj", ".git"];

    public static string Root { get; } = typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "RepositoryRoot").Value!;

    /// <summary>Every README.md of the repository, as paths relative to its root with forward slashes.</summary>
    public static IReadOnlyList<string> Readmes() =>
        [.. Directory.EnumerateFiles(Root, "README.md", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Where(path => !path.Split('/').Any(SkippedFolders.Contains))
            .Order(StringComparer.Ordinal)];

    public static string Read(string relativePath) => File.ReadAllText(Path.Combine(Root, relativePath));
}
