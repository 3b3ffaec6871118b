using Stage;

namespace Skinvane.Wrappers;

/// <summary>An accessor that can tell whether the member it serves still holds the value kind's type on a component.</summary>
public interface IWrapperValidation
{
    /// <summary>True when the served member on the given component still has the value kind's type.</summary>
    Func<Component, bool> IsValidType { get; }
}
