using System.Collections.Generic;

namespace Skinvane.Generators;

/// <summary>One row of the marker table: a static method the run-time scan would list, and how generated code reaches it.</summary>
/// <param name="DeclaringType">The fully qualified name of the class that declares it.</param>
/// <param name="Name">The method's name.</param>
/// <param name="Parameters">The fully qualified parameter types; none or two.</param>
/// <param name="Markers">The attribute classes on the method; null when one of them cannot be named, so that reflection reads them.</param>
/// <param name="IsDirect">Whether generated code can call it; otherwise it is found by name on its class.</param>
/// <param name="Overload">Its place among the class's static methods of that name, for finding it by name.</param>
internal sealed record MarkedMethod(string DeclaringType, string Name, IReadOnlyList<string> Parameters, IReadOnlyList<string>? Markers, bool IsDirect, int Overload);
