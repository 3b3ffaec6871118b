using System.Numerics;

namespace Stage;

/// <summary>Places a scene object in the hierarchy and lays it out as a rectangle inside its parent's rectangle.</summary>
/// <remarks>
/// The rectangle spans from <c>anchorMin</c> to <c>anchorMax</c> of the parent (0 is the parent's left or top edge,
/// 1 its right or bottom edge), widened by <c>offsetMin</c> and <c>offsetMax</c> in pixels. Rotation turns the
/// drawn rectangle about its <c>pivot</c>.
/// </remarks>
public sealed class Transform : Component
{
    private readonly SiblingList children = new();

    /// <summary>The parent's point, as a fraction of its size, where this rectangle's top-left corner is anchored.</summary>
    public Vector2 anchorMin = Vector2.Zero;

    /// <summary>The parent's point, as a fraction of its size, where this rectangle's bottom-right corner is anchored.</summary>
    public Vector2 anchorMax = Vector2.One;

    /// <summary>Pixels added to the anchored top-left corner.</summary>
    public Vector2 offsetMin = Vector2.Zero;

    /// <summary>Pixels added to the anchored bottom-right corner.</summary>
    public Vector2 offsetMax = Vector2.Zero;

    /// <summary>The point, as a fraction of the rectangle, about which it rotates.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>The rotation relative to the parent.</summary>
    public Quaternion localRotation = Quaternion.Identity;

    /// <summary>The parent transform, or null for a root.</summary>
    public Transform? parent { get; private set; }

    /// <summary>The number of children.</summary>
    public int childCount => children.Count;

    /// <summary>The rotation relative to the parent as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 localEulerAngles
    {
        get => EulerAngles.FromQuaternion(localRotation);
        set => localRotation = EulerAngles.ToQuaternion(value);
    }

    /// <summary>The child at <paramref name="index"/>, in drawing order.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="index"/> is not the index of a child.</exception>
    public Transform GetChild(int index) => children[index];

    /// <summary>The position of this transform among its siblings (or among the scene's roots).</summary>
    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? sceneObject.scene.IndexOfRoot(this);

    /// <summary>This transform's slot in the sibling list that holds it.</summary>
    internal int siblingSlot { get; set; }

    /// <summary>Makes this transform the last child of <paramref name="newParent"/>, or a root of its scene when null.</summary>
    /// <exception cref="ArgumentException">The new parent is this transform or one of its descendants, lies in another scene or has been destroyed.</exception>
    /// <exception cref="InvalidOperationException">This transform's scene object has been destroyed.</exception>
    public void SetParent(Transform? newParent)
    {
        if (!IsAlive(sceneObject))
            throw new InvalidOperationException("A destroyed object cannot be moved.");
        if (newParent == parent)
            return;
        if (newParent is not null)
        {
            if (!IsAlive(newParent.sceneObject))
                throw new ArgumentException("A transform cannot become a child of a destroyed object.", nameof(newParent));
            for (var node = newParent; node is not null; node = node.parent)
            {
                if (node == this)
                    throw new ArgumentException("A transform cannot become a child of itself or of its descendants.", nameof(newParent));
            }
            if (newParent.sceneObject.scene != sceneObject.scene)
                throw new ArgumentException("A transform cannot move to a parent in another scene.", nameof(newParent));
        }
        var wasActive = sceneObject.activeInHierarchy;
        Detach();
        parent = newParent;
        if (newParent is null)
            sceneObject.scene.AddRoot(this);
        else
            newParent.children.Add(this);
        if (wasActive != sceneObject.activeInHierarchy)
            sceneObject.NotifyActiveChanged();
        sceneObject.NotifyMoved();
    }

    /// <summary>Pins the rectangle to the parent's top-left corner: <paramref name="width"/> by <paramref name="height"/> pixels at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void PlaceInParent(float x, float y, float width, float height)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.Zero;
        offsetMin = new Vector2(x, y);
        offsetMax = new Vector2(x + width, y + height);
    }

    /// <summary>This transform's rectangle inside <paramref name="parentRect"/>, before rotation.</summary>
    public Rect GetRect(Rect parentRect)
    {
        var min = parentRect.position + parentRect.size * anchorMin + offsetMin;
        var max = parentRect.position + parentRect.size * anchorMax + offsetMax;
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>This transform's rectangle in the coordinates of <paramref name="rootRect"/>, the rectangle of the scene's roots' parent.</summary>
    /// <remarks>Rotations of ancestors are not applied; the window applies each object's accumulated angle about its own pivot.</remarks>
    public Rect GetScreenRect(Rect rootRect) => GetRect(parent is null ? rootRect : parent.GetScreenRect(rootRect));

    /// <summary>The sum of the Z angles, in degrees, of this transform and its ancestors.</summary>
    public float GetAccumulatedAngleZ()
    {
        var angle = 0f;
        // An unturned node adds exactly 0; skipping its decomposition spares every widget of every frame the trigonometry.
        for (var node = this; node is not null; node = node.parent)
        {
            if (!node.localRotation.IsIdentity)
                angle += node.localEulerAngles.Z;
        }
        return angle;
    }

    /// <summary>Destroying a transform destroys its scene object, which cannot live without one.</summary>
    private protected override void OnDestroyed()
    {
        if (IsAlive(sceneObject))
            Destroy(sceneObject);
        base.OnDestroyed();
    }

    internal void Detach()
    {
        if (parent is not null)
            parent.children.Remove(this);
        else
            sceneObject.scene.RemoveRoot(this);
        parent = null;
    }
}
