using System.Collections.ObjectModel;

namespace Skinvane;

/// <summary>A fixed list of value kinds, as <see cref="ThemeKind.Append"/> makes them; the switch walks its array directly.</summary>
internal sealed class ThemeKindList : ReadOnlyCollection<ThemeKind>
{
    public ThemeKindList(ThemeKind[] kinds)
        : base(kinds)
    {
        Items = kinds;
    }

    /// <summary>The kinds in order; never changed after construction.</summary>
    public new ThemeKind[] Items { get; }
}
