using System.Numerics;
using Skinvane;
using Skinvane.Generation;
using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace AssetBuilder;

/// <summary>Builds the demo's one screen in the active scene: header, variation controls, themed widgets and the hidden quit button.</summary>
internal static class DemoScreen
{
    private static readonly Color OwnColorOff = new(0.56f, 0.36f, 0.80f);
    private static readonly Color OwnColorOn = new(0.10f, 0.50f, 0.32f);

    /// <summary>The size the demo's screen is laid out for.</summary>
    public static readonly Vector2 ScreenSize = new(1024f, 768f);

    /// <summary>The variation name the demo passes to show what happens to a name the theme lacks.</summary>
    public const string UnknownVariation = "Sepia";

    // How long a switch of the look eases, while the animation toggle is on.
    private const float AnimationSeconds = 0.3f;

    public static void Build(ThemeExtended theme, DemoArt art, TextAsset version)
    {
        var background = ScreenLayout.Fill("Background", null).AddComponent<Image>();
        background.raycastTarget = false;
        var target = background.sceneObject.AddComponent<ThemeTargetExtended>();
        target.Theme = theme;
        var transition = background.sceneObject.AddComponent<ThemeTransition>();
        transition.Duration = AnimationSeconds;
        var ui = new ScreenWidgets(new ThemeBindings(target, theme), art);
        ui.Bind.Color(background, "color", "Background");
        var root = FitToWindow(background.sceneObject);
        var switcher = new SceneObject("ThemeSwitch", root).AddComponent<ToggleTheme>();
        switcher.Theme = theme;
        BuildHeader(ui, root, version);
        BuildVariations(ui, root, switcher, theme, art);
        BuildWidgets(ui, root, art, transition);
        BuildFooter(ui, root);
        BuildLogPanel(ui, root);
        BuildSystemFollowing(ui, root, theme);
        target.Refresh();
    }

    /// <summary>Lays the screen out for <see cref="ScreenSize"/> and scales it as a whole to fit the window: the background fills the
    /// window, and the screen, which is pinned to its own top-left corner throughout, stays centred in it.</summary>
    private static Transform FitToWindow(SceneObject background)
    {
        var reference = background.AddComponent<ReferenceResolution>();
        (reference.width, reference.height) = (ScreenSize.X, ScreenSize.Y);
        var screen = new SceneObject("Screen", background.transform).transform;
        screen.anchorMin = screen.anchorMax = new Vector2(0.5f, 0.5f);
        screen.offsetMin = -ScreenSize / 2f;
        screen.offsetMax = ScreenSize / 2f;
        return screen;
    }

    private static void BuildHeader(ScreenWidgets ui, Transform root, TextAsset version)
    {
        var header = ui.Panel("Header", root, 24, 24, 976, 112).transform;
        var icon = ScreenLayout.Place("ThemeIcon", header, 28, 24, 64, 64).AddComponent<Image>();
        icon.raycastTarget = false;
        ui.Bind.Color(icon, "color", "Accent");
        ui.Bind.Sprite(icon, "sprite", "Theme Icon");
        ui.Label("Title", header, new Rect(116, 14, 580, 48), "Skinvane demo", "Title", "Title");
        ui.GlyphLabel("Subtitle", header, new Rect(116, 64, 470, 32), "One theme, three looks, switched at run time", "Subtitle");
        BuildVersionCaptions(ui, header);
        var versionText = ui.Label("VersionText", header, new Rect(868, 20, 84, 32), string.Empty, "Muted", "Body", TextAnchor.MiddleRight);
        var versionGlyph = ui.GlyphLabel("VersionGlyph", header, new Rect(868, 62, 84, 32), string.Empty, "Muted", TextAnchor.MiddleRight);
        var shown = new SceneObject("Version", header).AddComponent<AssetVersion>();
        shown.VersionFile = version;
        shown.Label = versionText;
        shown.LabelGlyph = versionGlyph;
    }

    /// <summary>Says what differs between the two version labels: the same text, drawn by a text widget and by a glyph text widget.</summary>
    /// <remarks>The explaining texts added to the screen use the subtitle colour, which reads at 4.5:1 or more on every look's panels.</remarks>
    private static void BuildVersionCaptions(ScreenWidgets ui, Transform header)
    {
        ui.Label("VersionTextCaption", header, new Rect(560, 20, 300, 32), "Version in a text widget:", "Subtitle", "Caption", TextAnchor.MiddleRight);
        ui.Label("VersionGlyphCaption", header, new Rect(560, 62, 300, 32), "and in a glyph text widget:", "Subtitle", "Caption", TextAnchor.MiddleRight);
    }

    private static void BuildVariations(ScreenWidgets ui, Transform root, ToggleTheme switcher, ThemeExtended theme, DemoArt art)
    {
        var panel = ui.Panel("VariationsPanel", root, 24, 160, 480, 520).transform;
        ui.Label("VariationsHeading", panel, new Rect(24, 20, 432, 32), "Switch the look", "Text", "Heading");
        ui.Label("VariationsCaption", panel, new Rect(24, 54, 432, 24), "Each button passes its variation's name to the theme.", "Muted", "Caption");
        ui.Label("TogglesCaption", panel, new Rect(24, 164, 432, 24), "The same with toggles:", "Muted", "Caption");
        for (var i = 0; i < DemoTheme.Variations.Length; i++)
        {
            var name = DemoTheme.Variations[i];
            var button = ui.Button($"{name}Button", panel, new Rect(24 + i * 148, 88, 136, 48), name);
            button.onClick.AddPersistentCall(PersistentCall.Create(switcher, nameof(ToggleTheme.Toggle), name));
            var toggle = ui.Toggle($"{name}Toggle", panel, new Rect(24 + i * 148, 194, 136, 36), name);
            toggle.onValueChanged.AddPersistentCall(PersistentCall.Create(switcher, nameof(ToggleTheme.Toggle), name));
            ShowActiveLook(toggle, theme, name);
        }
        ui.Label("OwnColoursCaption", panel, new Rect(24, 252, 432, 24), "This toggle keeps its own colours, whatever the look:", "Muted", "Caption");
        BuildColourToggle(ui, panel, theme, art);
        ui.Label("DeveloperCaption", panel, new Rect(24, 376, 432, 24), "Developer test control (by variation identifier):", "Muted", "Caption");
        var developer = new SceneObject("DeveloperControls", panel).AddComponent<TestThemeToggle>();
        developer.Theme = theme;
        var back = ui.Button("TestToggleButton", panel, new Rect(24, 404, 180, 40), "Back to Light");
        back.onClick.AddPersistentCall(PersistentCall.Create(developer, nameof(TestThemeToggle.SetVariation), "Light"));
        BuildUnknownNameControl(ui, panel, switcher);
    }

    /// <summary>Makes the toggle one of an exclusive group that is on exactly while its look is active, whichever control switched it.</summary>
    private static void ShowActiveLook(Toggle toggle, ThemeExtended theme, string variation)
    {
        var shown = toggle.sceneObject.AddComponent<VariationToggle>();
        shown.Theme = theme;
        shown.Toggle = toggle;
        shown.Variation = variation;
    }

    /// <summary>A button that passes a name the theme lacks; the theme's warning then shows in the log panel.</summary>
    private static void BuildUnknownNameControl(ScreenWidgets ui, Transform panel, ToggleTheme switcher)
    {
        var caption = ui.Label("UnknownCaption", panel, new Rect(24, 452, 304, 56), "A name the theme lacks is reported as a warning:", "Subtitle", "Caption");
        caption.wrap = true;
        var unknown = ui.Button("UnknownButton", panel, new Rect(336, 460, 120, 40), $"Try {UnknownVariation}");
        unknown.onClick.AddPersistentCall(PersistentCall.Create(switcher, nameof(ToggleTheme.Toggle), UnknownVariation));
    }

    /// <summary>A toggle whose background the controller colours; the background's own theme target binds its colour, which the controller takes over.</summary>
    private static void BuildColourToggle(ScreenWidgets ui, Transform panel, ThemeExtended theme, DemoArt art)
    {
        var root = ScreenLayout.Place("ColourToggle", panel, 24, 282, 432, 56);
        var background = ScreenLayout.Place("ColourToggleBackground", root.transform, 0, 0, 432, 56).AddComponent<Image>();
        background.sprite = art.Sprite("panel-soft");
        background.imageType = ImageType.Sliced;
        var ownTarget = background.sceneObject.AddComponent<ThemeTargetExtended>();
        ownTarget.Theme = theme;
        new ThemeBindings(ownTarget, theme).Color(background, "color", "Accent");
        var box = ScreenLayout.Place("ColourToggleBox", root.transform, 14, 14, 28, 28).AddComponent<Image>();
        box.sprite = art.Sprite("panel-sharp");
        box.imageType = ImageType.Sliced;
        var check = ScreenLayout.Place("ColourToggleCheck", box.transform, 4, 4, 20, 20).AddComponent<Image>();
        check.sprite = art.Sprite("check");
        check.color = OwnColorOn;
        check.raycastTarget = false;
        var label = ScreenLayout.Place("ColourToggleLabel", root.transform, 56, 0, 364, 56).AddComponent<Text>();
        label.text = "Purple when off, green when on";
        label.alignment = TextAnchor.MiddleLeft;
        label.raycastTarget = false;
        ui.Bind.Font(label, "font", "Text");
        ui.Bind.FontSize(label, "fontSize", "Body");
        var toggle = root.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        toggle.graphic = check;
        var controller = root.AddComponent<ToggleBackgroundController>();
        controller.Toggle = toggle;
        controller.ToggleBackground = background;
        controller.ColorOn = OwnColorOn;
        controller.ColorOff = OwnColorOff;
    }

    private static void BuildWidgets(ScreenWidgets ui, Transform root, DemoArt art, ThemeTransition transition)
    {
        var panel = ui.Panel("WidgetsPanel", root, 520, 160, 480, 520).transform;
        ui.Label("WidgetsHeading", panel, new Rect(24, 20, 432, 32), "Themed widgets", "Text", "Heading");
        ui.Label("WidgetsCaption", panel, new Rect(24, 54, 432, 24), "Fonts, sizes, caret and selection colours follow the look.", "Muted", "Caption");
        var nameRect = new Rect(24, 88, 268, 44);
        ui.Placeholder(ui.InputField("NameField", panel, nameRect, string.Empty), nameRect.size, "Type here");
        ui.GlyphField("GlyphField", panel, new Rect(24, 144, 268, 44), "Glyph field");
        var pattern = ScreenLayout.Place("PatternImage", panel, 316, 88, 140, 140).AddComponent<RawImage>();
        pattern.raycastTarget = false;
        ui.Bind.Texture(pattern, "texture", "Pattern");
        var shadowed = ui.Label("ShadowLabel", panel, new Rect(24, 200, 268, 36), "A label with a shadow", "Text", "Heading");
        var shadow = shadowed.sceneObject.AddComponent<Shadow>();
        shadow.effectDistance = new Vector2(2f, 2f);
        ui.Bind.Color(shadow, "effectColor", "Shadow");
        BuildAnimationToggle(ui, panel, transition);
        var arrowCaption = ui.Label("ArrowCaption", panel, new Rect(24, 292, 268, 72), "A rotated sprite: the arrow points right, up or left with the look.", "Text", "Body");
        arrowCaption.wrap = true;
        var arrow = ScreenLayout.Place("Arrow", panel, 332, 276, 108, 108).AddComponent<Image>();
        arrow.sprite = art.Sprite("arrow");
        arrow.raycastTarget = false;
        ui.Bind.Color(arrow, "color", "Accent");
        ui.Bind.RotatedSprite(arrow, "Arrow");
        ui.Label("StatesCaption", panel, new Rect(24, 412, 432, 24), "Button states come from the theme's colour block:", "Muted", "Caption");
        ui.Button("EnabledButton", panel, new Rect(24, 442, 180, 44), "Enabled");
        var disabled = ui.Button("DisabledButton", panel, new Rect(220, 442, 180, 44), "Disabled");
        disabled.interactable = false;
        // The disabled state fades the label rather than the face: a bright label on a darkened face reads as enabled.
        disabled.targetGraphic = disabled.transform.GetChild(0).sceneObject.GetComponent<Text>();
    }

    /// <summary>A toggle, on at start, that turns the eased switches of the look on and off.</summary>
    private static void BuildAnimationToggle(ScreenWidgets ui, Transform panel, ThemeTransition transition)
    {
        var toggle = ui.Toggle("AnimationToggle", panel, new Rect(24, 246, 280, 36), "Animate switches (0.3 s)");
        toggle.SetIsOnWithoutNotify(true);
        var control = toggle.sceneObject.AddComponent<AnimationToggle>();
        control.Transition = transition;
        toggle.onValueChanged.AddPersistentCall(PersistentCall.CreateWithEventValue(control, nameof(AnimationToggle.SetAnimated)));
    }

    /// <summary>The program's latest warnings and errors, shown on screen; the quit button's place on the right stays free.</summary>
    private static void BuildLogPanel(ScreenWidgets ui, Transform root)
    {
        var panel = ui.Panel("LogPanel", root, 24, 692, 676, 60).transform;
        ui.Label("LogHeading", panel, new Rect(16, 0, 56, 60), "Log", "Text", "Body");
        var lines = ui.Label("LogText", panel, new Rect(80, 4, 584, 52), "Nothing logged yet: warnings and errors appear here.", "Text", "Caption");
        lines.wrap = false;
        var log = panel.sceneObject.AddComponent<LogPanel>();
        log.Label = lines;
    }

    /// <summary>The follower that switches the look with the system's preference and takes the desktop's accent from the start, and the button that resumes it after a switch by hand.</summary>
    private static void BuildSystemFollowing(ScreenWidgets ui, Transform root, ThemeExtended theme)
    {
        var follower = new SceneObject("SystemAppearance", root).AddComponent<SystemAppearanceFollower>();
        follower.Theme = theme;
        follower.FollowAccent = true;
        follower.Roles.AddRange(DemoTheme.Roles.Select(entry => new OptionRole { Option = entry.Key, Role = entry.Value }));
        var button = ui.Button("SystemButton", root, new Rect(712, 696, 140, 40), "Follow system");
        button.onClick.AddPersistentCall(PersistentCall.Create(follower, nameof(SystemAppearanceFollower.Follow)));
    }

    private static void BuildFooter(ScreenWidgets ui, Transform root)
    {
        var quit = ui.Button("QuitButton", root, new Rect(864, 696, 136, 40), "Quit");
        var control = quit.sceneObject.AddComponent<ApplicationQuit>();
        quit.onClick.AddPersistentCall(PersistentCall.Create(control, nameof(ApplicationQuit.Quit)));
    }
}
