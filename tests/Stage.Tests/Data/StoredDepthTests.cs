/*
 * Pins how deeply a stored scene may nest and checks that saving and loading draw the line at the
 * same place. Chain builds a hierarchy with one child per level in the fixture's scene,
 * SceneManager writes or reads it through a temporary folder, and Depth counts the levels that
 * came back. Refusals are compared by JSON path and detail. Object hierarchies and nested records
 * have separate limits, each with its own detail text.
 */
using Stage.Data;
using Stage.Tests.Data.Model;
using Stage.UI;

namespace Stage.Tests.Data;

public sealed class StoredDepthTests : SceneFixture
{
    [Theory]
    [InlineData(126)]
    [InlineData(127)]
    [InlineData(StoredJson.MaxHierarchyDepth)]
    public void A_scene_as_deep_as_loading_accepts_saves_and_loads_back(int levels)
    {
        using var temp = new TemporaryAssetFolder();
        var deepest = Chain(levels);
        // The component's stored values nest inside the last object, so the file goes deeper here
        // than the objects alone would take it.
        deepest.AddComponent<Button>();

        SceneManager.SaveScene(Scene, temp.folder, "deep.scene");
        var loaded = SceneManager.LoadScene(temp.folder, "deep.scene");

        Assert.Equal(levels, Depth(loaded.GetRootAt(0)));
    }

    [Fact]
    public void A_scene_deeper_than_loading_accepts_is_refused_by_saving_and_by_loading()
    {
        using var temp = new TemporaryAssetFolder();
        Chain(StoredJson.MaxHierarchyDepth + 1);
        // The root is level 1, so this many child steps lead to the first object over the limit.
        // With a limit of 3 the path would be "$.objects[0]" followed by three ".children[0]"
        // steps, which is level 4.
        var deepPath = "$.objects[0]" + string.Concat(Enumerable.Repeat(".children[0]", StoredJson.MaxHierarchyDepth));
        var nested = string.Concat(Enumerable.Repeat("{\"children\": [", StoredJson.MaxHierarchyDepth)) + "{}"
            + string.Concat(Enumerable.Repeat("]}", StoredJson.MaxHierarchyDepth));
        // The file is written by hand because saving refuses such a scene and so cannot produce
        // the input for the loading half.
        temp.Write("deep.scene", "{\"objects\": [" + nested + "]}");

        var saving = Assert.Throws<StoredDataException>(() => SceneManager.SaveScene(Scene, temp.folder, "saved.scene"));
        var loading = Assert.Throws<StoredDataException>(() => SceneManager.LoadScene(temp.folder, "deep.scene"));

        Assert.All([saving, loading], error => Assert.Equal((deepPath, StoredJson.HierarchyTooDeep), (error.jsonPath, error.detail)));
        Assert.False(File.Exists(temp.PathOf("saved.scene")));
    }

    [Fact]
    public void Records_nested_deeper_than_a_file_may_hold_are_refused_by_saving_with_their_path()
    {
        using var temp = new TemporaryAssetFolder();
        var script = new SceneObject("Holder").AddComponent<SampleScript>();
        script.record = new SampleRecord();
        var record = script.record;
        // The first record already exists, so the innermost one sits MaxDepth steps below it, past
        // the limit whatever the enclosing scene, object and component use up.
        for (var i = 0; i < StoredJson.MaxDepth; i++)
            record = record.child = new SampleRecord();

        var error = Assert.Throws<StoredDataException>(() => SceneManager.SaveScene(Scene, temp.folder, "records.scene"));

        Assert.Equal(StoredJson.ValuesTooDeep, error.detail);
        // Only the start of the path is compared, so the test does not depend on the exact level
        // at which saving gives up.
        Assert.StartsWith("$.objects[0].components[0].record.child.child", error.jsonPath);
    }

    private static SceneObject Chain(int levels)
    {
        var node = new SceneObject("Level1");
        // Starts at 2 because the root is level 1, so Chain(1) returns the root itself. The result
        // is the deepest object, not the root.
        for (var level = 2; level <= levels; level++)
            node = new SceneObject($"Level{level}", node.transform);
        return node;
    }

    private static int Depth(SceneObject root)
    {
        // Follows first children only, which is enough for the unbranched trees built here. A root
        // without children counts as 1.
        var depth = 1;
        for (var node = root.transform; node.childCount > 0; node = node.GetChild(0))
            depth++;
        return depth;
    }
}
