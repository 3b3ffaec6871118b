using System.Diagnostics.CodeAnalysis;
using Skinvane.Wrappers;
using Stage;

namespace Skinvane;

/// <summary>The process-wide accessor registry of one value kind: registered accessors first, then reflection accessors made on demand.</summary>
/// <remarks>Every operation forwards to the one <see cref="TypesInfo"/> of the kind; main thread only.</remarks>
public static partial class PropertyWrappers<TValue>
{
    [DomainReloadExclude]
    private static readonly TypesInfo Types = new();

    /// <inheritdoc cref="TypesInfo.Ignore"/>
    public static bool Ignore(Type type, string property) => Types.Ignore(type, property);

    /// <inheritdoc cref="TypesInfo.AddIgnore"/>
    public static void AddIgnore(Type type, string property) => Types.AddIgnore(type, property);

    /// <inheritdoc cref="TypesInfo.TryGetValue(Target, out IWrapper{TValue})"/>
    public static bool TryGetValue(Target target, [MaybeNullWhen(false)] out IWrapper<TValue> value) => Types.TryGetValue(target, out value);

    /// <inheritdoc cref="TypesInfo.TryGetValue(Type, string, out IWrapper{TValue})"/>
    public static bool TryGetValue(Type type, string property, [MaybeNullWhen(false)] out IWrapper<TValue> value) =>
        Types.TryGetValue(type, property, out value);

    /// <inheritdoc cref="TypesInfo.Get"/>
    public static IWrapper<TValue>? Get(Target target) => Types.Get(target);

    /// <summary>The kind's one registry, for a pass that reaches it once instead of once per binding.</summary>
    internal static TypesInfo Registry => Types;

    /// <inheritdoc cref="TypesInfo.Has"/>
    public static bool Has(Type type, string property) => Types.Has(type, property);

    /// <inheritdoc cref="TypesInfo.Add"/>
    public static void Add(IWrapper<TValue> property) => Types.Add(property);

    /// <inheritdoc cref="TypesInfo.Find"/>
    public static void Find(Component component, TargetsWrapper targets) => Types.Find(component, targets);

    /// <inheritdoc cref="TypesInfo.Clear"/>
    public static void Clear() => Types.Clear();
}
