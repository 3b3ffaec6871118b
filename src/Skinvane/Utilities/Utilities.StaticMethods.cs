namespace Skinvane;

/// <summary>The library's helpers: invocation of marked static methods, sprite tests and target owners.</summary>
public static partial class Utilities
{
    /// <summary>Runs, in scan order, every static parameterless method marked with <typeparamref name="TAttribute"/> or a marker derived from it.</summary>
    /// <remarks>The scan of the loaded code is done once and kept; a method that throws stops the loop with its own exception.</remarks>
    public static void InvokeStaticMethods<TAttribute>()
        where TAttribute : Attribute =>
        StaticFields.Instance.TypesMethods.InvokeStaticMethods<TAttribute>();

    /// <summary>Runs every static method marked with <typeparamref name="TAttribute"/> whose two parameters are exactly of the argument types, with the two arguments.</summary>
    /// <remarks>A method that throws stops the loop with its own exception.</remarks>
    public static void InvokeStaticMethods<TAttribute, TArgument0, TArgument1>(TArgument0 args0, TArgument1 args1)
        where TAttribute : Attribute =>
        StaticFields.Instance.TypesMethods.InvokeStaticMethods<TAttribute, TArgument0, TArgument1>(args0, args1);
}
