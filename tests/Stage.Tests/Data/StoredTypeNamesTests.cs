/*
 * Checks how type names in stored files are resolved when the assembly that defines them has not
 * been loaded yet. One test loads a scene and an asset whose types live in the plugin assembly;
 * the other asks StoredTypeNames.Find for names it must refuse with a null result and a problem
 * text.
 */
using Stage.Data;

namespace Stage.Tests.Data;

public sealed class StoredTypeNamesTests : SceneFixture
{
    private const string LateAssembly = "Stage.Tests.Plugin";

    [Fact]
    public void Types_of_a_dependency_not_loaded_yet_resolve_from_a_scene_and_an_asset_file()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("late.scene", "{\"objects\": [{\"components\": [{\"$type\": \"Stage.Tests.Plugin.LateScript\", \"value\": 7}]}]}");
        // Padding makes the guid 32 characters long, a 7 followed by 31 zeros.
        temp.Write("late.json", "{\"$type\": \"Stage.Tests.Plugin.LateAsset\", \"guid\": \"" + "7".PadRight(32, '0') + "\", \"caption\": \"late\"}");
        // Without this precondition the test could pass merely because something had loaded the
        // plugin earlier. The types are compared by full name further down for the same reason, as
        // using them in code would load the assembly.
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), a => a.GetName().Name == LateAssembly);

        var scene = SceneManager.LoadScene(temp.folder, "late.scene");
        var asset = temp.folder.Load<Asset>("late.json");

        Assert.Equal("Stage.Tests.Plugin.LateScript", scene.GetRootAt(0).GetComponentAt(1).GetType().FullName);
        Assert.Equal("Stage.Tests.Plugin.LateAsset", asset.GetType().FullName);
    }

    [Theory]
    [InlineData("Stage.Tests.Plugin.Missing")]
    [InlineData("Stage.Tests.Plugin.LateScript+Nothing")]
    [InlineData("System.Text.RegularExpressions.Regex")]
    [InlineData("Xunit.Sdk.NeverLoaded")]
    public void A_name_no_dependency_of_the_program_defines_is_still_refused(string name)
    {
        Assert.Null(StoredTypeNames.Find(name, typeof(Component), out var problem));
        Assert.Contains(name, problem);
    }
}
