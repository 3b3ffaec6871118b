using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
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

        private List<StaticMethodEntry>? staticMethods;

        // Assemblies loaded after the scan are queued by the load event, from any thread, and scanned on the next use.
        private readonly ConcurrentQueue<Assembly> loadedSinceScan = new();

        private readonly HashSet<Assembly> scannedAssemblies = [];

        private readonly Dictionary<Type, int> invokedUpTo = [];

        private readonly Dictionary<Type, List<StaticMethodEntry>> StaticMethodsOfAttribute = [];

        private readonly Dictionary<(Type Attribute, Type Argument0, Type Argument1), List<StaticMethodEntry>> GenericStaticMethodsOfAttribute = [];

        internal TypesMethods()
        {
        }

        /// <summary>Runs, in scan order, every static parameterless method marked with <typeparamref name="TAttribute"/> or a marker derived from it.</summary>
        /// <remarks>A method that throws stops the loop; its own exception reaches the caller, and the methods before it stay run.</remarks>
        public void InvokeStaticMethods<TAttribute>()
            where TAttribute : Attribute
        {
            ScanLoadedSince();
            if (!StaticMethodsOfAttribute.TryGetValue(typeof(TAttribute), out var methods))
            {
                methods = FilterStaticMethods<TAttribute>();
                StaticMethodsOfAttribute.Add(typeof(TAttribute), methods);
            }

            invokedUpTo[typeof(TAttribute)] = GetStaticMethods().Count;
            foreach (var method in methods)
                method.Invoke();
        }

        /// <summary>Runs, in scan order, the static parameterless methods marked with <typeparamref name="TAttribute"/> of the assemblies loaded since those methods last ran.</summary>
        /// <remarks>
        /// The first call without an earlier <see cref="InvokeStaticMethods{TAttribute}()"/> only marks where later
        /// assemblies begin, so the first run still covers every assembly loaded by then; a method that throws stops the
        /// loop with its own exception.
        /// </remarks>
        public void InvokeStaticMethodsOfLaterAssemblies<TAttribute>()
            where TAttribute : Attribute
        {
            ScanLoadedSince();
            if (!invokedUpTo.TryGetValue(typeof(TAttribute), out var from))
            {
                // A holder renewed after the methods ran starts from its own scan.
                invokedUpTo[typeof(TAttribute)] = GetStaticMethods().Count;
                return;
            }

            var methods = GetStaticMethods();
            if (from == methods.Count)
                return;
            invokedUpTo[typeof(TAttribute)] = methods.Count;
            for (var i = from; i < methods.Count; i++)
            {
                if (methods[i].IsMarked(typeof(TAttribute)) && methods[i].TakesNothing)
                    methods[i].Invoke();
            }
        }

        /// <summary>Runs, in scan order, every static method marked with <typeparamref name="TAttribute"/> whose two parameters are exactly of the argument types.</summary>
        /// <remarks>Every method of one call receives the same two arguments; a method that throws stops the loop with its own exception.</remarks>
        public void InvokeStaticMethods<TAttribute, TArgument0, TArgument1>(TArgument0 args0, TArgument1 args1)
            where TAttribute : Attribute
        {
            ScanLoadedSince();
            var key = (typeof(TAttribute), typeof(TArgument0), typeof(TArgument1));
            if (!GenericStaticMethodsOfAttribute.TryGetValue(key, out var methods))
            {
                methods = FilterStaticMethods<TAttribute, TArgument0, TArgument1>();
                GenericStaticMethodsOfAttribute.Add(key, methods);
            }

            foreach (var method in methods)
                method.Invoke(args0, args1);
        }

        /// <summary>The static methods of <paramref name="assembly"/> as the run-time scan lists them, without its generated table.</summary>
        internal static List<StaticMethodEntry> Scan(Assembly assembly)
        {
            var methods = new List<StaticMethodEntry>();
            AssemblyStaticMethods(assembly, methods);
            return methods;
        }

        /// <summary>The parameterless methods of <paramref name="methods"/> marked with <typeparamref name="TAttribute"/>, in their order.</summary>
        internal static List<StaticMethodEntry> Marked<TAttribute>(IEnumerable<StaticMethodEntry> methods)
            where TAttribute : Attribute =>
            [.. methods.Where(m => m.IsMarked(typeof(TAttribute)) && m.TakesNothing)];

        /// <summary>The methods of <paramref name="methods"/> marked with <typeparamref name="TAttribute"/> that take exactly the two argument types, in their order.</summary>
        internal static List<StaticMethodEntry> Marked<TAttribute, TArgument0, TArgument1>(IEnumerable<StaticMethodEntry> methods)
            where TAttribute : Attribute =>
            [.. methods.Where(m => m.IsMarked(typeof(TAttribute)) && m.Takes(typeof(TArgument0), typeof(TArgument1)))];

        // The scan result is kept only once complete, so a failed scan is tried again in full.
        private List<StaticMethodEntry> GetStaticMethods()
        {
            if (staticMethods is not null)
                return staticMethods;
            AppDomain.CurrentDomain.AssemblyLoad -= OnAssemblyLoad;
            AppDomain.CurrentDomain.AssemblyLoad += OnAssemblyLoad;
            loadedSinceScan.Clear();
            scannedAssemblies.Clear();
            var methods = new List<StaticMethodEntry>();
            ScanNew(methods);
            staticMethods = methods;
            return methods;
        }

        /// <summary>Stops following assembly loads, for a holder that is being dropped.</summary>
        internal void StopWatchingLoads() => AppDomain.CurrentDomain.AssemblyLoad -= OnAssemblyLoad;

        private void OnAssemblyLoad(object? sender, AssemblyLoadEventArgs loaded) => loadedSinceScan.Enqueue(loaded.LoadedAssembly);

        // New methods go to the end of the scan and of every filtered list, in the order a full scan would give them.
        private void ScanLoadedSince()
        {
            if (staticMethods is null || loadedSinceScan.IsEmpty)
                return;
            loadedSinceScan.Clear();
            var found = new List<StaticMethodEntry>();
            ScanNew(found);
            staticMethods.AddRange(found);
            foreach (var (attribute, methods) in StaticMethodsOfAttribute)
                methods.AddRange(found.Where(m => m.IsMarked(attribute) && m.TakesNothing));
            foreach (var (key, methods) in GenericStaticMethodsOfAttribute)
                methods.AddRange(found.Where(m => m.IsMarked(key.Attribute) && m.Takes(key.Argument0, key.Argument1)));
        }

        private void ScanNew(List<StaticMethodEntry> methods)
        {
            foreach (var assembly in MarkerAssemblies.InScanOrder(typeof(PropertiesRegistryAttribute).Assembly))
            {
                if (!scannedAssemblies.Add(assembly))
                    continue;
                if (GeneratedMarkerTable.TryGet(assembly, out var table))
                    methods.AddRange(table.Methods);
                else
                    AssemblyStaticMethods(assembly, methods);
            }
        }

        // Only assemblies built without the source generator are read; a trimmed program finds in them only what it kept.
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The fallback for assemblies without a generated table.")]
        private static void AssemblyStaticMethods(Assembly assembly, List<StaticMethodEntry> methods)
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

        [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The fallback for assemblies without a generated table.")]
        private static void TypeStaticMethods(Type type, List<StaticMethodEntry> methods)
        {
            if (IsPlatformNamespace(type.Namespace))
                return;
            if (!type.IsClass)
                return;
            foreach (var method in type.GetMethods(DeclaredStatic))
                methods.Add(StaticMethodEntry.Of(method));
        }

        // The platform's namespace and those below it; a namespace that merely starts with the same letters is user code.
        private static bool IsPlatformNamespace(string? ns) =>
            ns is not null && ns.StartsWith(PlatformNamespace, StringComparison.Ordinal)
            && (ns.Length == PlatformNamespace.Length || ns[PlatformNamespace.Length] == '.');

        private List<StaticMethodEntry> FilterStaticMethods<TAttribute>()
            where TAttribute : Attribute =>
            Marked<TAttribute>(GetStaticMethods());

        private List<StaticMethodEntry> FilterStaticMethods<TAttribute, TArgument0, TArgument1>()
            where TAttribute : Attribute =>
            Marked<TAttribute, TArgument0, TArgument1>(GetStaticMethods());
    }
}
