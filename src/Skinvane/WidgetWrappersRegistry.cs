using Skinvane.Wrappers;
using Stage;

namespace Skinvane;

/// <summary>The registration of the accessors of the slider, scrollbar, scroll view and dropdown, beside the toolkit's built-in ones.</summary>
public static class WidgetWrappersRegistry
{
    /// <summary>Registers the widgets' accessors, in a fixed order; run through its marker, once per process.</summary>
    /// <remarks>You should not need to call this: the theme target runs every registration method before its first use.</remarks>
    [PropertiesRegistry]
    [Keep]
    public static void AddWidgetWrappers()
    {
        PropertyWrappers<Color>.Add(new SliderTrackColor());
        PropertyWrappers<Sprite>.Add(new SliderTrackSprite());
        PropertyWrappers<Color>.Add(new SliderFillColor());
        PropertyWrappers<Sprite>.Add(new SliderFillSprite());
        PropertyWrappers<Color>.Add(new SliderHandleColor());
        PropertyWrappers<Sprite>.Add(new SliderHandleSprite());
        PropertyWrappers<Color>.Add(new ScrollbarTrackColor());
        PropertyWrappers<Sprite>.Add(new ScrollbarTrackSprite());
        PropertyWrappers<Color>.Add(new ScrollbarHandleColor());
        PropertyWrappers<Sprite>.Add(new ScrollbarHandleSprite());
        PropertyWrappers<Color>.Add(new ScrollViewBackgroundColor());
        PropertyWrappers<Sprite>.Add(new ScrollViewBackgroundSprite());
        PropertyWrappers<Color>.Add(new DropdownArrowColor());
        PropertyWrappers<Sprite>.Add(new DropdownArrowSprite());
        PropertyWrappers<Color>.Add(new DropdownListColor());
        PropertyWrappers<Sprite>.Add(new DropdownListSprite());
        PropertyWrappers<Color>.Add(new DropdownItemHighlightColor());
    }
}
