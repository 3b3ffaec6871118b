namespace Stage.Tests.Data.RoundTrip;

/// <summary>A generated scene object: its parent among the earlier ones (negative for a root), transform numbers, script and button calls.</summary>
public sealed record NodeSpec(string name, bool active, int parentChoice, float[] transform, ScriptSpec script, List<CallSpec> calls);
