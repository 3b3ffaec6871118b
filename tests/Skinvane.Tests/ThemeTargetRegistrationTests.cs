/*
 * Tests when the property registrations run: on an explicit StaticInit, on making a theme target,
 * and again for an assembly loaded later. The registry and the "registered" flag are static, so
 * tests first reset them through ForgetRegistration and Clear, and Dispose registers everything
 * again.
 */
using System.Reflection;
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

public sealed class ThemeTargetRegistrationTests : IDisposable
{
    private readonly ThemedScene scene = new();

    // Registrations are process-wide: leave them complete, as every other test expects.
    public void Dispose()
    {
        // Disarming comes before StaticInit, so that the registration run here is not made to
        // fail.
        FailingPropertiesRegistration.Armed = false;
        ForgetRegistration();
        ThemeTargetBase.StaticInit();
        scene.Dispose();
    }

    [Fact]
    public void A_failing_registration_surfaces_once_as_its_own_exception_and_theme_targets_work_afterwards()
    {
        ForgetRegistration();
        PropertyWrappers<Color>.Clear();
        FailingPropertiesRegistration.Armed = true;
        var failuresBefore = FailingPropertiesRegistration.Failures;

        var error = Assert.Throws<InvalidOperationException>(() => scene.AddTarget<ThemeTarget>());
        Assert.Equal("The registration failed.", error.Message);
        // The failed creation must not leave a half-made component on the object.
        Assert.Null(scene.Root.GetComponent<ThemeTarget>());

        ThemeTargetBase.StaticInit();
        var target = scene.AddTarget<ThemeTarget>();
        var image = scene.AddWidget<Image>();
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", scene.Option(scene.Theme.Colors, Color.red, Color.blue));
        target.Init();

        // One more failure in total: the later StaticInit and AddTarget did not fail again.
        Assert.Equal(failuresBefore + 1, FailingPropertiesRegistration.Failures);
        Assert.Equal(Color.red, image.color);
        Assert.True(PropertyWrappers<Color>.TryGetValue(typeof(Image), "color", out var accessor));
        Assert.IsType<GraphicColor>(accessor);
    }

    [Fact]
    public void StaticInit_runs_the_registrations_when_no_theme_target_was_made_yet()
    {
        ForgetRegistration();
        PropertyWrappers<Color>.Clear();

        ThemeTargetBase.StaticInit();

        Assert.True(PropertyWrappers<Color>.TryGetValue(typeof(Image), "color", out var accessor));
        Assert.IsType<GraphicColor>(accessor);
    }

    [Fact]
    public void Registrations_of_an_assembly_loaded_after_the_first_run_before_the_next_theme_target_once_and_in_scan_order()
    {
        ThemeTargetBase.StaticInit();
        // The test means something only while the plugin is not loaded yet, so this is checked
        // before loading it.
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), a => a.GetName().Name == "Skinvane.Tests.Plugin");

        var plugin = Assembly.Load("Skinvane.Tests.Plugin");
        scene.AddTarget<ThemeTarget>();
        // The second target would add repeated names to the list if the registrations ran again.
        scene.AddTarget<ThemeTarget>();

        var ran = (List<string>)plugin.GetType("Skinvane.Tests.Plugin.LateRegistrations")!.GetProperty("Ran")!.GetValue(null)!;
        Assert.Equal(["First", "Second", "Third"], ran);
    }

    /// <summary>
    /// Clears a private static flag by its name in a string; renaming that field makes GetField
    /// return null and this line throw.
    /// </summary>
    private static void ForgetRegistration() =>
        typeof(ThemeTargetRegistration).GetField("registered", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, false);
}
