using System.Diagnostics;
using System.Runtime.Versioning;

namespace Stage.Appearance;

/// <summary>Reads the global interface style, accent colour, increase-contrast and reduce-motion settings with the system's defaults tool, once a second.</summary>
[SupportedOSPlatform("macos")]
public sealed class MacAppearanceReader : PollingAppearanceReader
{
    private const string DefaultsTool = "/usr/bin/defaults";
    private static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(2);

    /// <inheritdoc/>
    protected override AppearancePreference Read() =>
        MacAppearance.Parse(
            ReadDefault("-g", "AppleInterfaceStyle"),
            ReadDefault("com.apple.universalaccess", "increaseContrast"),
            ReadDefault("-g", "AppleAccentColor"),
            ReadDefault("com.apple.universalaccess", "reduceMotion"));

    // The tool exits with an error when the key is absent, which is how a light interface is stored.
    private static string? ReadDefault(string domain, string key)
    {
        var start = new ProcessStartInfo(DefaultsTool)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("read");
        start.ArgumentList.Add(domain);
        start.ArgumentList.Add(key);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{DefaultsTool} could not be started.");
        var output = process.StandardOutput.ReadToEndAsync();
        process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(ReadTimeout))
        {
            process.Kill();
            throw new TimeoutException($"{DefaultsTool} did not answer within {ReadTimeout.TotalSeconds} s.");
        }
        return process.ExitCode == 0 ? output.Result : null;
    }
}
