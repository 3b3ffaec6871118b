namespace AssetBuilder;

/// <summary>Where the builder puts the demo's files inside the asset folder.</summary>
internal static class DemoPaths
{
    public const string Theme = "Themes/DemoTheme.json";
    public const string Scene = "Scenes/Demo.scene";
    public const string Version = "version.txt";

    /// <summary>The theme's JSON Schema, as its <c>"$schema"</c> key names it: relative to the theme file in the repository.</summary>
    public const string ThemeSchema = "../../../../schemas/theme-extended.schema.json";

    /// <summary>The scene's JSON Schema, relative to the scene file in the repository.</summary>
    public const string SceneSchema = "../../../../schemas/scene.schema.json";
}
