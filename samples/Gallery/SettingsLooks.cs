using Skinvane;
using Stage;

namespace Gallery;

/// <summary>The settings screen's theme: the looks Light, Dark and Contrast, each with a colour for every part of the screen and the size of its texts.</summary>
public sealed class SettingsLooks
{
    /// <summary>The looks' names, in the order of the buttons that switch to them.</summary>
    public static readonly string[] Names = ["Light", "Dark", "Contrast"];

    private SettingsLooks(Theme theme) => Theme = theme;

    /// <summary>The theme, with Light active.</summary>
    public Theme Theme { get; }

    /// <summary>Behind the whole screen.</summary>
    public OptionId Background { get; private init; }

    /// <summary>Texts.</summary>
    public OptionId Text { get; private init; }

    /// <summary>The slider's fill, the check marks and the scrollbar's handle.</summary>
    public OptionId Accent { get; private init; }

    /// <summary>The tracks of the slider and the scrollbar.</summary>
    public OptionId Track { get; private init; }

    /// <summary>The buttons and the dropdown's box.</summary>
    public OptionId Control { get; private init; }

    /// <summary>The slider's handle.</summary>
    public OptionId Handle { get; private init; }

    /// <summary>The dropdown's arrow.</summary>
    public OptionId Arrow { get; private init; }

    /// <summary>Behind the dropdown's open list and the scroll view's rows.</summary>
    public OptionId List { get; private init; }

    /// <summary>Behind the highlighted item of the open list.</summary>
    public OptionId Highlight { get; private init; }

    /// <summary>Behind each row of the list.</summary>
    public OptionId Row { get; private init; }

    /// <summary>The toggles' boxes.</summary>
    public OptionId Box { get; private init; }

    /// <summary>The size of every text of the screen.</summary>
    public OptionId TextSize { get; private init; }

    /// <summary>Colours and sizes of each look, in the order of <see cref="Names"/>.</summary>
    public static SettingsLooks Create()
    {
        var theme = new Theme { name = "Settings" };
        foreach (var name in Names)
            theme.AddVariation(name);
        var looks = new SettingsLooks(theme)
        {
            Background = Colors(theme, "Background", Rgb(0.93f, 0.94f, 0.96f), Rgb(0.11f, 0.12f, 0.15f), Rgb(0f, 0f, 0f)),
            Text = Colors(theme, "Text", Rgb(0.1f, 0.11f, 0.14f), Rgb(0.9f, 0.91f, 0.94f), Rgb(1f, 1f, 1f)),
            Accent = Colors(theme, "Accent", Rgb(0.2f, 0.45f, 0.9f), Rgb(0.35f, 0.75f, 0.55f), Rgb(1f, 0.85f, 0f)),
            Track = Colors(theme, "Track", Rgb(0.78f, 0.8f, 0.85f), Rgb(0.25f, 0.27f, 0.32f), Rgb(0.45f, 0.45f, 0.45f)),
            Control = Colors(theme, "Control", Rgb(1f, 1f, 1f), Rgb(0.3f, 0.32f, 0.38f), Rgb(0.2f, 0.2f, 0.2f)),
            Handle = Colors(theme, "Handle", Rgb(1f, 1f, 1f), Rgb(0.85f, 0.86f, 0.9f), Rgb(1f, 1f, 1f)),
            Arrow = Colors(theme, "Arrow", Rgb(0.3f, 0.32f, 0.38f), Rgb(0.8f, 0.82f, 0.86f), Rgb(1f, 0.85f, 0f)),
            List = Colors(theme, "List", Rgb(1f, 1f, 1f), Rgb(0.17f, 0.18f, 0.22f), Rgb(0.05f, 0.05f, 0.05f)),
            Highlight = Colors(theme, "Highlight", Rgb(0.82f, 0.88f, 1f), Rgb(0.3f, 0.4f, 0.55f), Rgb(0.2f, 0.2f, 0.6f)),
            Row = Colors(theme, "Row", Rgb(0.97f, 0.97f, 0.98f), Rgb(0.2f, 0.21f, 0.25f), Rgb(0.1f, 0.1f, 0.1f)),
            Box = Colors(theme, "Box", Rgb(0.86f, 0.88f, 0.92f), Rgb(0.35f, 0.37f, 0.43f), Rgb(1f, 1f, 1f)),
            TextSize = Sizes(theme, "TextSize", 16f, 16f, 20f),
        };
        theme.SetActiveVariation(Names[0]);
        return looks;
    }

    private static Color Rgb(float r, float g, float b) => new(r, g, b);

    private static OptionId Colors(Theme theme, string name, params Color[] perLook)
    {
        var option = theme.Colors.AddOption(name).Id;
        for (var i = 0; i < perLook.Length; i++)
            theme.Colors.Set(theme.Variations[i].Id, option, perLook[i]);
        return option;
    }

    private static OptionId Sizes(Theme theme, string name, params float[] perLook)
    {
        var option = theme.FontSizes.AddOption(name).Id;
        for (var i = 0; i < perLook.Length; i++)
            theme.FontSizes.Set(theme.Variations[i].Id, option, new FontSizeValue(perLook[i]));
        return option;
    }
}
