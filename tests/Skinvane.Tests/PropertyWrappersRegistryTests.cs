/*
 * Checks that the built-in accessors can be found by value kind, widget type and property name
 * once PropertyWrappersRegistry.AddWrappers has run. The registries are static and generic, one
 * per value kind, so what is registered outlives a single test. The theory takes its rows from
 * Registered and reaches the right registry through Lookup.
 */
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

public class PropertyWrappersRegistryTests
{
    /// <summary>
    /// xUnit runs this before each test and each theory row, so AddWrappers has to tolerate being
    /// called many times in one process.
    /// </summary>
    public PropertyWrappersRegistryTests() => PropertyWrappersRegistry.AddWrappers();

    /// <summary>
    /// Each row holds the value kind, the widget type, the property name and the accessor expected.
    /// No single part is enough as a key: "font" is a Font on Text but a FontAsset on GlyphText,
    /// and "caretColor" occurs on two input fields.
    /// </summary>
    public static TheoryData<Type, Type, string, Type> Registered() => new()
    {
        { typeof(Color), typeof(Graphic), "color", typeof(GraphicColor) },
        { typeof(Sprite), typeof(Image), "sprite", typeof(ImageSprite) },
        { typeof(Texture), typeof(RawImage), "texture", typeof(RawImageTexture) },
        { typeof(Font), typeof(Text), "font", typeof(TextFont) },
        { typeof(Color), typeof(Shadow), "effectColor", typeof(ShadowEffectColor) },
        { typeof(FontSizeValue), typeof(Text), "fontSize", typeof(TextFontSize) },
        { typeof(Color), typeof(Selectable), "normalColor", typeof(SelectableNormalColor) },
        { typeof(Color), typeof(Selectable), "highlightedColor", typeof(SelectableHighlightedColor) },
        { typeof(Color), typeof(Selectable), "pressedColor", typeof(SelectablePressedColor) },
        { typeof(Color), typeof(Selectable), "selectedColor", typeof(SelectableSelectedColor) },
        { typeof(Color), typeof(Selectable), "disabledColor", typeof(SelectableDisabledColor) },
        { typeof(Sprite), typeof(Selectable), "highlightedSprite", typeof(SelectableHighlightedSprite) },
        { typeof(Sprite), typeof(Selectable), "pressedSprite", typeof(SelectablePressedSprite) },
        { typeof(Sprite), typeof(Selectable), "selectedSprite", typeof(SelectableSelectedSprite) },
        { typeof(Sprite), typeof(Selectable), "disabledSprite", typeof(SelectableDisabledSprite) },
        { typeof(ColorMultiplierValue), typeof(Selectable), "colorMultiplier", typeof(SelectableColorMultiplier) },
        { typeof(Color), typeof(InputField), "caretColor", typeof(InputFieldCaretColor) },
        { typeof(Color), typeof(InputField), "selectionColor", typeof(InputFieldSelectionColor) },
        { typeof(FontSizeValue), typeof(GlyphText), "fontSize", typeof(GlyphTextFontSize) },
        { typeof(FontAsset), typeof(GlyphText), "font", typeof(GlyphTextFont) },
        { typeof(Color), typeof(GlyphInputField), "caretColor", typeof(GlyphInputFieldCaretColor) },
        { typeof(Color), typeof(GlyphInputField), "selectionColor", typeof(GlyphInputFieldSelectionColor) },
        { typeof(FontAsset), typeof(GlyphInputField), "fontAsset", typeof(GlyphInputFieldFontAsset) },
    };

    [Theory]
    [MemberData(nameof(Registered))]
    public void Every_built_in_accessor_is_registered_under_its_kind_widget_type_and_name(Type kind, Type widget, string name, Type accessor)
    {
        // The kind is known only at run time, so Lookup is closed over it by reflection. NonPublic
        // is needed because the method is private, and the receiver is null because it is static.
        var found = typeof(PropertyWrappersRegistryTests).GetMethod(nameof(Lookup), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .MakeGenericMethod(kind)
            .Invoke(null, [widget, name]);

        // IsType wants the exact class and fails on null, so a missing accessor and one registered
        // under the wrong key both show up here.
        Assert.IsType(accessor, found);
    }

    [Fact]
    public void The_three_ignore_entries_are_registered_for_their_exact_types()
    {
        Assert.True(PropertyWrappers<Sprite>.Ignore(typeof(Image), "overrideSprite"));
        Assert.True(PropertyWrappers<Texture>.Ignore(typeof(Graphic), "mainTexture"));
        Assert.True(PropertyWrappers<FontAsset>.Ignore(typeof(GlyphSubMesh), "fontAsset"));
        // No accessor answers to "mainTexture" on RawImage; the one registered for it goes by
        // "texture".
        Assert.False(PropertyWrappers<Texture>.Has(typeof(RawImage), "mainTexture"));
    }

    /// <summary>
    /// Turns the out parameter into a return value, with null for not found, so that the result
    /// comes straight back from Invoke.
    /// </summary>
    private static object? Lookup<TValue>(Type widget, string name) =>
        PropertyWrappers<TValue>.TryGetValue(widget, name, out var found) ? found : null;
}
