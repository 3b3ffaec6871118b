namespace System.Runtime;

/// <summary>Leaves a method out of the precompiled (ReadyToRun) code of a Release build, so that the runtime compiles it in tiers and optimises it from a profile of its own first runs.</summary>
/// <remarks>
/// The ReadyToRun compiler knows the attribute by its full name. It goes on every method of the switch's walk, from
/// the run of subscribers down to the one-call write and the colour comparer: a hot method that starts from
/// precompiled code is profiled in optimised code instead, and its final code came out slower (a target per widget a
/// fifth, sprites on one target half as slow again). The rest of the first apply stays precompiled.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BypassReadyToRunAttribute : Attribute;
