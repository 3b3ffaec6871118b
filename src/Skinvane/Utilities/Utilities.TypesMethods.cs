using System.Reflection;
using Stage;

namespace Skinvane;

public static partial class Utilities
{
    /// <summary>The cache of the scan for static methods marked with the library's markers, and their invocation.</summary>
    /// <remarks>One instance lives in <see cref="StaticFields"/>; the scan runs once, each filtered list is made once per key.</remarks>
    public sealed class TypesMethods
    {
        private static readonly string PlatformNamespace = typeof(EngineObject).Namespace!;

        private const BindingFlags DeclaredStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private List<MethodInfo>? staticMethods;

        private readonly Dictionary<Type, List<MethodInfo>> StaticMethodsOfAttribute = [];

        private readonly Dictionary<(Type Attribute, Type Argument0, Type Argument1), List<MethodInfo>> GenericStaticMethodsOfAttribute = [];

        internal TypesMethods()
        {
        }

        /// <summary>Runs, in scan order, every static parameterless method marked with <typeparamref name="TAttribute"/> or a marker derived from it.</summary>
        /// <remarks>A method that throws stops the loop; its own exception reaches the caller, and the methods before it stay run.</remarks>
        public void InvokeStaticMethods<TAttribute>()
            where TAttribute : Attribute
        {
            if (!StaticMethodsOfAttribute.TryGetValue(typeof(TAttribute), out var methods))
            {
                methods = FilterStaticMethods<TAttribute>();
                StaticMethodsOfAttribute.Add(typeof(TAttribute), methods);
            }

            Invoke(methods, null);
        }

        /// <summary>Runs, in scan order, every static method marked with <typeparamref name="TAttribute"/> whose two parameters are exactly of the argument types.</summary>
        /// <remarks>Every method of one call receives the same two arguments; a method that throws stops the loop with its own exception.</remarks>
        public void InvokeStaticMethods<TAttribute, TArgument0, TArgument1>(TArgument0 args0, TArgument1 args1)
            where TAttribute : Attribute
        {
            var key = (typeof(TAttribute), typeof(TArgument0), typeof(TArgument1));
            if (!GenericStaticMethodsOfAttribute.TryGetValue(key, out var methods))
            {
                methods = FilterStaticMethods<TAttribute, TArgument0, TArgument1>();
                GenericStaticMethodsOfAttribute.Add(key, methods);
            }

            Invoke(methods, [args0, args1]);
        }

        // Unwrapped, so that a failing registration surfaces with its own exception and message.
        private static void Invoke(List<MethodInfo> methods, object?[]? arguments)
        {
            foreach (var method in methods)
                method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        // The scan result is kept only once complete, so a failed scan is tried again in full.
        private List<MethodInfo> GetStaticMethods()
        {
            if (staticMethods is not null)
                return staticMethods;
            var methods = new List<MethodInfo>();
            foreach (var assembly in MarkerAssemblies.InScanOrder(typeof(PropertiesRegistryAttribute).Assembly))
                AssemblyStaticMethods(assembly, methods);
            staticMethods = methods;
            return methods;
        }

        private static void AssemblyStaticMethods(Assembly assembly, List<MethodInfo> methods)
        {
            Type?[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException exception)
            {
                types = exception.Types;
            }

            foreach (var type in types)
            {
                if (type is not null)
                    TypeStaticMethods(type, methods);
            }
        }

        private static void TypeStaticMethods(Type type, List<MethodInfo> methods)
        {
            if (IsPlatformNamespace(type.Namespace))
                return;
            if (!type.IsClass)
                return;
            methods.AddRange(type.GetMethods(DeclaredStatic));
        }

        // The platform's namespace and those below it; a namespace that merely starts with the same letters is user code.
        private static bool IsPlatformNamespace(string? ns) =>
            ns is not null && ns.StartsWith(PlatformNamespace, StringComparison.Ordinal)
            && (ns.Length == PlatformNamespace.Length || ns[PlatformNamespace.Length] == '.');

        private List<MethodInfo> FilterStaticMethods<TAttribute>()
            where TAttribute : Attribute
        {
            var found = new List<MethodInfo>();
            foreach (var method in GetStaticMethods())
            {
                if (IsMarked<TAttribute>(method) && method.GetParameters().Length == 0)
                    found.Add(method);
            }

            return found;
        }

        private List<MethodInfo> FilterStaticMethods<TAttribute, TArgument0, TArgument1>()
            where TAttribute : Attribute
        {
            var found = new List<MethodInfo>();
            foreach (var method in GetStaticMethods())
            {
                if (IsValidMethod<TAttribute, TArgument0, TArgument1>(method))
                    found.Add(method);
            }

            return found;
        }

        private static bool IsValidMethod<TAttribute, TArgument0, TArgument1>(MethodInfo method)
            where TAttribute : Attribute
        {
            if (!IsMarked<TAttribute>(method))
                return false;
            var parameters = method.GetParameters();
            return parameters.Length == 2
                && parameters[0].ParameterType == typeof(TArgument0)
                && parameters[1].ParameterType == typeof(TArgument1);
        }

        // Open generic methods, or methods of open generic classes, cannot be invoked and are left out like other mismatches.
        private static bool IsMarked<TAttribute>(MethodInfo method)
            where TAttribute : Attribute =>
            method.IsDefined(typeof(TAttribute), inherit: true) && !method.ContainsGenericParameters;
    }
}
