/*
 * Checks that what the theme inspection reports agrees with what the running demo does. One test
 * switches through all looks and compares each inspected binding with its widget; the other
 * compares the report for a single button with the theme's own tables. Both tick a player once
 * before they inspect.
 */
using Demo.Tests.Support;
using Skinvane.Inspection;
using Stage;
using Stage.Inspection;

namespace Demo.Tests.Program;

public sealed class DemoInspectionTests : IDisposable
{
    private static readonly Rect Screen = new(0, 0, 1024, 768);

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void For_every_widget_of_the_demo_the_inspected_bindings_are_what_each_switch_writes_and_skips()
    {
        var assets = DemoAssets.Open();
        var theme = DemoAssets.LoadTheme(assets);
        var scene = DemoAssets.LoadScene(assets);
        using var player = new Player();
        player.Tick();
        var objects = DemoAssets.AllObjects(scene);
        // Collects, for each binding that a switch does not write, the value its widget had in
        // each look.
        var skippedValues = new Dictionary<Skinvane.Target, List<object?>>();

        foreach (var look in theme.Variations)
        {
            theme.SetActiveVariation(look.Name);
            player.Run(DemoRun.SettledFrames);
            // The list is built at once, so it describes this look after its transitions have
            // settled.
            var inspected = objects.SelectMany(ThemeBindings.Of).ToList();

            // Equal counts show that walking the scene's objects finds as many bindings as the
            // registered targets hold.
            Assert.Equal(ThemeBindings.Targets().Sum(CountBindings), inspected.Count);
            foreach (var binding in inspected)
            {
                Assert.Equal(look, binding.ActiveValue!.Variation);
                if (binding.State == BindingState.Writes)
                    Assert.True(binding.ShowsActiveValue, $"{ScenePath.Of(binding.Binding.Component!.sceneObject)}.{binding.Binding.Property} does not show {look.Name}'s {binding.Option!.Name}.");
                else
                    (skippedValues.TryGetValue(binding.Binding, out var seen) ? seen : skippedValues[binding.Binding] = []).Add(binding.WidgetValue);
            }
        }

        // Without this check the next one would pass on an empty dictionary.
        Assert.NotEmpty(skippedValues);
        // A skipped binding must hold one and the same value in all looks; two distinct values
        // would mean that a switch wrote it after all.
        Assert.All(skippedValues.Values, values => Assert.Single(values.Distinct()));
    }

    [Fact]
    public void The_dark_buttons_face_colour_is_listed_with_its_option_and_its_value_in_every_look()
    {
        var assets = DemoAssets.Open();
        var theme = DemoAssets.LoadTheme(assets);
        var scene = DemoAssets.LoadScene(assets);
        using var player = new Player();
        player.Tick();

        var report = new ThemeInspector(assets).Inspect(DemoAssets.Find(scene, "DarkButton"), Screen);

        var face = report.Bindings.First(b => b.Kind == "Colors" && b.Property == "color");
        Assert.Equal(theme.Variations.Select(v => v.Name), face.Values.Select(v => v.Look));
        Assert.Equal(
            theme.Variations.Select(v => ColorText.Format(theme.Colors.Get(v.Id, face.Option))),
            face.Values.Select(v => v.Text));
        Assert.True(face.Writes);
    }

    /// <summary>
    /// Bindings whose component has been destroyed are left out, since walking the live objects
    /// cannot reach them.
    /// </summary>
    private static int CountBindings(Skinvane.ThemeTargetBase target) =>
        target.Kinds.Sum(kind => kind.BindingsOf(target)!.Count(binding => EngineObject.IsAlive(binding.Component)));
}
