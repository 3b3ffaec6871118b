namespace Skinvane.Tests;

/// <summary>A theme target that accepts only <see cref="SubTheme"/>.</summary>
internal sealed class SubThemeTarget : ThemeTargetCustom<SubTheme>;
