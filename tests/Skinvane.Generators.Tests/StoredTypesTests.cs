/*
 * Runs the registrations generator over small source texts and compares what it emits with
 * expected text. Each test gives its source to RegistrationsTest.OnPlatform, sets the expected
 * lines through Expect and awaits RunAsync. The order and indentation of the expected lines are
 * part of the comparison.
 */
namespace Skinvane.Generators.Tests;

public sealed class StoredTypesTests
{
    [Fact]
    public async Task Components_and_assets_are_registered_with_the_records_and_sequences_their_fields_hold()
    {
        const string source = """
            using System.Collections.Generic;
            using Stage;

            namespace Game;

            public struct Score { public int points; }
            public class Entry { public string label = ""; public Score score; }
            public class Board : Behaviour { public List<Entry> entries = new(); private Score[] best = new Score[0]; }
            public class Palette : Asset { public Color tint; }
            """;

        // Score is reached twice, through Entry.score and through the private array, yet gets one
        // Keep line. Entry is found as the element of a list and Color through Palette.tint. The
        // int and string fields add no line, and RegisterSequence covers the list and the array
        // alike.
        await RegistrationsTest.OnPlatform(source).Expect("""
                    global::Stage.Data.StoredTypes.Register<global::Game.Board>();
                    global::Stage.Data.StoredTypes.Register<global::Game.Palette>();
                    global::Stage.Data.StoredTypes.Keep<global::Game.Entry>();
                    global::Stage.Data.StoredTypes.Keep<global::Game.Score>();
                    global::Stage.Data.StoredTypes.Keep<global::Stage.Color>();
                    global::Stage.Data.StoredTypes.RegisterSequence<global::Game.Entry>();
                    global::Stage.Data.StoredTypes.RegisterSequence<global::Game.Score>();

            """).RunAsync();
    }

    [Fact]
    public async Task Types_generated_code_cannot_name_are_left_to_reflection()
    {
        const string source = """
            using Stage;

            public class Open : Behaviour { }
            public class Generic<T> : Behaviour { }
            public class Outer
            {
                private class Hidden : Behaviour { }
                public class Shown : Behaviour { }
            }
            """;

        // Generic<T> has no single closed type to write down, and Hidden is private to Outer.
        // Shown is nested too, but public all the way out, so it can be named.
        await RegistrationsTest.OnPlatform(source).Expect("""
                    global::Stage.Data.StoredTypes.Register<global::Open>();
                    global::Stage.Data.StoredTypes.Register<global::Outer.Shown>();

            """).RunAsync();
    }

    [Fact]
    public async Task The_keep_marker_becomes_a_dependency_the_trimmer_honours()
    {
        const string source = """
            using Stage;

            [Keep]
            public class KeptWhole { }

            public class KeptParts
            {
                [Keep] public KeptParts() { }
                [Keep] public static void Run() { }
                [Keep] public int count;
            }
            """;

        // The first argument is empty because neither class is a component or an asset. The others
        // are dependencies: a marked type keeps all its members, a marked member only itself, with
        // the constructor named "#ctor".
        await RegistrationsTest.OnPlatform(source).Expect(
            string.Empty,
            "global::System.Diagnostics.CodeAnalysis.DynamicallyAccessedMemberTypes.All, typeof(global::KeptWhole)",
            "\"#ctor\", typeof(global::KeptParts)",
            "\"Run\", typeof(global::KeptParts)",
            "\"count\", typeof(global::KeptParts)").RunAsync();
    }
}
