namespace Stage.Tests.Data.Model;

/// <summary>A script that stores a <see cref="FaultyRecord"/>, which a file cannot make.</summary>
public sealed class FaultyRecordHolder : Behaviour
{
    public FaultyRecord? record;
}
