namespace Skinvane.Benchmarks;

/// <summary>The sort of binding a kinds benchmark switches.</summary>
public enum BindingKind
{
    /// <summary>Image sprites through the registered accessor.</summary>
    Sprites,

    /// <summary>Text font sizes through the registered accessor, rounded to integers.</summary>
    FontSizes,

    /// <summary>A colour field served by a reflection accessor.</summary>
    ReflectedColors,

    /// <summary>A font-size property served by a reflection accessor.</summary>
    ReflectedFontSizes,
}
