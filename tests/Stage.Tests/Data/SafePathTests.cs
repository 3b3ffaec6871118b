/*
 * Checks how SafePath turns a relative path into one spelling and keeps it inside a root folder.
 * Normalize is tested on the text of the path alone, with accepted and refused spellings. Resolve
 * is tested against real symbolic links on disk, because a path can look harmless as text and
 * still lead out through a link.
 */
using Stage.Data;

namespace Stage.Tests.Data;

public class SafePathTests
{
    [Theory]
    [InlineData("a/./b//c.png", "a/b/c.png")]
    [InlineData("a\\b.json", "a/b.json")]
    [InlineData("./x.txt", "x.txt")]
    public void Normalize_gives_one_spelling_per_file(string path, string expected)
    {
        Assert.Equal(expected, SafePath.Normalize(path));
    }

    /// <summary>
    /// The row "a/.." climbs no higher than its start and is still refused, while
    /// "a/../../outside.json" ends one level above it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    [InlineData("../outside.json")]
    [InlineData("a/../../outside.json")]
    [InlineData("a/..")]
    [InlineData("~/x.json")]
    [InlineData("a\0b")]
    public void Normalize_refuses_empty_absolute_and_upward_paths(string path)
    {
        Assert.Throws<ArgumentException>(() => SafePath.Normalize(path));
    }

    [Fact]
    public void Resolve_refuses_symbolic_links_that_lead_out_of_the_root_and_follows_those_that_stay_inside()
    {
        using var temp = new TemporaryAssetFolder();
        var outside = Directory.CreateTempSubdirectory("stage-outside-").FullName;
        try
        {
            File.WriteAllText(Path.Join(outside, "secret.txt"), "secret");
            Directory.CreateDirectory(temp.PathOf("inside"));
            Directory.CreateSymbolicLink(temp.PathOf("out"), outside);
            File.CreateSymbolicLink(temp.PathOf("secret.txt"), Path.Join(outside, "secret.txt"));
            // Followed from the root, this target enters inside, returns to the root, climbs to
            // its parent and then names a sibling folder, so the escape shows only once the link
            // is followed.
            Directory.CreateSymbolicLink(temp.PathOf("sneaky"), "inside/../../" + Path.GetFileName(outside));
            Directory.CreateSymbolicLink(temp.PathOf("alias"), "inside");
            var root = SafePath.RealPath(temp.directory);

            Assert.Throws<ArgumentException>(() => SafePath.Resolve(root, "out/secret.txt"));
            Assert.Throws<ArgumentException>(() => SafePath.Resolve(root, "secret.txt"));
            Assert.Throws<ArgumentException>(() => SafePath.Resolve(root, "sneaky/secret.txt"));
            // new.json does not exist, yet the path resolves, and the result keeps the link's name
            // alias instead of inside.
            Assert.Equal(Path.Join(root, "alias/new.json"), SafePath.Resolve(root, "alias/new.json"));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void A_loop_of_links_is_refused_and_left_out_of_the_index()
    {
        using var temp = new TemporaryAssetFolder();
        File.CreateSymbolicLink(temp.PathOf("a.json"), "b.json");
        File.CreateSymbolicLink(temp.PathOf("b.json"), "a.json");

        Assert.Throws<ArgumentException>(() => SafePath.Resolve(SafePath.RealPath(temp.directory), "a.json"));
        Assert.Null(temp.folder.GetGuid("a.json"));
    }
}
