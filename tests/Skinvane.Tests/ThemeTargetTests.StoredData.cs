/*
 * Takes a themed scene through real files in a temporary folder. One test loads the saved scene,
 * runs it and saves it again, expecting the same bytes; the other reads the JSON and checks the
 * order of its keys. Both get their input from SaveThemedScene, and both unload the scenes and
 * delete the folder in a finally block so that a failed assertion leaves nothing behind for later
 * tests.
 */
using System.Text;
using System.Text.Json;
using Stage;
using Stage.Data;
using Stage.UI;

namespace Skinvane.Tests;

public sealed partial class ThemeTargetTests
{
    [Fact]
    public void A_scene_file_with_a_theme_target_loads_starts_applies_and_saves_back_identically()
    {
        var directory = Directory.CreateTempSubdirectory("skinvane-targets-").FullName;
        try
        {
            var original = SaveThemedScene(directory);
            SceneManager.UnloadAll();
            // Opening the folder again makes the load produce its own theme object, as the NotSame
            // assertion below confirms. The switches that follow must therefore go through the
            // loaded theme and not the one in the fixture.
            var assets = AssetFolder.Open(directory);
            var loaded = SceneManager.LoadScene(assets, "Themed.scene");
            var roots = new List<SceneObject>();
            loaded.GetRootObjects(roots);
            var target = roots[0].GetComponent<ThemeTarget>()!;
            var images = new[] { roots[0].transform.GetChild(0).sceneObject.GetComponent<Image>()!, roots[0].transform.GetChild(1).sceneObject.GetComponent<Image>()! };
            using var player = new Player();

            player.Tick();
            var theme = target.Theme!;
            Assert.NotSame(scene.Theme, theme);
            Assert.Equal([images[0], images[1]], target.Colors.Select(binding => binding.Component));
            // Dark turns the images blue and black, which shows that the loaded bindings still
            // point at the right components and options.
            theme.ActiveVariationId = ThemeFixture.Dark;
            Assert.Equal([DarkColor, Color.black], images.Select(image => image.color));
            // The file was written with the Light values, so the images must show red and green
            // again before saving, or the two files would differ.
            theme.ActiveVariationId = ThemeFixture.Light;
            SceneManager.SaveScene(loaded, assets, "Saved.scene");

            // Comparing as text first gives a readable difference on failure; the byte comparison
            // after it is the one that settles identity.
            Assert.Equal(Encoding.UTF8.GetString(original), File.ReadAllText(Path.Join(directory, "Saved.scene")));
            Assert.Equal(original, File.ReadAllBytes(Path.Join(directory, "Saved.scene")));
        }
        finally
        {
            SceneManager.UnloadAll();
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void The_scene_file_holds_a_theme_target_as_its_seven_lists_then_its_theme()
    {
        var directory = Directory.CreateTempSubdirectory("skinvane-targets-").FullName;
        try
        {
            using var file = JsonDocument.Parse(SaveThemedScene(directory));

            var component = file.RootElement.GetProperty("objects")[0].GetProperty("components")
                .EnumerateArray().Single(item => item.GetProperty("$type").GetString() == typeof(ThemeTarget).FullName);
            string[] lists = ["colors", "colorMultipliers", "sprites", "textures", "fonts", "fontsGlyph", "fontSizes"];
            // Keys ahead of "colors" are dropped and not checked. From there on the sequence must
            // match in full, so an extra key after "theme" fails too.
            Assert.Equal([.. lists, "theme"], component.EnumerateObject().Select(key => key.Name).SkipWhile(name => name != "colors"));
            var binding = component.GetProperty("colors")[0];
            // The keys inside a binding are part of the stored format as well, in this order.
            Assert.Equal(["Enabled", "Owner", "Component", "Property", "OptionId"], binding.EnumerateObject().Select(key => key.Name));
        }
        finally
        {
            SceneManager.UnloadAll();
            Directory.Delete(directory, recursive: true);
        }
    }

    // Two images already show the Light values, as a scene saved after its theme was applied does.
    private byte[] SaveThemedScene(string directory)
    {
        var assets = AssetFolder.Open(directory);
        var theme = scene.Theme;
        var stored = SceneManager.CreateScene("Themed");
        var root = new SceneObject("Themed root");
        var target = root.AddComponent<ThemeTarget>();
        ThemedScene.RestoreTheme(target, theme);
        (Color Light, Color Dark)[] palette = [(LightColor, DarkColor), (Color.green, Color.black)];
        for (var i = 0; i < palette.Length; i++)
        {
            var image = new SceneObject("Image " + i, root.transform).AddComponent<Image>();
            // No player runs while the scene is being built, so the colour is set by hand.
            // Applying Light after loading then changes nothing, and the second save can equal the
            // first.
            image.color = palette[i].Light;
            ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", scene.Option(theme.Colors, palette[i].Light, palette[i].Dark));
        }

        assets.Save(theme, "Theme.json");
        SceneManager.SaveScene(stored, assets, "Themed.scene");
        return File.ReadAllBytes(Path.Join(directory, "Themed.scene"));
    }
}
