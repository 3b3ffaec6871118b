/*
 * Compares the marker table that GeneratedMarkerTable returns for an assembly with what
 * TypesMethods.Scan finds there at run time. Both lists go through the same TypesMethods.Marked
 * filter, one marker at a time, so a missing entry, an extra one or a different order fails the
 * test. An assembly without a table must make TryGet return false.
 */
using System.Reflection;
using Stage;
using TypesMethods = Skinvane.Utilities.TypesMethods;

namespace Skinvane.Tests.Utilities;

public sealed class GeneratedMarkerTableTests
{
    public static readonly TheoryData<string> TabledAssemblies = ["Skinvane", "Skinvane.Tests"];

    [Theory]
    [MemberData(nameof(TabledAssemblies))]
    public void The_generated_table_lists_for_every_marker_what_the_run_time_scan_finds_in_the_same_order(string name)
    {
        // Single throws unless exactly one loaded assembly has this name, so a name added to
        // TabledAssemblies must belong to an assembly that is loaded when the test runs.
        var assembly = AppDomain.CurrentDomain.GetAssemblies().Single(a => a.GetName().Name == name);
        Assert.True(GeneratedMarkerTable.TryGet(assembly, out var table));
        var scanned = TypesMethods.Scan(assembly);

        AssertSame(TypesMethods.Marked<ScanProbeAttribute>, scanned, table.Methods);
        AssertSame(TypesMethods.Marked<FailingProbeAttribute>, scanned, table.Methods);
        AssertSame(TypesMethods.Marked<PropertiesRegistryAttribute>, scanned, table.Methods);
        AssertSame(TypesMethods.Marked<DomainReloadAttribute>, scanned, table.Methods);
        AssertSame(TypesMethods.Marked<ScanProbeAttribute, IReadOnlyList<Component>, ExclusionList>, scanned, table.Methods);
        AssertSame(TypesMethods.Marked<ExclusionRegistryAttribute, IReadOnlyList<Component>, ExclusionList>, scanned, table.Methods);
        // Two empty lists compare equal, so this makes sure that the table really holds an entry
        // for at least one marker.
        Assert.NotEmpty(TypesMethods.Marked<PropertiesRegistryAttribute>(table.Methods).Concat(TypesMethods.Marked<ScanProbeAttribute>(table.Methods)));
    }

    [Fact]
    public void An_assembly_without_a_table_is_left_to_the_scan()
    {
        Assert.False(GeneratedMarkerTable.TryGet(typeof(FactAttribute).Assembly, out _));
    }

    private static void AssertSame(
        Func<IEnumerable<StaticMethodEntry>, List<StaticMethodEntry>> marked,
        List<StaticMethodEntry> scanned,
        StaticMethodEntry[] table)
    {
        var expected = marked(scanned).Select(Describe).ToList();
        Assert.Equal(expected, marked(table).Select(Describe));
    }

    /// <summary>
    /// Only the declaring type and the method name are compared, so two overloads of a method look
    /// the same here.
    /// </summary>
    private static string Describe(StaticMethodEntry entry) => entry.DeclaringType.FullName + "." + entry.Name;
}
