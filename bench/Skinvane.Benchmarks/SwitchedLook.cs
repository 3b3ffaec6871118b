namespace Skinvane.Benchmarks;

/// <summary>The look a switch benchmark switches to: a plain one, or one derived from it that reads all its values through its base.</summary>
public enum SwitchedLook
{
    /// <summary>A look with values of its own.</summary>
    Plain,

    /// <summary>A look that sets nothing and inherits every value.</summary>
    Derived,
}
