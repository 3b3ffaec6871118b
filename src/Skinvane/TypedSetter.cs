using Stage;

namespace Skinvane;

/// <summary>Writes a member on a component of the type that declares it, without reflection; false for a component of another type.</summary>
public delegate bool TypedSetter<in TValue>(Component component, TValue? value);
