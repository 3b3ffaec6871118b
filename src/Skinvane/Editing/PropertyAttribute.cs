namespace Skinvane;

/// <summary>The former name of <see cref="PropertyGroupAttribute"/>, kept so that older code still compiles.</summary>
[Obsolete("Renamed to the [PropertyGroup].")]
[AttributeUsage(AttributeTargets.Property, AllowMultiple = false)]
public class PropertyAttribute : PropertyGroupAttribute
{
    /// <summary>Marks a facade property with its field view class and undo name.</summary>
    public PropertyAttribute([System.Diagnostics.CodeAnalysis.DynamicallyAccessedMembers(System.Diagnostics.CodeAnalysis.DynamicallyAccessedMemberTypes.PublicConstructors)] Type? fieldView, string undoName)
        : base(fieldView, undoName)
    {
    }
}
