using System.Numerics;
using System.Text;

namespace Stage.Input;

/// <summary>The input of one frame: the pointer, its button, the keys pressed and the text typed.</summary>
/// <remarks>One instance is reused every frame; its buffers keep their capacity so that reading input allocates nothing.</remarks>
public sealed class InputState
{
    /// <summary>The window's rectangle this frame, in which object rectangles are laid out.</summary>
    public Rect ScreenRect { get; set; }

    /// <summary>Where the pointer is, in window pixels from the top-left corner.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Whether the pointer is over the window at all.</summary>
    public bool PointerPresent { get; set; }

    /// <summary>Whether the pointer's main button is held down.</summary>
    public bool PointerDown { get; set; }

    /// <summary>How far the wheel turned this frame, in notches; a positive y turns it away from the user.</summary>
    public Vector2 WheelTurn { get; set; }

    /// <summary>The keys pressed this frame, in order.</summary>
    public List<KeyPress> Keys { get; } = new(8);

    /// <summary>The text typed this frame.</summary>
    public StringBuilder TypedText { get; } = new(16);

    /// <summary>Window units per scene pixel this frame, by which a real pointer's window position is divided.</summary>
    public float PointerZoom { get; set; } = 1f;

    /// <summary>Forgets last frame's keys, text and wheel turn and takes the window's rectangle; the pointer keeps its place.</summary>
    public void BeginFrame(Rect screenRect)
    {
        ScreenRect = screenRect;
        WheelTurn = Vector2.Zero;
        Keys.Clear();
        TypedText.Clear();
    }
}
