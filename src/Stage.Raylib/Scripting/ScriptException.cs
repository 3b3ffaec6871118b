namespace Stage.Raylib.Scripting;

/// <summary>A script that cannot be read or run; the message names the line.</summary>
internal sealed class ScriptException(string message) : Exception(message);
