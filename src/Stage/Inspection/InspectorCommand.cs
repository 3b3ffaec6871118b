namespace Stage.Inspection;

/// <summary>One scripted inspector command: <c>inspect NAME</c>, <c>inspect-dump FILE</c>, <c>inspect-set KIND OPTION LOOK VALUE</c>, <c>inspect-undo</c>, <c>inspect-redo</c> or <c>inspect-save</c>.</summary>
/// <param name="Verb">The command word.</param>
/// <param name="Words">Its arguments, with double quotes around a word that holds spaces already removed.</param>
public sealed record InspectorCommand(string Verb, IReadOnlyList<string> Words)
{
    /// <summary>The command words, as the script's usage lists them.</summary>
    public const string Verbs = "inspect, inspect-dump, inspect-set, inspect-undo, inspect-redo, inspect-save";

    private static readonly Dictionary<string, (int Count, string What)> Arguments = new(StringComparer.Ordinal)
    {
        ["inspect"] = (1, "an object name"),
        ["inspect-dump"] = (1, "a file path"),
        ["inspect-set"] = (4, "a kind, an option, a look and a value"),
        ["inspect-undo"] = (0, "nothing"),
        ["inspect-redo"] = (0, "nothing"),
        ["inspect-save"] = (0, "nothing"),
    };

    /// <summary>Whether <paramref name="verb"/> is an inspector command.</summary>
    public static bool IsVerb(string verb) => Arguments.ContainsKey(verb);

    /// <summary>Reads the arguments of <paramref name="verb"/> from <paramref name="text"/>, where a word holding spaces is written in double quotes.</summary>
    /// <exception cref="FormatException">A quote is left open, or the number of words does not fit the command.</exception>
    public static InspectorCommand Parse(string verb, string text)
    {
        var (count, what) = Arguments[verb];
        var words = SplitWords(text);
        if (words.Count != count)
            throw new FormatException($"'{verb}' needs {what}; put a word that holds spaces in double quotes.");
        return new InspectorCommand(verb, words);
    }

    /// <summary>Runs the command on <paramref name="session"/>; <paramref name="find"/> finds the object <c>inspect NAME</c> pins, as <c>click NAME</c> finds it.</summary>
    /// <exception cref="InvalidOperationException">The command failed; the message says why.</exception>
    /// <exception cref="IOException">A dump cannot be written.</exception>
    public void Run(InspectorSession session, Func<string, SceneObject> find)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(find);
        var done = Verb switch
        {
            "inspect" => Pin(session, find(Words[0])),
            "inspect-dump" => Dump(session, Words[0]),
            "inspect-set" => session.Set(Words[0], Words[1], Words[2], Words[3]),
            "inspect-undo" => session.Undo(),
            "inspect-redo" => session.Redo(),
            _ => session.Save(),
        };
        if (!done)
            throw new InvalidOperationException(session.Status);
    }

    private static bool Pin(InspectorSession session, SceneObject sceneObject)
    {
        session.Visible = true;
        session.Pin(sceneObject);
        return true;
    }

    private static bool Dump(InspectorSession session, string path)
    {
        session.Dump(path);
        return true;
    }

    private static List<string> SplitWords(string text)
    {
        var words = new List<string>();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == ' ')
            {
                i++;
                continue;
            }
            var quoted = text[i] == '"';
            var start = quoted ? i + 1 : i;
            var end = text.IndexOf(quoted ? '"' : ' ', start);
            if (quoted && end < 0)
                throw new FormatException("A double quote is left open.");
            end = end < 0 ? text.Length : end;
            words.Add(text[start..end]);
            i = quoted ? end + 1 : end;
        }
        return words;
    }
}
