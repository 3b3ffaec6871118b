namespace Stage.Tests.Data.Model;

/// <summary>Two whole numbers stored by value.</summary>
public struct OmittingPoint
{
    public int x;
    public int y;
}
