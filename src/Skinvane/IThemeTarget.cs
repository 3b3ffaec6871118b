namespace Skinvane;

/// <summary>Anything that can write its theme's active variation into its widgets again.</summary>
public interface IThemeTarget
{
    /// <summary>Applies the theme's active variation again.</summary>
    void Refresh();
}
