namespace Stage.Data;

/// <summary>The kinds of asset file an asset folder holds, told apart by the file's extension.</summary>
internal enum AssetFileKind
{
    /// <summary>Not an asset file.</summary>
    None,

    /// <summary>".json": a program-defined asset, or a sprite, with its type, guid and stored fields.</summary>
    Json,

    /// <summary>".png": a <see cref="Texture2D"/>, with a ".meta" side file.</summary>
    Png,

    /// <summary>".ttf" or ".otf": a <see cref="Font"/> or a <see cref="FontAsset"/>, as its ".meta" side file says.</summary>
    Font,

    /// <summary>".txt": a <see cref="TextAsset"/> in UTF-8, with a ".meta" side file.</summary>
    Text,
}
