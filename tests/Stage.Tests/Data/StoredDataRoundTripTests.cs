/*
 * Checks with random data that saving, loading and saving again gives identical text, for scenes
 * and for assets. Comparing texts avoids the need for equality on the loaded objects. Both
 * properties save their textures first, since a stored reference needs a saved asset, and then
 * load through a reopened folder so that the data comes from the files.
 */
using System.Text.RegularExpressions;
using FsCheck;
using FsCheck.Fluent;
using FsCheck.Xunit;
using Stage.Tests.Data.Model;
using Stage.Tests.Data.RoundTrip;

namespace Stage.Tests.Data;

public partial class StoredDataRoundTripTests
{
    [Property(MaxTest = 120)]
    public Property Saving_a_loaded_scene_gives_the_same_text_even_when_values_were_written_under_former_names() =>
        Prop.ForAll(Specs.Scene, nodes =>
        {
            using var temp = new TemporaryAssetFolder();
            var texture = new Texture2D(1, 1, [Color.red]);
            temp.folder.Save(texture, "t.png");
            var sprite = Sprite.Create(texture);
            temp.folder.Save(sprite, "s.json");
            SceneManager.SaveScene(new SceneBuilder(sprite).Build(nodes), temp.folder, "first.scene");
            var first = temp.Read("first.scene");
            // "Value" is a former name of the "data" key. The load must accept it, and the second
            // save must write "data" again to match the first text.
            temp.Write("former.scene", FormerDataKey().Replace(first, "$1\"Value\": "));
            SceneManager.UnloadAll();

            var loaded = SceneManager.LoadScene(temp.Reopen(), "former.scene");
            SceneManager.SaveScene(loaded, temp.folder, "second.scene");

            // Guards the test itself: if the layout changed and the pattern no longer matched, the
            // former name would go untested.
            Assert.DoesNotContain("\"data\": ", temp.Read("former.scene"));
            Assert.Equal(first, temp.Read("second.scene"));
        });

    [Property(MaxTest = 120)]
    public Property Saving_a_loaded_asset_gives_the_same_text() =>
        Prop.ForAll(Specs.Records, records =>
        {
            using var temp = new TemporaryAssetFolder();
            var texture = new Texture2D(1, 2, [Color.green, Color.blue]);
            temp.folder.Save(texture, "t.png");
            var asset = new SampleAsset
            {
                caption = records.FirstOrDefault()?.name,
                entries = records.Select((r, i) => new SampleEntry { id = new SampleId { id = r.point.x }, data = r.point.y, texture = i % 2 == 0 ? texture : null }).ToList(),
            };
            // An even count, zero included, makes the asset refer to itself, which covers a cycle;
            // an odd count covers null.
            asset.next = records.Count % 2 == 0 ? asset : null;
            asset.table.AddRange(records.Select(r => r.points.Count));
            temp.folder.Save(asset, "a.json");
            var first = temp.Read("a.json");

            var folder = temp.Reopen();
            folder.Save(folder.Load<SampleAsset>("a.json"), "a.json");

            Assert.Equal(first, temp.Read("a.json"));
        });

    /// <summary>
    /// Matches the key only at the start of a line and captures the indentation, which the
    /// replacement puts back as $1.
    /// </summary>
    [GeneratedRegex("(?m)^(\\s*)\"data\": ")]
    private static partial Regex FormerDataKey();
}
