using Stage;
using Stage.Frames;
using Stage.UI;

namespace Skinvane.Inspection;

/// <summary>How each graphic would be drawn with a look of its theme on screen: its colour, its selectable's tint and an image's sprite as the bindings that write them give them in that look.</summary>
/// <remarks>What no writing binding drives stays as it is drawn now; a selectable's tint is taken settled, in its current state.</remarks>
internal sealed class LookColors(string look) : IDrawnLook
{
    private readonly Dictionary<SceneObject, IReadOnlyList<InspectedBinding>> bindings = [];
    private readonly List<Selectable> selectables = [];

    /// <inheritdoc/>
    public Color Drawn(Graphic graphic) => DrawnTint.Of(graphic, Bound(graphic, "color", graphic.color), TintOf(graphic));

    /// <inheritdoc/>
    /// <remarks>A sprite a selectable swaps in for its state stays; otherwise the image's sprite binding decides.</remarks>
    public Sprite? SpriteOf(Image image) =>
        EngineObject.IsAlive(image.overrideSprite) ? image.overrideSprite : Bound<Sprite?>(image, "sprite", image.sprite) is { } sprite && EngineObject.IsAlive(sprite) ? sprite : null;

    /// <summary>The pixel size <paramref name="text"/> would be set in; a plain text's whole pixels, as its accessor rounds them.</summary>
    public float PixelSizeOf(TextGraphic text)
    {
        var size = Bound(text, "fontSize", new FontSizeValue(text.GetPixelSize())).Value;
        return text is Text ? MathF.Round(size) : size;
    }

    /// <summary>The font or font asset <paramref name="text"/> would be set in; a glyph field's font asset, bound on the field, sets its text's.</summary>
    public Asset? FontOf(TextGraphic text) => text switch
    {
        GlyphText glyph when OwningField(glyph) is { } field => Bound<FontAsset?>(field, "fontAsset", glyph.font),
        GlyphText glyph => Bound<FontAsset?>(glyph, "font", glyph.font),
        Text plain => Bound<Font?>(plain, "font", plain.font),
        _ => null,
    };

    private GlyphInputField? OwningField(GlyphText glyph)
    {
        var fields = new List<GlyphInputField>();
        glyph.sceneObject.GetComponentsInParent(includeInactive: false, fields);
        return fields.FirstOrDefault(field => field.textComponent == glyph);
    }

    private Color TintOf(Graphic graphic)
    {
        if (TintingSelectable(graphic) is not { transition: Transition.ColorTint } selectable)
            return graphic.GetCanvasTint();
        var block = selectable.colors;
        var state = selectable.currentSelectionState;
        return Bound(selectable, StateProperty(state), block.GetStateColor(state)) * Bound(selectable, "colorMultiplier", new ColorMultiplierValue(block.colorMultiplier)).Value;
    }

    private T Bound<T>(Component component, string property, T current)
    {
        if (!bindings.TryGetValue(component.sceneObject, out var found))
            bindings[component.sceneObject] = found = ThemeBindings.Of(component.sceneObject);
        foreach (var binding in found)
        {
            if (binding.Binding.Component == component && binding.Binding.Property == property && binding.State == BindingState.Writes
                && binding.Values.FirstOrDefault(value => value.Variation.Name == look)?.Value is T value)
                return value;
        }
        return current;
    }

    // The selectable that tints a graphic sits on it or above it, and names it as its target graphic.
    private Selectable? TintingSelectable(Graphic graphic)
    {
        graphic.sceneObject.GetComponentsInParent(includeInactive: false, selectables);
        return selectables.FirstOrDefault(selectable => selectable.targetGraphic == graphic);
    }

    // The properties bindings store for a selectable's state colours, as its accessors name them.
    private static string StateProperty(SelectionState state) => state switch
    {
        SelectionState.Highlighted => "highlightedColor",
        SelectionState.Pressed => "pressedColor",
        SelectionState.Selected => "selectedColor",
        SelectionState.Disabled => "disabledColor",
        _ => "normalColor",
    };
}
