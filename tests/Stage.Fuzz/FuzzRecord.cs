namespace Stage.Fuzz;

/// <summary>A record stored by value, with a former field name and a nested record.</summary>
public sealed class FuzzRecord
{
    public string? name;

    [FormerName("Value")]
    public double data;

    public FuzzRecord? child;
    public List<int> values = [];
}
