namespace Skinvane.Tool.Commands;

/// <summary>One command's arguments: positional ones in order, options with values, and flags.</summary>
internal sealed class ToolArguments
{
    private readonly List<string> positional = [];
    private readonly Dictionary<string, List<string>> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> flags = new(StringComparer.Ordinal);

    /// <summary>The positional arguments, in order.</summary>
    public IReadOnlyList<string> Positional => positional;

    /// <summary>Reads <paramref name="args"/>, knowing which options take a value and which are flags.</summary>
    /// <exception cref="UsageException">An option is unknown or lacks its value, or an argument is empty.</exception>
    public static ToolArguments Parse(IEnumerable<string> args, IReadOnlyCollection<string> valueOptions, IReadOnlyCollection<string> flagOptions)
    {
        var parsed = new ToolArguments();
        using var reader = args.GetEnumerator();
        while (reader.MoveNext())
        {
            var arg = reader.Current;
            if (arg.Length == 0)
                throw new UsageException("An argument is empty.");
            if (flagOptions.Contains(arg))
                parsed.flags.Add(arg);
            else if (valueOptions.Contains(arg))
                parsed.AddValue(arg, reader.MoveNext() && reader.Current.Length > 0 ? reader.Current : throw new UsageException($"The option {arg} needs a value."));
            else if (arg.StartsWith('-') && arg.Length > 1)
                throw new UsageException($"Unknown option '{arg}'.");
            else
                parsed.positional.Add(arg);
        }
        return parsed;
    }

    /// <summary>The last value given for the option, or null.</summary>
    public string? Value(string option) => values.TryGetValue(option, out var given) ? given[^1] : null;

    /// <summary>Every value given for the option, in order.</summary>
    public IReadOnlyList<string> Values(string option) => values.TryGetValue(option, out var given) ? given : [];

    /// <summary>Whether the flag was given.</summary>
    public bool Has(string flag) => flags.Contains(flag);

    /// <summary>The one positional argument the command needs.</summary>
    /// <exception cref="UsageException">There is not exactly one.</exception>
    public string Single(string what) => positional.Count == 1
        ? positional[0]
        : throw new UsageException(positional.Count == 0 ? $"The command needs {Article(what)} {what}." : $"The command takes one {what}, not {positional.Count}.");

    private static string Article(string noun) => "aeiou".Contains(noun[0], StringComparison.Ordinal) ? "an" : "a";

    private void AddValue(string option, string value)
    {
        if (!values.TryGetValue(option, out var list))
            values[option] = list = [];
        list.Add(value);
    }
}
