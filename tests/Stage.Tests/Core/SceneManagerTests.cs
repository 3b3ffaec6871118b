/*
 * Covers creating, activating and unloading scenes, and where new root objects go as a result.
 * Scene is the one the base fixture supplies; CreateScene adds another and makes it active, so
 * tests that need Scene active again call SetActiveScene. The unload tests also use destroy hooks
 * that change the scene while it is being torn down.
 */
namespace Stage.Tests.Core;

public class SceneManagerTests : SceneFixture
{
    [Fact]
    public void A_created_scene_is_loaded_valid_and_active_and_receives_new_roots()
    {
        var other = SceneManager.CreateScene("Other");

        var obj = new SceneObject();

        // The fixture's Scene is the other one counted and sits at index 0.
        Assert.Equal(2, SceneManager.sceneCount);
        Assert.Same(other, SceneManager.GetSceneAt(1));
        Assert.Same(other, SceneManager.activeScene);
        Assert.True(other.isValid);
        Assert.True(other.isLoaded);
        Assert.Same(other, obj.scene);
        Assert.Equal("Other", other.ToString());
        Assert.Null(other.path);
    }

    [Fact]
    public void SetActiveScene_switches_where_new_roots_go_and_refuses_an_unloaded_scene()
    {
        var other = SceneManager.CreateScene("Other");
        SceneManager.SetActiveScene(Scene);

        Assert.Same(Scene, new SceneObject().scene);

        SceneManager.UnloadScene(other);
        // The refusal must come before any change, so Scene is still active afterwards.
        Assert.Throws<ArgumentException>(() => SceneManager.SetActiveScene(other));
        Assert.Same(Scene, SceneManager.activeScene);
    }

    [Fact]
    public void GetRootObjects_appends_the_roots_in_order_without_clearing()
    {
        var first = new SceneObject("First");
        new SceneObject("Child", first.transform);
        var second = new SceneObject("Second");
        // The list already holds second, so a call that cleared it would give two entries, not
        // three. Child is missing from the result because it is not a root.
        var output = new List<SceneObject> { second };

        Scene.GetRootObjects(output);

        Assert.Equal([second, first, second], output);
    }

    [Fact]
    public void Unloading_a_scene_destroys_its_objects_and_makes_the_last_loaded_scene_active()
    {
        var root = new SceneObject("Root");
        var behaviour = new SceneObject("Child", root.transform).AddComponent<RecordingBehaviour>();
        var other = SceneManager.CreateScene("Other");
        var elsewhere = new SceneObject("Elsewhere");
        // CreateScene made Other active; switching back means the unload removes the active scene
        // and must pick a new one.
        SceneManager.SetActiveScene(Scene);

        SceneManager.UnloadScene(Scene);

        Assert.False(EngineObject.IsAlive(root));
        Assert.Equal(1, behaviour.DestroyCount);
        Assert.False(Scene.isLoaded);
        Assert.False(Scene.isValid);
        // The unloaded scene object can still be queried and reports itself as empty.
        Assert.Equal(0, Scene.rootCount);
        Assert.Same(other, SceneManager.activeScene);
        Assert.True(EngineObject.IsAlive(elsewhere));
        Assert.Equal(1, SceneManager.sceneCount);
    }

    [Fact]
    public void Unloading_a_scene_twice_or_one_that_was_never_loaded_does_nothing()
    {
        SceneManager.UnloadScene(Scene);
        SceneManager.UnloadScene(Scene);

        Assert.Equal(0, SceneManager.sceneCount);
        Assert.Null(SceneManager.activeScene);
    }

    [Fact]
    public void Destroy_hooks_that_destroy_other_roots_during_unload_do_not_break_it()
    {
        var first = new SceneObject("First");
        var last = new SceneObject("Last").AddComponent<RecordingBehaviour>();
        // Whichever root goes first, the teardown must cope: either first vanishes from the root
        // list midway, or the hook destroys it a second time.
        last.WhenDestroyed = _ => EngineObject.Destroy(first);

        SceneManager.UnloadAll();

        Assert.False(EngineObject.IsAlive(first));
        Assert.Equal(0, SceneManager.sceneCount);
    }

    [Fact]
    public void Objects_made_by_destroy_hooks_during_an_unload_go_to_the_next_active_scene()
    {
        var other = SceneManager.CreateScene("Other");
        SceneManager.SetActiveScene(Scene);
        var spawner = new SceneObject("Spawner").AddComponent<RecordingBehaviour>();
        SceneObject? spawned = null;
        // Starts as true so that the final check fails if the hook never runs.
        var loadedDuringHook = true;
        spawner.WhenDestroyed = _ =>
        {
            loadedDuringHook = Scene.isLoaded;
            // Scene is already marked as not loaded here, so the new object lands in Other and
            // outlives the unload.
            spawned = new SceneObject("Spawned");
        };

        SceneManager.UnloadScene(Scene);

        Assert.False(loadedDuringHook);
        Assert.Same(other, spawned!.scene);
        Assert.True(EngineObject.IsAlive(spawned));
    }

    [Fact]
    public void Without_a_loaded_scene_a_new_object_gets_an_untitled_scene()
    {
        SceneManager.UnloadAll();

        var obj = new SceneObject();

        Assert.Equal("Untitled", obj.scene.name);
        // The constructor creates the missing scene and also makes it active.
        Assert.Same(obj.scene, SceneManager.activeScene);
    }
}
