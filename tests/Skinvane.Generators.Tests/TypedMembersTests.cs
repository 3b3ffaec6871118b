/*
 * Checks which members of a component get typed accessors when the source is compiled together
 * with the library. The expected text is put together from Register, Accessors and EmptyTable,
 * preceded by the type registrations that each test writes out. These helpers repeat the
 * generator's layout, so a change to its output has to be made in them too.
 */
namespace Skinvane.Generators.Tests;

public sealed class TypedMembersTests
{
    [Fact]
    public async Task Public_members_of_a_value_kind_on_own_component_types_get_typed_accessors_and_nothing_else_does()
    {
        const string source = """
            using System;
            using Stage;
            using Skinvane;

            public class Swatch : Behaviour
            {
                public Color tint;
                public readonly Color fixedTint;
                public Sprite? icon { get; private set; }
                public FontSizeValue size { get; init; }
                private Color hidden;
                internal Color inner;
                public static Color shared;
                public int count;
                [Obsolete("old")] public Color old;
                public Color this[int index] => tint;
            }
            public class Plain { public Color tint; }
            public class Generic<T> : Behaviour { public Color tint; }
            """;

        // Of the four members expected, only tint is writable: a readonly field, a private setter
        // and an init accessor each give a null setter. Left out are the private, internal, static
        // and obsolete members, the indexer and the int, which is of no value kind. Plain is no
        // component, and Generic<T> cannot be named.
        await RegistrationsTest.WithLibrary(source).Expect(
            "        global::Stage.Data.StoredTypes.Register<global::Swatch>();\n"
            + "        global::Stage.Data.StoredTypes.Keep<global::Stage.Color>();\n"
            + "        global::Stage.Data.StoredTypes.Keep<global::Skinvane.FontSizeValue>();\n"
            + Accessors(
                Register("Swatch", "tint", "global::Stage.Color", writable: true),
                Register("Swatch", "fixedTint", "global::Stage.Color", writable: false),
                Register("Swatch", "icon", "global::Stage.Sprite", writable: false),
                Register("Swatch", "size", "global::Skinvane.FontSizeValue", writable: false)) + EmptyTable).RunAsync();
    }

    [Fact]
    public async Task The_value_types_of_an_own_theme_subclass_tables_count_as_kinds()
    {
        const string source = """
            using Stage;
            using Skinvane;

            public struct Glow { public float strength; }
            public class GlowTheme : Theme { protected ValuesTable<Glow> GlowsTable = new(); }
            public class Lamp : Behaviour { public Glow glow; }
            """;

        // Glow becomes a kind only because GlowTheme holds a ValuesTable<Glow>, even in a
        // protected field. That is why Lamp.glow gets an accessor.
        await RegistrationsTest.WithLibrary(source).Expect(
            "        global::Stage.Data.StoredTypes.Register<global::GlowTheme>();\n"
            + "        global::Stage.Data.StoredTypes.Register<global::Lamp>();\n"
            + "        global::Stage.Data.StoredTypes.Keep<global::Skinvane.ValuesTable<global::Glow>>();\n"
            + "        global::Stage.Data.StoredTypes.Keep<global::Glow>();\n"
            + Accessors(Register("Lamp", "glow", "global::Glow", writable: true)) + EmptyTable).RunAsync();
    }

    /// <summary>
    /// Builds the text of one registration. The getter and setter return false for a component of
    /// another type, and a member that cannot be written passes null as its setter.
    /// </summary>
    private static string Register(string type, string name, string valueType, bool writable)
    {
        // In an interpolated string a doubled brace yields one brace, so "{{ w.{name} = v; }}"
        // becomes "{ w.glow = v; }" for glow.
        var setter = writable
            ? $"static (c, v) => {{ if (c is global::{type} w) {{ w.{name} = v; return true; }} return false; }}"
            : "null";
        return $"        global::Skinvane.GeneratedAccessors.Register<{valueType}>(typeof(global::{type}), \"{name}\",\n"
            + $"            static (global::Stage.Component c, out {valueType} v) => {{ if (c is global::{type} w) {{ v = w.{name}; return true; }} v = default; return false; }},\n"
            + $"            {setter});\n";
    }

    /// <summary>
    /// The registrations are joined without a separator, since each text from Register already ends
    /// in a line break.
    /// </summary>
    private static string Accessors(params string[] registrations) => "#nullable disable\n" + string.Concat(registrations) + "#nullable enable\n";

    /// <summary>
    /// The table that follows the accessors; its entry array is empty in both tests.
    /// </summary>
    private const string EmptyTable = "        global::Skinvane.GeneratedMarkerTable.Register(\n"
        + "            typeof(GeneratedRegistrations).Assembly,\n"
        + "            \"TestProject\",\n"
        + "            new string[] { \"Skinvane\" },\n"
        + "            new global::Skinvane.StaticMethodEntry[]\n"
        + "            {\n"
        + "            });\n";
}
