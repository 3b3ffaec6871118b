namespace Stage.Tests.Data.Model;

/// <summary>A stored record whose constructor fails, as program code may when a file makes it.</summary>
public sealed class FaultyRecord
{
    public int value;

    public FaultyRecord() => throw new ArgumentException("No record today.");
}
