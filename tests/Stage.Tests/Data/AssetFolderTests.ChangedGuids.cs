/*
 * Checks that an AssetFolder follows guids that are changed on disk while it is in use. Each test
 * writes its files, obtains the folder and then rewrites files with other guids before asking for
 * an asset. The guid a file carries now decides the answer, whatever the folder noted earlier.
 */
using Stage.Tests.Data.Model;

namespace Stage.Tests.Data;

public partial class AssetFolderTests
{
    [Fact]
    public void A_guid_changed_on_disk_no_longer_resolves_to_the_file_that_gave_it_up()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("a.json", SampleJson(Guid('a'), "\"caption\": \"a\""));
        // The folder is obtained between the two writes, because the case needs one that may
        // already have recorded guid a for this file.
        var folder = temp.folder;
        temp.Write("a.json", SampleJson(Guid('c'), "\"caption\": \"a\""));

        Assert.Null(folder.LoadByGuid(Guid('a')));
        Assert.Equal("a.json", folder.GetPath(Guid('c')));
        Assert.Null(folder.GetPath(Guid('a')));
    }

    [Fact]
    public void Guids_swapped_on_disk_resolve_to_the_files_that_now_carry_them()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("a.json", SampleJson(Guid('a'), "\"caption\": \"a\""));
        temp.Write("b.json", SampleJson(Guid('b'), "\"caption\": \"b\""));
        var folder = temp.folder;
        temp.Write("a.json", SampleJson(Guid('b'), "\"caption\": \"a\""));
        temp.Write("b.json", SampleJson(Guid('a'), "\"caption\": \"b\""));

        var a = Assert.IsType<SampleAsset>(folder.LoadByGuid(Guid('a')));
        var b = Assert.IsType<SampleAsset>(folder.LoadByGuid(Guid('b')));

        // Captions stay with their files while the guids trade places, so guid a now yields the
        // caption of b.json.
        Assert.Equal(("b", Guid('a'), "a", Guid('b')), (a.caption, a.guid, b.caption, b.guid));
    }

    [Fact]
    public void A_reference_to_a_guid_its_file_gave_up_loads_empty_with_a_warning()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("a.json", SampleJson(Guid('a'), "\"caption\": \"a\""));
        temp.Write("holder.json", SampleJson(Guid('d'), "\"next\": {\"guid\": \"" + Guid('a') + "\"}"));
        var folder = temp.folder;
        temp.Write("a.json", SampleJson(Guid('c'), "\"caption\": \"a\""));
        using var log = CapturingLogSink.Install();

        var holder = folder.Load<SampleAsset>("holder.json");

        // On a first load, a reference without a target leaves the field null and logs a warning
        // naming the guid; the load itself succeeds.
        Assert.Null(holder.next);
        Assert.Contains(log.entries, entry => entry.message.Contains(Guid('a'), StringComparison.Ordinal));
    }
}
