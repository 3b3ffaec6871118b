/*
 * Checks that the theme, its target and the kind descriptors agree on the value kinds and their
 * order. KindAgreement does the broad comparison, and the remaining tests pin names, ownership and
 * refusals. The shared ThemedScene supplies theme and targets and is disposed after each test.
 */
using Stage;

namespace Skinvane.Tests;

public sealed class ThemeKindTests : IDisposable
{
    private readonly ThemedScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void The_plain_theme_its_target_and_the_built_in_descriptors_agree_on_every_kind_in_order()
    {
        KindAgreement.AssertAgree(new Theme(), scene.AddTarget<ThemeTarget>());
        Assert.Equal(
            ["Colors", "ColorMultipliers", "Sprites", "Textures", "Fonts", "FontsGlyph", "FontSizes"],
            Theme.BuiltInKinds.Select(kind => kind.Name));
    }

    [Fact]
    public void Copy_delete_and_cache_clearing_reach_every_built_in_kind()
    {
        KindAgreement.AssertOperationsReachEveryKind(scene.Theme);
    }

    [Fact]
    public void Only_colours_and_the_platform_object_kinds_are_ownable()
    {
        // Five of the seven kinds are ownable, listed in declaration order. Colour multipliers and
        // font sizes are left out.
        Assert.Equal(
            [typeof(Color), typeof(Sprite), typeof(Texture), typeof(Font), typeof(FontAsset)],
            Theme.BuiltInKinds.Where(kind => kind.Ownable).Select(kind => kind.ValueType));
    }

    [Fact]
    public void A_kind_looked_at_through_another_theme_or_target_type_has_no_facade_and_no_bindings()
    {
        // Both lambdas would return something for a fitting theme or target, so the nulls below
        // show that a type mismatch is answered before they are used, without a cast error.
        var kind = new ThemeKind<SubTheme, SubThemeTarget, float>("Shades", _ => new ValuesTable<float>(), _ => [], 0f, "Change Shade", ownable: false);

        Assert.Null(kind.FacadeOf(new Theme()));
        Assert.Null(kind.BindingsOf(scene.AddTarget<ThemeTarget>()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_kind_without_a_name_is_refused(string? name)
    {
        // ThrowsAny also accepts derived exceptions, so null and the empty name may be refused
        // with different argument errors.
        Assert.ThrowsAny<ArgumentException>(() =>
            new ThemeKind<Theme, ThemeTarget, float>(name!, _ => new ValuesTable<float>(), _ => [], 0f, "Change", ownable: false));
    }
}
