namespace Stage.UI;

/// <summary>A widget that is drawn in its rectangle, tinted by <see cref="color"/>.</summary>
public abstract class Graphic : Behaviour
{
    private Color canvasTint = Color.white;

    /// <summary>The tint colour.</summary>
    [field: SerializeField]
    public Color color { get; set; } = Color.white;

    /// <summary>Whether pointer input over the rectangle reaches the widgets of this object.</summary>
    [field: SerializeField]
    public bool raycastTarget { get; set; } = true;

    /// <summary>The texture the graphic draws, if any.</summary>
    public virtual Texture? mainTexture => null;

    /// <summary>How opaque the graphic is drawn, multiplied into the tint; a toggle hides its check mark with 0.</summary>
    public float canvasAlpha { get; set; } = 1f;

    /// <summary>The tint a selectable puts on top of <see cref="color"/> for its visual state; white otherwise.</summary>
    public Color GetCanvasTint() => canvasTint;

    internal void SetCanvasTint(Color tint) => canvasTint = tint;
}
