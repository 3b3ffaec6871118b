namespace Stage.Tests.Data.RoundTrip;

/// <summary>A generated persistent call: which argument mode, and the constants for it.</summary>
public sealed record CallSpec(int kind, string text, bool flag, int number, float value);
