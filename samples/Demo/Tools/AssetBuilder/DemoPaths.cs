namespace AssetBuilder;

/// <summary>Where the builder puts the demo's files inside the asset folder.</summary>
internal static class DemoPaths
{
    public const string Theme = "Themes/DemoTheme.json";
    public const string Scene = "Scenes/Demo.scene";
    public const string Version = "version.txt";
}
