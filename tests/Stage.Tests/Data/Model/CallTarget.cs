/*
 * Gives persistent calls targets of many signatures: no argument, one constant, two arguments, a
 * vector, a generic, static and non-public methods. Most append their name and argument to
 * received, so Count(5) leaves "Count:5" and tests can check order and values.
 */
namespace Stage.Tests.Data.Model;

/// <summary>A script whose methods persistent calls reach; it records each call it receives.</summary>
public sealed class CallTarget : Behaviour
{
    public string greeting = "hello";

    [NonSerialized]
    public List<string> received = [];

    [NonSerialized]
    public int starts;

    public static void Shared()
    {
    }

    public void Ping() => received.Add("Ping");

    public void Say(string text) => received.Add($"Say:{text}");

    public void SetFlag(bool value) => received.Add($"SetFlag:{value}");

    public void Count(int value) => received.Add($"Count:{value}");

    public void Scale(float value) => received.Add($"Scale:{value}");

    /// <summary>
    /// Throws before recording anything, so received stays unchanged.
    /// </summary>
    public void Fail() => throw new InvalidOperationException("failed on purpose");

    public void Pair(int first, int second) => received.Add($"Pair:{first},{second}");

    public void Point(System.Numerics.Vector2 value) => received.Add($"Point:{value}");

    public void Generic<T>(T value) => received.Add($"Generic:{value}");

    protected override void Start() => starts++;

    private void Secret() => received.Add("Secret");

    /// <summary>
    /// Runs the private method from within the assembly, recording "Secret".
    /// </summary>
    internal void Inside() => Secret();
}
