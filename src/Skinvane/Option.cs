namespace Skinvane;

/// <summary>A named slot of one value kind, holding one value per variation.</summary>
public class Option : Named<OptionId>
{
    /// <summary>Creates an option entry.</summary>
    public Option(OptionId id, string name)
        : base(id, name)
    {
    }
}
