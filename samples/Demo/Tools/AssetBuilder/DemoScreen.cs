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

    // The two panels' height and the bottom row below them, 24 pixels apart and from the screen's edge like the rest.
    private const float PanelHeight = 496;
    private const float BottomRowTop = 160 + PanelHeight + 24;
    private const float BottomRowHeight = 768 - 24 - BottomRowTop;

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
        var focusRing = background.sceneObject.AddComponent<FocusRing>();
        ui.Bind.Color(focusRing, "color", "Focus Ring");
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
        var panel = ui.Panel("VariationsPanel", root, 24, 160, 480, PanelHeight).transform;
        ui.Label("VariationsHeading", panel, new Rect(24, 20, 432, 32), "Switch the look", "Text", "Heading");
        ui.Label("VariationsCaption", panel, new Rect(24, 54, 432, 24), "Each button passes its variation's name to the theme.", "Muted", "Caption");
        ui.Label("TogglesCaption", panel, new Rect(24, 156, 432, 24), "The same with toggles:", "Muted", "Caption");
        for (var i = 0; i < DemoTheme.Variations.Length; i++)
        {
            var name = DemoTheme.Variations[i];
            var button = ui.Button($"{name}Button", panel, new Rect(24 + i * 148, 88, 136, 48), name);
            button.onClick.AddPersistentCall(PersistentCall.Create(switcher, nameof(ToggleTheme.Toggle), name));
            var toggle = ui.Toggle($"{name}Toggle", panel, new Rect(24 + i * 148, 184, 136, 36), name);
            toggle.onValueChanged.AddPersistentCall(PersistentCall.Create(switcher, nameof(ToggleTheme.Toggle), name));
            ShowActiveLook(toggle, theme, name);
        }
        ui.Label("OwnColoursCaption", panel, new Rect(24, 236, 432, 24), "This toggle keeps its own colours, whatever the look:", "Muted", "Caption");
        BuildColourToggle(ui, panel, theme, art);
        ui.Label("DeveloperCaption", panel, new Rect(24, 344, 432, 24), "Developer test control (by variation identifier):", "Muted", "Caption");
        var developer = new SceneObject("DeveloperControls", panel).AddComponent<TestThemeToggle>();
        developer.Theme = theme;
        var back = ui.Button("TestToggleButton", panel, new Rect(24, 372, 180, 40), "Back to Light");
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
        var caption = ui.Label("UnknownCaption", panel, new Rect(24, 424, 304, 48), "A name the theme lacks is reported as a warning in the log panel:", "Subtitle", "Caption");
        caption.wrap = true;
        var unknown = ui.Button("UnknownButton", panel, new Rect(336, 428, 120, 40), $"Try {UnknownVariation}");
        unknown.onClick.AddPersistentCall(PersistentCall.Create(switcher, nameof(ToggleTheme.Toggle), UnknownVariation));
    }

    /// <summary>A toggle whose background the controller colours; the background's own theme target binds its colour, which the controller takes over.</summary>
    private static void BuildColourToggle(ScreenWidgets ui, Transform panel, ThemeExtended theme, DemoArt art)
    {
        var root = ScreenLayout.Place("ColourToggle", panel, 24, 264, 432, 56);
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
        var panel = ui.Panel("WidgetsPanel", root, 520, 160, 480, PanelHeight).transform;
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
        // A soft shadow set well apart from the letters reads as depth; a strong one close to them reads as blurred double text.
        shadow.effectDistance = new Vector2(2f, 2f);
        ui.Bind.Color(shadow, "effectColor", "Shadow");
        BuildAnimationToggle(ui, panel, transition);
        var arrowCaption = ui.Label("ArrowCaption", panel, new Rect(24, 296, 268, 64), "A rotated sprite: the arrow points right, up or left with the look.", "Text", "Body");
        arrowCaption.wrap = true;
        var arrow = ScreenLayout.Place("Arrow", panel, 340, 280, 96, 96).AddComponent<Image>();
        arrow.sprite = art.Sprite("arrow");
        arrow.raycastTarget = false;
        ui.Bind.Color(arrow, "color", "Accent");
        ui.Bind.RotatedSprite(arrow, "Arrow");
        ui.Label("StatesCaption", panel, new Rect(24, 392, 432, 24), "Hover, press and focus (Tab) come from the theme's colour block:", "Muted", "Caption");
        ui.Button("EnabledButton", panel, new Rect(24, 424, 180, 44), "Enabled");
        var disabled = ui.Button("DisabledButton", panel, new Rect(220, 424, 180, 44), "Disabled");
        disabled.interactable = false;
        // The disabled state fades the label rather than the face: a bright label on a darkened face reads as enabled.
        disabled.targetGraphic = disabled.transform.GetChild(0).sceneObject.GetComponent<Text>();
        ui.Bind.RebindColor(disabled.sceneObject.GetComponent<Image>()!, "color", "Button Face Disabled");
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

    /// <summary>The program's latest warnings and errors, newest first, shown on screen in the bottom row.</summary>
    /// <remarks>The newest entry is shortened to about two lines of the panel, so that it and the count of older ones fit inside it.</remarks>
    private static void BuildLogPanel(ScreenWidgets ui, Transform root)
    {
        var panel = ui.Panel("LogPanel", root, 24, BottomRowTop, 652, BottomRowHeight).transform;
        ui.Label("LogHeading", panel, new Rect(16, 0, 48, BottomRowHeight), "Log", "Text", "Body");
        var lines = ui.Label("LogText", panel, new Rect(72, 4, 564, BottomRowHeight - 8), "Nothing logged yet: warnings and errors appear here.", "Text", "Caption");
        lines.wrap = true;
        var log = panel.sceneObject.AddComponent<LogPanel>();
        log.Label = lines;
        log.Lines = 1;
        log.MaxEntryLength = 120;
    }

    /// <summary>The follower that switches the look with the system's preference and takes the desktop's accent from the start, and the button that resumes it after a switch by hand.</summary>
    private static void BuildSystemFollowing(ScreenWidgets ui, Transform root, ThemeExtended theme)
    {
        var follower = new SceneObject("SystemAppearance", root).AddComponent<SystemAppearanceFollower>();
        follower.Theme = theme;
        follower.FollowAccent = true;
        follower.Roles.AddRange(DemoTheme.Roles.Select(entry => new OptionRole { Option = entry.Key, Role = entry.Value }));
        var panel = ui.Panel("SystemPanel", root, 700, BottomRowTop, 300, BottomRowHeight).transform;
        var toggle = ui.Toggle("SystemToggle", panel, new Rect(16, (BottomRowHeight - 36) / 2, 168, 36), "Follow system");
        var shown = toggle.sceneObject.AddComponent<FollowSystemToggle>();
        shown.Follower = follower;
        shown.Toggle = toggle;
    }

    private static void BuildFooter(ScreenWidgets ui, Transform root)
    {
        // The quit button hides itself at start; its place is the bottom row's right end, beside the follow toggle.
        var quit = ui.Button("QuitButton", root, new Rect(900, BottomRowTop + 12, 76, 40), "Quit");
        var control = quit.sceneObject.AddComponent<ApplicationQuit>();
        quit.onClick.AddPersistentCall(PersistentCall.Create(control, nameof(ApplicationQuit.Quit)));
    }
}
