/*
 * Builds the settings screen and ties its widgets to a theme, so that one click on a look button
 * recolours everything. Build creates the scene, then an instance whose fields hold the theme's
 * option ids and the one theme target on the root object. Each build method places its widgets and
 * binds their colours and text sizes to those ids as it goes. The target receives its theme last,
 * when the bindings are complete. Listeners write each later change of a setting to the log.
 */
using System.Numerics;
using Stage;
using Stage.UI;

namespace Gallery;

/// <summary>A settings screen themed in three looks: a volume slider, a quality dropdown and a scrolling list of options laid
/// out by a stack layout, each row a label and a toggle; buttons switch the look and every widget follows.</summary>
/// <remarks>Each change of a setting is written to the log, so that a scripted run shows what it changed.</remarks>
public sealed class SettingsScreen
{
    /// <summary>The number of rows of the list.</summary>
    public const int RowCount = 48;

    /// <summary>
    /// Three topics of 16 settings give the 48 rows of the list, each with a caption of its own;
    /// raising RowCount beyond that repeats captions.
    /// </summary>
    private static readonly string[] Topics = ["Gameplay", "Audio", "Display"];

    private static readonly string[] Settings =
    [
        "Show hints", "Invert vertical look", "Auto-save", "Subtitles", "Camera shake", "Vibration", "Show clock", "Colour filter",
        "Reduce motion", "Large cursor", "Confirm on quit", "Pause when hidden", "Show frame rate", "Sharpen image", "Ambient sounds", "Voice chat",
    ];

    private readonly SettingsLooks looks = SettingsLooks.Create();
    private readonly CodeThemeTarget target;
    private readonly SceneObject screen;

    /// <summary>
    /// The field initialiser has created the theme by now, but the target is not given it until the
    /// widgets are bound.
    /// </summary>
    private SettingsScreen()
    {
        screen = Layout.Fill("SettingsScreen", null);
        target = screen.AddComponent<CodeThemeTarget>();
    }

    /// <summary>Creates the settings screen and makes it the active scene.</summary>
    public static void Build()
    {
        SceneManager.CreateScene("Settings");
        // The scene has to exist first, because the constructor already creates the root object.
        // The instance is not stored; the listeners keep what they need of it.
        new SettingsScreen().BuildWidgets();
    }

    private void BuildWidgets()
    {
        var background = screen.AddComponent<Image>();
        background.raycastTarget = false;
        target.BindColor(background, "color", looks.Background);
        var root = screen.transform;
        AddLabel(root, "SettingsTitle", new Rect(24, 16, 400, 40), "Settings", 28);
        BuildLookButtons(root);
        BuildVolume(root);
        BuildQuality(root);
        BuildList(root);
        // Comes after all the bindings, so that the theme meets a complete list. Binding by option
        // id works without a theme on the target.
        target.Theme = looks.Theme;
    }

    private void BuildLookButtons(Transform root)
    {
        for (var i = 0; i < SettingsLooks.Names.Length; i++)
        {
            // A local of the loop body, so each listener captures its own name; capturing i
            // instead would leave all of them with its final value.
            var look = SettingsLooks.Names[i];
            // The buttons start at 640, 764 and 888, each 112 wide with a gap of 12, so the last
            // one ends at 1000.
            var button = Layout.Place("Settings" + look, root, 640 + i * 124, 20, 112, 36).AddComponent<Button>();
            var box = button.sceneObject.AddComponent<Image>();
            button.targetGraphic = box;
            target.BindColor(box, "color", looks.Control);
            var label = AddLabel(button.transform, "Settings" + look + "Label", new Rect(0, 0, 112, 36), look, 16);
            label.alignment = TextAnchor.MiddleCenter;
            button.onClick.AddListener(() => looks.Theme.SetActiveVariation(look));
        }
    }

    private void BuildVolume(Transform root)
    {
        AddLabel(root, "SettingsVolumeLabel", new Rect(24, 90, 160, 28), "Volume", 16).alignment = TextAnchor.MiddleLeft;
        var slider = Layout.Place("SettingsVolume", root, 200, 92, 320, 24).AddComponent<Slider>();
        (slider.maxValue, slider.wholeNumbers, slider.value, slider.handleSize) = (100f, true, 50f, 18f);
        target.BindColor(slider, "trackColor", looks.Track);
        target.BindColor(slider, "fillColor", looks.Accent);
        target.BindColor(slider, "handleColor", looks.Handle);
        // The text repeats the slider's starting value by hand, because the listener is added
        // after that value is set and does not run for it.
        var value = AddLabel(root, "SettingsVolumeValue", new Rect(536, 90, 80, 28), "50", 16);
        value.alignment = TextAnchor.MiddleLeft;
        slider.onValueChanged.AddListener(v =>
        {
            value.text = $"{v:0}";
            Log.Information($"SettingsVolume = {v:0}");
        });
    }

    private void BuildQuality(Transform root)
    {
        AddLabel(root, "SettingsQualityLabel", new Rect(24, 140, 160, 32), "Quality", 16).alignment = TextAnchor.MiddleLeft;
        var box = Layout.Place("SettingsQuality", root, 200, 140, 240, 32);
        var image = box.AddComponent<Image>();
        target.BindColor(image, "color", looks.Control);
        var dropdown = box.AddComponent<Dropdown>();
        dropdown.targetGraphic = image;
        var caption = AddLabel(box.transform, "SettingsQualityCaption", new Rect(10, 0, 200, 32), string.Empty, 16);
        caption.alignment = TextAnchor.MiddleLeft;
        // Only lends its text component to the dropdown as the one for items, so its object is
        // switched off and does not show in the box itself.
        var item = AddLabel(box.transform, "SettingsQualityItem", new Rect(0, 0, 240, 32), string.Empty, 16);
        item.alignment = TextAnchor.MiddleLeft;
        item.sceneObject.SetActive(false);
        dropdown.options.AddRange(["Low", "Medium", "High", "Ultra"]);
        (dropdown.captionText, dropdown.itemText, dropdown.itemHeight) = (caption, item, 32f);
        // Index 2 is High. The options and the caption text are in place by now, and no change is
        // reported for the starting value.
        dropdown.SetValueWithoutNotify(2);
        target.BindColor(dropdown, "arrowColor", looks.Arrow);
        target.BindColor(dropdown, "listColor", looks.List);
        target.BindColor(dropdown, "itemHighlightColor", looks.Highlight);
        dropdown.onValueChanged.AddListener(i => Log.Information($"SettingsQuality = {dropdown.options[i]}"));
    }

    private void BuildList(Transform root)
    {
        var viewObject = Layout.Place("SettingsList", root, 24, 200, 580, 540);
        var view = viewObject.AddComponent<ScrollView>();
        view.horizontal = false;
        target.BindColor(view, "backgroundColor", looks.List);
        // Anchored along the top edge of the view with no height of its own: the anchors give it
        // the view's width, and the stack layout's fitContent lets it grow with its rows.
        var content = new SceneObject("SettingsRows", viewObject.transform).transform;
        (content.anchorMin, content.anchorMax, content.offsetMin, content.offsetMax) = (Vector2.Zero, Vector2.UnitX, Vector2.Zero, Vector2.Zero);
        var stack = content.sceneObject.AddComponent<StackLayout>();
        (stack.spacing, stack.padding, stack.stretchChildren, stack.fitContent) = (2f, Padding.All(4f), true, true);
        view.content = content;
        // Stands beside the view and not inside it: the view ends at 604 and the bar starts at
        // 608, with the same top and height.
        var bar = Layout.Place("SettingsListBar", root, 608, 200, 14, 540).AddComponent<Scrollbar>();
        target.BindColor(bar, "trackColor", looks.Track);
        target.BindColor(bar, "handleColor", looks.Accent);
        view.verticalScrollbar = bar;
        for (var i = 0; i < RowCount; i++)
            AddRow(content, i);
    }

    /// <summary>
    /// Builds a row as a horizontal stack of label and toggle. The row gets no rectangle, because
    /// the list's stack layout places it.
    /// </summary>
    private void AddRow(Transform content, int index)
    {
        var row = new SceneObject($"SettingsRow{index}", content);
        target.BindColor(row.AddComponent<Image>(), "color", looks.Row);
        var stack = row.AddComponent<StackLayout>();
        (stack.orientation, stack.childAlignment, stack.spacing, stack.padding) = (Orientation.Horizontal, TextAnchor.MiddleLeft, 12f, new Padding(12f, 6f, 12f, 6f));
        // The quotient picks the topic and the remainder the setting: row 17 gives 17 / 16 = 1 and
        // 17 % 16 = 1, so "Audio: Invert vertical look".
        var caption = $"{Topics[index / Settings.Length % Topics.Length]}: {Settings[index % Settings.Length]}";
        // An empty rectangle is enough, since the row's layout sizes the label by the preferred
        // width below, which also lines the toggles up in one column.
        var label = AddLabel(row.transform, $"SettingsRowLabel{index}", default, caption, 16);
        label.wrap = false;
        label.sceneObject.AddComponent<LayoutElement>().preferredWidth = 440f;
        var toggleObject = new SceneObject($"SettingsRowToggle{index}", row.transform);
        toggleObject.AddComponent<LayoutElement>().preferredWidth = 24f;
        toggleObject.GetComponent<LayoutElement>()!.preferredHeight = 24f;
        var box = toggleObject.AddComponent<Image>();
        target.BindColor(box, "color", looks.Box);
        var toggle = toggleObject.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        // Fills the toggle's box less 5 pixels on each side, so the mark is 14 pixels square in a
        // box of 24.
        var check = new SceneObject($"SettingsRowCheck{index}", toggleObject.transform);
        (check.transform.offsetMin, check.transform.offsetMax) = (new Vector2(5f, 5f), new Vector2(-5f, -5f));
        var mark = check.AddComponent<Image>();
        target.BindColor(mark, "color", looks.Accent);
        toggle.graphic = mark;
        // Every third row starts on: 0, 3, 6 and so on. Set before the listener is added, so that
        // building the list logs nothing.
        toggle.isOn = index % 3 == 0;
        toggle.onValueChanged.AddListener(on => Log.Information($"{toggleObject.name} = {on}"));
    }

    /// <summary>
    /// Makes each text of the screen follow the theme in colour and size. The size passed in is a
    /// starting value, which the bound text size of the active look replaces once the theme is
    /// applied.
    /// </summary>
    private Text AddLabel(Transform parent, string name, Rect rect, string value, int size)
    {
        var text = Layout.Place(name, parent, rect.x, rect.y, rect.width, rect.height).AddComponent<Text>();
        (text.text, text.fontSize) = (value, size);
        target.BindColor(text, "color", looks.Text);
        target.BindFontSize(text, looks.TextSize);
        return text;
    }
}
