namespace Skinvane;

public partial class Theme
{
    /// <summary>The theme target component type that applies this kind of theme.</summary>
    /// <remarks>A theme subclass that adds value kinds answers its own target type.</remarks>
    public virtual Type GetTargetType() => typeof(ThemeTarget);
}
