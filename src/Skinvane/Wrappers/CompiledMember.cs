using System.Linq.Expressions;
using System.Reflection;
using Stage;

namespace Skinvane.Wrappers;

/// <summary>Typed read and write functions for a member whose declared type is exactly the value kind's, so that reads and writes do not box.</summary>
/// <remarks>
/// Functions that generated code registered for the member are handed back to the accessor, which calls them first, with
/// the reflection function behind them; only without them is an expression compiled.
/// A component that is not of the declaring type, or no component, goes to the reflection function, which fails as
/// reflection does; exceptions from a property's own getter or setter reach the caller as themselves, as they do
/// from a registered accessor.
/// </remarks>
internal static class CompiledMember
{
    /// <summary>A typed read of <paramref name="field"/>, or <paramref name="reflected"/> when its type is not exactly <typeparamref name="TValue"/> or generated code registered <paramref name="generated"/> for it.</summary>
    public static Wrapper<TValue>.Getter Getter<TValue>(FieldInfo field, Wrapper<TValue>.Getter reflected, out TypedGetter<TValue>? generated)
    {
        generated = null;
        if (field.FieldType != typeof(TValue))
            return reflected;
        generated = GeneratedAccessors.Getter<TValue>(field.DeclaringType!, field.Name);
        if (generated is not null)
            return reflected;
        var component = Expression.Parameter(typeof(Component), "component");
        var read = Expression.Field(field.IsStatic ? null : Expression.Convert(component, field.DeclaringType!), field);
        return Compile<TValue>(component, field, read, Reflected(reflected, component), field.IsStatic);
    }

    /// <summary>A typed write of <paramref name="field"/>, or <paramref name="reflected"/> when its type is not exactly <typeparamref name="TValue"/>, it cannot be assigned or generated code registered <paramref name="generated"/> for it.</summary>
    public static Wrapper<TValue>.Setter Setter<TValue>(FieldInfo field, Wrapper<TValue>.Setter reflected, out TypedSetter<TValue>? generated)
    {
        generated = null;
        if (field.FieldType != typeof(TValue) || field.IsInitOnly || field.IsLiteral)
            return reflected;
        generated = GeneratedAccessors.Setter<TValue>(field.DeclaringType!, field.Name);
        if (generated is not null)
            return reflected;
        var (component, value) = Parameters<TValue>();
        var write = Expression.Assign(Expression.Field(field.IsStatic ? null : Expression.Convert(component, field.DeclaringType!), field), value);
        return CompileSetter<TValue>(component, value, field, Expression.Block(typeof(void), write), Reflected(reflected, component, value), field.IsStatic);
    }

    /// <summary>A typed read through the getter of <paramref name="property"/>, or <paramref name="reflected"/> when its type is not exactly <typeparamref name="TValue"/>, it has no getter or generated code registered <paramref name="generated"/> for it.</summary>
    public static Wrapper<TValue>.Getter Getter<TValue>(PropertyInfo property, Wrapper<TValue>.Getter reflected, out TypedGetter<TValue>? generated)
    {
        generated = null;
        var getter = property.GetGetMethod(nonPublic: true);
        if (property.PropertyType != typeof(TValue) || getter is null)
            return reflected;
        generated = GeneratedAccessors.Getter<TValue>(property.DeclaringType!, property.Name);
        if (generated is not null)
            return reflected;
        var component = Expression.Parameter(typeof(Component), "component");
        var read = Expression.Call(getter.IsStatic ? null : Expression.Convert(component, property.DeclaringType!), getter);
        return Compile<TValue>(component, property, read, Reflected(reflected, component), getter.IsStatic);
    }

    /// <summary>A typed write through the setter of <paramref name="property"/>, or <paramref name="reflected"/> when its type is not exactly <typeparamref name="TValue"/>, it has no setter or generated code registered <paramref name="generated"/> for it.</summary>
    public static Wrapper<TValue>.Setter Setter<TValue>(PropertyInfo property, Wrapper<TValue>.Setter reflected, out TypedSetter<TValue>? generated)
    {
        generated = null;
        var setter = property.GetSetMethod(nonPublic: true);
        if (property.PropertyType != typeof(TValue) || setter is null)
            return reflected;
        generated = GeneratedAccessors.Setter<TValue>(property.DeclaringType!, property.Name);
        if (generated is not null)
            return reflected;
        var (component, value) = Parameters<TValue>();
        var write = Expression.Call(setter.IsStatic ? null : Expression.Convert(component, property.DeclaringType!), setter, value);
        return CompileSetter<TValue>(component, value, property, write, Reflected(reflected, component, value), setter.IsStatic);
    }

    private static (ParameterExpression Component, ParameterExpression Value) Parameters<TValue>() =>
        (Expression.Parameter(typeof(Component), "component"), Expression.Parameter(typeof(TValue), "value"));

    private static Wrapper<TValue>.Getter Compile<TValue>(ParameterExpression component, MemberInfo member, Expression typed, Expression reflected, bool isStatic)
    {
        var body = isStatic ? typed : Expression.Condition(Expression.TypeIs(component, member.DeclaringType!), typed, reflected, typeof(TValue));
        return Expression.Lambda<Wrapper<TValue>.Getter>(body, component).Compile();
    }

    private static Wrapper<TValue>.Setter CompileSetter<TValue>(ParameterExpression component, ParameterExpression value, MemberInfo member, Expression typed, Expression reflected, bool isStatic)
    {
        var body = isStatic ? typed : Expression.IfThenElse(Expression.TypeIs(component, member.DeclaringType!), typed, reflected);
        return Expression.Lambda<Wrapper<TValue>.Setter>(body, component, value).Compile();
    }

    private static InvocationExpression Reflected<TValue>(Wrapper<TValue>.Getter reflected, ParameterExpression component) =>
        Expression.Invoke(Expression.Constant(reflected), component);

    private static InvocationExpression Reflected<TValue>(Wrapper<TValue>.Setter reflected, ParameterExpression component, ParameterExpression value) =>
        Expression.Invoke(Expression.Constant(reflected), component, value);
}
