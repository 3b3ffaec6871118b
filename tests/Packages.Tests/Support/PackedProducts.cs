using System.Text.RegularExpressions;

namespace Packages.Tests.Support;

/// <summary>The four products packed from a copy of the repository's sources, and every README sample built as a program
/// of its own that references them the way the root README says.</summary>
/// <remarks>Restores go to a package folder of their own, so that packages of the version under test never reach the
/// machine's cache, where a later change would be shadowed by the stale copy.</remarks>
public sealed partial class PackedProducts : IDisposable
{
    private static readonly string[] ProductProjects =
        ["src/Stage/Stage.csproj", "src/Skinvane/Skinvane.csproj", "src/Stage.Raylib/Stage.Raylib.csproj", "src/Stage.Desktop/Stage.Desktop.csproj"];
    private static readonly string[] SkippedFolders = ["bin", "obj"];

    private readonly Lazy<IReadOnlyDictionary<string, string>> programs;

    public PackedProducts()
    {
        Folder = Directory.CreateTempSubdirectory("skinvane-packages-").FullName;
        programs = new Lazy<IReadOnlyDictionary<string, string>>(Build);
    }

    public string Folder { get; }

    /// <summary>The folder the packages were packed into, packing them the first time it is asked for.</summary>
    public string Feed
    {
        get
        {
            _ = programs.Value;
            return FeedFolder;
        }
    }

    private string FeedFolder => Path.Combine(Folder, "feed");

    /// <summary>The packages the root README adds to a program, as (id, version).</summary>
    public static IReadOnlyList<(string Id, string Version)> ReadmePackages { get; } =
        [.. AddPackageLine().Matches(Repository.Read("README.md")).Select(match => (match.Groups["id"].Value, match.Groups["version"].Value))];

    /// <summary>The built program of <paramref name="sample"/>, packing and building everything the first time it is asked for.</summary>
    public string ProgramOf(ReadmeSample sample) => programs.Value[sample.ProjectName];

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private IReadOnlyDictionary<string, string> Build()
    {
        Pack();
        return BuildSamples([.. ReadmeSample.All()]);
    }

    private void Pack()
    {
        var sources = Path.Combine(Folder, "sources");
        CopySources(sources);
        File.WriteAllText(Path.Combine(sources, "Products.slnx"), Solution(ProductProjects));
        DotNet.Succeed(sources, ["pack", "Products.slnx", "-c", "Release", "-o", FeedFolder, "--disable-build-servers"]);
    }

    private IReadOnlyDictionary<string, string> BuildSamples(IReadOnlyList<ReadmeSample> samples)
    {
        var apps = Directory.CreateDirectory(Path.Combine(Folder, "apps")).FullName;
        File.WriteAllText(Path.Combine(apps, "nuget.config"), NuGetConfig());
        var built = new Dictionary<string, string>();
        foreach (var sample in samples)
        {
            var project = Directory.CreateDirectory(Path.Combine(apps, sample.ProjectName)).FullName;
            File.WriteAllText(Path.Combine(project, sample.ProjectName + ".csproj"), ProjectFile());
            File.WriteAllText(Path.Combine(project, "Program.cs"), sample.Code);
            built[sample.ProjectName] = Path.Combine(project, "bin", "Debug", "net10.0", sample.ProjectName + ".dll");
        }
        File.WriteAllText(Path.Combine(apps, "Samples.slnx"), Solution(samples.Select(s => $"{s.ProjectName}/{s.ProjectName}.csproj")));
        var packages = Path.Combine(Folder, "packages");
        DotNet.Succeed(apps, ["build", "Samples.slnx", "--disable-build-servers"], new Dictionary<string, string?> { ["NUGET_PACKAGES"] = packages });
        return built;
    }

    private static void CopySources(string destination)
    {
        Directory.CreateDirectory(destination);
        foreach (var file in Directory.EnumerateFiles(Repository.Root))
            File.Copy(file, Path.Combine(destination, Path.GetFileName(file)));
        CopyFolder(Path.Combine(Repository.Root, "src"), Path.Combine(destination, "src"));
    }

    private static void CopyFolder(string source, string destination)
    {
        Directory.CreateDirectory(destination);
        foreach (var file in Directory.EnumerateFiles(source))
            File.Copy(file, Path.Combine(destination, Path.GetFileName(file)));
        foreach (var folder in Directory.EnumerateDirectories(source).Where(f => !SkippedFolders.Contains(Path.GetFileName(f))))
            CopyFolder(folder, Path.Combine(destination, Path.GetFileName(folder)));
    }

    private static string Solution(IEnumerable<string> projects) =>
        $"<Solution>\n{string.Concat(projects.Select(p => $"  <Project Path=\"{p}\" />\n"))}</Solution>\n";

    /// <summary>The packed feed, and the machine's package cache as a second, offline source for the window's own dependencies.</summary>
    private string NuGetConfig() => $"""
        <configuration>
          <packageSources>
            <clear />
            <add key="skinvane" value="{FeedFolder}" />
            <add key="machine-cache" value="{MachinePackageCache()}" />
          </packageSources>
        </configuration>
        """;

    private static string ProjectFile() => $"""
        <Project Sdk="Microsoft.NET.Sdk">
          <PropertyGroup>
            <OutputType>Exe</OutputType>
            <TargetFramework>net10.0</TargetFramework>
            <ImplicitUsings>enable</ImplicitUsings>
            <Nullable>enable</Nullable>
            <TreatWarningsAsErrors>true</TreatWarningsAsErrors>
          </PropertyGroup>
          <ItemGroup>
        {string.Concat(ReadmePackages.Select(p => $"    <PackageReference Include=\"{p.Id}\" Version=\"{p.Version}\" />\n"))}  </ItemGroup>
        </Project>
        """;

    private static string MachinePackageCache() =>
        Environment.GetEnvironmentVariable("NUGET_PACKAGES") is { Length: > 0 } cache
            ? cache
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");

    [GeneratedRegex(@"^dotnet add package (?<id>\S+) --version (?<version>\S+)$", RegexOptions.Multiline)]
    private static partial Regex AddPackageLine();
}
