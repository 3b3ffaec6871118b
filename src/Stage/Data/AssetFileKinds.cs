namespace Stage.Data;

/// <summary>Which file kind holds which asset types.</summary>
internal static class AssetFileKinds
{
    /// <summary>The ending of the side file that keeps the guid and settings of a PNG, font or text file.</summary>
    public const string MetaExtension = ".meta";

    public static AssetFileKind Of(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".json" => AssetFileKind.Json,
        ".png" => AssetFileKind.Png,
        ".ttf" or ".otf" => AssetFileKind.Font,
        ".txt" => AssetFileKind.Text,
        _ => AssetFileKind.None,
    };

    /// <summary>The file kind that stores assets of <paramref name="type"/>.</summary>
    public static AssetFileKind For(Type type)
    {
        if (type == typeof(Texture2D))
            return AssetFileKind.Png;
        if (type == typeof(Font) || type == typeof(FontAsset))
            return AssetFileKind.Font;
        return type == typeof(TextAsset) ? AssetFileKind.Text : AssetFileKind.Json;
    }

    /// <summary>The asset type a new side file names for a file of <paramref name="kind"/>.</summary>
    [return: System.Diagnostics.CodeAnalysis.DynamicallyAccessedMembers(System.Diagnostics.CodeAnalysis.DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
    public static Type DefaultType(AssetFileKind kind) => kind switch
    {
        AssetFileKind.Png => typeof(Texture2D),
        AssetFileKind.Font => typeof(Font),
        AssetFileKind.Text => typeof(TextAsset),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "JSON assets name their own type."),
    };

    /// <summary>Whether <paramref name="text"/> has the form of an asset guid: 32 lower-case hexadecimal digits.</summary>
    public static bool IsGuid(string text) => text.Length == 32 && text.All(c => char.IsAsciiDigit(c) || c is >= 'a' and <= 'f');
}
