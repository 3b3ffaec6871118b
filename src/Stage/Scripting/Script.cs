using System.Globalization;
using System.Numerics;
using Stage.Input;

namespace Stage.Scripting;

/// <summary>A list of scripted input steps read from lines such as <c>click NAME</c>, <c>type NAME TEXT</c>, <c>key NAME</c>,
/// <c>wait N</c>, <c>screenshot PATH</c> and <c>resize WIDTH HEIGHT</c>.</summary>
/// <remarks>
/// Also <c>press NAME</c> and <c>release</c> (the halves of a click), <c>move NAME</c> (hover), <c>drag NAME DX DY</c>
/// (press on the object, move by DX, DY pixels over four frames, release) and <c>scroll NAME DY</c> (the wheel over the
/// object, DY notches; a positive DY scrolls towards the end). Blank lines and lines starting with <c>#</c> are skipped.
/// A click takes two frames (press, then release); typing first clicks the field, and its text is everything after the
/// one space that follows the name.
/// </remarks>
public sealed class Script
{
    private const string Commands = "click, press, release, move, drag, scroll, type, key, wait, screenshot, resize";
    private const int DragFrames = 4;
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
            case "drag":
                AddDrag(steps, line, Require(line, command, argument, "an object name and two distances in pixels"));
                break;
            case "scroll":
                AddScroll(steps, line, Require(line, command, argument, "an object name and a number of notches"));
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

    private static void AddDrag(List<ScriptStep> steps, int line, string argument)
    {
        var (target, numbers) = SplitTrailingNumbers(argument, 2);
        if (target is null)
            throw new ScriptException($"Line {line}: 'drag' needs an object name and two distances in pixels, such as 'drag Volume 120 0', not '{argument}'.");
        var shift = new Vector2(numbers[0], numbers[1]) / DragFrames;
        steps.Add(new ScriptStep(line, target, PointerDown: true));
        for (var i = 0; i < DragFrames; i++)
            steps.Add(new ScriptStep(line, PointerShift: shift));
        steps.Add(new ScriptStep(line, PointerDown: false));
    }

    private static void AddScroll(List<ScriptStep> steps, int line, string argument)
    {
        var (target, numbers) = SplitTrailingNumbers(argument, 1);
        if (target is null)
            throw new ScriptException($"Line {line}: 'scroll' needs an object name and a number of notches, such as 'scroll SettingsList 3', not '{argument}'.");
        steps.Add(new ScriptStep(line, target, WheelTurn: new Vector2(0f, -numbers[0])));
    }

    // The name is everything before the last numbers, so that it may hold spaces like any object name.
    private static (string? Target, float[] Numbers) SplitTrailingNumbers(string argument, int count)
    {
        var parts = argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length <= count)
            return (null, []);
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (!float.TryParse(parts[parts.Length - count + i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]) || !float.IsFinite(numbers[i]))
                return (null, []);
        }
        return (string.Join(' ', parts[..^count]), numbers);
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
