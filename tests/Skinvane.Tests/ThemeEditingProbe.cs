using Stage;

namespace Skinvane.Tests;

/// <summary>A widget whose colour property runs a callback when it is written, so that a write can change the theme in the middle of a pass.</summary>
internal sealed class ThemeEditingProbe : Behaviour
{
    private Color tint = Color.white;

    public Action<Color>? Written { get; set; }

    public Color Tint
    {
        get => tint;
        set
        {
            tint = value;
            Written?.Invoke(value);
        }
    }
}
