/*
 * Reads the nuspec out of the .nupkg files in the feed and holds it against two expectations: the
 * ids and versions in PackedProducts.ReadmePackages, and the dependency table below. Elements are
 * matched by local name, so the nuspec's XML namespace plays no part.
 */
using System.IO.Compression;
using System.Xml.Linq;
using Packages.Tests.Support;

namespace Packages.Tests;

/// <summary>What the four packages say about themselves: ids, dependencies and the metadata a registry shows.</summary>
[Collection(PackagesCollection.Name)]
public sealed class PackageTests(PackedProducts products)
{
    /// <summary>
    /// Keep each array sorted: the test sorts the ids it reads and compares position by position,
    /// so Raylib-cs comes before Skinvane.Stage.
    /// </summary>
    public static TheoryData<string, string[]> Dependencies => new()
    {
        { "Skinvane.Stage", ["StbImageSharp"] },
        { "Skinvane", ["Skinvane.Stage"] },
        { "Skinvane.Stage.Raylib", ["Raylib-cs", "Skinvane.Stage"] },
        { "Skinvane.Stage.Desktop", ["Skinvane.Stage", "Tmds.DBus.Protocol"] },
    };

    [Fact]
    public void The_readme_adds_exactly_the_packed_packages_at_their_version()
    {
        var packed = Directory.EnumerateFiles(products.Feed, "*.nupkg").Select(path => ReadNuspec(path)).Select(n => (Id: Field(n, "id"), Version: Field(n, "version")));

        // Tuples sort by id, then version, so file order is irrelevant; a package missing on
        // either side fails, as does a differing version.
        Assert.Equal(packed.Order(), PackedProducts.ReadmePackages.Order());
    }

    [Theory]
    [MemberData(nameof(Dependencies))]
    public void Each_package_names_its_dependencies_readme_licence_and_repository(string id, string[] dependencies)
    {
        var version = PackedProducts.ReadmePackages.Single(p => p.Id == id).Version;
        var nuspec = ReadNuspec(Path.Combine(products.Feed, $"{id}.{version}.nupkg"));

        // Dependencies of all target framework groups are gathered without removing duplicates, so
        // an id repeated in two groups would fail.
        Assert.Equal(dependencies, nuspec.Descendants().Where(e => e.Name.LocalName == "dependency").Select(e => e.Attribute("id")!.Value).Order());
        Assert.Equal("README.md", Field(nuspec, "readme"));
        Assert.Equal("MIT", Field(nuspec, "license"));
        Assert.NotEmpty(Field(nuspec, "description"));
        Assert.Equal("git", nuspec.Descendants().Single(e => e.Name.LocalName == "repository").Attribute("type")!.Value);
    }

    private static XDocument ReadNuspec(string package)
    {
        using var zip = ZipFile.OpenRead(package);
        using var stream = zip.Entries.Single(entry => entry.FullName.EndsWith(".nuspec", StringComparison.Ordinal)).Open();
        return XDocument.Load(stream);
    }

    private static string Field(XDocument nuspec, string name) =>
        nuspec.Descendants().First(e => e.Name.LocalName == name).Value;
}
