/*
 * Loads well-formed scene files and checks the objects that result. Most tests read the compact
 * scene of the widget fixture and look objects up through SceneQuery by their path of names; the
 * others write a small scene that isolates one rule. CallTarget records the calls it receives in a
 * list, which lets the tests tell silent restoring of fields from events raised by user actions.
 * Missing assets and unknown keys are tolerated, and are checked through the captured log.
 */
using System.Numerics;
using Stage.Data;
using Stage.Tests.Data.Model;
using Stage.UI;

namespace Stage.Tests.Data;

public partial class SceneFileReaderTests
{
    private const string Fixture = "Data/Fixtures/Widgets";

    [Fact]
    public void A_hand_written_scene_loads_its_hierarchy_widgets_fields_and_asset_references()
    {
        using var temp = new TemporaryAssetFolder(Fixture);

        var scene = SceneManager.LoadScene(temp.folder, "Scenes/compact.scene");

        Assert.Equal(("compact", "Scenes/compact.scene", true), (scene.name, scene.path, scene.isLoaded));
        Assert.Same(scene, SceneManager.activeScene);
        var panel = SceneQuery.Find<Image>(scene, "Canvas/Panel");
        Assert.Equal(new Color(0.2f, 0.3f, 0.4f, 1f), panel.color);
        Assert.Equal((ImageType.Sliced, new Vector2(0.1f, 0.1f), Vector2.One * 0.9f), (panel.imageType, panel.transform.anchorMin, panel.transform.anchorMax));
        Assert.Equal(4, panel.sprite!.texture!.width);
        Assert.Equal(new Vector4(1, 0, 1, 0), panel.sprite.border);
        var title = SceneQuery.Find<Text>(scene, "Canvas/Title");
        Assert.Equal(("Hello", 20, TextAnchor.MiddleCenter), (title.text, title.fontSize, title.alignment));
        // Compared to three decimals, so a small rounding error in the angle does not fail the
        // test.
        Assert.Equal(30f, SceneQuery.Find(scene, "Canvas/OkButton").transform.localEulerAngles.Z, 3);
        // The button refers to the image on its own object, and must get that very instance and
        // not an equal copy.
        Assert.Same(SceneQuery.Find<Image>(scene, "Canvas/OkButton"), SceneQuery.Find<Button>(scene, "Canvas/OkButton").targetGraphic);
        Assert.Equal("welcome", SceneQuery.Find<CallTarget>(scene, "Canvas").greeting);
        var hidden = SceneQuery.Find(scene, "Canvas/Hidden");
        // An inactive object and a disabled component are separate states, and the file must
        // restore both.
        Assert.False(hidden.activeSelf);
        Assert.False(hidden.GetComponent<Shadow>()!.enabled);
        Assert.Equal(new Vector2(3, -3), hidden.GetComponent<Shadow>()!.effectDistance);
    }

    [Fact]
    public void Fields_are_restored_directly_without_the_setters_side_effects()
    {
        using var temp = new TemporaryAssetFolder(Fixture);

        var scene = SceneManager.LoadScene(temp.folder, "Scenes/compact.scene");
        var toggle = SceneQuery.Find<Toggle>(scene, "Canvas/Check");
        var field = SceneQuery.Find<InputField>(scene, "Canvas/Name");

        Assert.True(toggle.isOn);
        Assert.Equal("Ada", field.text);
        // The check box and the name field both have persistent calls to this target, which do
        // arrive once a user operates them. An empty list therefore shows that loading set isOn
        // and text without raising their events.
        Assert.Empty(SceneQuery.Find<CallTarget>(scene, "Canvas").received);
    }

    [Fact]
    public void Start_hooks_run_on_the_next_frame_and_persistent_calls_reach_their_methods_after_runtime_listeners()
    {
        using var temp = new TemporaryAssetFolder(Fixture);
        var scene = SceneManager.LoadScene(temp.folder, "Scenes/compact.scene");
        var target = SceneQuery.Find<CallTarget>(scene, "Canvas");
        var button = SceneQuery.Find<Button>(scene, "Canvas/OkButton");
        // The listener writes to the same list as the persistent calls, so that one list shows
        // their relative order.
        button.onClick.AddListener(() => target.received.Add("listener"));
        using var player = new Player();

        // Loading alone does not run Start; the count becomes 1 only with the first tick.
        Assert.Equal(0, target.starts);
        player.Tick();
        Assert.Equal((1, 1f), (target.starts, SceneQuery.Find<Image>(scene, "Canvas/Check/Mark").canvasAlpha));
        button.OnPointerClick();
        // The toggle was loaded as on, so this click turns it off and sends SetFlag:False.
        SceneQuery.Find<Toggle>(scene, "Canvas/Check").OnPointerClick();
        var field = SceneQuery.Find<InputField>(scene, "Canvas/Name");
        field.ActivateInputField();
        field.ProcessKey(EditKey.Submit);

        // The listener comes first although it was added after the button's persistent calls had
        // been loaded. Those three then follow in order, and submitting the unchanged field sends
        // its loaded text, Ada.
        Assert.Equal(["listener", "Say:ok", "Count:3", "Ping", "SetFlag:False", "Say:Ada"], target.received);
    }

    /// <summary>
    /// Object A is read before ids 8 and 9 have appeared, so references can be resolved only once
    /// the whole file is known. The object and its transform have separate ids, and each field must
    /// get the one it names.
    /// </summary>
    [Fact]
    public void References_may_point_forward_to_objects_later_in_the_file()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("forward.scene", """
            {"objects": [
              {"name": "A", "components": [{"$type": "Stage.Tests.Data.Model.SampleScript", "other": {"ref": 9}, "node": {"ref": 8}}]},
              {"$id": 8, "name": "B", "transform": {"$id": 9}}
            ]}
            """);

        var scene = SceneManager.LoadScene(temp.folder, "forward.scene");

        var script = SceneQuery.Find<SampleScript>(scene, "A");
        Assert.Same(SceneQuery.Find(scene, "B"), script.node);
        Assert.Same(SceneQuery.Find(scene, "B").transform, script.other);
    }

    /// <summary>
    /// A missing asset is milder than a missing local id: an unknown guid gives null and a warning,
    /// while an unknown ref makes the whole load fail.
    /// </summary>
    [Fact]
    public void A_reference_to_a_missing_asset_guid_loads_as_null_and_warns_naming_the_scene_file()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("s.scene", """{"objects": [{"name": "A", "components": [{"$type": "Stage.UI.Image", "sprite": {"guid": "00000000000000000000000000000001"}}]}]}""");
        // Installed before the load, because the warning is written while the scene is being read.
        using var log = CapturingLogSink.Install();

        var scene = SceneManager.LoadScene(temp.folder, "s.scene");

        Assert.Null(SceneQuery.Find<Image>(scene, "A").sprite);
        var warning = Assert.Single(log.entries);
        Assert.Contains("s.scene: $.objects[0].components[0].sprite", warning.message);
    }

    [Fact]
    public void Unknown_keys_are_left_out_and_reported_in_one_warning()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("s.scene", """{"version": 2, "objects": [{"name": "A", "tag": "x", "components": [{"$type": "Stage.UI.Image", "colour": 1}]}]}""");
        using var log = CapturingLogSink.Install();

        SceneManager.LoadScene(temp.folder, "s.scene");

        // The unknown keys sit at three levels: the file, an object and a component. Single proves
        // that they share one entry, and the checks below that it names their full paths.
        var warning = Assert.Single(log.entries);
        Assert.Contains("$.version", warning.message);
        Assert.Contains("$.objects[0].tag", warning.message);
        Assert.Contains("$.objects[0].components[0].colour", warning.message);
    }
}
