using Stage.Data;

namespace Stage.Tests.Data.Model;

/// <summary>An asset with a colour and a count that its own strict check refuses below zero.</summary>
public sealed class CheckedAsset : Asset, IStrictStoredData
{
    public Color tint = Color.white;
    public int count;
    public Sprite? icon;

    public IEnumerable<(string relativePath, string detail)> FindStoredFaults()
    {
        if (count < 0)
            yield return ("count", "The count is below zero.");
    }
}
