using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Skinvane.Wrappers;
using Stage;

namespace Skinvane;

public static partial class PropertyWrappers<TValue>
{
    public partial class TypesInfo
    {
        private const DynamicallyAccessedMemberTypes BindableMembers = DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicProperties;

        private const BindingFlags DeclaredPublicInstance = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

        /// <summary>Adds to <paramref name="targets"/> a binding for every property of this kind that the registry can theme on <paramref name="component"/>.</summary>
        /// <remarks>Each type is scanned by reflection once per kind; later components of it get the names from the kept accessors. An absent component is ignored.</remarks>
        public void Find(Component component, TargetsWrapper targets)
        {
            if (!EngineObject.IsAlive(component))
                return;
            var type = component.GetType();
            for (var walked = type; walked is not null && walked != typeof(Component); walked = walked.BaseType)
                FindExistingWrappers(component, targets, walked);
            FindOfType(component, targets, type);
        }

        /// <summary>Adds a binding for every name kept for exactly <paramref name="type"/>, registered ones first, then reflection ones.</summary>
        protected void FindExistingWrappers(Component component, TargetsWrapper targets, Type type)
        {
            AddNames(RegistryWrappers, component, targets, type);
            AddNames(ReflectionWrappers, component, targets, type);
        }

        /// <summary>Scans <paramref name="type"/> and its base types, each once, for public members of exactly this kind, binding and keeping each new one.</summary>
        /// <remarks>Ignored, obsolete and already registered names are skipped, and so are overriding properties and those without a public getter.</remarks>
        [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The bases of a component type are component types, whose public fields and properties the component annotation keeps.")]
        protected void FindOfType(Component component, TargetsWrapper targets, [DynamicallyAccessedMembers(BindableMembers)] Type type)
        {
            for (Type? scanned = type; scanned is not null && Processed.Add(scanned); scanned = scanned.BaseType)
            {
                foreach (var field in scanned.GetFields(DeclaredPublicInstance))
                {
                    if (field.FieldType == typeof(TValue) && IsDiscoverable(field, scanned))
                        Discover(component, targets, new Wrapper<TValue>(field));
                }

                foreach (var property in scanned.GetProperties(DeclaredPublicInstance))
                {
                    if (property.PropertyType == typeof(TValue) && IsFirstDeclaration(property) && IsDiscoverable(property, scanned))
                        Discover(component, targets, new Wrapper<TValue>(property));
                }
            }
        }

        private static void AddNames(
            OrderedDictionary<Type, OrderedDictionary<string, IWrapper<TValue>>> map,
            Component component,
            TargetsWrapper targets,
            Type type)
        {
            if (!map.TryGetValue(type, out var names))
                return;
            foreach (var name in names.Keys)
                targets.Add(component, name);
        }

        private void Discover(Component component, TargetsWrapper targets, Wrapper<TValue> accessor)
        {
            targets.Add(component, accessor.Name);
            AddReflectionProperty(accessor);
        }

        private bool IsDiscoverable(MemberInfo member, Type scanned) =>
            !Ignore(member.DeclaringType!, member.Name)
            && !member.IsDefined(typeof(ObsoleteAttribute), inherit: false)
            && !HasRegisteredProperty(scanned, member.Name);

        // An overriding property is taken from the base type that first declares it; indexers cannot be themed by name.
        private static bool IsFirstDeclaration(PropertyInfo property)
        {
            var getter = property.GetGetMethod();
            return getter is not null
                && property.GetIndexParameters().Length == 0
                && getter.GetBaseDefinition().DeclaringType == getter.DeclaringType;
        }
    }
}
