using System.Reflection;

namespace Skinvane;

public partial class Theme
{
    // Changes with the variation list and with every table of this theme, so that one comparison tells a theme
    // target that the answers it read (the variation exists, a row of a table) still hold.
    private int version = ChangeVersion.Next();

    private List<Variation>? versionedVariations;

    private bool? answersFromList;

    /// <summary>The theme's version as last marked; equal to a remembered one only while nothing of the theme has changed.</summary>
    internal int Version => version;

    /// <summary>The version after noticing a variation list put in place from outside, as restoring stored data does.</summary>
    internal int CurrentVersion()
    {
        if (!ReferenceEquals(versionedVariations, variations))
        {
            versionedVariations = variations;
            Changed();
        }

        return version;
    }

    /// <summary>Marks a change of the variation list or of one of the theme's tables.</summary>
    internal void Changed() => version = ChangeVersion.Next();

    /// <summary>Whether variation lookups are this class's own, so that an answer holds while the version does; false when a subclass answers them itself.</summary>
    internal bool AnswersFromList() => answersFromList ??= DeclaredHere(nameof(HasVariation)) && DeclaredHere(nameof(GetVariation));

    private bool DeclaredHere(string method) =>
        GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, [typeof(VariationId)])?.DeclaringType == typeof(Theme);
}
