/*
 * Checks which contrast ratio is required of a text or a caret. IsLarge turns size and weight into
 * a flag, and Required combines it with the level and kind.
 */
using Skinvane.Tool.Audit;

namespace Skinvane.Tool.Tests.Audit;

public sealed class ContrastRequirementTests
{
    /// <summary>
    /// 24 is large without bold, 18.66 only with it, and a bold 18 still counts as normal text.
    /// </summary>
    [Theory]
    [InlineData("AA", 16f, false, 4.5)]
    [InlineData("AA", 24f, false, 3.0)]
    [InlineData("AA", 18.66f, true, 3.0)]
    [InlineData("AA", 18.66f, false, 4.5)]
    [InlineData("AA", 18f, true, 4.5)]
    [InlineData("AAA", 16f, false, 7.0)]
    [InlineData("AAA", 24f, false, 4.5)]
    public void Large_text_needs_less(string level, float size, bool bold, double required) =>
        Assert.Equal(required, ContrastRequirement.Required(Enum.Parse<ConformanceLevel>(level), AuditedKind.Text, ContrastRequirement.IsLarge(size, bold)));

    [Fact]
    public void A_caret_needs_three_to_one_at_every_level()
    {
        Assert.Equal(3.0, ContrastRequirement.Required(ConformanceLevel.AA, AuditedKind.Caret, large: false));
        Assert.Equal(3.0, ContrastRequirement.Required(ConformanceLevel.AAA, AuditedKind.Caret, large: false));
    }
}
