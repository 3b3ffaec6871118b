using System.Collections;
using System.Collections.Concurrent;

namespace Stage.Data;

/// <summary>Whether two values would be stored alike: scalars by value, references by identity, lists and records element by element and field by field.</summary>
internal static class StoredEquality
{
    private static readonly ConcurrentDictionary<Type, bool> equatableByType = new();

    public static bool Equal(object? left, object? right, Type type)
    {
        if (left is null || right is null)
            return left is null && right is null;
        return StoredLayout.KindOf(type) switch
        {
            StoredKind.Reference => ReferenceEquals(left, right),
            StoredKind.List or StoredKind.Array => SequencesEqual((IList)left, (IList)right, StoredLayout.ElementOf(type)),
            StoredKind.Record when IsEquatableValue(type) => left.Equals(right),
            StoredKind.Record => RecordsEqual(left, right),
            _ => left.Equals(right),
        };
    }

    // A struct that declares its own equality (colours, identifiers, vectors) is compared by it, without boxing each field.
    private static bool IsEquatableValue(Type type) =>
        equatableByType.GetOrAdd(type, t => t.IsValueType && StoredTypes.Kept(t).GetInterfaces().Any(i => IsEquatableOf(i, t)));

    // Matched by shape rather than by a made generic type, which an ahead-of-time compiled program may not have.
    private static bool IsEquatableOf(Type contract, Type type) =>
        contract.IsConstructedGenericType && contract.GetGenericTypeDefinition() == typeof(IEquatable<>) && contract.GenericTypeArguments[0] == type;

    private static bool SequencesEqual(IList left, IList right, Type elementType)
    {
        if (left.Count != right.Count)
            return false;
        for (var i = 0; i < left.Count; i++)
        {
            if (!Equal(left[i], right[i], elementType))
                return false;
        }
        return true;
    }

    // A record's runtime type decides its fields, as it does when the record is written.
    private static bool RecordsEqual(object left, object right)
    {
        if (left.GetType() != right.GetType())
            return false;
        foreach (var field in StoredLayout.FieldsOf(left.GetType()))
        {
            if (!Equal(field.info.GetValue(left), field.info.GetValue(right), field.type))
                return false;
        }
        return true;
    }
}
