/*
 * Measures how much contrast each disabled control loses against its enabled look.
 * AddDisabledMargins picks the controls of a frame and computes the tint their face would have
 * when enabled. WeakestLabel then compares each label under both tints, and FaceChange steps in
 * when there is no label to measure. The enabled tint travels as an override into the backdrop
 * composer, so the scene itself stays unchanged.
 */
using Stage;
using Stage.Frames;
using Stage.UI;

namespace Skinvane.Tool.Audit;

internal sealed partial class SceneAuditor
{
    private readonly List<Graphic> labels = [];

    // The enabled look is computed, not shown: switching interactable on would start a colour fade.
    private void AddDisabledMargins(Frame frame, List<DisabledMargin> margins)
    {
        foreach (var selectable in frame.DrawList.Selectables)
        {
            // A control whose target graphic is missing or not in the draw list gives -1 and is
            // skipped.
            var face = frame.IndexOf(selectable.targetGraphic);
            if (selectable.interactable || face < 0)
                continue;
            var enabled = (frame.DrawList.Graphics[face], EnabledTint(selectable));
            var (enabledRatio, disabledRatio) = WeakestLabel(frame, selectable, enabled) ?? FaceChange(frame, face, enabled);
            margins.Add(new DisabledMargin(frame.Variation, PathOf(selectable.sceneObject), enabledRatio, disabledRatio));
        }
    }

    private (double Enabled, double Disabled)? WeakestLabel(Frame frame, Selectable selectable, (Graphic, Color) enabled)
    {
        (double Enabled, double Disabled)? weakest = null;
        selectable.sceneObject.GetComponentsInChildren(false, labels);
        foreach (var label in labels)
        {
            var index = frame.IndexOf(label);
            if (index < 0 || ReadText(label) is null)
                continue;
            var pair = (LabelContrast(frame, index, enabled), LabelContrast(frame, index, null));
            // Keeps the label with the smallest loss: 8.0 to 4.0 is a factor of 2.0, 6.0 to 5.0
            // only 1.2, so the second is reported.
            if (weakest is not { } w || pair.Item1 / pair.Item2 < w.Enabled / w.Disabled)
                weakest = pair;
        }
        return weakest;
    }

    private static double LabelContrast(Frame frame, int index, (Graphic Graphic, Color Tint)? tintOverride)
    {
        var label = frame.DrawList.Graphics[index];
        var backdrop = frame.Composer.Behind(index, tintOverride).Color;
        // The label can itself be the control's target graphic; then the override applies to its
        // own colour, otherwise only to the backdrop.
        var tint = tintOverride is { } o && o.Graphic == label ? DrawnTint.Of(label, o.Tint) : DrawnTint.Of(label);
        return Wcag.ContrastRatio(ColorBlend.Over(tint, backdrop), backdrop);
    }

    /// <summary>
    /// The disabled face against itself has ratio 1.0, so the margin's factor equals the contrast
    /// between the two faces; 1.2 would miss the 1.5 needed.
    /// </summary>
    private static (double, double) FaceChange(Frame frame, int face, (Graphic, Color) enabled) =>
        (Wcag.ContrastRatio(frame.Composer.Through(face, enabled).Color, frame.Composer.Through(face).Color), 1.0);

    private static Color EnabledTint(Selectable selectable)
    {
        if (selectable.transition != Transition.ColorTint)
            return Color.white;
        var block = selectable.colors;
        return block.normalColor * block.colorMultiplier;
    }
}
