namespace Stage.Tests.Data.Model;

/// <summary>A named entry: an identifier record and a name.</summary>
public sealed class SampleNamed
{
    public SampleId id;
    public string? name;
}
