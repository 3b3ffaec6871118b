using Stage;

namespace Skinvane;

/// <summary>An entry of an ordered list with an identifier and a name, equal to another entry with the same identifier and name.</summary>
/// <remarks>Entries are handed out by reference, so renaming a returned entry renames the stored one.</remarks>
public class Named<TId> : IEquatable<Named<TId>>
    where TId : struct, IEquatable<TId>
{
    [SerializeField]
    private TId id;

    [SerializeField]
    private string name;

    /// <summary>Creates an entry.</summary>
    public Named(TId id, string name)
    {
        this.id = id;
        this.name = name;
    }

    /// <summary>The entry's identifier.</summary>
    public TId Id => id;

    /// <summary>The entry's name; it may be null, empty or shared with other entries.</summary>
    public string Name
    {
        get => name;
        set => name = value;
    }

    /// <summary>True when both sides are null, or both are present and equal by identifier and ordinal name.</summary>
    public static bool operator ==(Named<TId>? left, Named<TId>? right)
    {
        if (left is null || right is null)
            return left is null && right is null;
        return left.Equals(right);
    }

    /// <summary>Negation of <c>==</c>.</summary>
    public static bool operator !=(Named<TId>? left, Named<TId>? right) => !(left == right);

    /// <summary>Whether <paramref name="other"/> is present and has the same identifier and the ordinally same name.</summary>
    public bool Equals(Named<TId>? other) =>
        other is not null && id.Equals(other.id) && string.Equals(name, other.name, StringComparison.Ordinal);

    /// <summary>True only for an equal entry with the same identifier type.</summary>
    public override bool Equals(object? obj) => obj is Named<TId> other && Equals(other);

    /// <summary>A combination of the identifier's and the name's hashes.</summary>
    public override int GetHashCode() => HashCode.Combine(id, name is null ? 0 : StringComparer.Ordinal.GetHashCode(name));
}
