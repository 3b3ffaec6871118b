/*
 * Pins the life cycle of components as the player drives it: Start once, then Update each frame,
 * and OnDestroy when the component or its object is destroyed. Add attaches a RecordingBehaviour,
 * which counts its hook calls, writes them to the shared journal and runs optional callbacks such
 * as WhenStarted. A test then calls player.Tick once per frame and compares the journal or the
 * counts. Changes made between ticks take effect on starts and updates only at the next tick,
 * while destroy hooks run within Destroy.
 */
namespace Stage.Tests.Core;

public class BehaviourTests : SceneFixture
{
    /// <summary>
    /// Shared by all components of a test, so it shows the order of hooks across components and not
    /// only for each one.
    /// </summary>
    private readonly List<string> journal = [];
    private readonly Player player = new();

    public override void Dispose()
    {
        player.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Start_runs_once_before_the_first_update_in_the_order_components_were_added()
    {
        Add("A");
        Add("B");

        Assert.Empty(journal);
        player.Tick();
        player.Tick();

        // All starts of a frame come before its first update, so B has started by the time A
        // updates.
        Assert.Equal(["A.Start", "B.Start", "A.Update", "B.Update", "A.Update", "B.Update"], journal);
    }

    [Fact]
    public void A_component_on_an_inactive_object_starts_in_the_first_frame_after_it_becomes_active()
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent.transform);
        var behaviour = Add("Child", child);
        parent.SetActive(false);

        player.Tick();
        Assert.Equal(0, behaviour.StartCount);

        // Only the parent's flag changes, so the start has to follow the state of the whole
        // hierarchy and not the child's own flag.
        parent.SetActive(true);
        player.Tick();
        player.Tick();

        Assert.Equal(1, behaviour.StartCount);
        // The tick spent inactive counts for nothing: one start and two updates come from the two
        // ticks after activation.
        Assert.Equal(2, behaviour.UpdateCount);
    }

    [Fact]
    public void A_disabled_component_starts_when_enabled_and_gets_no_updates_while_disabled()
    {
        var behaviour = Add("A");
        behaviour.enabled = false;

        player.Tick();
        Assert.Equal(0, behaviour.StartCount);

        behaviour.enabled = true;
        player.Tick();
        behaviour.enabled = false;
        player.Tick();

        Assert.Equal(["A.Start", "A.Update"], journal);
        // Disabling again does not undo the start, so a later enable would not run Start a second
        // time.
        Assert.True(behaviour.hasStarted);
    }

    [Fact]
    public void Activating_and_deactivating_between_frames_does_not_start_the_component()
    {
        var obj = new SceneObject("A");
        obj.SetActive(false);
        var behaviour = Add("A", obj);

        // What counts is the state when the tick runs; becoming active for a moment must not leave
        // a start pending.
        obj.SetActive(true);
        obj.SetActive(false);
        player.Tick();

        Assert.Equal(0, behaviour.StartCount);
    }

    [Fact]
    public void Moving_an_object_under_an_inactive_parent_holds_back_its_start()
    {
        var inactive = new SceneObject("Inactive");
        inactive.SetActive(false);
        var behaviour = Add("Moved");

        // The object's own flag stays on, so it is the new parent alone that holds back the start.
        behaviour.transform.SetParent(inactive.transform);
        player.Tick();
        Assert.Equal(0, behaviour.StartCount);

        behaviour.transform.SetParent(null);
        player.Tick();

        Assert.Equal(1, behaviour.StartCount);
    }

    [Fact]
    public void A_component_destroyed_before_its_first_frame_never_starts_but_gets_its_destroy_hook()
    {
        var behaviour = Add("A");
        // The second component is destroyed through its object, to cover both ways of losing a
        // component before its first frame.
        var onDestroyedObject = Add("B", new SceneObject("B"));

        EngineObject.Destroy(behaviour);
        EngineObject.Destroy(onDestroyedObject.sceneObject);
        player.Tick();

        Assert.Equal(["A.OnDestroy", "B.OnDestroy"], journal);
    }

    [Fact]
    public void A_component_added_by_a_start_hook_starts_in_the_same_frame_and_one_added_by_an_update_in_the_next()
    {
        var host = Add("Host");
        host.WhenStarted = _ => Add("FromStart");
        host.WhenUpdated = b =>
        {
            // Limits the callback to the first update; without the condition every frame would add
            // another component.
            if (b.UpdateCount == 1)
                Add("FromUpdate");
        };

        player.Tick();
        // FromStart joins while starts are still being run, so it gets both its start and its
        // first update in this frame. FromUpdate comes too late and does not appear.
        Assert.Equal(["Host.Start", "FromStart.Start", "Host.Update", "FromStart.Update"], journal);

        journal.Clear();
        player.Tick();

        // The newcomer starts before any update of this frame but updates last, since updates
        // follow the order of adding.
        Assert.Equal(["FromUpdate.Start", "Host.Update", "FromStart.Update", "FromUpdate.Update"], journal);
    }

    [Fact]
    public void A_destroyed_component_gets_no_more_updates()
    {
        var behaviour = Add("A");
        player.Tick();

        EngineObject.Destroy(behaviour);
        player.Tick();

        Assert.Equal(["A.Start", "A.Update", "A.OnDestroy"], journal);
    }

    [Fact]
    public void Destroying_an_object_runs_the_destroy_hooks_of_its_own_and_its_childrens_components_once()
    {
        var root = new SceneObject("Root");
        var first = Add("Root", root);
        var second = Add("Root", root);
        var child = Add("Child", new SceneObject("Child", root.transform));

        EngineObject.Destroy(root);

        // Counts are checked per component because both on the root write the same name to the
        // journal, where a missing call and a double one could hide each other.
        Assert.All(new[] { first, second, child }, b => Assert.Equal(1, b.DestroyCount));
        Assert.Contains("Child.OnDestroy", journal);
    }

    [Fact]
    public void isActiveAndEnabled_needs_the_flag_an_active_hierarchy_and_presence()
    {
        var parent = new SceneObject("Parent");
        var behaviour = Add("A", new SceneObject("A", parent.transform));
        Assert.True(behaviour.isActiveAndEnabled);

        parent.SetActive(false);
        Assert.False(behaviour.isActiveAndEnabled);

        parent.SetActive(true);
        behaviour.enabled = false;
        Assert.False(behaviour.isActiveAndEnabled);

        behaviour.enabled = true;
        // Comes last because it cannot be undone. The flag and the hierarchy are both on again, so
        // only the component's absence can make the result false.
        EngineObject.Destroy(behaviour);
        Assert.False(behaviour.isActiveAndEnabled);
    }

    [Fact]
    public void A_throwing_start_hook_is_logged_with_its_component_and_the_others_still_start()
    {
        using var log = CapturingLogSink.Install();
        var failing = Add("Failing");
        failing.WhenStarted = _ => throw new InvalidOperationException("boom");
        var next = Add("Next");

        player.Tick();
        player.Tick();

        var entry = Assert.Single(log.entries);
        Assert.Equal(LogLevel.Exception, entry.level);
        // The log entry carries the failing component itself as its context, not only its message.
        Assert.Same(failing, entry.context);
        Assert.Equal("boom", entry.message);
        // A start that throws still counts as done: it is not tried again, and the updates go on
        // as for other components.
        Assert.Equal(1, failing.StartCount);
        Assert.Equal(2, failing.UpdateCount);
        Assert.Equal(2, next.UpdateCount);
    }

    [Fact]
    public void A_throwing_update_hook_does_not_disturb_the_updates_of_the_others()
    {
        using var log = CapturingLogSink.Install();
        var gone = Add("Gone");
        var failing = Add("Failing");
        failing.WhenUpdated = _ => throw new InvalidOperationException("boom");
        var next = Add("Next");
        player.Tick();
        // Removes a component that stands before the failing one, so the remaining ones must be
        // neither skipped nor run twice when the list changes.
        EngineObject.Destroy(gone);

        player.Tick();
        player.Tick();

        Assert.Equal(3, failing.UpdateCount);
        Assert.Equal(3, next.UpdateCount);
        // Three ticks give three entries: a throwing update is called again each frame and logged
        // each time.
        Assert.Equal(3, log.entries.Count);
    }

    [Fact]
    public void A_throwing_destroy_hook_is_logged_and_the_rest_of_the_object_is_still_destroyed()
    {
        using var log = CapturingLogSink.Install();
        var root = new SceneObject("Root");
        var failing = Add("Root", root);
        failing.WhenDestroyed = _ => throw new InvalidOperationException("boom");
        var child = Add("Child", new SceneObject("Child", root.transform));
        // Added to the root after the failing component, so its removal depends on the destruction
        // going on past the exception.
        var sibling = Add("Root", root);

        EngineObject.Destroy(root);

        Assert.Same(failing, Assert.Single(log.entries).context);
        // The failing component is destroyed too; an exception in its hook does not keep it alive.
        Assert.All(new[] { failing, child, sibling }, b => Assert.False(EngineObject.IsAlive(b)));
        Assert.Equal(0, root.componentCount);
        Assert.Equal(0, Scene.rootCount);
    }

    /// <summary>
    /// Creates a root object with the given name when no object is passed; otherwise the name is
    /// not used. The journal is set only after AddComponent returns, which is early enough because
    /// Start waits for the next tick.
    /// </summary>
    private RecordingBehaviour Add(string name, SceneObject? obj = null)
    {
        obj ??= new SceneObject(name);
        var behaviour = obj.AddComponent<RecordingBehaviour>();
        behaviour.Journal = journal;
        return behaviour;
    }
}
