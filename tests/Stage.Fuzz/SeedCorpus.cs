/*
 * Builds the valid files that fuzzing starts from. Write saves a texture, a sprite cut from it, a
 * text, a font and a custom asset that refers to several of them, then a scene whose widgets and
 * script use these assets. BuildScene and its three helpers wire the widgets' events to methods of
 * one FuzzScript, so that clicking and typing in the loaded scene run stored calls. Write must
 * finish before FuzzLoop is constructed, because that reads the paths in Files.
 */
using System.Numerics;
using Stage.Data;
using Stage.UI;

namespace Stage.Fuzz;

/// <summary>Writes the seed files into a fresh asset folder: a scene of widgets with persistent calls, and one asset of each kind.</summary>
public static class SeedCorpus
{
    public const string ScenePath = "Scenes/widgets.scene";

    /// <summary>The files to mutate, relative to the folder, and how each is read back.</summary>
    public static readonly string[] Files =
    [
        ScenePath, "Data/sample.json", "Images/button.json", "Images/button.png", "Images/button.png.meta",
        "Text/version.txt.meta", "Fonts/glyph.otf.meta",
    ];

    public static void Write(string directory)
    {
        var folder = AssetFolder.Open(directory);
        var texture = new Texture2D(3, 2, [Color.red, Color.green, Color.blue, Color.white, Color.black, new Color(0.5f, 0.25f, 0.75f, 0.5f)]);
        // Files also lists .meta files, which no line here writes by name; they have to come from
        // saving the asset beside them.
        folder.Save(texture, "Images/button.png");
        var sprite = Sprite.Create(texture, new Rect(0, 0, 2, 2), new Vector4(1, 0, 1, 0), "button");
        folder.Save(sprite, "Images/button.json");
        var version = TextAsset.Create("1.2.3\n", "version");
        folder.Save(version, "Text/version.txt");
        var glyph = FontAsset.FromBytes([0, 1, 0, 0, 9, 9], "glyph");
        folder.Save(glyph, "Fonts/glyph.otf");
        var sample = new FuzzAsset { icon = sprite, texture = texture, fontAsset = glyph, entries = [Record(2)] };
        // The asset points to itself, so its stored form holds a cycle that a reader has to
        // resolve without endless recursion.
        sample.next = sample;
        folder.Save(sample, "Data/sample.json");
        SceneManager.SaveScene(BuildScene(sprite, texture, sample, version), folder, ScenePath);
        // Building the scene registered it with SceneManager; unloading leaves no scene behind for
        // the code that runs next.
        SceneManager.UnloadAll();
    }

    /// <summary>
    /// Nests down to depth 0, where child is null: Record(2) gives levels 2, 1 and 0 with data 3,
    /// 1.5 and 0 and values [2, -2], [1, -1] and [0, 0].
    /// </summary>
    private static FuzzRecord Record(int depth) =>
        new() { name = $"level {depth}", data = depth * 1.5, values = [depth, -depth], child = depth > 0 ? Record(depth - 1) : null };

    private static Scene BuildScene(Sprite sprite, Texture2D texture, FuzzAsset sample, TextAsset version)
    {
        var scene = SceneManager.CreateScene("widgets");
        // The canvas is never passed to the scene, so it relies on the scene having been created
        // just before.
        var canvas = new SceneObject("Canvas");
        var script = canvas.AddComponent<FuzzScript>();
        script.records = [Record(1)];
        script.numbers = [1, 2, 3];
        script.sprite = sprite;
        script.asset = sample;
        script.version = version;
        // Refers to the object that carries the script itself, while other, set further down,
        // refers to a component on a child.
        script.node = canvas;
        var image = new SceneObject("Image", canvas.transform).AddComponent<Image>();
        image.sprite = sprite;
        image.transform.localEulerAngles = new Vector3(0, 0, 30);
        new SceneObject("Raw", canvas.transform).AddComponent<RawImage>().texture = texture;
        var label = new SceneObject("Label", canvas.transform);
        label.AddComponent<Text>().text = "Hello";
        label.AddComponent<Shadow>();
        script.other = label.transform;
        AddButton(canvas, image, script);
        AddToggle(canvas, script);
        AddInputField(canvas, script);
        return scene;
    }

    /// <summary>
    /// Covers calls with a stored string, a stored int and no argument. One click adds 7 for
    /// "clicked", 3 and 1, so 11 in all, to the script's counter.
    /// </summary>
    private static void AddButton(SceneObject canvas, Image image, FuzzScript script)
    {
        var button = new SceneObject("Button", canvas.transform).AddComponent<Button>();
        button.targetGraphic = image;
        button.onClick.AddPersistentCall(PersistentCall.Create(script, "Say", "clicked"));
        button.onClick.AddPersistentCall(PersistentCall.Create(script, "Count", 3));
        button.onClick.AddPersistentCall(PersistentCall.Create(script, "Ping"));
    }

    /// <summary>
    /// SetFlag receives the toggle's new value and Scale a stored 2.5: switching on adds 1 + 2,
    /// switching off 0 + 2.
    /// </summary>
    private static void AddToggle(SceneObject canvas, FuzzScript script)
    {
        var toggle = new SceneObject("Toggle", canvas.transform).AddComponent<Toggle>();
        toggle.onValueChanged.AddPersistentCall(PersistentCall.CreateWithEventValue(script, "SetFlag"));
        toggle.onValueChanged.AddPersistentCall(PersistentCall.Create(script, "Scale", 2.5f));
    }

    /// <summary>
    /// The end of an edit passes the field's text to Say, so "typed" adds 5, whereas a change of
    /// value passes the stored true and not the text. The text component sits on a child object and
    /// has to be linked by hand.
    /// </summary>
    private static void AddInputField(SceneObject canvas, FuzzScript script)
    {
        var field = new SceneObject("Input", canvas.transform);
        var text = new SceneObject("Text", field.transform).AddComponent<GlyphText>();
        var input = field.AddComponent<GlyphInputField>();
        input.textComponent = text;
        input.onEndEdit.AddPersistentCall(PersistentCall.CreateWithEventValue(script, "Say"));
        input.onValueChanged.AddPersistentCall(PersistentCall.Create(script, "SetFlag", true));
    }
}
