/*
 * Loads scenes that each hold a fault and checks the StoredDataException that comes back: its
 * file, its JSON path and a fragment of its detail. One table supplies whole scene texts, the
 * other only the body of a persistent call that the test wraps in a scene. WithCounter places the
 * fault behind a component that counts its own creation and destruction, so the tests can also see
 * that a failed load cleans up after itself. The last tests cover unresolved targets and
 * exceptions thrown by constructors.
 */
using Stage.Data;
using Stage.Tests.Data.Model;

namespace Stage.Tests.Data;

public partial class SceneFileReaderTests
{
    /// <summary>
    /// A bare JSON object without a trailing comma, so it can be spliced into a components array at
    /// any position.
    /// </summary>
    private const string Counter = "{\"$type\": \"Stage.Tests.Data.Model.DestroyCounter\"}";

    /// <summary>A scene whose first object gets a counting component before <paramref name="component"/> is met.</summary>
    private static string WithCounter(string component) =>
        "{\"objects\": [{\"$id\": 1, \"name\": \"Made\", \"components\": [" + Counter + ", " + component + "]}, {\"name\": \"Later\", \"components\": [" + Counter + "]}]}";

    /// <summary>
    /// Rows hold the scene text, the expected JSON path and a fragment of the detail. WithCounter
    /// puts its argument second in the first object, hence the many paths that begin with
    /// $.objects[0].components[1]. A missing "$type" is reported at the component, a bad one at its
    /// $type key. When a field appears under two names, the path is that of the later key: "count"
    /// then "oldCount" gives oldCount. For a sprite whose own file is broken, the path stays in the
    /// scene and the detail carries the asset's file and path.
    /// </summary>
    public static TheoryData<string, string, string> MalformedScenes => new()
    {
        { "{\"objects\": [", "$", "not valid JSON" },
        { "[]", "$", "Expected an object" },
        { "{\"objects\": {}}", "$.objects", "Expected an array" },
        { "{\"objects\": [{\"name\": 5}]}", "$.objects[0].name", "Expected a text" },
        { "{\"objects\": [{\"active\": \"yes\"}]}", "$.objects[0].active", "Expected true or false" },
        { "{\"objects\": [{\"$id\": 1}, {\"$id\": 1}]}", "$.objects[1].$id", "used more than once" },
        { "{\"objects\": [{\"transform\": [], \"components\": [" + Counter + "]}]}", "$.objects[0].transform", "Expected an object" },
        { WithCounter("{\"value\": 1}"), "$.objects[0].components[1]", "no \"$type\"" },
        { WithCounter("{\"$type\": \"Stage.Tests.Data.Model.Nothing\"}"), "$.objects[0].components[1].$type", "No loaded type" },
        { WithCounter("{\"$type\": \"Stage.Sprite\"}"), "$.objects[0].components[1].$type", "not a concrete Component type" },
        { WithCounter("{\"$type\": \"Stage.UI.Graphic\"}"), "$.objects[0].components[1].$type", "not a concrete Component type" },
        { WithCounter("{\"$type\": \"Stage.Transform\"}"), "$.objects[0].components[1].$type", "exactly one transform" },
        { WithCounter("{\"$type\": \"Stage.UI.Button, Evil\"}"), "$.objects[0].components[1].$type", "not a plain type name" },
        { WithCounter("{\"$type\": \"Stage.Tests.Data.Model.DestroyCounter\", \"value\": \"x\"}"), "$.objects[0].components[1].value", "Expected a whole number" },
        { WithCounter("{\"$type\": \"Stage.Tests.Data.Model.DestroyCounter\", \"enabled\": 1}"), "$.objects[0].components[1].enabled", "Expected true or false" },
        { WithCounter("{\"$type\": \"Stage.Tests.Data.Model.SampleScript\", \"other\": {\"ref\": 77}}"), "$.objects[0].components[1].other", "local id 77" },
        { WithCounter("{\"$type\": \"Stage.UI.Button\", \"targetGraphic\": {\"ref\": 1}}"), "$.objects[0].components[1].targetGraphic", "needs a Stage.UI.Graphic" },
        { WithCounter("{\"$type\": \"Stage.UI.Image\", \"imageType\": \"Tiled\"}"), "$.objects[0].components[1].imageType", "not a value of Stage.UI.ImageType" },
        { WithCounter("{\"$type\": \"Stage.UI.Image\", \"imageType\": \"1\"}"), "$.objects[0].components[1].imageType", "not a value of Stage.UI.ImageType" },
        { WithCounter("{\"$type\": \"Stage.UI.Image\", \"color\": {\"r\": \"NaN!\"}}"), "$.objects[0].components[1].color.r", "Expected a number" },
        { WithCounter("{\"$type\": \"Stage.UI.Image\", \"sprite\": {\"guid\": \"5a1b2c3d4e5f60718293a4b5c6d7e8f9\"}}"), "$.objects[0].components[1].sprite", "broken.json: $.rect.width" },
        { WithCounter("{\"$type\": \"Stage.UI.Image\", \"sprite\": {\"guid\": \"7e0c1a5b9d2f4e8a8b6c3d1e0f2a4b6c\"}}"), "$.objects[0].components[1].sprite", "needs a Stage.Sprite" },
        { WithCounter("{\"$type\": \"Stage.Tests.Data.Model.SampleScript\", \"records\": [{}, null]}"), "$.objects[0].components[1].records[1]", "cannot be null" },
        { WithCounter("{\"$type\": \"Stage.Tests.Data.Model.SampleScript\", \"numbers\": [1, null]}"), "$.objects[0].components[1].numbers[1]", "cannot be null" },
        { WithCounter("{\"$type\": \"Stage.UI.Button\", \"onClick\": {\"persistentCalls\": [null]}}"), "$.objects[0].components[1].onClick.persistentCalls[0]", "cannot be null" },
        { WithCounter("{\"$type\": \"Stage.Tests.Data.Model.SampleScript\", \"count\": 1, \"oldCount\": 2}"), "$.objects[0].components[1].oldCount", "ambiguous" },
        { WithCounter("{\"$type\": \"Stage.Tests.Data.Model.SampleScript\", \"records\": [{\"data\": 1, \"Value\": 2}]}"), "$.objects[0].components[1].records[0].Value", "ambiguous" },
        { WithCounter("{\"$type\": \"Stage.Tests.Data.Model.FaultyMaker\"}"), "$.objects[0].components[1]", "InvalidOperationException: No making today." },
        { WithCounter("{\"$type\": \"Stage.Tests.Data.Model.FaultyRecordHolder\", \"record\": {}}"), "$.objects[0].components[1].record", "ArgumentException: No record today." },
    };

    /// <summary>
    /// A load must succeed as a whole or change nothing, so after the error the test also checks
    /// the scene count, the active scene, its roots and the component counts.
    /// </summary>
    [Theory]
    [MemberData(nameof(MalformedScenes))]
    public void A_malformed_scene_fails_with_one_error_naming_file_and_path_and_leaves_the_loaded_scenes_as_they_were(string text, string path, string detail)
    {
        using var temp = new TemporaryAssetFolder(Fixture);
        // This guid is the one a row of MalformedScenes refers to. The fixture's panel sprite has
        // the same guid, so panel.json is deleted next to leave broken.json as its only holder.
        temp.Write("Images/broken.json", "{\"$type\": \"Stage.Sprite\", \"guid\": \"5a1b2c3d4e5f60718293a4b5c6d7e8f9\", \"rect\": {\"width\": []}}");
        File.Delete(temp.PathOf("Images/panel.json"));
        temp.Write("bad.scene", text);
        var existing = SceneManager.CreateScene("existing");
        // The new scene is the active one, so the keeper becomes its root. The roots compared
        // below would reveal any object that a failed load left there.
        var keeper = new SceneObject("Keeper");
        // The counts are static and outlive a test row, so they are cleared before the load that
        // is to be measured.
        DestroyCounter.Reset();
        // Reopened only after the files were written and deleted, so the load works on a folder
        // opened in their final state.
        var folder = temp.Reopen();

        var error = Assert.Throws<StoredDataException>(() => SceneManager.LoadScene(folder, "bad.scene"));

        Assert.Equal(("bad.scene", path), (error.file, error.jsonPath));
        Assert.Contains(detail, error.detail);
        Assert.Equal(1, SceneManager.sceneCount);
        Assert.Same(existing, SceneManager.activeScene);
        Assert.Equal([keeper], Roots(existing));
        // The two counts are compared with each other and not with a number, because the rows fail
        // at different stages. The truncated JSON holds no component at all, so 0 equals 0 there,
        // while other rows have made a counter before the fault.
        Assert.Equal(DestroyCounter.created, DestroyCounter.destroyedCount);
        using var player = new Player();
        // Start hooks wait for the next frame, so only a tick can show that no destroyed component
        // is still queued to start.
        player.Tick();
        Assert.Equal(0, DestroyCounter.started);
    }

    /// <summary>
    /// Rows hold the widget type, its event, the body of the call and a fragment of the reason. In
    /// the scene built by the test, ref 10 is the CallTarget component and ref 1 is the Canvas
    /// object. Without a "mode" the method must take no parameters, so Say is refused. "String" and
    /// "Int" demand exactly one parameter of that type. "EventValue" takes the type from the event:
    /// a toggle passes a Boolean, so Say does not fit, and a button passes nothing, so even Ping is
    /// refused.
    /// </summary>
    public static TheoryData<string, string, string, string> RefusedPersistentCalls => new()
    {
        { "Stage.UI.Button", "onClick", "\"target\": {\"ref\": 10}, \"methodName\": \"Secret\"", "is not public" },
        { "Stage.UI.Button", "onClick", "\"target\": {\"ref\": 10}, \"methodName\": \"Inside\"", "is not public" },
        { "Stage.UI.Button", "onClick", "\"target\": {\"ref\": 10}, \"methodName\": \"Shared\"", "is static" },
        { "Stage.UI.Button", "onClick", "\"target\": {\"ref\": 10}, \"methodName\": \"ToString\"", "which is not a component" },
        { "Stage.UI.Button", "onClick", "\"target\": {\"ref\": 10}, \"methodName\": \"Nope\"", "no method named 'Nope'" },
        { "Stage.UI.Button", "onClick", "\"target\": {\"ref\": 10}, \"methodName\": \"Say\"", "does not take zero parameters" },
        { "Stage.UI.Button", "onClick", "\"target\": {\"ref\": 10}, \"methodName\": \"Count\", \"mode\": \"String\"", "does not take exactly one parameter of type System.String" },
        { "Stage.UI.Button", "onClick", "\"target\": {\"ref\": 10}, \"methodName\": \"Pair\", \"mode\": \"Int\"", "does not take exactly one parameter of type System.Int32" },
        { "Stage.UI.Button", "onClick", "\"target\": {\"ref\": 10}, \"methodName\": \"Generic\", \"mode\": \"Int\"", "is generic" },
        { "Stage.UI.Button", "onClick", "\"target\": {\"ref\": 10}, \"methodName\": \"Ping\", \"mode\": \"EventValue\"", "the event passes no value" },
        { "Stage.UI.Toggle", "onValueChanged", "\"target\": {\"ref\": 10}, \"methodName\": \"Say\", \"mode\": \"EventValue\"", "exactly one parameter of type System.Boolean" },
        { "Stage.UI.Button", "onClick", "\"target\": {\"ref\": 1}, \"methodName\": \"Ping\"", "'Canvas' (Stage.SceneObject) is not a component" },
        { "Stage.UI.Button", "onClick", "\"target\": {\"guid\": \"5a1b2c3d4e5f60718293a4b5c6d7e8f9\"}, \"methodName\": \"Ping\"", "'panel' (Stage.Sprite) is not a component" },
        { "Stage.UI.Button", "onClick", "\"target\": null, \"methodName\": \"Ping\"", "it has no target component" },
    };

    [Theory]
    [MemberData(nameof(RefusedPersistentCalls))]
    public void A_forbidden_persistent_call_is_refused_at_load_naming_the_file_the_object_and_the_method(string widget, string eventName, string call, string reason)
    {
        using var temp = new TemporaryAssetFolder(Fixture);
        // A valid Ping call stands before the faulty one in the same list, so the test also shows
        // that one good call does not let the load through.
        temp.Write("calls.scene", "{\"objects\": [{\"$id\": 1, \"name\": \"Canvas\", \"components\": [{\"$type\": \"Stage.Tests.Data.Model.CallTarget\", \"$id\": 10}, "
            + "{\"$type\": \"" + widget + "\", \"" + eventName + "\": {\"persistentCalls\": [{\"methodName\": \"Ping\", \"target\": {\"ref\": 10}}, {" + call + "}]}}]}]}");

        var error = Assert.Throws<StoredDataException>(() => SceneManager.LoadScene(temp.folder, "calls.scene"));

        // The path stops at the event and gives no index into persistentCalls, so the detail has
        // to identify the call.
        Assert.Equal(("calls.scene", $"$.objects[0].components[1].{eventName}"), (error.file, error.jsonPath));
        Assert.Contains("persistent call of '", error.detail);
        Assert.Contains(reason, error.detail);
        // The test creates no scene of its own, so zero means that the failed load left none
        // behind.
        Assert.Equal(0, SceneManager.sceneCount);
    }

    [Fact]
    public void A_persistent_call_to_a_method_of_another_file_cannot_even_be_named()
    {
        using var temp = new TemporaryAssetFolder();
        // No object here declares "$id": 5. A ref is looked up among the ids of its own file, so
        // the target cannot be found.
        temp.Write("calls.scene", "{\"objects\": [{\"components\": [{\"$type\": \"Stage.UI.Button\", \"onClick\": {\"persistentCalls\": [{\"target\": {\"ref\": 5}, \"methodName\": \"Ping\"}]}}]}]}");

        var error = Assert.Throws<StoredDataException>(() => SceneManager.LoadScene(temp.folder, "calls.scene"));

        // The path ends at target, which shows that the reference failed and not a check on the
        // method.
        Assert.Equal("$.objects[0].components[0].onClick.persistentCalls[0].target", error.jsonPath);
    }

    [Fact]
    public void A_failing_constructor_reaches_the_caller_as_the_inner_exception_of_the_stored_data_error()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("faulty.scene", WithCounter("{\"$type\": \"Stage.Tests.Data.Model.FaultyMaker\"}"));
        // The padding yields a 1 followed by 31 zeros, which gives the guid its 32 digits.
        temp.Write("faulty.json", "{\"$type\": \"Stage.Tests.Data.Model.FaultyAsset\", \"guid\": \"" + "1".PadRight(32, '0') + "\"}");

        var scene = Assert.Throws<StoredDataException>(() => SceneManager.LoadScene(temp.folder, "faulty.scene"));
        var asset = Assert.Throws<StoredDataException>(() => temp.folder.Load<FaultyAsset>("faulty.json"));

        // IsType demands the exact type, so a reflection wrapper such as TargetInvocationException
        // around the constructor's own exception would fail the test. Scene components and assets
        // are both checked, since they are loaded through different calls.
        Assert.IsType<InvalidOperationException>(scene.InnerException);
        Assert.IsType<FormatException>(asset.InnerException);
    }

    /// <summary>
    /// GetRootObjects fills a list supplied by the caller. Returning that list lets a test compare
    /// the roots by content and order.
    /// </summary>
    private static List<SceneObject> Roots(Scene scene)
    {
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        return roots;
    }
}
