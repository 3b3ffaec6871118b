namespace Stage;

/// <summary>An image that graphics draw; <see cref="Texture2D"/> is the kind with readable pixels.</summary>
public abstract class Texture : Asset
{
    /// <summary>Width in pixels.</summary>
    public abstract int width { get; }

    /// <summary>Height in pixels.</summary>
    public abstract int height { get; }
}
