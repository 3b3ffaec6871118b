namespace Stage;

/// <summary>Base of every platform object: assets, scene objects and components.</summary>
/// <remarks>Presence is always asked explicitly with <see cref="IsAlive"/>; a destroyed object is still a reference.</remarks>
public abstract class EngineObject
{
    private static int lastInstanceId;
    private static int destroyedCount;
    private string objectName = string.Empty;

    /// <summary>Creates an object with a new instance id.</summary>
    protected EngineObject()
    {
        instanceId = Interlocked.Increment(ref lastInstanceId);
    }

    /// <summary>The id of this object, unique for the process and never reused.</summary>
    public int instanceId { get; }

    /// <summary>The object's name.</summary>
    public virtual string name
    {
        get => objectName;
        set => objectName = value ?? string.Empty;
    }

    /// <summary>Whether <see cref="Destroy"/> has been called on this object.</summary>
    public bool isDestroyed { get; private set; }

    /// <summary>The presence test: false for a null reference and for a destroyed object.</summary>
    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] EngineObject? obj) =>
        obj is not null && !obj.isDestroyed;

    /// <summary>How many objects the process has destroyed so far; while it stays the same, an object found alive is still alive.</summary>
    /// <remarks>A cache can note it beside an object it found alive instead of asking <see cref="IsAlive"/> again.</remarks>
    public static int DestroyedCount => destroyedCount;

    /// <summary>Destroys the object at once; destroy hooks run inside this call. Absent objects are ignored.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (!IsAlive(obj))
            return;
        obj.isDestroyed = true;
        Interlocked.Increment(ref destroyedCount);
        obj.OnDestroyed();
    }

    /// <summary>Releases what the object holds once it has been marked destroyed.</summary>
    private protected virtual void OnDestroyed()
    {
    }

    /// <inheritdoc/>
    public override string ToString() => $"{name} ({GetType().Name})";
}
