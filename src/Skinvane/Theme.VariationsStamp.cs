using System.Reflection;

namespace Skinvane;

public partial class Theme
{
    // Counts every change of the variation list, so that an answer of HasVariation taken from it knows when it is stale.
    private int variationsVersion;

    private bool? answersFromList;

    /// <summary>A mark of the variation list as it stands, or none when a subclass answers variation lookups itself.</summary>
    internal VariationsStamp StampVariations() =>
        AnswersFromList() ? new VariationsStamp(variations, variationsVersion) : default;

    /// <summary>Whether the variation list is still as <paramref name="stamp"/> marked it, so that a lookup answered then still holds.</summary>
    internal bool IsUnchanged(VariationsStamp stamp) => stamp.Matches(variations, variationsVersion);

    private void VariationsChanged() => variationsVersion++;

    private bool AnswersFromList() => answersFromList ??= DeclaredHere(nameof(HasVariation)) && DeclaredHere(nameof(GetVariation));

    private bool DeclaredHere(string method) =>
        GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, [typeof(VariationId)])?.DeclaringType == typeof(Theme);
}
