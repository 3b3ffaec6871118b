namespace Stage.Tests.Data.Model;

/// <summary>An identifier stored as a record with one integer field.</summary>
public struct SampleId
{
    public int id;
}
