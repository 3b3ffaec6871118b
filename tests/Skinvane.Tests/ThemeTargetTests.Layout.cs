/*
 * Pins the shape that stored ThemeTarget data relies on. Reflection walks the three levels of the
 * class from the base down and compares the serialized fields with a fixed list, so a renamed,
 * reordered or added field fails here. The other tests check how a target and its theme class name
 * each other, and that each public view exposes its own list.
 */
using System.Reflection;
using Stage;

namespace Skinvane.Tests;

public sealed partial class ThemeTargetTests
{
    [Fact]
    public void The_stored_fields_are_the_seven_binding_lists_with_their_kind_keys_then_the_theme()
    {
        var stored = new List<(string Name, string? Key)>();
        foreach (var type in new[] { typeof(ThemeTargetBase), typeof(ThemeTargetCustom<Theme>), typeof(ThemeTarget) })
        {
            // Keeps public fields unless marked NonSerialized, and other fields only when marked
            // SerializeField. DeclaredOnly stops inherited fields from being counted again at the
            // next level, and sorting by metadata token gives a fixed order, which GetFields alone
            // does not promise.
            var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => field.IsPublic ? !field.IsDefined(typeof(NonSerializedAttribute)) : field.IsDefined(typeof(SerializeFieldAttribute)))
                .OrderBy(field => field.MetadataToken);
            stored.AddRange(fields.Select(field => (field.Name, field.GetCustomAttribute<ThemePropertyAttribute>()?.ThemeProperty)));
        }

        string[] lists = ["colors", "colorMultipliers", "sprites", "textures", "fonts", "fontsGlyph", "fontSizes"];
        Assert.Equal([.. lists.Zip(KindOrder, (name, key) => (name, (string?)key)), ("theme", null)], stored);
        Assert.All(KindOrder, key => Assert.NotNull(typeof(Theme).GetProperty(key)));
    }

    [Fact]
    public void The_plain_theme_names_the_theme_target_which_accepts_plain_themes_from_the_menu_path()
    {
        Assert.Equal(typeof(ThemeTarget), new Theme().GetTargetType());
        Assert.Equal(typeof(Theme), scene.AddTarget<ThemeTarget>().ThemeType);
        Assert.Equal("UI/Skinvane/Theme Target", typeof(ThemeTarget).GetCustomAttribute<AddComponentMenuAttribute>()?.menuPath);
    }

    [Fact]
    public void The_list_views_show_the_stored_bindings_of_each_kind()
    {
        var target = scene.AddTarget<ThemeTarget>();
        var probe = scene.AddWidget<KindProbe>();
        var views = new[] { target.Colors, target.ColorMultipliers, target.Sprites, target.Textures, target.Fonts, target.FontsGlyph, target.FontSizes };

        var bindings = KindOrder.Select(kind => ThemedScene.Bind(target, kind, probe, kind, new OptionId(1))).ToArray();

        // Assert.Single returns the sole element of a view, so two swapped views fail as surely as
        // an empty one.
        Assert.Equal(bindings, views.Select(view => Assert.Single(view)));
    }
}
