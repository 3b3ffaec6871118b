using AssetBuilder;
using Skinvane.Samples;
using Stage;
using Stage.Data;

// Writes the demo's sprites, theme and scene into its asset folder. The committed files are what the demo loads;
// run this again only to regenerate them: dotnet run --project samples/Demo/Tools/AssetBuilder -- samples/Demo/Assets
if (args.Length != 1 || !Directory.Exists(args[0]))
{
    Console.Error.WriteLine("Usage: AssetBuilder ASSET_FOLDER");
    return 2;
}

// The theme keeps its guid from one build to the next, so that whatever refers to it by guid stays valid.
var keptGuid = AssetFolder.Open(args[0]).GetGuid(DemoPaths.Theme);
foreach (var generated in new[] { DemoPaths.Theme, DemoPaths.Scene })
{
    var file = Path.Combine(args[0], generated);
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.Delete(file);
}

var assets = AssetFolder.Open(args[0]);
var art = DemoArt.Load(assets);
var theme = DemoTheme.Build(art);
theme.schema = DemoPaths.ThemeSchema;
assets.Save(theme, DemoPaths.Theme);
if (keptGuid is not null && keptGuid != theme.guid)
{
    var themeFile = Path.Combine(args[0], DemoPaths.Theme);
    File.WriteAllText(themeFile, File.ReadAllText(themeFile).Replace(theme.guid, keptGuid, StringComparison.Ordinal));
    assets = AssetFolder.Open(args[0]);
    art = DemoArt.Load(assets);
    theme = assets.Load<ThemeExtended>(DemoPaths.Theme);
}
var scene = SceneManager.CreateScene("Demo");
scene.schema = DemoPaths.SceneSchema;
DemoScreen.Build(theme, art, assets.Load<TextAsset>(DemoPaths.Version));
SceneManager.SaveScene(scene, assets, DemoPaths.Scene);
Console.WriteLine($"Wrote {DemoPaths.Theme} and {DemoPaths.Scene} in {assets.root}.");
return 0;
