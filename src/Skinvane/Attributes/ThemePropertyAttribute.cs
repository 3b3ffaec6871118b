namespace Skinvane;

/// <summary>Names the theme facade property whose values a binding list of a theme target takes.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false, Inherited = true)]
public class ThemePropertyAttribute : Attribute
{
    /// <summary>Marks a binding list with the name of its theme facade property, such as "Colors".</summary>
    public ThemePropertyAttribute(string themeProperty)
    {
        ThemeProperty = themeProperty;
    }

    /// <summary>The name of the theme facade property.</summary>
    public string ThemeProperty { get; }
}
