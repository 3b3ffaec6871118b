/*
 * Checks the marker table generated for a library: which static methods get a row, in what order,
 * and whether a row calls the method directly or finds it by reflection. Each test passes the
 * marker attribute and some sources to RegistrationsTest, and states the expected registration
 * text through Table and Direct.
 */
namespace Skinvane.Generators.Tests;

public sealed class MarkerTableTests
{
    private const string Markers = """
        using System;

        [AttributeUsage(AttributeTargets.Method)]
        public class ProbeAttribute : Attribute { }
        """;

    /// <summary>
    /// Split comes first as a global type, with C and E together although its parts are in two
    /// sources. Alpha is declared after Zed and so precedes it, with Alpha.Deep following Alpha's
    /// own types. Inner comes after its containing type Z.
    /// </summary>
    [Fact]
    public async Task The_table_follows_the_scan_order_global_types_then_namespaces_last_declared_first_then_nested_types()
    {
        const string first = """
            namespace Zed { public class Z { [Probe] public static void A() { } public static class Inner { [Probe] public static void B() { } } } }
            public static partial class Split { [Probe] public static void C() { } }
            namespace Alpha { public class A { [Probe] public static void D() { } } }
            """;
        const string second = """
            public static partial class Split { [Probe] public static void E() { } }
            namespace Alpha.Deep { public class Deep { [Probe] public static void F() { } } }
            """;

        await RegistrationsTest.WithLibrary(Markers, first, second).Expect(Table(
            Direct("global::Split", "C"),
            Direct("global::Split", "E"),
            Direct("global::Alpha.A", "D"),
            Direct("global::Alpha.Deep.Deep", "F"),
            Direct("global::Zed.Z", "A"),
            Direct("global::Zed.Z.Inner", "B"))).RunAsync();
    }

    /// <summary>
    /// Marked methods get no row when they are generic, instance, or take one or three parameters,
    /// nor when they sit in an open generic class, a struct, an interface or the Stage.Own
    /// namespace. Zero and two parameters are accepted, and Two's return value is discarded by its
    /// lambda.
    /// </summary>
    [Fact]
    public async Task Methods_the_scan_cannot_invoke_are_left_out_and_private_ones_are_found_by_reflection()
    {
        const string source = """
            using System.Collections.Generic;
            using System.Diagnostics.CodeAnalysis;

            public class Shapes
            {
                [Probe] public static void Generic<T>() { }
                [Probe] public void Instance() { }
                [Probe] public static void One(int value) { }
                [Probe] public static void Three(int a, int b, int c) { }
                [SuppressMessage("x", "y")] public static void BaseLibraryAttributeOnly() { }
                public static void Unmarked() { }
                [Probe] public static int Two(List<int> items, string name) => 0;
                [Probe] private static void Hidden() { }
                [Probe] private static void Hidden(int a, int b) { }
                [Secret] public static void Secretly() { }
                private sealed class SecretAttribute : System.Attribute { }
            }
            public class Open<T> { [Probe] public static void Run() { } }
            public struct Value { [Probe] public static void Run() { } }
            public interface IShape { [Probe] public static void Run() { } }
            namespace Stage.Own { public class Skipped { [Probe] public static void Run() { } } }
            """;

        // In a reflected row the first number tells same-named methods apart and the last is the
        // parameter count: Hidden() has 0 and 0, Hidden(int, int) has 1 and 2. Secretly is public,
        // but its attribute is private and cannot be named in a typeof, so its row is reflected
        // and has null for the attribute types.
        await RegistrationsTest.WithLibrary(Markers, source).Expect(Table(
            "global::Skinvane.StaticMethodEntry.Direct<global::System.Collections.Generic.List<int>, string>(typeof(global::Shapes), \"Two\", "
                + "new global::System.Type[] { typeof(global::ProbeAttribute) }, static (a0, a1) => { global::Shapes.Two(a0, a1); })",
            "global::Skinvane.StaticMethodEntry.Reflected(typeof(global::Shapes), \"Hidden\", 0, new global::System.Type[] { typeof(global::ProbeAttribute) }, 0)",
            "global::Skinvane.StaticMethodEntry.Reflected(typeof(global::Shapes), \"Hidden\", 1, new global::System.Type[] { typeof(global::ProbeAttribute) }, 2)",
            "global::Skinvane.StaticMethodEntry.Reflected(typeof(global::Shapes), \"Secretly\", 0, null, 0)")).RunAsync();
    }

    [Fact]
    public async Task A_marked_method_in_a_class_generated_code_cannot_name_leaves_the_whole_assembly_to_the_scan()
    {
        const string source = """
            public class Outer
            {
                [Probe] public static void Reached() { }
                private static class Hidden { [Probe] public static void Run() { } }
            }
            """;

        // Even Reached, which could be called directly, gets no row: a partial table would omit
        // Hidden.Run, so the expected registration text is empty.
        await RegistrationsTest.WithLibrary(Markers, source).Expect(string.Empty).RunAsync();
    }

    /// <summary>
    /// Covers parameterless methods marked with Probe; a method with parameters needs type
    /// arguments and a longer lambda, so its row is written out in the test.
    /// </summary>
    private static string Direct(string type, string name) =>
        $"global::Skinvane.StaticMethodEntry.Direct(typeof({type}), \"{name}\", new global::System.Type[] {{ typeof(global::ProbeAttribute) }}, static () => {{ {type}.{name}(); }})";

    /// <summary>
    /// Rows must be given in the expected order, since they are joined unchanged. Indentation and
    /// the comma after the last row are part of the expected text.
    /// </summary>
    private static string Table(params string[] rows)
    {
        var lines = string.Concat(rows.Select(row => $"                {row},\n"));
        return "        global::Skinvane.GeneratedMarkerTable.Register(\n"
            + "            typeof(GeneratedRegistrations).Assembly,\n"
            + "            \"TestProject\",\n"
            + "            new string[] { \"Skinvane\" },\n"
            + "            new global::Skinvane.StaticMethodEntry[]\n"
            + "            {\n"
            + lines
            + "            });\n";
    }
}
