using Stage;
using Stage.UI;

namespace Skinvane.Samples;

/// <summary>A toggle that is on exactly while a follower follows the system's appearance: ticking it follows again, unticking it stops.</summary>
/// <remarks>A switch of the look by any other control stops the following, and the toggle shows that on the next frame.</remarks>
public class FollowSystemToggle : Behaviour
{
    /// <summary>The follower the toggle shows and drives.</summary>
    public SystemAppearanceFollower? Follower;

    /// <summary>The toggle.</summary>
    public Toggle? Toggle;

    private readonly Action<bool> changed;
    private Toggle? listened;

    /// <summary>Creates the control; it does nothing until it starts.</summary>
    public FollowSystemToggle()
    {
        changed = OnToggled;
    }

    /// <summary>Listens to the toggle and shows whether the follower follows.</summary>
    /// <remarks>A missing follower or toggle is reported once, and the control then does nothing.</remarks>
    protected override void Start()
    {
        if (!MissingReference.Check(this, Follower, nameof(Follower)) || !MissingReference.Check(this, Toggle, nameof(Toggle)))
            return;
        listened = Toggle;
        Toggle!.onValueChanged.AddListener(changed);
        Show();
    }

    /// <summary>Shows whether the follower follows, which other controls can change.</summary>
    protected override void Update() => Show();

    /// <summary>Stops listening to the toggle.</summary>
    protected override void OnDestroy()
    {
        if (EngineObject.IsAlive(listened))
            listened.onValueChanged.RemoveListener(changed);
        listened = null;
    }

    private void OnToggled(bool on)
    {
        if (!EngineObject.IsAlive(Follower))
            return;
        if (on)
            Follower.Follow();
        else
            Follower.StopFollowing();
        Show();
    }

    private void Show()
    {
        if (EngineObject.IsAlive(Toggle) && EngineObject.IsAlive(Follower) && Toggle.isOn != Follower.IsFollowing)
            Toggle.SetIsOnWithoutNotify(Follower.IsFollowing);
    }
}
