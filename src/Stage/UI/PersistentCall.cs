using System.Reflection;

namespace Stage.UI;

/// <summary>A call stored with an event: a public instance method of a component, with no argument, a constant argument or the event's own value.</summary>
/// <remarks>A call is checked when it is added and when its scene loads; a call that is refused then never runs.</remarks>
public sealed class PersistentCall
{
    private MethodInfo? method;

    private PersistentCall()
    {
    }

    /// <summary>The component whose method is called.</summary>
    [field: SerializeField]
    public EngineObject? target { get; private set; }

    /// <summary>The name of the public method called.</summary>
    [field: SerializeField]
    public string methodName { get; private set; } = string.Empty;

    /// <summary>What the call passes to the method.</summary>
    [field: SerializeField]
    public PersistentCallMode mode { get; private set; }

    [SerializeField]
    private string stringArgument = string.Empty;

    [SerializeField]
    private bool boolArgument;

    [SerializeField]
    private int intArgument;

    [SerializeField]
    private float floatArgument;

    /// <summary>The constant passed, or null for the modes that pass none or pass the event's value.</summary>
    public object? argument => mode switch
    {
        PersistentCallMode.String => stringArgument,
        PersistentCallMode.Bool => boolArgument,
        PersistentCallMode.Int => intArgument,
        PersistentCallMode.Float => floatArgument,
        _ => null,
    };

    /// <summary>A call of a method without parameters.</summary>
    public static PersistentCall Create(Component target, string methodName) =>
        Aimed(new PersistentCall { mode = PersistentCallMode.None }, target, methodName);

    /// <summary>A call that passes a text constant.</summary>
    public static PersistentCall Create(Component target, string methodName, string argument)
    {
        ArgumentNullException.ThrowIfNull(argument);
        return Aimed(new PersistentCall { mode = PersistentCallMode.String, stringArgument = argument }, target, methodName);
    }

    /// <summary>A call that passes a bool constant.</summary>
    public static PersistentCall Create(Component target, string methodName, bool argument) =>
        Aimed(new PersistentCall { mode = PersistentCallMode.Bool, boolArgument = argument }, target, methodName);

    /// <summary>A call that passes an integer constant.</summary>
    public static PersistentCall Create(Component target, string methodName, int argument) =>
        Aimed(new PersistentCall { mode = PersistentCallMode.Int, intArgument = argument }, target, methodName);

    /// <summary>A call that passes a float constant.</summary>
    public static PersistentCall Create(Component target, string methodName, float argument) =>
        Aimed(new PersistentCall { mode = PersistentCallMode.Float, floatArgument = argument }, target, methodName);

    /// <summary>A call that passes the value the event is raised with.</summary>
    public static PersistentCall CreateWithEventValue(Component target, string methodName) =>
        Aimed(new PersistentCall { mode = PersistentCallMode.EventValue }, target, methodName);

    /// <summary>Finds the method for an event that passes <paramref name="eventValueType"/>, or none when null.</summary>
    /// <exception cref="InvalidDataException">The call is refused; the message names the target object and the method.</exception>
    internal void Resolve(Type? eventValueType)
    {
        method = null;
        var component = target as Component;
        if (!EngineObject.IsAlive(component))
            throw Refused(EngineObject.IsAlive(target) ? $"'{target.name}' ({target.GetType().FullName}) is not a component" : "it has no target component");
        var parameters = ParameterTypes(eventValueType);
        method = PersistentCallMethods.Find(component.GetType(), methodName, parameters, out var problem) ?? throw Refused(problem);
    }

    /// <summary>Calls the method, unless it was refused or its target has been destroyed since.</summary>
    internal void Invoke(object? eventValue)
    {
        if (method is null || !EngineObject.IsAlive(target))
            return;
        object?[]? arguments = mode switch
        {
            PersistentCallMode.None => null,
            PersistentCallMode.EventValue => [eventValue],
            _ => [argument],
        };
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static PersistentCall Aimed(PersistentCall call, Component target, string methodName)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        call.target = target;
        call.methodName = methodName;
        return call;
    }

    private Type[] ParameterTypes(Type? eventValueType) => mode switch
    {
        PersistentCallMode.None => [],
        PersistentCallMode.String => [typeof(string)],
        PersistentCallMode.Bool => [typeof(bool)],
        PersistentCallMode.Int => [typeof(int)],
        PersistentCallMode.Float => [typeof(float)],
        PersistentCallMode.EventValue when eventValueType is null => throw Refused("the event passes no value"),
        PersistentCallMode.EventValue when !PersistentCallMethods.IsArgumentType(eventValueType) =>
            throw Refused($"the event's value, a {eventValueType.FullName}, is neither a primitive type nor a text"),
        PersistentCallMode.EventValue => [eventValueType],
        _ => throw Refused($"the mode {mode} is unknown"),
    };

    private InvalidDataException Refused(string reason)
    {
        var owner = EngineObject.IsAlive(target) ? target.name : "no object";
        return new InvalidDataException($"The persistent call of '{methodName}' on '{owner}' is refused: {reason}.");
    }
}
