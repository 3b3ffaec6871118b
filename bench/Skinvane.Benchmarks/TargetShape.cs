namespace Skinvane.Benchmarks;

/// <summary>How a shape benchmark spreads its bindings over theme targets.</summary>
public enum TargetShape
{
    /// <summary>One theme target on the root holds every binding.</summary>
    OneTarget,

    /// <summary>Every widget has a theme target of its own holding its one binding, as screens are built.</summary>
    TargetPerWidget,
}
