/*
 * Describes random scenes and records as plain spec values for FsCheck properties. Small
 * generators for texts, numbers and choices are combined by query expressions into points,
 * records, calls, scripts and nodes. Scene and Records sit at the top: they wrap lists of those
 * specs as the Arbitrary values that Prop.ForAll takes. The members are computed on access and
 * hold no state, so they can be combined in any order.
 */
using FsCheck;
using FsCheck.Fluent;
using Stage.UI;

namespace Stage.Tests.Data.RoundTrip;

/// <summary>Generators for the round-trip properties: nested records, lists, references, persistent calls and awkward texts and numbers.</summary>
public static class Specs
{
    /// <summary>
    /// Texts are joined from whole pieces, so the two halves of the emoji's surrogate pair stay
    /// together and no text holds a lone surrogate.
    /// </summary>
    private static readonly string[] pieces = ["a", "Z", "0", " ", "\"", "\\", "/", "\n", "\t", "\u0001", "é", "中", "🙂", "</script>", "\u2028"];

    /// <summary>
    /// Zero pieces give the empty string. Six is a limit on pieces, not characters: one
    /// "&lt;/script&gt;" already adds nine.
    /// </summary>
    public static Gen<string> Text => Gen.Choose(0, 6).SelectMany(n => Gen.ListOf(Gen.Elements(pieces), n)).Select(p => string.Concat(p));

    public static Gen<string?> NullableText => Gen.Frequency((1, Gen.Constant<string?>(null)), (5, Text.Select(t => (string?)t)));

    public static Gen<float> Float => ArbMap.Default.GeneratorFor<float>();

    public static Gen<double> Double => ArbMap.Default.GeneratorFor<double>();

    public static Gen<int> Int => ArbMap.Default.GeneratorFor<int>();

    /// <summary>
    /// The range runs below zero and past the five nodes Scene makes at most, so a choice cannot be
    /// used directly as a list index.
    /// </summary>
    public static Gen<int> Choice => Gen.Choose(-2, 20);

    public static Gen<PointSpec> Point => Int.SelectMany(x => Float, (x, y) => (x, y)).SelectMany(p => Choice, (p, c) => new PointSpec(p.x, p.y, c));

    /// <summary>
    /// The depth falls by one per nested child and at 0 the child is null, which ends the
    /// recursion. Record(2) therefore nests at most three records.
    /// </summary>
    public static Gen<RecordSpec> Record(int depth) =>
        from name in NullableText
        from point in Point
        from count in Gen.Choose(0, 3)
        from points in Gen.ListOf(Point, count)
        from data in Double
        from child in depth > 0 ? Gen.Frequency((2, Gen.Constant<RecordSpec?>(null)), (1, Record(depth - 1).Select(r => (RecordSpec?)r))) : Gen.Constant<RecordSpec?>(null)
        select new RecordSpec(name, point, points, data, child);

    public static Gen<CallSpec> Call =>
        from kind in Gen.Choose(0, 4)
        from text in Text
        from flag in ArbMap.Default.GeneratorFor<bool>()
        from number in Int
        from value in Float
        select new CallSpec(kind, text, flag, number, value);

    /// <summary>
    /// The arguments are passed by position, and neighbours such as count and hidden share a type,
    /// so a swapped pair would still compile.
    /// </summary>
    public static Gen<ScriptSpec> Script =>
        from number in Int
        from big in ArbMap.Default.GeneratorFor<long>()
        from small in ArbMap.Default.GeneratorFor<byte>()
        from ratio in Float
        from precise in Double
        from flag in ArbMap.Default.GeneratorFor<bool>()
        from letter in Gen.Elements('a', '"', '\\', '\0', 'é', '中')
        from label in NullableText
        from mode in Gen.Elements(Enum.GetValues<Transition>())
        from tint in Gen.ArrayOf(Float, 4)
        from record in Gen.Frequency((1, Gen.Constant<RecordSpec?>(null)), (3, Record(2).Select(r => (RecordSpec?)r)))
        from recordCount in Gen.Choose(0, 3)
        from records in Gen.ListOf(Record(1), recordCount)
        from numbers in Gen.Choose(0, 4).SelectMany(n => Gen.ArrayOf(Int, n))
        from other in Choice
        from node in Choice
        from withSprite in ArbMap.Default.GeneratorFor<bool>()
        from count in Int
        from hidden in Int
        from title in NullableText
        from enabled in ArbMap.Default.GeneratorFor<bool>()
        select new ScriptSpec(number, big, small, ratio, precise, flag, letter, label, mode, tint, record, records, numbers, other, node, withSprite, count, hidden, title, enabled);

    public static Gen<NodeSpec> Node =>
        from name in Text
        from active in Gen.Frequency((1, Gen.Constant(false)), (3, Gen.Constant(true)))
        from parent in Gen.Choose(-3, 10)
        from transform in Gen.ArrayOf(Float, 14)
        from script in Script
        from callCount in Gen.Choose(0, 3)
        from calls in Gen.ListOf(Call, callCount)
        select new NodeSpec(name, active, parent, transform, script, calls);

    /// <summary>
    /// A scene has one to five nodes and is never empty, whereas Records may also yield an empty
    /// list.
    /// </summary>
    public static Arbitrary<List<NodeSpec>> Scene => Gen.Choose(1, 5).SelectMany(n => Gen.ListOf(Node, n)).Select(l => l.ToList()).ToArbitrary();

    public static Arbitrary<List<RecordSpec>> Records => Gen.Choose(0, 4).SelectMany(n => Gen.ListOf(Record(2), n)).Select(l => l.ToList()).ToArbitrary();
}
