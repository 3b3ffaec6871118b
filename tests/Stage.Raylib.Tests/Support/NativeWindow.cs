using System.Runtime.InteropServices;
using Raylib_cs;
using Xunit.Abstractions;

namespace Stage.Raylib.Tests.Support;

/// <summary>A small hidden raylib window inside the test process, for tests that need a GPU context.</summary>
/// <remarks>The process environment is changed natively, because the window library reads DISPLAY through the C runtime.</remarks>
public sealed class NativeWindow : IDisposable
{
    private bool open;

    public NativeWindow(IMessageSink diagnostics)
    {
        Display = new VirtualDisplay(diagnostics);
        if (Display.UnavailableReason is not null)
            return;
        if (Display.DisplayName is { } name)
            _ = SetVariable("DISPLAY", name, 1);
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib_cs.Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib_cs.Raylib.InitWindow(64, 64, "Stage.Raylib tests");
        open = Raylib_cs.Raylib.IsWindowReady();
    }

    public VirtualDisplay Display { get; }

    /// <summary>Skips or fails the calling test as <see cref="VirtualDisplay.RequireOrSkip"/> does, and fails if the window did not open.</summary>
    public void RequireOrSkip()
    {
        Display.RequireOrSkip();
        Assert.True(open, "The hidden test window did not open.");
    }

    public void Dispose()
    {
        if (open)
            Raylib_cs.Raylib.CloseWindow();
        open = false;
        Display.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(string name, string value, int overwrite);
}
