namespace Skinvane;

/// <summary>A component that drives widget properties itself and takes their bindings away from the theme.</summary>
public interface ITargetOwner
{
    /// <summary>Records this component as the owner of the bindings of the properties it drives.</summary>
    /// <remarks>Implementations normally call <see cref="Utilities.SetTargetOwner{TComponent}(Type, TComponent, string, Stage.Component)"/>.</remarks>
    void SetTargetOwner();
}
