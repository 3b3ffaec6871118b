namespace Stage.Tests.Data.Model;

/// <summary>A component whose constructor fails, as program code may when a file makes it.</summary>
public sealed class FaultyMaker : Behaviour
{
    public FaultyMaker() => throw new InvalidOperationException("No making today.");
}
