using Raylib_cs;

namespace Stage.Raylib.Resources;

/// <summary>The window's GPU textures and fonts: one per texture asset, one per font asset and size, made on first use.</summary>
/// <remarks>
/// Resources of a destroyed asset are released in the frame's release phase; everything left is released on dispose.
/// <see cref="Release"/> is the one place that unloads.
/// </remarks>
internal sealed class GpuResources : IDisposable
{
    private const int DefaultFontId = 0;
    private const int LargestBitmapSize = 256;

    // Below this size the atlas's whole-pixel advances round a space to nothing and thin stems vanish; smaller text
    // shares this atlas, drawn scaled down.
    private const int SmallestBitmapSize = 16;
    private readonly Dictionary<int, GpuTexture> textures = [];
    private readonly Dictionary<FontKey, FontFace> fonts = [];
    private readonly HashSet<int> watched = [];
    private readonly HashSet<int> destroyed = [];
    private readonly HashSet<int> reloaded = [];
    private readonly List<int> releasedTextures = [];
    private readonly List<FontKey> releasedFonts = [];
    private readonly Action<Asset> onAssetDestroyed;
    private readonly Action<Asset> onAssetReloaded;
    private readonly byte[] defaultFontData = BundledFonts.LoadSans();
    private Shader? distanceFieldShader;
    private bool disposed;

    public GpuResources()
    {
        onAssetDestroyed = asset => destroyed.Add(asset.instanceId);
        onAssetReloaded = asset => reloaded.Add(asset.instanceId);
    }

    /// <summary>How many textures and fonts are held now, for diagnostics.</summary>
    public int Count => textures.Count + fonts.Count;

    /// <summary>The GPU copy of <paramref name="texture"/>, uploaded again when its version changed.</summary>
    public NativeTexture GetTexture(Texture2D texture)
    {
        if (!textures.TryGetValue(texture.instanceId, out var entry))
        {
            Watch(texture);
            entry = new GpuTexture(TexturePixels.Upload(texture), texture.version);
            textures.Add(texture.instanceId, entry);
        }
        else if (entry.Version != texture.version)
        {
            Refresh(entry, texture);
        }
        return entry.Handle;
    }

    /// <summary>The font of a plain text at <paramref name="pixelSize"/>; the default font when it has no data or cannot load.</summary>
    /// <remarks>Sizes above 256 pixels share the 256-pixel atlas, scaled up, so that a huge size cannot exhaust memory; sizes
    /// below 16 pixels share the 16-pixel atlas, scaled down, so that spaces and thin strokes survive.</remarks>
    public FontFace GetFont(Font? font, int pixelSize) =>
        GetFace(EngineObject.IsAlive(font) ? font : null, font?.data ?? [], Math.Clamp(pixelSize, SmallestBitmapSize, LargestBitmapSize), false);

    /// <summary>The distance-field font of a glyph text, sampled at the asset's sampling size.</summary>
    public FontFace GetDistanceFieldFont(FontAsset? fontAsset)
    {
        var asset = EngineObject.IsAlive(fontAsset) ? fontAsset : null;
        var samplingSize = Math.Clamp(asset?.samplingSize ?? DistanceFieldShader.DefaultSamplingSize, 8, 256);
        return GetFace(asset, asset?.data ?? [], samplingSize, true);
    }

    /// <summary>The shader that turns distance-field glyphs into sharp edges at any size.</summary>
    public Shader GetDistanceFieldShader() => distanceFieldShader ??= DistanceFieldShader.Load();

    /// <summary>Releases the resources of assets destroyed since the last call; run in the frame's release phase.</summary>
    /// <remarks>Resources of assets reloaded meanwhile are released too, and made again from the new content on next use.</remarks>
    public void ReleaseDestroyed()
    {
        if (reloaded.Count > 0)
        {
            Release(reloaded.Contains);
            reloaded.Clear();
        }
        if (destroyed.Count == 0)
            return;
        Release(destroyed.Contains);
        watched.ExceptWith(destroyed);
        destroyed.Clear();
    }

    /// <summary>Releases every resource made; the window calls it before it closes.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Release(_ => true);
        if (distanceFieldShader is { } shader)
            Native.UnloadShader(shader);
        distanceFieldShader = null;
    }

    private FontFace GetFace(Asset? asset, byte[] data, int pixelSize, bool distanceField)
    {
        var usesDefault = asset is null || data.Length == 0;
        var key = new FontKey(usesDefault ? DefaultFontId : asset!.instanceId, pixelSize, distanceField);
        if (fonts.TryGetValue(key, out var face))
            return face;
        face = usesDefault ? CreateDefaultFace(key) : CreateFace(asset!, data, key);
        fonts.Add(key, face);
        return face;
    }

    private FontFace CreateFace(Asset asset, byte[] data, FontKey key)
    {
        Watch(asset);
        var native = key.DistanceField ? FontLoader.LoadDistanceField(data, key.PixelSize) : FontLoader.LoadBitmap(data, key.PixelSize);
        if (native is { } loaded)
            return new FontFace(loaded, key);
        Log.Warning($"The font '{asset.name}' could not be read; the window's default font is drawn instead.", asset);
        return GetFace(null, [], key.PixelSize, key.DistanceField);
    }

    private FontFace CreateDefaultFace(FontKey key)
    {
        var native = key.DistanceField
            ? FontLoader.LoadDistanceField(defaultFontData, key.PixelSize)
            : FontLoader.LoadBitmap(defaultFontData, key.PixelSize);
        return new FontFace(native ?? throw new InvalidOperationException("The bundled default font could not be loaded."), key);
    }

    private void Watch(Asset asset)
    {
        if (!watched.Add(asset.instanceId))
            return;
        asset.destroyed += onAssetDestroyed;
        asset.reloaded += onAssetReloaded;
    }

    private static void Refresh(GpuTexture entry, Texture2D texture)
    {
        if (entry.Handle.Width == texture.width && entry.Handle.Height == texture.height)
        {
            TexturePixels.Refresh(entry.Handle, texture);
        }
        else
        {
            var old = entry.Handle;
            entry.Handle = TexturePixels.Upload(texture);
            Native.UnloadTexture(old);
        }
        entry.Version = texture.version;
    }

    private void Release(Func<int, bool> assetMatches)
    {
        releasedTextures.Clear();
        foreach (var (id, entry) in textures)
        {
            if (!assetMatches(id))
                continue;
            Native.UnloadTexture(entry.Handle);
            releasedTextures.Add(id);
        }
        foreach (var id in releasedTextures)
            textures.Remove(id);

        releasedFonts.Clear();
        foreach (var (key, face) in fonts)
        {
            if (!assetMatches(key.AssetId))
                continue;
            if (face.Key == key)
                Native.UnloadFont(face.Handle);
            releasedFonts.Add(key);
        }
        foreach (var key in releasedFonts)
            fonts.Remove(key);
    }
}
