using System.Reflection;

namespace Stage.UI;

/// <summary>Finds the method a persistent call may reach: a public, non-generic instance method declared by a component type, with exactly the parameters the call passes, that is not an input entry point of a widget.</summary>
internal static class PersistentCallMethods
{
    /// <summary>Whether a parameter of <paramref name="type"/> can receive an argument: a primitive type or a text.</summary>
    public static bool IsArgumentType(Type type) => type.IsPrimitive || type == typeof(string);

    /// <summary>The method, or null with <paramref name="problem"/> saying why none fits.</summary>
    public static MethodInfo? Find(Type componentType, string name, Type[] parameters, out string problem)
    {
        var named = Data.StoredTypes.Kept(componentType).GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(m => m.Name == name)
            .ToList();
        var checks = new (Func<MethodInfo, bool> passes, string failure)[]
        {
            (_ => true, $"{componentType.FullName} has no method named '{name}'"),
            (m => m.IsPublic, $"{componentType.FullName}.{name} is not public"),
            (m => !m.IsStatic, $"{componentType.FullName}.{name} is static"),
            (m => typeof(Component).IsAssignableFrom(m.DeclaringType), $"{name} is declared by {named.FirstOrDefault()?.DeclaringType?.FullName}, which is not a component"),
            (m => !m.ContainsGenericParameters, $"{componentType.FullName}.{name} is generic"),
            (m => !Attribute.IsDefined(m, typeof(InputEntryPointAttribute), inherit: true), $"{componentType.FullName}.{name} is where the widget receives input, which a stored event must not feed"),
            (m => Takes(m, parameters), $"{componentType.FullName}.{name} does not take {Describe(parameters)}"),
        };
        foreach (var (passes, failure) in checks)
        {
            named = named.Where(passes).ToList();
            if (named.Count == 0)
            {
                problem = failure;
                return null;
            }
        }
        problem = string.Empty;
        return named[0];
    }

    private static bool Takes(MethodInfo method, Type[] parameters) =>
        method.GetParameters().Select(p => p.ParameterType).SequenceEqual(parameters);

    private static string Describe(Type[] parameters) =>
        parameters.Length == 0 ? "zero parameters" : $"exactly one parameter of type {parameters[0].FullName}";
}
