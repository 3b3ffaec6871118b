namespace Skinvane.Generation;

/// <summary>One entry of a map from a theme's colour option names to roles, as components store it.</summary>
[Serializable]
public sealed class OptionRole
{
    /// <summary>The colour option's name.</summary>
    public string Option = string.Empty;

    /// <summary>The role that fills it.</summary>
    public ColorRole Role;
}
