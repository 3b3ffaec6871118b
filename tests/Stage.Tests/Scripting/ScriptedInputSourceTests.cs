/*
 * Plays parsed scripts frame by frame against a small scene and looks at the input they produce.
 * Read stands for one frame: it begins the frame on the shared InputState, lets the source write
 * into it and returns the pointer. Screenshot requests go into a list instead of to a file. The
 * tests count frames, so the number of Read calls matters.
 */
using System.Numerics;
using Stage.Input;
using Stage.Scripting;

namespace Stage.Tests.Scripting;

public sealed class ScriptedInputSourceTests : IDisposable
{
    private static readonly Rect Screen = new(0, 0, 800, 600);
    private readonly InputState state = new();
    private readonly List<string> screenshots = [];

    /// <summary>
    /// Both anchors sit at the parent's origin, so the offsets are the object's edges: 100 to 200
    /// across and 50 to 90 down. Its centre is (150, 70), the point the click test expects.
    /// </summary>
    public ScriptedInputSourceTests()
    {
        SceneManager.CreateScene("Script");
        var target = new SceneObject("Target");
        target.transform.anchorMin = target.transform.anchorMax = Vector2.Zero;
        target.transform.offsetMin = new Vector2(100, 50);
        target.transform.offsetMax = new Vector2(200, 90);
    }

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void A_click_presses_at_the_centre_of_the_named_object_then_releases_there()
    {
        var source = Create("click Target");

        var press = Read(source);
        var release = Read(source);

        Assert.Equal((true, new Vector2(150, 70), true), press);
        Assert.Equal((true, new Vector2(150, 70), false), release);
        Assert.True(source.IsFinished);
    }

    [Fact]
    public void A_wait_holds_the_input_for_its_frames_and_keys_and_text_last_one_frame()
    {
        var source = Create("key Escape", "wait 3", "screenshot a.png");

        Read(source);
        // Copied at once, because by the end of the test the state must hold no keys any more.
        var keysOfFirstFrame = state.Keys.ToList();
        Read(source);
        Read(source);
        // Five frames are read in all: one for the key, three for the wait and one for the
        // screenshot. This is after the third, in the middle of the wait.
        var finishedDuringWait = source.IsFinished;
        Read(source);
        Read(source);

        Assert.Equal([new KeyPress(InputKey.Escape)], keysOfFirstFrame);
        Assert.False(finishedDuringWait);
        Assert.Equal(["a.png"], screenshots);
        Assert.Empty(state.Keys);
        Assert.True(source.IsFinished);
    }

    [Fact]
    public void Before_any_pointer_step_the_pointer_is_not_over_the_window()
    {
        var source = Create("type Target hi");

        // A frame is begun without reading the source, so the state still shows how it starts out.
        // The three reads after it are the press, the release and the text of the type command.
        state.BeginFrame(Screen);
        Assert.False(state.PointerPresent);
        Read(source);
        Read(source);
        Read(source);

        Assert.Equal("hi", state.TypedText.ToString());
    }

    [Fact]
    public void A_step_naming_a_missing_or_inactive_object_fails_with_its_line()
    {
        Target().SetActive(false);
        var source = Create("wait 1", "click Target");

        Read(source);
        // Parsing does not look at the scene. The name is looked up when its step runs, so the
        // first frame passes and the second throws. Nothing active is spelt like it, so the
        // message ends without suggestions.
        var error = Assert.Throws<ScriptException>(() => Read(source));

        Assert.Equal("Line 2: no active object is named 'Target'.", error.Message);
    }

    [Fact]
    public void A_misspelt_name_is_answered_with_the_closest_active_names()
    {
        new SceneObject("DarkButton");
        new SceneObject("DarkButtons");
        // Two edits from the misspelt name, as close as DarkButtons, yet it must be left out
        // because it is inactive.
        new SceneObject("DarkButto").SetActive(false);
        var source = Create("click DarkButon");

        var error = Assert.Throws<ScriptException>(() => Read(source));

        Assert.Equal("Line 1: no active object is named 'DarkButon'. Closest names: DarkButton, DarkButtons.", error.Message);
    }

    /// <summary>
    /// The constructor adds the target before any test adds objects, so it is the first root.
    /// Reading it by index also works while it is inactive.
    /// </summary>
    private static SceneObject Target() => SceneManager.activeScene!.GetRootAt(0);

    private ScriptedInputSource Create(params string[] lines) => new(Script.Parse(lines), screenshots.Add);

    /// <summary>
    /// BeginFrame has to come before the source reads, as it starts the frame that the step then
    /// fills.
    /// </summary>
    private (bool present, Vector2 position, bool down) Read(ScriptedInputSource source)
    {
        state.BeginFrame(Screen);
        source.Read(state);
        return (state.PointerPresent, state.PointerPosition, state.PointerDown);
    }
}
