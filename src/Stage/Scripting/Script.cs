using System.Globalization;
using Stage.Input;

namespace Stage.Scripting;

/// <summary>A list of scripted input steps read from lines such as <c>click NAME</c>, <c>type NAME TEXT</c>, <c>key NAME</c>,
/// <c>wait N</c>, <c>screenshot PATH</c> and <c>resize WIDTH HEIGHT</c>.</summary>
/// <remarks>
/// Also <c>press NAME</c> and <c>release</c> (the halves of a click) and <c>move NAME</c> (hover). Blank lines and lines
/// starting with <c>#</c> are skipped. A click takes two frames (press, then release); typing first clicks the field,
/// and its text is everything after the one space that follows the name.
/// </remarks>
public sealed class Script
{
    private const string Commands = "click, press, release, move, type, key, wait, screenshot, resize";
    private readonly List<ScriptStep> steps;

    private Script(List<ScriptStep> steps) => this.steps = steps;

    /// <summary>The steps in the order they run; a click and a typing line take several.</summary>
    public IReadOnlyList<ScriptStep> Steps => steps;

    /// <summary>Reads a script file.</summary>
    /// <exception cref="ScriptException">The file cannot be read or a line is not understood.</exception>
    public static Script Load(string path)
    {
        try
        {
            return Parse(File.ReadAllLines(path));
        }
        catch (IOException e)
        {
            throw new ScriptException($"The script '{path}' cannot be read: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            throw new ScriptException($"The script '{path}' cannot be read: {e.Message}");
        }
    }

    /// <summary>Reads a script from its lines.</summary>
    /// <exception cref="ScriptException">A line is not understood; nothing of the script is kept.</exception>
    public static Script Parse(IEnumerable<string> lines)
    {
        var steps = new List<ScriptStep>();
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length > 0 && line[0] != '#')
                AddSteps(steps, number, line);
        }
        return new Script(steps);
    }

    private static void AddSteps(List<ScriptStep> steps, int line, string text)
    {
        var (command, argument) = SplitFirst(text);
        switch (command)
        {
            case "click":
                AddClick(steps, line, Require(line, command, argument, "an object name"));
                break;
            case "press":
                steps.Add(new ScriptStep(line, Require(line, command, argument, "an object name"), PointerDown: true));
                break;
            case "release":
                steps.Add(new ScriptStep(line, PointerDown: false));
                break;
            case "move":
                steps.Add(new ScriptStep(line, Require(line, command, argument, "an object name")));
                break;
            case "type":
                AddTyping(steps, line, Require(line, command, argument, "an object name and the text"));
                break;
            case "key":
                steps.Add(new ScriptStep(line, Key: ParseKey(line, Require(line, command, argument, "a key name"))));
                break;
            case "wait":
                steps.Add(new ScriptStep(line, Frames: ParseFrames(line, Require(line, command, argument, "a number of frames"))));
                break;
            case "screenshot":
                steps.Add(new ScriptStep(line, ScreenshotPath: Require(line, command, argument, "a file path")));
                break;
            case "resize":
                steps.Add(new ScriptStep(line, WindowSize: ParseSize(line, Require(line, command, argument, "a width and a height"))));
                break;
            default:
                throw new ScriptException($"Line {line}: unknown command '{command}'; expected one of {Commands}.");
        }
    }

    private static (int Width, int Height) ParseSize(int line, string argument)
    {
        var parts = argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 2 && TryParseSide(parts[0], out var width) && TryParseSide(parts[1], out var height))
            return (width, height);
        throw new ScriptException($"Line {line}: 'resize' needs a width and a height, each a whole number from 64 to 16384, not '{argument}'.");
    }

    private static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is >= 64 and <= 16384;

    private static void AddClick(List<ScriptStep> steps, int line, string target)
    {
        steps.Add(new ScriptStep(line, target, PointerDown: true));
        steps.Add(new ScriptStep(line, target, PointerDown: false));
    }

    private static void AddTyping(List<ScriptStep> steps, int line, string argument)
    {
        var space = argument.IndexOf(' ');
        var (target, text) = space < 0 ? (argument, string.Empty) : (argument[..space], argument[(space + 1)..]);
        if (text.Length == 0)
            throw new ScriptException($"Line {line}: 'type' needs an object name and the text to type.");
        AddClick(steps, line, target);
        steps.Add(new ScriptStep(line, Text: text));
    }

    private static KeyPress ParseKey(int line, string name)
    {
        const string ShiftPrefix = "Shift+";
        var shift = name.StartsWith(ShiftPrefix, StringComparison.Ordinal);
        var keyName = shift ? name[ShiftPrefix.Length..] : name;
        if (!Enum.GetNames<InputKey>().Contains(keyName, StringComparer.Ordinal))
            throw new ScriptException($"Line {line}: unknown key '{name}'; expected one of {string.Join(", ", Enum.GetNames<InputKey>())}, optionally after 'Shift+'.");
        return new KeyPress(Enum.Parse<InputKey>(keyName), shift);
    }

    private static int ParseFrames(int line, string argument)
    {
        if (!int.TryParse(argument, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
            throw new ScriptException($"Line {line}: 'wait' needs a whole number of frames from 1, not '{argument}'.");
        return frames;
    }

    private static string Require(int line, string command, string argument, string what) =>
        argument.Length > 0 ? argument : throw new ScriptException($"Line {line}: '{command}' needs {what}.");

    private static (string first, string rest) SplitFirst(string text)
    {
        var space = text.IndexOf(' ');
        return space < 0 ? (text, string.Empty) : (text[..space], text[(space + 1)..].Trim());
    }
}
