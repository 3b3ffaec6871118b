namespace Stage.UI;

/// <summary>Marks a widget method through which the window delivers pointer or keyboard input; persistent calls may not target it.</summary>
/// <remarks>A stored event that fed input back into a widget could loop forever; overrides of a marked method are marked too.</remarks>
[AttributeUsage(AttributeTargets.Method, Inherited = true)]
public sealed class InputEntryPointAttribute : Attribute
{
}
