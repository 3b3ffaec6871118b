using Stage;

namespace Skinvane.Tool.Swatch;

/// <summary>One page of a swatch sheet: the root object its rows hang from and its height in pixels.</summary>
/// <param name="Root">The page's root object; a root object fills the frame it is drawn in.</param>
/// <param name="Height">The page's height in pixels.</param>
internal sealed record SwatchPage(SceneObject Root, int Height);
