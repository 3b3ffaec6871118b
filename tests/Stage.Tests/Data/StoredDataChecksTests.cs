/*
 * Saves assets through a temporary folder and checks both the JSON text on disk and the values
 * read back. One test follows a field that is written only when it differs from its default; the
 * other loads hand-written JSON and checks where the failure is reported. xUnit builds a new
 * instance for each test, so each gets its own folder, removed in Dispose.
 */
using Stage.Data;
using Stage.Tests.Data.Model;

namespace Stage.Tests.Data;

public sealed class StoredDataChecksTests : IDisposable
{
    private readonly TemporaryAssetFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_field_marked_to_be_left_out_is_absent_while_default_and_written_and_read_back_once_set()
    {
        var plain = new OmittingAsset { points = [new OmittingPoint { x = 1, y = 2 }] };
        temp.folder.Save(plain, "Plain.json");
        var set = new OmittingAsset { origin = new OmittingPoint { x = 3 }, note = "here" };
        temp.folder.Save(set, "Set.json");

        var plainText = File.ReadAllText(temp.PathOf("Plain.json"));
        Assert.DoesNotContain("origin", plainText, StringComparison.Ordinal);
        Assert.DoesNotContain("note", plainText, StringComparison.Ordinal);
        var loaded = temp.Reopen().Load<OmittingAsset>("Set.json");
        Assert.Equal((3, 0, "here"), (loaded.origin.x, loaded.origin.y, loaded.note));
        Assert.Equal(default, temp.folder.Load<OmittingAsset>("Plain.json").origin);
    }

    [Fact]
    public void A_record_that_refuses_one_of_its_values_fails_the_load_with_that_value_s_path()
    {
        // The second point has x = -1, so the error path must carry index 1 rather than stop at
        // the list.
        temp.Write("Bad.json", "{\"$type\": \"Stage.Tests.Data.Model.OmittingAsset\", \"guid\": \"" + "7".PadRight(32, '0') + "\", \"points\": [{\"x\": 1, \"y\": 0}, {\"x\": -1, \"y\": 0}]}");

        var error = Assert.Throws<StoredDataException>(() => temp.folder.Load<OmittingAsset>("Bad.json"));

        Assert.Equal(("Bad.json", "$.points[1].x", "A point lies left of the origin."), (error.file, error.jsonPath, error.detail));
    }
}
