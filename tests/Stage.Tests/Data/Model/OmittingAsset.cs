using Stage.Data;

namespace Stage.Tests.Data.Model;

/// <summary>An asset with an optional marked field left out while it is default, and a list whose entries it checks once restored.</summary>
public sealed class OmittingAsset : Asset, IStoredDataCallback
{
    public List<OmittingPoint> points = [];

    [OmitWhenDefault]
    public OmittingPoint origin;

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
