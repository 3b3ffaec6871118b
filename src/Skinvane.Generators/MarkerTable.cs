using System.Collections.Generic;

namespace Skinvane.Generators;

/// <summary>An assembly's name, its marker rows and the names of the assemblies it references that can hold marked methods too.</summary>
internal sealed record MarkerTable(string Name, IReadOnlyList<string> References, IReadOnlyList<MarkedMethod> Rows);
