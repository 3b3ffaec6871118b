namespace Stage.Raylib.Rendering;

/// <summary>One laid-out line: where it starts in the string, how many UTF-16 units it spans and its width in pixels.</summary>
internal readonly record struct TextLine(int Start, int Length, float Width)
{
    /// <summary>The index just past the line's last unit.</summary>
    public int End => Start + Length;
}
