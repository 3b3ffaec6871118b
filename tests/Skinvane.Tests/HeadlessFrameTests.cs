/*
 * Runs a scene through HeadlessFrame without a window: scripted clicks must reach a button, and an
 * edit of the theme file on disk must reach the panel's drawn colour. The constructor saves a
 * theme with one colour to a temporary folder, loads it back and binds the panel to it. The test
 * then runs frames through RunUntil, first until the script has finished and later until the
 * edited colour arrives. Dispose clears the scene, the static state and the folder.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text.Json.Nodes;
using Stage;
using Stage.Data;
using Stage.Data.Reloading;
using Stage.Frames;
using Stage.Scripting;
using Stage.UI;

namespace Skinvane.Tests;

/// <summary>A themed scene driven through the public headless frame, as a program with a window of its own drives it.</summary>
public sealed class HeadlessFrameTests : IDisposable
{
    private const string ThemePath = "Themes/Looks.json";
    private static readonly ScreenSpace Space = new(new Rect(0, 0, 800, 600), 1f, 1f);
    private static readonly Color Original = new(0.9f, 0.9f, 0.9f);
    private static readonly Color Edited = new(0.2f, 0.6f, 0.4f);

    private readonly string directory = Directory.CreateTempSubdirectory("skinvane-headless-").FullName;
    private readonly Player player = new();
    private readonly HeadlessFrame frame;
    private readonly Image panel;
    private int clicks;

    public HeadlessFrameTests()
    {
        var saved = new Theme();
        var light = saved.AddVariation("Light").Id;
        saved.ActiveVariationId = saved.InitialVariationId = light;
        var background = saved.Colors.AddOption("Background").Id;
        saved.Colors.Set(light, background, Original);
        AssetFolder.Open(directory).Save(saved, ThemePath);

        // The scene's theme comes from the file, through a folder opened afresh, and not from the
        // instance just saved.
        var assets = AssetFolder.Open(directory);
        var root = new SceneObject("Root");
        panel = Place("Panel", 0, 0, 800, 600, root.transform).AddComponent<Image>();
        var button = AddButton("Button", root.transform);
        button.onClick.AddListener(() => clicks++);
        var target = root.AddComponent<ThemeTarget>();
        ThemedScene.Bind(target, nameof(Theme.Colors), panel, "color", background);
        target.Theme = assets.Load<Theme>(ThemePath);
        frame = new HeadlessFrame(player) { Watcher = new AssetWatcher(assets, TimeSpan.FromMilliseconds(20)) };
    }

    public void Dispose()
    {
        frame.Dispose();
        player.Dispose();
        SceneManager.UnloadAll();
        StaticFieldsReload.Run();
        // Deleted last, after the frame that was given the watcher on this folder has been
        // disposed.
        Directory.Delete(directory, recursive: true);
    }

    [Fact]
    public void Scripted_clicks_reach_the_widgets_and_a_saved_theme_edit_reloads_without_the_window()
    {
        frame.Input = new ScriptedInputSource(Script.Parse(["click Button", "wait 1", "click Button"]));

        // Input is played by the frames, so the clicks can be counted only once the script reports
        // its end.
        RunUntil(() => ((ScriptedInputSource)frame.Input).IsFinished);
        Assert.Equal(2, clicks);
        // The panel has to be in the draw list, so that the tint read next belongs to something
        // the frame really draws.
        Assert.Contains(panel, frame.DrawList.Graphics);
        Assert.Equal(Original, DrawnTint.Of(panel));

        EditBackground(Edited);
        // How many frames pass before the edit is noticed is not fixed, so the wait is on the
        // colour itself.
        RunUntil(() => panel.color == Edited);

        Assert.Equal(Edited, DrawnTint.Of(panel));
        Assert.Empty(frame.Problems!.Faults);
        // Looks at the whole process, so another test that loaded either assembly would make this
        // one fail as well.
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), a => a.GetName().Name is "Raylib-cs" or "Stage.Raylib");
    }

    private void RunUntil(Func<bool> condition)
    {
        // Bounded by ten seconds of real time and not by a count of frames, since a file change
        // needs real time to be noticed. Each frame is told that 1/60 s has passed, whatever the
        // sleep took.
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "The frames did not reach the expected state.");
            frame.Run(Space, 1f / 60f);
            Thread.Sleep(5);
        }
    }

    private void EditBackground(Color color)
    {
        var file = Path.Join(directory, ThemePath);
        var json = JsonNode.Parse(File.ReadAllText(file))!;
        // Writes into each cell without looking one up, which works because the saved theme holds
        // a single variation and a single option.
        foreach (var cell in json["ColorsTable"]!["values"]!.AsArray())
            cell!["data"] = new JsonObject { ["r"] = color.r, ["g"] = color.g, ["b"] = color.b, ["a"] = color.a };
        File.WriteAllText(file, json.ToJsonString());
    }

    private static Button AddButton(string name, Transform parent)
    {
        var sceneObject = Place(name, 300, 200, 100, 40, parent);
        var button = sceneObject.AddComponent<Button>();
        button.targetGraphic = sceneObject.AddComponent<Image>();
        return button;
    }

    private static SceneObject Place(string name, float x, float y, float width, float height, Transform parent)
    {
        var sceneObject = new SceneObject(name, parent);
        // With both anchors on one point the offsets are plain coordinates from it, so the far
        // corner is position plus size: the button at 300, 200 with 100 by 40 ends at 400, 240.
        sceneObject.transform.anchorMin = sceneObject.transform.anchorMax = Vector2.Zero;
        sceneObject.transform.offsetMin = new Vector2(x, y);
        sceneObject.transform.offsetMax = new Vector2(x + width, y + height);
        return sceneObject;
    }
}
