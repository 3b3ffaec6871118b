namespace Stage.Data;

/// <summary>A directory of asset files, each known by a stable guid; loading resolves references between them.</summary>
/// <remarks>
/// <para>Every asset is one file under the root, named by its path relative to the root with '/' between folders.
/// Its name is the file name without the extension. The extension decides the kind:</para>
/// <list type="bullet">
/// <item><c>.json</c> — a program-defined asset (any <see cref="Asset"/> subclass with a parameterless constructor,
/// such as a theme) or a <see cref="Sprite"/>: one JSON object whose first key <c>"$type"</c> is the full type name
/// (<c>"Stage.Sprite"</c>), then <c>"guid"</c>, then the stored fields in declaration order, base class first.
/// A sprite's fields are <c>"texture"</c> (a reference), <c>"rect"</c> (<c>x</c>, <c>y</c>, <c>width</c>,
/// <c>height</c> in pixels from the texture's top-left corner) and <c>"border"</c> (<c>X</c> left, <c>Y</c> top,
/// <c>Z</c> right, <c>W</c> bottom).</item>
/// <item><c>.png</c> — a <see cref="Texture2D"/>; <c>.ttf</c> or <c>.otf</c> — a <see cref="Font"/> or a
/// <see cref="FontAsset"/>; <c>.txt</c> — a <see cref="TextAsset"/> in UTF-8. Each has a side file named after it
/// plus <c>.meta</c> (<c>logo.png.meta</c>) holding the same JSON object as a JSON asset: <c>"$type"</c> (which for a
/// font file chooses between <c>"Stage.Font"</c> and <c>"Stage.FontAsset"</c>), <c>"guid"</c> and the stored fields
/// (a font asset's <c>"samplingSize"</c>). A file without a side file gets one, with a new guid and the default type
/// (a texture, a font, a text), when the folder is opened or the file is first loaded.</item>
/// </list>
/// <para>Any file may start with a <c>"$schema"</c> key naming its JSON Schema for editors; loading keeps it in
/// <see cref="Asset.schema"/> and saving writes it back.</para>
/// <para>A guid is 32 lower-case hexadecimal digits. Values of stored fields: numbers; <c>"NaN"</c>,
/// <c>"Infinity"</c>, <c>"-Infinity"</c> for such floats; texts; enums by name; colours as
/// <c>{"r", "g", "b", "a"}</c> (reading also takes a <c>"#RRGGBB"</c> or <c>"#RRGGBBAA"</c> text); vectors and quaternions as <c>{"X", "Y", "Z", "W"}</c>; rectangles as
/// <c>{"x", "y", "width", "height"}</c>; records as objects of their stored fields, or <c>null</c>; lists and arrays as
/// arrays (<c>null</c> reads as empty); references to assets as <c>{"guid": "..."}</c>; an absent reference as
/// <c>null</c>. Keys may come in any order and are written in declaration order. A field missing from a file keeps its
/// initial value; a field may also be found under a former name; unknown keys are reported once as a warning.</para>
/// <para>A reference to a guid that no file of the folder has loads as <c>null</c> with a warning naming the file.
/// A folder opened with strict <see cref="AssetFolderOptions"/> refuses that, unknown keys and colour channels outside 0 to 1, as a reload does.
/// Any other fault fails the load with one <see cref="StoredDataException"/>, and nothing of that load stays cached.
/// Paths that leave the root (absolute, <c>..</c>, symbolic links pointing out) are refused. Files are saved through a
/// temporary file and a rename.</para>
/// </remarks>
public sealed partial class AssetFolder
{
    private const string NotRegular = "The file is not a regular file but a pipe, socket or device, which is never read.";
    private readonly AssetIndex index = new();
    private readonly Dictionary<string, Asset> loaded = new(StringComparer.Ordinal);

    private AssetFolder(string root, AssetFolderOptions options)
    {
        this.root = root;
        this.options = options;
    }

    /// <summary>The folder's root directory, with symbolic links resolved.</summary>
    public string root { get; }

    /// <summary>How the folder reads its files and where its warnings go.</summary>
    public AssetFolderOptions options { get; }

    /// <summary>Opens the folder at <paramref name="rootDirectory"/> and indexes the guids of its asset files.</summary>
    /// <remarks>Files that cannot be indexed, or that repeat a guid, are left out with a warning; binary files without a side file get one.</remarks>
    /// <exception cref="DirectoryNotFoundException">The directory does not exist.</exception>
    public static AssetFolder Open(string rootDirectory) => Open(rootDirectory, AssetFolderOptions.lenient);

    /// <summary>Opens the folder at <paramref name="rootDirectory"/> to read its files as <paramref name="options"/> say; its index warnings go where they say too.</summary>
    /// <exception cref="DirectoryNotFoundException">The directory does not exist.</exception>
    public static AssetFolder Open(string rootDirectory, AssetFolderOptions options)
    {
        ArgumentException.ThrowIfNullOrEmpty(rootDirectory);
        ArgumentNullException.ThrowIfNull(options);
        if (!Directory.Exists(rootDirectory))
            throw new DirectoryNotFoundException($"The asset folder '{rootDirectory}' does not exist.");
        var folder = new AssetFolder(SafePath.RealPath(rootDirectory), options);
        folder.Scan();
        return folder;
    }

    /// <summary>The path, relative to the root, of the file that stores the asset with <paramref name="guid"/>, or null.</summary>
    public string? GetPath(string guid) => index.PathOf(guid);

    /// <summary>The guid of the asset file at <paramref name="path"/>, or null when no indexed asset is there.</summary>
    public string? GetGuid(string path) => index.GuidAt(SafePath.Normalize(path));

    internal bool IsStored(string guid) => index.Contains(guid);

    /// <summary>The bytes of a file under the root; a fault of the file system fails as a stored-data error naming the file.</summary>
    internal byte[] ReadFile(string path)
    {
        var full = RequireRegular(path);
        try
        {
            var info = new FileInfo(full);
            if (info.Length > StoredJson.MaxFileBytes)
                throw new StoredDataException(path, "$", $"The file is larger than {StoredJson.MaxFileBytes} bytes.");
            return File.ReadAllBytes(full);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StoredDataException(path, "$", $"The file cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>The full path of <paramref name="path"/>, refused before anything reads it or writes beside it when it is a pipe, socket or device.</summary>
    private string RequireRegular(string path)
    {
        var full = SafePath.Resolve(root, path);
        return FileKind.IsSpecial(full) ? throw new StoredDataException(path, "$", NotRegular) : full;
    }

    /// <summary>Sends a warning of the folder itself where the options say; the log gets <paramref name="logged"/>, or the warning's own line.</summary>
    private void Warn(StoredDataWarning warning, string? logged = null)
    {
        if (options.warnings is { } sink)
            sink(warning);
        else
            Log.Warning(logged ?? warning.ToString());
    }

    internal void WriteFile(string path, byte[] bytes) => AtomicFile.WriteAllBytes(SafePath.Resolve(root, path), bytes);

    internal bool FileExists(string path) => File.Exists(SafePath.Resolve(root, path));
}
