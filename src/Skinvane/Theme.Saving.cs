namespace Skinvane;

public partial class Theme
{
    /// <summary>Runs <paramref name="save"/> with the stored active variation set to <paramref name="storedActive"/> and puts the live one back afterwards, announcing nothing.</summary>
    /// <remarks>A save from the inspector keeps the file's active look: which look a user was looking at is no edit of the theme.</remarks>
    internal void SaveWithActiveVariation(VariationId storedActive, Action save)
    {
        var live = activeVariationId;
        activeVariationId = HasVariation(storedActive) ? storedActive : live;
        try
        {
            save();
        }
        finally
        {
            activeVariationId = live;
        }
    }
}
