using System.Globalization;

namespace Skinvane;

public partial class Theme
{
    /// <summary>Adds a variation named after <paramref name="source"/> plus " (Clone)", made unique, holding a copy of its values.</summary>
    /// <remarks>Nothing is announced.</remarks>
    /// <exception cref="ArgumentNullException"><paramref name="source"/> is null.</exception>
    public virtual Variation Clone(Variation source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var destination = AddVariation(UniqueVariationName(source.Name + " (Clone)"));
        Copy(source, destination);
        return destination;
    }

    /// <summary>Copies every option's value of <paramref name="source"/> into <paramref name="destination"/> in every kind's table.</summary>
    /// <remarks>
    /// The destination gets what the source shows, values it inherits from its bases included; where no look of the chain
    /// has a value it gets the kind's zero value. Nothing is announced.
    /// </remarks>
    /// <exception cref="ArgumentNullException">An argument is null.</exception>
    public virtual void Copy(Variation source, Variation destination)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        var kinds = Kinds;
        for (var i = 0; i < kinds.Count; i++)
            kinds[i].Table(this)?.CopyShown(this, source.Id, destination.Id);
    }

    /// <summary>The first free name among B, "B (1)", "B (2)" and so on.</summary>
    protected virtual string UniqueVariationName(string baseName)
    {
        var candidate = baseName;
        for (var counter = 1; HasVariation(candidate); counter++)
            candidate = string.Format(CultureInfo.InvariantCulture, "{0} ({1})", baseName, counter);
        return candidate;
    }
}
