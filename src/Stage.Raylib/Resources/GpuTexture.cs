namespace Stage.Raylib.Resources;

/// <summary>The GPU copy of one texture asset and the asset version it was made from.</summary>
internal sealed class GpuTexture(NativeTexture handle, int version)
{
    /// <summary>The raylib texture.</summary>
    public NativeTexture Handle { get; set; } = handle;

    /// <summary>The <see cref="Texture2D.version"/> the pixels were uploaded at.</summary>
    public int Version { get; set; } = version;
}
