using System.Diagnostics;
using System.Globalization;

namespace Stage.Raylib;

/// <summary>Times frames after a warm-up and counts the bytes allocated on the frame thread meanwhile.</summary>
/// <remarks>The warm-up lets first-use work (uploads, font atlases, JIT) finish before anything is counted.</remarks>
internal sealed class FrameMeasurement(int measuredFrames, int warmUpFrames = 240)
{
    private readonly double[] milliseconds = new double[measuredFrames];
    private int framesSeen;
    private long frameStart;
    private long allocatedAtStart;
    private long allocatedAtEnd;

    /// <summary>Whether every measured frame has run.</summary>
    public bool IsComplete => framesSeen >= warmUpFrames + milliseconds.Length;

    /// <summary>Call right before a frame.</summary>
    public void BeginFrame()
    {
        if (framesSeen == warmUpFrames)
            allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        frameStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Call right after the frame.</summary>
    public void EndFrame()
    {
        var measured = framesSeen - warmUpFrames;
        if (measured >= 0 && measured < milliseconds.Length)
        {
            milliseconds[measured] = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
            allocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
        }
        framesSeen++;
    }

    /// <summary>The result: frames measured, median milliseconds per frame and frames per second, and bytes allocated.</summary>
    public string Describe()
    {
        var sorted = milliseconds.ToArray();
        Array.Sort(sorted);
        var median = sorted.Length % 2 == 1
            ? sorted[sorted.Length / 2]
            : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"Measured {sorted.Length} frames after {warmUpFrames} warm-up frames: median {median:F3} ms per frame ({1000 / median:F1} fps), {allocatedAtEnd - allocatedAtStart} bytes allocated on the frame thread.");
    }
}
