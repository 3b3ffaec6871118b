namespace Stage.Tests.Data.Model;

/// <summary>A class stored by value: nested struct, list of structs, a nested record of its own type and a former field name.</summary>
public sealed class SampleRecord
{
    public string? name;
    public SamplePoint point;
    public List<SamplePoint> points = [];

    [Stage.FormerName("Value")]
    public double data;

    public SampleRecord? child;
}
