namespace Stage.UI;

/// <summary>A graphic that draws a whole texture.</summary>
public class RawImage : Graphic
{
    /// <summary>The texture to draw.</summary>
    [field: SerializeField]
    public Texture? texture { get; set; }

    /// <inheritdoc/>
    public override Texture? mainTexture => IsAlive(texture) ? texture : null;
}
