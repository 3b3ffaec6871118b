namespace Skinvane;

public partial class Theme
{
    /// <summary>Whether the value kind of that name is applied by theme targets; true for every name here.</summary>
    /// <remarks>A derived theme returns false for the kinds it disables.</remarks>
    public virtual bool IsActiveProperty(string name) => true;
}
