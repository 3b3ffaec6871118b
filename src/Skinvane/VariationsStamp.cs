namespace Skinvane;

/// <summary>A mark of a theme's variation list at one moment: the list itself and the count of its changes.</summary>
internal readonly struct VariationsStamp
{
    private readonly List<Variation>? list;
    private readonly int version;

    /// <summary>Marks <paramref name="list"/> after <paramref name="version"/> changes.</summary>
    public VariationsStamp(List<Variation> list, int version)
    {
        this.list = list;
        this.version = version;
    }

    /// <summary>Whether the mark was taken of this very list after the same number of changes; an empty mark matches nothing.</summary>
    public bool Matches(List<Variation>? current, int currentVersion) =>
        list is not null && ReferenceEquals(list, current) && version == currentVersion;
}
