namespace Skinvane.Tests;

/// <summary>A theme subclass, so that a target over it can be handed a theme of another class.</summary>
internal sealed class SubTheme : Theme;
