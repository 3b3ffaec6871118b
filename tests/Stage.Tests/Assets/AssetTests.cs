/*
 * Covers what assets have in common, with TextAsset as the example: a guid of their own, the
 * destroyed event, and the name and content given at creation.
 */
namespace Stage.Tests.Assets;

public class AssetTests
{
    [Fact]
    public void Each_asset_gets_its_own_guid_of_32_lower_case_hex_digits()
    {
        var first = TextAsset.Create("a");
        // Same content on purpose: the guid must not be derived from the text.
        var second = TextAsset.Create("a");

        Assert.Matches("^[0-9a-f]{32}$", first.guid);
        Assert.NotEqual(first.guid, second.guid);
    }

    [Fact]
    public void Destroying_an_asset_raises_destroyed_once_with_the_asset()
    {
        var asset = TextAsset.Create("a");
        var raised = new List<Asset>();
        asset.destroyed += raised.Add;

        EngineObject.Destroy(asset);
        // The second call finds the asset already destroyed and must neither throw nor raise the
        // event again.
        EngineObject.Destroy(asset);

        Assert.Equal([asset], raised);
    }

    [Fact]
    public void A_text_asset_holds_its_text_and_name()
    {
        var asset = TextAsset.Create("1.2\n", "Version");

        Assert.Equal("1.2\n", asset.text);
        Assert.Equal("Version", asset.name);
    }
}
