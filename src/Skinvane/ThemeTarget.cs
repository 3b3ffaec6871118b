using Stage;

namespace Skinvane;

/// <summary>The theme target component for plain themes.</summary>
[AddComponentMenu("UI/Skinvane/Theme Target")]
public class ThemeTarget : ThemeTargetCustom<Theme>;
