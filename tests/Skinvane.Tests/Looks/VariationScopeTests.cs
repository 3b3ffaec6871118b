/*
 * Checks that a VariationScope decides the look of the theme targets below it, whatever look is
 * active in the theme. Each test builds panels and cards through ScopedScene, where the active
 * Light is red, Dark is blue and Dusk is green, so an image's colour tells which look reached it.
 * The tests cover nesting, enabling, renaming, moving and destroying scopes, edits to the looks
 * they show, storage in a scene file and the field view that changes the name.
 */
using Stage;
using Stage.Data;
using Stage.UI;

namespace Skinvane.Tests.Looks;

public sealed class VariationScopeTests : IDisposable
{
    private readonly ScopedScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Targets_below_a_scope_show_its_look_and_a_switch_of_the_active_look_leaves_them_alone()
    {
        var scoped = scene.Card(scene.Scope("Dark").sceneObject);
        var outside = scene.Card(scene.Scene.Root);
        Assert.Equal((ScopedScene.DarkColor, ScopedScene.LightColor), (scoped.color, outside.color));

        scene.Theme.ActiveVariationId = ThemeFixture.Dusk;
        Assert.Equal((ScopedScene.DarkColor, ScopedScene.DuskColor), (scoped.color, outside.color));

        // The active look passes through Dark, the scope's own look, and leaves it again. The
        // scoped card must not start following the active look when the two happen to agree.
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Theme.ActiveVariationId = ThemeFixture.Light;
        Assert.Equal((ScopedScene.DarkColor, ScopedScene.LightColor), (scoped.color, outside.color));
    }

    [Fact]
    public void The_nearest_enabled_scope_wins_and_enabling_disabling_or_renaming_applies_at_once()
    {
        var outer = scene.Scope("Dark");
        var inner = scene.Scope("Dusk", outer.sceneObject, "Inner");
        var image = scene.Card(inner.sceneObject);
        Assert.Equal(ScopedScene.DuskColor, image.color);

        // With the inner scope off, the search goes on to the outer one; with both off, the active
        // Light shows. The inner scope then works again although the outer one is still disabled.
        inner.enabled = false;
        Assert.Equal(ScopedScene.DarkColor, image.color);
        outer.enabled = false;
        Assert.Equal(ScopedScene.LightColor, image.color);
        inner.enabled = true;
        Assert.Equal(ScopedScene.DuskColor, image.color);
        inner.VariationName = "Light";
        Assert.Equal(ScopedScene.LightColor, image.color);
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        Assert.Equal(ScopedScene.LightColor, image.color);
        // An empty name makes the scope step aside. The outer scope is still disabled, so the Dark
        // seen here comes from the active look set two lines above and not from the outer scope.
        inner.VariationName = string.Empty;
        Assert.Equal(ScopedScene.DarkColor, image.color);
    }

    [Fact]
    public void A_name_the_theme_lacks_is_warned_about_once_and_its_targets_show_the_active_look()
    {
        using var log = CapturingLogSink.Install();
        var scope = scene.Scope("Sepia");
        var first = scene.Card(scope.sceneObject, "First");
        var second = scene.Card(scope.sceneObject, "Second");
        // Two targets and a switch of the active look each give a chance to look the name up
        // again, yet a single warning may be logged.
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        var warning = Assert.Single(log.entries);
        // The cast gives both tuples the same element type, so that they can be compared.
        Assert.Equal((LogLevel.Warning, "Theme Variation with name 'Sepia' not found.", (EngineObject?)scene.Theme), (warning.level, warning.message, warning.context));
        Assert.Equal((ScopedScene.DarkColor, ScopedScene.DarkColor), (first.color, second.color));
    }

    [Fact]
    public void Moving_a_target_into_or_out_of_a_scope_applies_at_once_and_destroying_the_scope_lets_it_go()
    {
        var scope = scene.Scope("Dusk");
        var image = scene.Card(scene.Scene.Root);

        // Reparenting is enough: the card takes the scope's look, and loses it again, with no Init
        // or switch in between.
        image.transform.SetParent(scope.transform);
        Assert.Equal(ScopedScene.DuskColor, image.color);
        image.transform.SetParent(scene.Scene.Root.transform);
        Assert.Equal(ScopedScene.LightColor, image.color);
        // Now the scope sits below the image. A scope acts on its own object and what lies beneath
        // it, so the image above stays in the active look.
        scope.transform.SetParent(image.transform);
        Assert.Equal(ScopedScene.LightColor, image.color);

        var nested = scene.Card(scope.sceneObject, "Nested");
        Assert.Equal(ScopedScene.DuskColor, nested.color);
        // Just the component is destroyed; its object and the nested card stay. The switch that
        // follows shows that the card follows the active look again.
        EngineObject.Destroy(scope);
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        Assert.Equal(ScopedScene.DarkColor, nested.color);
    }

    [Fact]
    public void A_target_made_later_under_a_scope_starts_in_its_look_and_a_scope_added_later_takes_over_its_subtree()
    {
        var panel = new SceneObject("Panel", scene.Scene.Root.transform);
        var image = scene.Card(panel);
        Assert.Equal(ScopedScene.LightColor, image.color);
        // The player starts the late target on its tick. Card calls Init itself, but the target
        // made below does not.
        using var player = new Player();

        // The scope arrives after the card has started, so its look must reach a target that is
        // already showing Light.
        panel.AddComponent<VariationScope>().VariationName = "Dark";
        Assert.Equal(ScopedScene.DarkColor, image.color);
        var late = new SceneObject("Late", panel.transform);
        var target = scene.Scene.AddTarget<ThemeTarget>(late);
        var lateImage = late.AddComponent<Image>();
        ThemedScene.Bind(target, nameof(Theme.Colors), lateImage, "color", scene.Option);
        player.Tick();

        Assert.Equal(ScopedScene.DarkColor, lateImage.color);
    }

    [Fact]
    public void An_edit_of_a_look_a_scope_shows_or_of_its_base_is_announced_and_reaches_its_targets()
    {
        var announced = new List<VariationId>();
        var dim = scene.Theme.AddVariation("Dim", ThemeFixture.Dark).Id;
        var image = scene.Card(scene.Scope("Dim").sceneObject);
        scene.Theme.OnChange += announced.Add;

        // Dusk is neither active nor shown by a scope, so nobody hears of this edit.
        scene.Theme.Colors.Set(ThemeFixture.Dusk, scene.Option, Color.white);
        Assert.Empty(announced);
        // Dark is the base of Dim, which the scope shows, so the edit counts although Light is
        // active.
        scene.Theme.Colors.Set(ThemeFixture.Dark, scene.Option, Color.black);
        Assert.Equal(Color.black, image.color);
        scene.Theme.Colors.Set(dim, scene.Option, Color.clear);

        Assert.Equal(Color.clear, image.color);
        // Both announcements carry the active look, Light, and not Dark or Dim, where the edits
        // were made. A listener therefore cannot tell from the id which look was edited.
        Assert.Equal([ThemeFixture.Light, ThemeFixture.Light], announced);
    }

    [Fact]
    public void A_scope_is_stored_in_a_scene_file_and_its_targets_start_in_its_look_when_the_scene_loads()
    {
        var directory = Directory.CreateTempSubdirectory("skinvane-scopes-").FullName;
        try
        {
            var assets = AssetFolder.Open(directory);
            var stored = SceneManager.CreateScene("Scoped");
            var panel = new SceneObject("Panel");
            panel.AddComponent<VariationScope>().VariationName = "Dusk";
            var target = panel.AddComponent<ThemeTarget>();
            ThemedScene.RestoreTheme(target, scene.Theme);
            ThemedScene.Bind(target, nameof(Theme.Colors), panel.AddComponent<Image>(), "color", scene.Option);
            // The theme goes into the same folder as the scene, so the loaded target can find it
            // there.
            assets.Save(scene.Theme, "Theme.json");
            SceneManager.SaveScene(stored, assets, "Scoped.scene");
            // Unloading before the load leaves no object of the first scene for the checks to pick
            // up by mistake.
            SceneManager.UnloadAll();

            var loaded = SceneManager.LoadScene(AssetFolder.Open(directory), "Scoped.scene");
            var roots = new List<SceneObject>();
            loaded.GetRootObjects(roots);
            using var player = new Player();
            // The image is checked after a tick because the loaded target has not been started by
            // hand.
            player.Tick();

            Assert.Equal("Dusk", roots[0].GetComponent<VariationScope>()!.VariationName);
            Assert.Equal(ScopedScene.DuskColor, roots[0].GetComponent<Image>()!.color);
            Assert.Contains("\"variationName\": \"Dusk\"", File.ReadAllText(Path.Join(directory, "Scoped.scene")), StringComparison.Ordinal);
        }
        finally
        {
            // Runs even when a check fails, and unloads the scene before its files are deleted.
            SceneManager.UnloadAll();
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void Its_field_view_saves_a_name_which_applies_at_once_under_the_scope_undo_name()
    {
        var scope = scene.Scope("Light");
        var image = scene.Card(scope.sceneObject);
        var view = new ChoosingScopeView(scope);

        view.Choose("Dusk");

        // The view no longer reports a changed value once the name is saved, and the image already
        // shows Dusk without a further step.
        Assert.Equal(("Dusk", false, ScopedScene.DuskColor), (scope.VariationName, view.ValueChanged, image.color));
        Assert.Equal("Skinvane: Change Variation Scope", view.Undo);
        Assert.Null(view.Create(scene.Theme));
    }

    /// <summary>
    /// Makes the protected undo name and Save reachable, so the test can choose a name without
    /// drawing the view.
    /// </summary>
    private sealed class ChoosingScopeView(VariationScope scope) : VariationScopeFieldView(UndoNames.ChangeVariationScope, scope)
    {
        public string Undo => UndoName;

        public void Choose(string name) => Save(name);
    }
}
