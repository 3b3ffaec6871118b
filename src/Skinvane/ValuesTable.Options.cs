using System.Globalization;

namespace Skinvane;

public partial class ValuesTable<TValue>
{
    /// <summary>Appends an option with the next identifier; duplicate names are accepted and no cells are created.</summary>
    public Option AddOption(string name)
    {
        var option = new Option(NextOptionId(), name);
        options.Add(option);
        OptionAppended(option);
        Changed();
        return option;
    }

    /// <summary>Removes the option and all its cells.</summary>
    /// <returns>Whether the option existed.</returns>
    public bool DeleteOption(OptionId id)
    {
        var option = GetOption(id);
        if (option is null)
            return false;
        options.Remove(option);
        optionPositions.Forget();
        Changed();
        DeleteCells(cell => cell.OptionId == id);
        return true;
    }

    /// <summary>The first option, in list order, with the ordinally equal name; null if none.</summary>
    public Option? GetOption(string name)
    {
        foreach (var option in options)
        {
            if (string.Equals(option.Name, name, StringComparison.Ordinal))
                return option;
        }

        return null;
    }

    /// <summary>The first option with the identifier; null if none.</summary>
    public Option? GetOption(OptionId optionId)
    {
        var index = OptionId2Index(optionId);
        return index < 0 ? null : options[index];
    }

    /// <summary>Whether an option has the ordinally equal name.</summary>
    public bool HasOption(string name) => GetOption(name) is not null;

    /// <summary>Whether an option has the identifier.</summary>
    public bool HasOption(OptionId optionId) => OptionId2Index(optionId) >= 0;

    /// <summary>Moves an option; <paramref name="newIndex"/> is a position in the list before the move, the count meaning the end.</summary>
    /// <returns>False, with nothing changed, for an index out of range or equal indices.</returns>
    public bool MoveOption(int oldIndex, int newIndex)
    {
        Changed();
        optionPositions.Forget();
        return ListMove.Move(options, oldIndex, newIndex);
    }

    /// <summary>The index of the first option with the identifier, or -1.</summary>
    protected int OptionId2Index(OptionId optionId) => optionPositions.Find(options, optionId);

    /// <summary>One more than the highest option identifier, 1 for an empty list; identifiers are never renumbered.</summary>
    protected OptionId NextOptionId() => new(HighestOptionId() + 1);

    private string FreeOptionName(string optionName)
    {
        var name = optionName;
        for (var counter = 2; HasOption(name); counter++)
            name = optionName + " " + counter.ToString(CultureInfo.InvariantCulture);
        return name;
    }
}
