/*
 * Gathers the demo's sprites, textures, fonts and font assets under their bare file names. Load
 * fills four dictionaries from fixed name lists, and the lookup methods only read them, so a name
 * missing from the matching list throws KeyNotFoundException. Sprites alone may be created and
 * saved here; the other kinds are only loaded.
 */
using System.Numerics;
using Stage;
using Stage.Data;

namespace AssetBuilder;

/// <summary>The sprites, textures, fonts and font assets of the demo, loaded from or saved into its asset folder.</summary>
internal sealed class DemoArt
{
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, Texture> textures = [];
    private readonly Dictionary<string, Font> fonts = [];
    private readonly Dictionary<string, FontAsset> fontAssets = [];

    public Sprite Sprite(string name) => sprites[name];

    public Texture Texture(string name) => textures[name];

    public Font Font(string name) => fonts[name];

    public FontAsset FontAsset(string name) => fontAssets[name];

    /// <summary>Loads the images and fonts and saves one sprite per image, sliced where the image is a panel.</summary>
    public static DemoArt Load(AssetFolder assets)
    {
        var art = new DemoArt();
        (string Name, float Border)[] sliced = [("panel-soft", 20f), ("panel-sharp", 8f), ("panel-outline", 12f)];
        foreach (var (name, border) in sliced)
            art.AddSprite(assets, name, border);
        foreach (var name in new[] { "icon-sun", "icon-moon", "icon-contrast", "arrow", "check" })
            art.AddSprite(assets, name, 0f);
        foreach (var name in new[] { "pattern-dots", "pattern-stripes", "pattern-checker" })
            art.textures[name] = assets.Load<Texture2D>($"Images/{name}.png");
        foreach (var name in new[] { "DejaVuSans", "DejaVuSans-Bold" })
            art.fonts[name] = assets.Load<Font>($"Fonts/{name}.ttf");
        // Loaded as a FontAsset from a .ttf like the fonts above, so this name resolves through
        // FontAsset and not through Font.
        foreach (var name in new[] { "DejaVuSansMono" })
            art.fontAssets[name] = assets.Load<FontAsset>($"Fonts/{name}.ttf");
        return art;
    }

    private void AddSprite(AssetFolder assets, string name, float border)
    {
        var path = $"Sprites/{name}.json";
        // An existing sprite asset wins: a border changed in Load does not reach a sprite already
        // stored at this path.
        if (assets.GetGuid(path) is not null)
        {
            sprites[name] = assets.Load<Sprite>(path);
            return;
        }

        var texture = assets.Load<Texture2D>($"Images/{name}.png");
        // The Stage prefix is needed because plain Sprite here means the lookup method. A border
        // of 20 becomes (20, 20, 20, 20).
        var sprite = Stage.Sprite.Create(texture, border: new Vector4(border), name: name);
        assets.Save(sprite, path);
        sprites[name] = sprite;
    }
}
