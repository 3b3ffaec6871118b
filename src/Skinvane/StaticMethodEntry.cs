using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Skinvane;

/// <summary>One static method that marker calls can run: called directly when generated code can reach it, else found by reflection.</summary>
/// <remarks>You should not need to make these: the source generator writes them into an assembly's marker table.</remarks>
public sealed class StaticMethodEntry
{
    private const BindingFlags DeclaredStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Type[]? markers;
    private readonly int parameterCount;
    private readonly Delegate? direct;
    private readonly int overload;
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
    private readonly Type? searched;
    private Type[]? parameters;
    private MethodInfo? method;

    private StaticMethodEntry(
        Type declaringType,
        string name,
        Type[]? markers,
        Type[]? parameters,
        int parameterCount,
        Delegate? direct,
        MethodInfo? method,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type? searched = null,
        int overload = 0)
    {
        DeclaringType = declaringType;
        Name = name;
        this.markers = markers;
        this.parameters = parameters;
        this.parameterCount = parameterCount;
        this.direct = direct;
        this.method = method;
        this.searched = searched;
        this.overload = overload;
    }

    /// <summary>The class that declares the method.</summary>
    public Type DeclaringType { get; }

    /// <summary>The method's name.</summary>
    public string Name { get; }

    /// <summary>A parameterless method carrying the attribute classes <paramref name="markers"/>, run through <paramref name="invoke"/>.</summary>
    public static StaticMethodEntry Direct(
        Type declaringType,
        string name,
        Type[] markers,
        Action invoke) =>
        new(declaringType, name, markers, Type.EmptyTypes, 0, invoke, null);

    /// <summary>A method of two parameters carrying the attribute classes <paramref name="markers"/>, run through <paramref name="invoke"/>.</summary>
    public static StaticMethodEntry Direct<TArgument0, TArgument1>(
        Type declaringType,
        string name,
        Type[] markers,
        Action<TArgument0, TArgument1> invoke) =>
        new(declaringType, name, markers, [typeof(TArgument0), typeof(TArgument1)], 2, invoke, null);

    /// <summary>A method generated code cannot call, found as the <paramref name="overload"/>-th static method named <paramref name="name"/> that <paramref name="declaringType"/> declares.</summary>
    /// <remarks>
    /// With its attribute classes <paramref name="markers"/> and its <paramref name="parameterCount"/> known, it is looked up only
    /// when a marker call runs it; without the classes, reflection reads them. A method that is not there matches no marker.
    /// </remarks>
    public static StaticMethodEntry Reflected(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type declaringType,
        string name,
        int overload,
        Type[]? markers,
        int parameterCount) =>
        new(declaringType, name, markers, null, parameterCount, null, null, declaringType, overload);

    /// <summary>The entry for a method the run-time scan found.</summary>
    internal static StaticMethodEntry Of(MethodInfo method) =>
        new(method.DeclaringType!, method.Name, null, [.. method.GetParameters().Select(p => p.ParameterType)], method.GetParameters().Length, null, method);

    /// <summary>Whether the method carries <paramref name="attribute"/> or a marker derived from it and can be invoked.</summary>
    /// <remarks>Open generic methods, or methods of open generic classes, cannot be invoked and are left out like other mismatches.</remarks>
    internal bool IsMarked(Type attribute)
    {
        if (markers is not null)
            return markers.Any(attribute.IsAssignableFrom) && (direct is not null || Method() is not null);
        return Method() is { } found && found.IsDefined(attribute, inherit: true) && !found.ContainsGenericParameters;
    }

    /// <summary>Whether the method takes no parameters.</summary>
    internal bool TakesNothing => parameterCount == 0;

    /// <summary>Whether the method's two parameters are exactly of the argument types.</summary>
    internal bool Takes(Type argument0, Type argument1) =>
        parameterCount == 2 && Parameters() is [var first, var second] && first == argument0 && second == argument1;

    private Type[] Parameters() => parameters ??= Method() is { } found ? [.. found.GetParameters().Select(p => p.ParameterType)] : Type.EmptyTypes;

    private MethodInfo? Method() =>
        method ??= searched?.GetMethods(DeclaredStatic).Where(m => m.Name == Name).ElementAtOrDefault(overload);

    /// <summary>Runs the parameterless method; its own exception reaches the caller.</summary>
    internal void Invoke()
    {
        if (direct is Action action)
            action();
        else
            Method()!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>Runs the method with two arguments; its own exception reaches the caller.</summary>
    internal void Invoke<TArgument0, TArgument1>(TArgument0 args0, TArgument1 args1)
    {
        if (direct is Action<TArgument0, TArgument1> action)
            action(args0, args1);
        else
            Method()!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [args0, args1], null);
    }
}
