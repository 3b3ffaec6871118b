using System.Text.Json;
using Stage.Data;

namespace Skinvane.Inspection;

/// <summary>Saves an edited theme back into the asset folder it was loaded from, so that only the edited cells differ on disk.</summary>
public static class ThemeFile
{
    /// <summary>Saves <paramref name="theme"/> over its file in <paramref name="folder"/>, keeping the file's active look; answers the file's path.</summary>
    /// <exception cref="ArgumentNullException">An argument is null.</exception>
    /// <exception cref="InvalidOperationException">The theme is not stored in the folder.</exception>
    /// <exception cref="StoredDataException">A value cannot be written, such as a reference to an asset of another folder.</exception>
    public static string Save(AssetFolder folder, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(theme);
        var path = folder.GetPath(theme.guid) ?? throw new InvalidOperationException($"The theme '{theme.name}' is not stored in '{folder.root}'.");
        theme.SaveWithActiveVariation(StoredActiveVariation(folder, path), () => folder.Save(theme, path));
        return path;
    }

    // The file is the one the theme's own stored layout wrote; a file that cannot say keeps the live look.
    private static VariationId StoredActiveVariation(AssetFolder folder, string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Join(folder.root, path)));
            return document.RootElement.TryGetProperty("activeVariationId", out var active) && active.TryGetProperty("id", out var id) && id.TryGetInt32(out var number)
                ? new VariationId(number)
                : VariationId.None;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException or JsonException)
        {
            return VariationId.None;
        }
    }
}
