using System.Text;

namespace Stage.Data;

public sealed partial class AssetFolder
{
    private static readonly UTF8Encoding strictUtf8Writer = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private readonly Dictionary<string, byte[]> lastSaved = new(StringComparer.Ordinal);

    /// <summary>Stores <paramref name="asset"/> at <paramref name="path"/>, relative to the root, with its side file when it has one; both files change or neither does.</summary>
    /// <remarks>The assets it refers to must be stored in this folder already. Each file is written through a temporary file and a rename.</remarks>
    /// <exception cref="ArgumentException">The asset is destroyed, the path is malformed or leaves the root, or its extension does not fit the asset.</exception>
    /// <exception cref="InvalidOperationException">The asset is stored under another path, or another asset is stored at the path.</exception>
    /// <exception cref="StoredDataException">A stored field cannot be written, such as a reference to an asset this folder does not store.</exception>
    public void Save(Asset asset, string path)
    {
        using var use = Enter("AssetFolder.Save");
        if (!EngineObject.IsAlive(asset))
            throw new ArgumentException("A destroyed or absent asset cannot be saved.", nameof(asset));
        var normalized = SafePath.Normalize(path);
        var kind = CheckKind(asset, normalized);
        CheckPlace(asset, normalized);
        var file = kind == AssetFileKind.Json ? normalized : normalized + AssetFileKinds.MetaExtension;
        var document = AssetJson.Write(asset, new WriteContext(file, g => g == asset.guid || index.Contains(g), null));
        if (kind == AssetFileKind.Json)
        {
            WriteFile(file, document);
        }
        else
        {
            var data = EncodeData(asset, normalized);
            AtomicFile.WriteBoth(SafePath.Resolve(root, normalized), data, SafePath.Resolve(root, file), document);
            lastSaved[normalized] = data;
        }
        lastSaved[file] = document;
        index.Add(asset.guid, normalized);
        loaded[asset.guid] = asset;
    }

    private static AssetFileKind CheckKind(Asset asset, string path)
    {
        var type = asset.GetType();
        var kind = AssetFileKinds.Of(path);
        var expected = AssetFileKinds.For(type);
        if (kind != expected)
            throw new ArgumentException($"A {type.FullName} is stored in a {expected} file, which '{path}' is not.", nameof(path));
        if (!StoredTypeNames.IsNameable(type, typeof(Asset)))
            throw new ArgumentException($"Assets of type {type.FullName} cannot be stored: only concrete, non-generic types can be named in a file.", nameof(asset));
        return kind;
    }

    private void CheckPlace(Asset asset, string path)
    {
        if (index.PathOf(asset.guid) is { } stored && stored != path)
            throw new InvalidOperationException($"The asset '{asset.name}' is already stored at '{stored}'.");
        if (index.GuidAt(path) is { } other && other != asset.guid)
            throw new InvalidOperationException($"'{path}' already stores another asset, with the guid {other}.");
    }

    private static byte[] EncodeData(Asset asset, string path) => asset switch
    {
        Texture2D texture => PngEncoder.Encode(texture.width, texture.height, texture.GetPixels()),
        Font font => font.data,
        FontAsset fontAsset => fontAsset.data,
        TextAsset text => EncodeText(text.text, path),
        _ => throw new ArgumentException($"A {asset.GetType().FullName} has no binary form.", nameof(asset)),
    };

    private static byte[] EncodeText(string text, string path)
    {
        try
        {
            return strictUtf8Writer.GetBytes(text);
        }
        catch (EncoderFallbackException broken)
        {
            throw new StoredDataException(path, "$", "The text holds an unpaired surrogate character, which UTF-8 cannot keep.", broken);
        }
    }

    /// <summary>Whether the files of the asset at <paramref name="path"/> still hold exactly what <see cref="Save"/> last wrote there.</summary>
    /// <remarks>A watcher asks this so that it does not read back the program's own save; a file that cannot be read answers false.</remarks>
    /// <exception cref="ArgumentException">The path is malformed or leaves the root.</exception>
    public bool HoldsLastSave(string path)
    {
        var normalized = SafePath.Normalize(path);
        string[] files = AssetFileKinds.Of(normalized) == AssetFileKind.Json ? [normalized] : [normalized, normalized + AssetFileKinds.MetaExtension];
        return files.All(HoldsSaved);
    }

    private bool HoldsSaved(string file)
    {
        if (!lastSaved.TryGetValue(file, out var saved))
            return false;
        try
        {
            return File.ReadAllBytes(SafePath.Resolve(root, file)).AsSpan().SequenceEqual(saved);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
