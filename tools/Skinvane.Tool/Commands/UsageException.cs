namespace Skinvane.Tool.Commands;

/// <summary>The command line, or a file it names, cannot be used; the message says why.</summary>
internal sealed class UsageException(string message) : Exception(message);
