namespace Stage.Tests.Data.Model;

/// <summary>An asset whose constructor fails, as program code may when a file makes it.</summary>
public sealed class FaultyAsset : Asset
{
    public FaultyAsset() => throw new FormatException("No asset today.");
}
