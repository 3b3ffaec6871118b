using System.Diagnostics;
using System.Runtime.InteropServices;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Testing.Support;

/// <summary>The display window tests draw on: the one present, or an Xvfb server started here when none is.</summary>
/// <remarks>
/// Without either, tests skip with the reason, unless STAGE_REQUIRE_DISPLAY=1 turns the skip into a failure. The reason is
/// also written once per test run as a diagnostic message, since the test output lists skipped tests without it.
/// </remarks>
public sealed class VirtualDisplay : IDisposable
{
    private const int FirstDisplayNumber = 91;
    private const int LastDisplayNumber = 140;
    private static int reasonReported;
    private Process? server;

    /// <param name="diagnostics">Where the reason for skipping goes, shown in the test output.</param>
    public VirtualDisplay(IMessageSink diagnostics)
    {
        if (!OperatingSystem.IsLinux() || HasDisplay())
            return;
        if (!IsOnPath("Xvfb"))
            UnavailableReason = "No display: DISPLAY is not set and Xvfb is not on the PATH (apt-get install -y xvfb).";
        else
            Start();
        if (UnavailableReason is not null && Interlocked.Exchange(ref reasonReported, 1) == 0)
            diagnostics.OnMessage(new DiagnosticMessage("Window tests are skipped: " + UnavailableReason));
    }

    /// <summary>The DISPLAY value for child processes, or null to keep the inherited environment.</summary>
    public string? DisplayName { get; private set; }

    /// <summary>Why no window can be opened, or null when one can.</summary>
    public string? UnavailableReason { get; private set; }

    /// <summary>Skips the calling test when no display is available, or fails it when a display is required.</summary>
    public void RequireOrSkip()
    {
        if (UnavailableReason is null)
            return;
        if (Environment.GetEnvironmentVariable("STAGE_REQUIRE_DISPLAY") == "1")
            throw new InvalidOperationException("STAGE_REQUIRE_DISPLAY=1, but " + UnavailableReason);
        Skip.If(true, UnavailableReason);
    }

    public void Dispose()
    {
        if (server is null)
            return;
        // A terminated server removes its lock and socket files; a killed one would leave them behind.
        if (!server.HasExited && (Terminate(server.Id) != 0 || !server.WaitForExit(5000)))
            server.Kill();
        server.WaitForExit(5000);
        server.Dispose();
        server = null;
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int processId, int signal);

    private static int Terminate(int processId) => SendSignal(processId, 15);

    // The window draws through X only, so a Wayland display alone does not count.
    private static bool HasDisplay() => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    private void Start()
    {
        for (var number = FirstDisplayNumber; number <= LastDisplayNumber; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
                continue;
            if (TryStart(number))
                return;
        }
        UnavailableReason = "Xvfb is on the PATH but no virtual display could be started.";
    }

    private bool TryStart(int number)
    {
        // Without -noreset the server resets whenever its last client leaves, and a program started right then cannot connect.
        var process = Process.Start(new ProcessStartInfo("Xvfb", $":{number} -screen 0 1920x1200x24 -nolisten tcp -noreset")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        })!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        var socket = $"/tmp/.X11-unix/X{number}";
        for (var waited = 0; waited < 100 && !process.HasExited; waited++)
        {
            if (File.Exists(socket))
            {
                server = process;
                DisplayName = $":{number}";
                return true;
            }
            Thread.Sleep(100);
        }
        if (!process.HasExited)
            process.Kill();
        process.Dispose();
        return false;
    }
}
