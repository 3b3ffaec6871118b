namespace System.Runtime;

/// <summary>Leaves a method out of the precompiled (ReadyToRun) code of a Release build, so that the runtime compiles it in tiers and optimises it from a profile of its own first runs.</summary>
/// <remarks>
/// The ReadyToRun compiler knows the attribute by its full name. It goes on the few methods a theme switch spends its
/// time in: optimised from precompiled code, their final code came out a third slower for a target per widget.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BypassReadyToRunAttribute : Attribute;
