using Stage.Input;

namespace Stage.Frames;

/// <summary>Something a frame runs around its widgets, such as an inspector: it sees the input first and is brought up to date after the update.</summary>
public interface IFrameOverlay
{
    /// <summary>Takes what input is its own (keys, pointer presses) out of <paramref name="state"/> before the widgets get it.</summary>
    void TakeInput(InputState state, DrawList list);

    /// <summary>Brings the overlay up to date after the frame's update hooks, in a window whose roots fill <paramref name="screen"/>.</summary>
    void Update(Rect screen);
}
