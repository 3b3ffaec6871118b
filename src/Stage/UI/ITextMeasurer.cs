using System.Numerics;

namespace Stage.UI;

/// <summary>Tells how large a text widget's string is drawn, unwrapped: the widest line by the lines' height.</summary>
/// <remarks>The window installs one that knows its fonts through <see cref="TextMeasurement.measurer"/>.</remarks>
public interface ITextMeasurer
{
    /// <summary>The size in pixels of <paramref name="text"/>'s string in its font and size.</summary>
    Vector2 Measure(TextGraphic text);
}
