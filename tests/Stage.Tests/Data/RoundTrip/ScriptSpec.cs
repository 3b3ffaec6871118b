using Stage.UI;

namespace Stage.Tests.Data.RoundTrip;

/// <summary>Generated values for one <see cref="Model.SampleScript"/>.</summary>
public sealed record ScriptSpec(
    int number, long big, byte small, float ratio, double precise, bool flag, char letter, string? label, Transition mode,
    float[] tint, RecordSpec? record, List<RecordSpec> records, int[] numbers, int otherChoice, int nodeChoice, bool withSprite,
    int count, int hidden, string? title, bool enabled);
