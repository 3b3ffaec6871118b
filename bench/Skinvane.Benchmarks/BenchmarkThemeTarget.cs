using Stage;

namespace Skinvane.Benchmarks;

/// <summary>A theme target whose colour list a benchmark fills directly, as stored data would.</summary>
public sealed class BenchmarkThemeTarget : ThemeTarget
{
    /// <summary>Appends an enabled colour binding.</summary>
    public void Bind(Component component, string property, OptionId option) =>
        colors.Add(new Target(component, property, enabled: true) { OptionId = option });
}
