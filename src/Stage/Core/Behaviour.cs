namespace Stage;

/// <summary>A component that can be switched off and that receives start, update and destroy hooks.</summary>
/// <remarks>An exception thrown by a hook is written to the log with the behaviour as context; the frame or the destroy goes on.</remarks>
public abstract class Behaviour : Component
{
    private bool isEnabled = true;

    /// <summary>Whether the component takes part in the frame loop.</summary>
    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value)
                return;
            isEnabled = value;
            Lifecycle.Schedule(this);
            if (!value)
                OnDeactivated();
            RunHook(static behaviour => behaviour.OnEnabledChanged());
        }
    }

    /// <summary>True when the component is enabled and its scene object is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => isEnabled && !isDestroyed && sceneObject.activeInHierarchy;

    /// <summary>Whether the start hook has run.</summary>
    public bool hasStarted { get; private set; }

    /// <summary>Called once, before the first frame in which the component is active and enabled.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called every frame after all pending start hooks, while the component is active and enabled.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called when the component, or its scene object, is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Called right after <see cref="enabled"/> changed.</summary>
    protected virtual void OnEnabledChanged()
    {
    }

    /// <summary>Called right after the component's scene object, or one of its ancestors, moved to another parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    internal override void OnMoved() => RunHook(static behaviour => behaviour.OnParentChanged());

    internal void RunStart()
    {
        hasStarted = true;
        RunHook(static behaviour => behaviour.Start());
    }

    internal void RunUpdate() => RunHook(static behaviour => behaviour.Update());

    private protected override void OnAttached() => Lifecycle.Schedule(this);

    internal override void OnHierarchyActiveChanged()
    {
        Lifecycle.Schedule(this);
        if (!isActiveAndEnabled)
            OnDeactivated();
    }

    /// <summary>Called when the component may have stopped being active and enabled; it can come more than once.</summary>
    private protected virtual void OnDeactivated()
    {
    }

    private protected override void OnDestroyed()
    {
        RunHook(static behaviour => behaviour.OnDestroy());
        base.OnDestroyed();
    }

    // One failing script must not leave the frame loop or a half-destroyed hierarchy behind.
    private void RunHook(Action<Behaviour> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
