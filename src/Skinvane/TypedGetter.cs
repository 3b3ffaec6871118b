using Stage;

namespace Skinvane;

/// <summary>Reads a member on a component of the type that declares it, without reflection; false for a component of another type.</summary>
public delegate bool TypedGetter<TValue>(Component component, out TValue? value);
