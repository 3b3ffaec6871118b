using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Testing.Support;

/// <summary>A session bus of the tests' own, started with dbus-daemon and ended by its process id.</summary>
/// <remarks>
/// Its configuration names no service folders, so no real portal is started on it. Without dbus-daemon, tests skip with
/// the reason, unless STAGE_REQUIRE_BUS=1 turns the skip into a failure.
/// </remarks>
public sealed class PrivateBus : IDisposable
{
    private const string Configuration = """
        <!DOCTYPE busconfig PUBLIC "-//freedesktop//DTD D-BUS Bus Configuration 1.0//EN" "http://www.freedesktop.org/standards/dbus/1.0/busconfig.dtd">
        <busconfig>
          <type>session</type>
          <listen>unix:tmpdir=/tmp</listen>
          <auth>EXTERNAL</auth>
          <policy context="default">
            <allow send_destination="*" eavesdrop="true"/>
            <allow eavesdrop="true"/>
            <allow own="*"/>
          </policy>
        </busconfig>
        """;

    private readonly string? configFile;
    private int processId;

    public PrivateBus()
    {
        if (!IsOnPath("dbus-daemon"))
        {
            UnavailableReason = "dbus-daemon is not on the PATH (apt-get install -y dbus).";
            return;
        }
        configFile = Path.GetTempFileName();
        File.WriteAllText(configFile, Configuration);
        Start();
    }

    /// <summary>The bus's address, or null when it could not be started.</summary>
    public string? Address { get; private set; }

    /// <summary>Why no bus is running, or null when one is.</summary>
    public string? UnavailableReason { get; private set; }

    /// <summary>Skips the calling test when no bus is running, or fails it when a bus is required.</summary>
    public string RequireOrSkip()
    {
        if (UnavailableReason is null)
            return Address!;
        if (Environment.GetEnvironmentVariable("STAGE_REQUIRE_BUS") == "1")
            throw new InvalidOperationException("STAGE_REQUIRE_BUS=1, but " + UnavailableReason);
        Skip.If(true, UnavailableReason);
        return string.Empty;
    }

    public void Dispose()
    {
        if (processId != 0)
            SendSignal(processId, 15);
        processId = 0;
        if (configFile is not null)
            File.Delete(configFile);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int processId, int signal);

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    // The forked daemon prints its address, then its process id, and the starting process exits.
    private void Start()
    {
        var start = new ProcessStartInfo("dbus-daemon")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "--config-file=" + configFile, "--fork", "--print-address=1", "--print-pid=1", "--nopidfile" })
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var address = process.StandardOutput.ReadLine();
        var pid = process.StandardOutput.ReadLine();
        var error = process.StandardError.ReadToEndAsync();
        process.WaitForExit(10_000);
        if (string.IsNullOrEmpty(address) || !int.TryParse(pid, out processId))
        {
            UnavailableReason = $"dbus-daemon did not start: {error.Result}";
            return;
        }
        Address = address;
    }
}
