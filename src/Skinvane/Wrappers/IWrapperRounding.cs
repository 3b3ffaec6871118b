namespace Skinvane.Wrappers;

/// <summary>Offered by accessors whose widget stores a coarser value than the kind carries, such as whole font sizes.</summary>
/// <remarks>Animated switches round each step with it, so that a step the widget cannot show is not written.</remarks>
public interface IWrapperRounding<TValue>
{
    /// <summary>The value as the widget would store it.</summary>
    TValue Round(TValue value);
}
