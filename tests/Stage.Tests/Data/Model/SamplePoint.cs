namespace Stage.Tests.Data.Model;

/// <summary>A struct stored by value, holding a reference.</summary>
public struct SamplePoint
{
    public int x;
    public float y;
    public Component? target;
}
