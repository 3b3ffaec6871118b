namespace Stage.UI;

/// <summary>Sets the size a layout gives its object, in place of what the object's text or own layout asks for.</summary>
public class LayoutElement : Behaviour
{
    /// <summary>The width in pixels a layout gives the object; below 0 leaves the width to the object's content.</summary>
    [field: SerializeField]
    public float preferredWidth { get; set; } = -1f;

    /// <summary>The height in pixels a layout gives the object; below 0 leaves the height to the object's content.</summary>
    [field: SerializeField]
    public float preferredHeight { get; set; } = -1f;

    /// <summary>Whether layouts leave the object where it is and out of their sums.</summary>
    [field: SerializeField]
    public bool ignoreLayout { get; set; }
}
