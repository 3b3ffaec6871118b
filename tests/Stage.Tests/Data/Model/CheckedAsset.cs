using Stage.Data;

namespace Stage.Tests.Data.Model;

/// <summary>An asset with an optional marked field left out while it is default, and a list whose entries it checks once restored.</summary>
public sealed class CheckedAsset : Asset, IStoredDataCallback
{
    public List<CheckedPoint> points = [];

    [OmitWhenDefault]
    public CheckedPoint origin;

    [OmitWhenDefault]
    public string? note;

    void IStoredDataCallback.OnAfterRestore()
    {
        for (var i = 0; i < points.Count; i++)
        {
            if (points[i].x < 0)
                throw new RefusedFieldException($"points[{i}].x", "A point lies left of the origin.");
        }
    }
}

/// <summary>Two whole numbers stored by value.</summary>
public struct CheckedPoint
{
    public int x;
    public int y;
}
