namespace Stage.UI;

/// <summary>How an image lays its sprite into its rectangle.</summary>
public enum ImageType
{
    /// <summary>The whole sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine slices: corners kept at size, edges and centre stretched, using the sprite's border.</summary>
    Sliced,
}
