using System.Diagnostics.CodeAnalysis;
using Skinvane.Wrappers;
using Stage;

namespace Skinvane;

public static partial class PropertyWrappers<TValue>
{
    /// <summary>The registry state of one value kind: registered and reflection accessors per widget type, ignore sets and scanned types.</summary>
    /// <remarks>
    /// Widget types are walked in the order they were first added, so the first registered type that matches wins.
    /// Found accessors are remembered per (type, name) until an accessor is added or the registry is cleared.
    /// </remarks>
    public partial class TypesInfo
    {
        private readonly OrderedDictionary<Type, OrderedDictionary<string, IWrapper<TValue>>> ReflectionWrappers = [];
        private readonly OrderedDictionary<Type, OrderedDictionary<string, IWrapper<TValue>>> RegistryWrappers = [];
        private readonly OrderedDictionary<Type, HashSet<string>> IgnoreProperties = [];
        private readonly HashSet<Type> Processed = [];
        private readonly Dictionary<Type, Dictionary<string, IWrapper<TValue>>> found = [];
        // Renewed on every change of the accessors; unique among all registries, so one number tells both this registry and its state.
        private int version = ChangeVersion.Next();

        /// <summary>Whether exactly <paramref name="type"/> ignores <paramref name="property"/>; ignore sets of base types are not consulted.</summary>
        public bool Ignore(Type type, string property) =>
            IgnoreProperties.TryGetValue(type, out var names) && names.Contains(property);

        /// <summary>Makes discovery skip <paramref name="property"/> where <paramref name="type"/> declares it, and <see cref="Has"/> refuse it on the type and its subclasses.</summary>
        public void AddIgnore(Type type, string property)
        {
            if (!IgnoreProperties.TryGetValue(type, out var names))
            {
                names = new HashSet<string>(StringComparer.Ordinal);
                IgnoreProperties.Add(type, names);
            }

            names.Add(property);
        }

        /// <summary>The known accessor for the target's component type and property name.</summary>
        /// <exception cref="ArgumentException">The target has no component.</exception>
        public bool TryGetValue(Target target, [MaybeNullWhen(false)] out IWrapper<TValue> value) =>
            TryGetValue(ComponentType(target), target.Property, out value);

        /// <summary>The known accessor for <paramref name="property"/> on <paramref name="type"/>: registered ones first, then reflection ones, each by first-added matching type.</summary>
        /// <remarks>Ignore sets play no part.</remarks>
        public bool TryGetValue(Type type, string property, [MaybeNullWhen(false)] out IWrapper<TValue> value)
        {
            ArgumentNullException.ThrowIfNull(type);
            if (property is null)
            {
                value = null;
                return false;
            }

            if (found.TryGetValue(type, out var known) && known.TryGetValue(property, out value))
                return true;
            if (!FindAssignable(RegistryWrappers, type, property, out value) && !FindAssignable(ReflectionWrappers, type, property, out value))
                return false;
            Remember(type, property, value);
            return true;
        }

        /// <summary>The known accessor for the target, else a reflection accessor made and kept for a public field or property of that name; null when there is none.</summary>
        /// <remarks>The member's type is not checked here; misses are not remembered.</remarks>
        /// <exception cref="ArgumentException">The target has no component.</exception>
        public IWrapper<TValue>? Get(Target target)
        {
            var type = ComponentType(target);
            if (TryGetValue(type, target.Property, out var known))
                return known;
            var made = Wrapper<TValue>.Create(type, target.Property);
            if (made is null)
                return null;
            AddReflectionProperty(made);
            return made;
        }

        /// <summary>The same answer as <see cref="Get"/>, remembered on the target while the registry, its component and its property stay the same.</summary>
        /// <remarks>Misses are not remembered, so a target nothing serves is looked up, and reflected, again on every call.</remarks>
        /// <exception cref="ArgumentException">The target has no component.</exception>
        internal IWrapper<TValue>? Resolve(Target target, out IWrapperValidation? validation)
        {
            if (target.accessorCache.TryGet<TValue>(version, target, out var cached, out validation))
                return cached;

            // The version before the lookup is the key: a lookup that changes the registry is confirmed by the next one.
            var before = version;
            var resolved = Get(target);
            validation = resolved as IWrapperValidation;
            if (resolved is not null)
                target.accessorCache.Remember(before, target, resolved);
            return resolved;
        }

        /// <summary>The binding's remembered accessor when the pass can write it in one call; false when the binding must be asked every question.</summary>
        internal bool TryGetPassWriter(Target target, [NotNullWhen(true)] out IPassWriter<TValue>? writer) =>
            target.accessorCache.TryGetPassWriter(version, target, out writer);

        /// <summary>Whether a registered accessor of <paramref name="type"/> or one of its bases serves <paramref name="property"/>.</summary>
        public bool HasRegisteredProperty(Type type, string property) => FindAssignable(RegistryWrappers, type, property, out _);

        /// <summary>Whether <paramref name="property"/> can be themed on <paramref name="type"/>: not ignored by it or a base type, and served by a known accessor.</summary>
        public bool Has(Type type, string property)
        {
            foreach (var (ignoring, names) in IgnoreProperties)
            {
                if (ignoring.IsAssignableFrom(type) && names.Contains(property))
                    return false;
            }

            return FindAssignable(RegistryWrappers, type, property, out _) || FindAssignable(ReflectionWrappers, type, property, out _);
        }

        /// <summary>Registers <paramref name="property"/> under its widget type and name, replacing an accessor of the same type and name.</summary>
        /// <remarks>An accessor without a name is not registered; a warning says so.</remarks>
        /// <exception cref="ArgumentNullException"><paramref name="property"/> is null.</exception>
        public void Add(IWrapper<TValue> property)
        {
            ArgumentNullException.ThrowIfNull(property);
            if (string.IsNullOrEmpty(property.Name))
            {
                Log.Warning("Cannot add property without name: " + property.GetType().FullName);
                return;
            }

            Store(RegistryWrappers, property);
        }

        /// <summary>Forgets the registered and reflection accessors; ignore sets and scanned types stay.</summary>
        public void Clear()
        {
            RegistryWrappers.Clear();
            ReflectionWrappers.Clear();
            found.Clear();
            version = ChangeVersion.Next();
        }

        /// <summary>Keeps a reflection accessor under its declaring type and name, replacing an earlier one.</summary>
        protected void AddReflectionProperty(IWrapper<TValue> property) => Store(ReflectionWrappers, property);

        private void Store(OrderedDictionary<Type, OrderedDictionary<string, IWrapper<TValue>>> map, IWrapper<TValue> property)
        {
            if (!map.TryGetValue(property.Type, out var names))
            {
                names = new OrderedDictionary<string, IWrapper<TValue>>(StringComparer.Ordinal);
                map.Add(property.Type, names);
            }

            names[property.Name] = property;
            found.Clear();
            version = ChangeVersion.Next();
        }

        private void Remember(Type type, string property, IWrapper<TValue> value)
        {
            if (!found.TryGetValue(type, out var known))
            {
                known = new Dictionary<string, IWrapper<TValue>>(StringComparer.Ordinal);
                found.Add(type, known);
            }

            known.Add(property, value);
        }

        private static bool FindAssignable(
            OrderedDictionary<Type, OrderedDictionary<string, IWrapper<TValue>>> map,
            Type type,
            string property,
            [MaybeNullWhen(false)] out IWrapper<TValue> value)
        {
            value = null;
            if (property is null)
                return false;
            foreach (var (served, names) in map)
            {
                if (served.IsAssignableFrom(type) && names.TryGetValue(property, out value))
                    return true;
            }

            return false;
        }

        [return: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicProperties)]
        private static Type ComponentType(Target target)
        {
            ArgumentNullException.ThrowIfNull(target);
            if (target.Component is null)
                throw new ArgumentException("The target has no component.", nameof(target));
            return target.Component.GetType();
        }
    }
}
