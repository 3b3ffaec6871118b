using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Skinvane.Inspection;
using Stage;

namespace Skinvane.Wrappers;

/// <summary>An accessor for a public field or property of a component type, found and used by reflection.</summary>
/// <remarks>Creating one records its declaring type and member name in <see cref="ReflectionWrappersRegistry"/>.</remarks>
public class Wrapper<TValue> : IWrapper<TValue>, IWrapperValidation, IPassWriter<TValue>
{
    private const DynamicallyAccessedMemberTypes BindableMembers = DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicProperties;

    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    private readonly Getter get;
    private readonly Setter set;

    // Functions generated code registered for the member, called directly so that a read or write is one call; null without them.
    private readonly TypedGetter<TValue>? typedGet;
    private readonly TypedSetter<TValue>? typedSet;

    // The member's declared type is exactly the kind's and fixed, so the type test cannot fail and the pass need not call it.
    private readonly bool typeAlwaysHolds;

    /// <summary>Reads the member on a component.</summary>
    public delegate TValue? Getter(Component component);

    /// <summary>Writes the member on a component.</summary>
    public delegate void Setter(Component component, TValue? value);

    /// <summary>Creates an accessor for a field.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="field"/> is null.</exception>
    public Wrapper(FieldInfo field)
    {
        ArgumentNullException.ThrowIfNull(field);
        Type = field.DeclaringType!;
        Name = field.Name;
        ReflectionWrappersRegistry.Add(Type, Name);
        IsValidType = MemberValue.IsExactly<TValue>(field.FieldType, field.GetValue);
        typeAlwaysHolds = MemberValue.AlwaysExactly<TValue>(field.FieldType);
        get = CompiledMember.Getter<TValue>(field, component => MemberValue.Convert<TValue>(field.GetValue(component), field), out typedGet);
        set = CompiledMember.Setter<TValue>(field, (component, value) => field.SetValue(component, value), out typedSet);
    }

    /// <summary>Creates an accessor for a property, read and written through its getter and setter without index arguments.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="property"/> is null.</exception>
    public Wrapper(PropertyInfo property)
    {
        ArgumentNullException.ThrowIfNull(property);
        Type = property.DeclaringType!;
        Name = property.Name;
        ReflectionWrappersRegistry.Add(Type, Name);
        IsValidType = MemberValue.IsExactly<TValue>(property.PropertyType, component => Read(property, component));
        typeAlwaysHolds = MemberValue.AlwaysExactly<TValue>(property.PropertyType);
        get = CompiledMember.Getter<TValue>(property, component => MemberValue.Convert<TValue>(Read(property, component), property), out typedGet);
        set = CompiledMember.Setter<TValue>(property, (component, value) => property.SetValue(component, value, BindingFlags.DoNotWrapExceptions, null, null, null), out typedSet);
    }

    /// <summary>The type that declares the member, possibly a base of the component type it was looked up on.</summary>
    public Type Type { get; protected set; }

    /// <summary>The member's name.</summary>
    public string Name { get; protected set; }

    /// <summary>Whether the member's current value on a component is exactly of type <typeparamref name="TValue"/>; a reference member holding nothing answers by its declared type.</summary>
    public Func<Component, bool> IsValidType { get; private set; }

    /// <summary>Builds an accessor for the public field, else the public property, named exactly <paramref name="property"/> on <paramref name="type"/>; null when there is none.</summary>
    /// <remarks>Inherited public instance members count, static ones only when <paramref name="type"/> declares them. The member's type is not checked.</remarks>
    /// <exception cref="ArgumentNullException"><paramref name="type"/> is null.</exception>
    public static Wrapper<TValue>? Create([DynamicallyAccessedMembers(BindableMembers)] Type type, string property)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (string.IsNullOrEmpty(property))
            return null;
        var field = type.GetField(property, PublicMembers);
        if (field is not null)
            return new Wrapper<TValue>(field);
        var found = FindProperty(type, property);
        return found is null ? null : new Wrapper<TValue>(found);
    }

    /// <summary>The member's current value on <paramref name="component"/>.</summary>
    /// <exception cref="InvalidCastException">The value is not a <typeparamref name="TValue"/>.</exception>
    public TValue? Get(Component component) => typedGet is not null && typedGet(component, out var value) ? value : get(component);

    /// <summary>Reads the member and writes <paramref name="value"/> only when <paramref name="comparer"/> finds them different; true when it wrote.</summary>
    public bool Set(Component component, TValue? value, IEqualityComparer<TValue> comparer)
    {
        if (comparer.Equals(Get(component), value))
            return false;
        if (typedSet is null || !typedSet(component, value))
            set(component, value);
        return true;
    }

    /// <summary>True for every component.</summary>
    public bool Active(Component component) => true;

    // The member's functions take any component: one of another type goes to reflection, which fails as it would anyway.
    bool IPassWriter<TValue>.Serves(Component component) => true;

    BindingState IPassWriter<TValue>.Write(Component component, ref VariationValues<TValue> variation, OptionId optionId, IEqualityComparer<TValue> comparer)
    {
        if (!variation.HasOption(optionId))
            return BindingState.OptionDeleted;
        if (!typeAlwaysHolds && !IsValidType(component))
            return BindingState.TypeChanged;
        Set(component, variation.Get(optionId), comparer);
        return BindingState.Writes;
    }

    BindingState IPassWriter<TValue>.WriteStep(Component component, ref VariationValues<TValue> variation, OptionId optionId, in TValue step, IEqualityComparer<TValue> comparer)
    {
        if (!variation.HasOption(optionId))
            return BindingState.OptionDeleted;
        if (!typeAlwaysHolds && !IsValidType(component))
            return BindingState.TypeChanged;
        Set(component, this is IWrapperRounding<TValue> rounding ? rounding.Round(step) : step, comparer);
        return BindingState.Writes;
    }

    /// <summary>True for every component unless overridden.</summary>
    public virtual bool ShouldAttachValue(Component component) => true;

    // The member's own exception reaches the caller as itself, as it does through the compiled path.
    private static object? Read(PropertyInfo property, object? component) =>
        property.GetValue(component, BindingFlags.DoNotWrapExceptions, null, null, null);

    // Indexers share a name and cannot be read without index arguments, and a hidden property must not make the search ambiguous.
    private static PropertyInfo? FindProperty([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties)] Type type, string property)
    {
        foreach (var candidate in type.GetProperties(PublicMembers))
        {
            if (candidate.Name == property && candidate.GetIndexParameters().Length == 0)
                return candidate;
        }

        return null;
    }
}
