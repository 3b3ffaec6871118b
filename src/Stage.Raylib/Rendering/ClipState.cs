using Raylib_cs;
using Stage.Frames;

namespace Stage.Raylib.Rendering;

/// <summary>The rectangle drawing is clipped to, changed only when an item's clip differs from the last one; every begin has its end.</summary>
internal sealed class ClipState
{
    private Rect current = DrawList.Unclipped;

    /// <summary>Window units per scene pixel, by which a clip in scene pixels is scaled to the window's scissor rectangle.</summary>
    public float Zoom { get; set; } = 1f;

    /// <summary>Clips what follows to <paramref name="clip"/>, in scene pixels; <see cref="DrawList.Unclipped"/> clips nothing.</summary>
    public void Apply(Rect clip)
    {
        if (clip == current)
            return;
        if (current != DrawList.Unclipped)
            Native.EndScissorMode();
        current = clip;
        if (clip == DrawList.Unclipped)
            return;
        var (left, top) = ((int)MathF.Floor(clip.x * Zoom), (int)MathF.Floor(clip.y * Zoom));
        var (right, bottom) = ((int)MathF.Ceiling(clip.xMax * Zoom), (int)MathF.Ceiling(clip.yMax * Zoom));
        Native.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>Ends any clipping.</summary>
    public void Reset() => Apply(DrawList.Unclipped);
}
