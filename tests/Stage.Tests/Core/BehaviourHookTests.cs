/*
 * Checks when behaviours are told that their enabled flag or their parent changed. A probe
 * component writes a line for each hook call, including the state it sees at that moment, so the
 * recorded lists show both how often a hook ran and whether the change was already in place.
 */
namespace Stage.Tests.Core;

public sealed class BehaviourHookTests : IDisposable
{
    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void OnEnabledChanged_runs_after_each_change_of_enabled_and_not_for_an_equal_value()
    {
        var probe = new SceneObject("Probe").AddComponent<HookProbe>();

        probe.enabled = false;
        probe.enabled = false;
        probe.enabled = true;

        Assert.Equal(["enabled False", "enabled True"], probe.Calls);
    }

    [Fact]
    public void OnParentChanged_runs_for_every_behaviour_of_the_moved_subtree_once_it_has_moved()
    {
        var (from, to) = (new SceneObject("From"), new SceneObject("To"));
        var moved = new SceneObject("Moved", from.transform);
        var top = moved.AddComponent<HookProbe>();
        var below = new SceneObject("Below", moved.transform).AddComponent<HookProbe>();
        var stays = from.AddComponent<HookProbe>();

        // The second call sets the parent it already has and must add no further entry.
        moved.transform.SetParent(to.transform);
        moved.transform.SetParent(to.transform);

        Assert.Equal(["parent To"], top.Calls);
        // The parent of Below is still Moved; its hook runs because an ancestor was moved.
        Assert.Equal(["parent Moved"], below.Calls);
        Assert.Empty(stays.Calls);
    }

    private sealed class HookProbe : Behaviour
    {
        public List<string> Calls { get; } = [];

        protected override void OnEnabledChanged() => Calls.Add("enabled " + enabled);

        /// <summary>
        /// Reads the parent inside the hook, so the entry "parent To" can appear only if the move
        /// is done before the hook runs.
        /// </summary>
        protected override void OnParentChanged() => Calls.Add("parent " + transform.parent?.sceneObject.name);
    }
}
