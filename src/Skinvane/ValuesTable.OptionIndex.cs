namespace Skinvane;

public partial class ValuesTable<TValue>
{
    // Finding an option or a cell by its key costs the same however many there are.
    private readonly FirstPositions<Option, OptionId> optionPositions = new(option => option.Id);
    private readonly FirstPositions<ValueWrapper, ValueKey> cellPositions = new(cell => cell.Key);

    // The highest option identifier, for the option list and length it was read from.
    private List<Option>? highestOf;
    private int highestCount;
    private int highestOptionId;

    private int HighestOptionId()
    {
        if (ReferenceEquals(highestOf, options) && highestCount == options.Count)
            return highestOptionId;
        highestOptionId = 0;
        foreach (var option in options)
            highestOptionId = Math.Max(highestOptionId, option.Id.Id);
        (highestOf, highestCount) = (options, options.Count);
        return highestOptionId;
    }

    private void OptionAppended(Option option)
    {
        optionPositions.Appended(options);
        if (ReferenceEquals(highestOf, options) && highestCount == options.Count - 1)
            (highestOptionId, highestCount) = (Math.Max(highestOptionId, option.Id.Id), options.Count);
    }
}
