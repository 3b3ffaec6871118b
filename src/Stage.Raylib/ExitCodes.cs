namespace Stage.Raylib;

/// <summary>The exit codes of <see cref="WindowHost.Run(string[], Action, string)"/>.</summary>
public static class ExitCodes
{
    /// <summary>The program ran and ended normally.</summary>
    public const int Success = 0;

    /// <summary>Building the scene, a script step or a screenshot failed.</summary>
    public const int Failure = 1;

    /// <summary>The command line or the script could not be read.</summary>
    public const int Usage = 2;

    /// <summary>No display is available, or the window could not be opened on it.</summary>
    public const int NoDisplay = 3;
}
