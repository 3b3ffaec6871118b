using Stage;

namespace Skinvane;

/// <summary>One look of a theme, such as a light or a dark one; a derived look names another look of its theme as its base.</summary>
public class Variation : Named<VariationId>
{
    // Identifiers start at 1, so the zero identifier the field starts with means no base; left out of stored data
    // while it holds it, a theme without bases keeps its file exactly as before.
    [SerializeField]
    [OmitWhenDefault]
    private VariationId baseId;

    /// <summary>Creates a variation entry without a base.</summary>
    public Variation(VariationId id, string name)
        : base(id, name)
    {
    }

    /// <summary>The look whose values this one reads where it sets none of its own, or <see cref="VariationId.None"/>.</summary>
    /// <remarks>Set it through <see cref="Theme.SetVariationBase"/>, which refuses bases that are missing or would close a cycle.</remarks>
    public VariationId BaseId => baseId.Id > 0 ? baseId : VariationId.None;

    /// <summary>Stores the base without checks; the theme checks it first.</summary>
    internal void StoreBase(VariationId id) => baseId = id.Id > 0 ? id : default;
}
