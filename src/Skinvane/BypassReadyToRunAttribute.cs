namespace System.Runtime;

/// <summary>Leaves a method out of the precompiled (ReadyToRun) code that <c>-p:SkinvaneReadyToRun=true</c> adds to a Release build, so that the runtime compiles it in tiers and optimises it from a profile of its own first runs.</summary>
/// <remarks>
/// The ReadyToRun compiler knows the attribute by its full name. It goes on the method through which an announcement
/// reaches each target: optimised from precompiled code, a switch of a target per widget came out a third slower.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BypassReadyToRunAttribute : Attribute;
