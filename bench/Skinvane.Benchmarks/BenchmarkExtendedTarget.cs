using Skinvane.Samples;
using Stage;

namespace Skinvane.Benchmarks;

/// <summary>A theme target of the extended theme whose binding lists a benchmark fills directly, as stored data would.</summary>
public sealed class BenchmarkExtendedTarget : ThemeTargetExtended
{
    /// <summary>Appends an enabled binding to the list of <paramref name="kind"/>.</summary>
    public void Bind(TransitionKind kind, Component component, string property, OptionId option)
    {
        var list = kind switch
        {
            TransitionKind.Colors => colors,
            TransitionKind.ColorMultipliers => colorMultipliers,
            TransitionKind.FontSizes => fontSizes,
            TransitionKind.Sprites => sprites,
            _ => rotatedSprites,
        };
        list.Add(new Target(component, property, enabled: true) { OptionId = option });
    }
}
