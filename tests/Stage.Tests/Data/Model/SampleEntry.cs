namespace Stage.Tests.Data.Model;

/// <summary>A cell of <see cref="SampleAsset"/>, with an identifier record and a value read also under its former name.</summary>
public sealed class SampleEntry
{
    public SampleId id;

    [Stage.FormerName("Value")]
    public float data;

    public Texture2D? texture;
}
