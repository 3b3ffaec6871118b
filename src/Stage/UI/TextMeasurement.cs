namespace Stage.UI;

/// <summary>Where layouts get the size of a text from: the window's fonts while a window runs, an estimate otherwise.</summary>
public static class TextMeasurement
{
    /// <summary>The measurer in use; setting null brings back the estimate.</summary>
    public static ITextMeasurer measurer
    {
        get;
        set
        {
            field = value ?? EstimatedTextMeasurer.instance;
            version++;
        }
    } = EstimatedTextMeasurer.instance;

    /// <summary>Grows each time the measurer is replaced, so that a size measured by the old one is measured again.</summary>
    internal static int version { get; private set; }
}
