using Skinvane.Wrappers;
using Stage;

namespace Skinvane.Tests.Utilities;

/// <summary>Marker used only by the scan tests, so that their methods never run for the library's own markers.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal class ScanProbeAttribute : Attribute
{
}

/// <summary>A marker derived from the probe marker, which counts as it.</summary>
internal sealed class DerivedScanProbeAttribute : ScanProbeAttribute
{
}

/// <summary>Marker of the failing-registration probes.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class FailingProbeAttribute : Attribute
{
}

/// <summary>What the probe methods recorded when they ran.</summary>
internal static class ScanProbes
{
    public static readonly List<string> Ran = [];

    public static readonly List<object?[]> Arguments = [];

    [ScanProbe]
    public static void First() => Ran.Add("first");

    [ScanProbe]
    private static void Second() => Ran.Add("second");

    [DerivedScanProbe]
    private static void Derived() => Ran.Add("derived");

    [ScanProbe]
    private static void WithParameter(int value) => Ran.Add("with parameter");

    [ScanProbe]
    private static void Generic<T>() => Ran.Add("generic");

    [ScanProbe]
    private static void Exact(IReadOnlyList<Component> components, ExclusionList list) => Arguments.Add([components, list]);

    [ScanProbe]
    private static void MutableList(List<Component> components, ExclusionList list) => Ran.Add("mutable list");

    [ScanProbe]
    private static void BaseList(IEnumerable<Component> components, ExclusionList list) => Ran.Add("base list");

    [ScanProbe]
    private static void ThreeParameters(IReadOnlyList<Component> components, ExclusionList list, int extra) => Ran.Add("three parameters");
}

internal struct ValueTypeProbe
{
    [ScanProbe]
    public static void Run() => ScanProbes.Ran.Add("value type");
}

internal interface IInterfaceProbe
{
    [ScanProbe]
    public static void Run() => ScanProbes.Ran.Add("interface");
}

internal static class GenericClassProbe<T>
{
    [ScanProbe]
    public static void Run() => ScanProbes.Ran.Add("generic class");
}

internal class BaseClassProbe
{
    [ScanProbe]
    public static void Inherited() => ScanProbes.Ran.Add("inherited");

    [ScanProbe]
    public void Instance() => ScanProbes.Ran.Add("instance");
}

internal sealed class DerivedClassProbe : BaseClassProbe
{
}

/// <summary>Registers an accessor, then fails, then would register another.</summary>
internal static class FailingRegistrationProbe
{
    public static readonly List<string> Ran = [];

    [FailingProbe]
    public static void Before()
    {
        Ran.Add("before");
        PropertyWrappers<ProbeValue>.Add(new ProbeWidgetValue());
    }

    [FailingProbe]
    public static void Fails() => throw new InvalidOperationException("The probe registration failed.");

    [FailingProbe]
    public static void After() => Ran.Add("after");
}

/// <summary>A value kind of the tests alone, so that its registry can be cleared freely.</summary>
internal record struct ProbeValue(int Value);

internal sealed class ProbeWidget : Behaviour
{
    public ProbeValue value;
}

internal sealed class ProbeWidgetValue : Wrapper<ProbeValue, ProbeWidget>
{
    public ProbeWidgetValue() => Name = "value";

    protected override ProbeValue Get(ProbeWidget widget) => widget.value;

    protected override void Set(ProbeWidget widget, ProbeValue value) => widget.value = value;
}
