namespace Skinvane.Tool.Commands;

/// <summary>The exit codes of the skinvane command.</summary>
internal static class ToolExitCodes
{
    /// <summary>The check passed, or the sheet was written.</summary>
    public const int Success = 0;

    /// <summary>A text fails the level, or a file of the folder is invalid.</summary>
    public const int Failed = 1;

    /// <summary>The command line, or a file it names, cannot be used.</summary>
    public const int Usage = 2;

    /// <summary>No display is available to draw on.</summary>
    public const int NoDisplay = 3;
}
