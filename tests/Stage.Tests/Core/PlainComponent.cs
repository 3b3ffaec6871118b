namespace Stage.Tests.Core;

/// <summary>A component with no hooks, for queries and destroy tests.</summary>
public sealed class PlainComponent : Component;
