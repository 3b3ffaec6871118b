using Stage.Data.Reloading;
using Stage.Input;

namespace Stage.Frames;

/// <summary>Runs a scene's frames without drawing them: edited assets reload, input reaches the widgets, the player ticks,
/// and the draw list holds what to draw.</summary>
/// <remarks>
/// A program with a window of its own calls <see cref="Run"/> once per frame with its input source, then draws
/// <see cref="DrawList"/> in order, each graphic in <see cref="DrawnTint"/> and <see cref="WidgetGeometry"/>; the
/// native window works the same way. A failing listener or hook is logged and the frame goes on.
/// </remarks>
public sealed class HeadlessFrame(Player player, IInputSource? input = null) : IDisposable
{
    private readonly Player player = player ?? throw new ArgumentNullException(nameof(player));
    private readonly InputState inputState = new();

    /// <summary>The colour every frame starts from, behind all graphics.</summary>
    public static Color ClearColor => Color.FromBytes(24, 26, 31);

    /// <summary>What this frame shows, in drawing order; collected again at the end of each <see cref="Run"/>.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>The widgets the input reaches: which one the pointer is over and which one has the focus.</summary>
    public WidgetInput Widgets { get; } = new();

    /// <summary>Where each frame's pointer and keys come from: a program's own window, a script, or nothing.</summary>
    public IInputSource? Input { get; set; } = input;

    /// <summary>The watcher that reloads edited asset files before each frame's input, or null when nothing is watched; disposed with the frame.</summary>
    public AssetWatcher? Watcher { get; set; }

    /// <summary>The asset files whose latest edit did not load, or null when nothing is watched.</summary>
    public ReloadProblems? Problems => Watcher?.Problems;

    /// <summary>Runs one frame in <paramref name="space"/>: reload, input, update hooks, then collects what to draw.</summary>
    /// <param name="space">How the scene maps onto the program's window this frame.</param>
    /// <param name="deltaTime">The seconds since the last frame.</param>
    /// <exception cref="Scripting.ScriptException">A scripted step cannot run.</exception>
    public void Run(ScreenSpace space, float deltaTime)
    {
        Watcher?.Poll();
        inputState.BeginFrame(space.Screen);
        inputState.PointerZoom = space.Zoom;
        Input?.Read(inputState);
        DrawList.Collect(space.Screen);
        Update(deltaTime);
        DrawList.Collect(space.Screen);
    }

    /// <summary>Stops watching.</summary>
    public void Dispose() => Watcher?.Dispose();

    // A failing listener does not keep the frame's hooks from running.
    private void Update(float deltaTime)
    {
        try
        {
            Widgets.Dispatch(inputState, DrawList);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        try
        {
            player.Tick(deltaTime);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
