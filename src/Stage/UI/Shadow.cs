using System.Numerics;

namespace Stage.UI;

/// <summary>An effect that draws the graphic of its object once more beneath it, offset, in <see cref="effectColor"/>.</summary>
public class Shadow : Behaviour
{
    /// <summary>The colour of the shadow.</summary>
    [field: SerializeField]
    public Color effectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>The offset of the shadow in pixels (y grows downwards).</summary>
    [field: SerializeField]
    public Vector2 effectDistance { get; set; } = new(2f, 2f);
}
