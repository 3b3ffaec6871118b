using Stage;

namespace Skinvane.Generation;

/// <summary>One colour per role for one look.</summary>
public sealed class RoleColors
{
    private readonly Color[] colors = new Color[ColorRoles.All.Count];

    /// <summary>An empty set for <paramref name="look"/>: every role transparent black until it is given a colour.</summary>
    public RoleColors(LookKind look) => Look = look;

    /// <summary>The look these colours are for.</summary>
    public LookKind Look { get; }

    /// <summary>The colour of <paramref name="role"/>.</summary>
    public Color this[ColorRole role]
    {
        get => colors[(int)role];
        set => colors[(int)role] = value;
    }

    /// <summary>The opaque colour seen where <paramref name="role"/> is drawn as a backdrop, as a button or field shows it.</summary>
    /// <remarks>A button state is the face tinted by it; the selection lies over the field; anything translucent lies over the panel.</remarks>
    public Color Backdrop(ColorRole role) => role switch
    {
        ColorRole.ButtonNormal or ColorRole.ButtonHighlighted or ColorRole.ButtonPressed or ColorRole.ButtonSelected or ColorRole.ButtonDisabled =>
            ColorBlend.Over(this[ColorRole.ButtonFace] * this[role], Opaque(ColorRole.Panel)),
        ColorRole.Selection => ColorBlend.Over(this[ColorRole.Selection], Opaque(ColorRole.Field)),
        _ => Opaque(role),
    };

    private Color Opaque(ColorRole role) => ColorBlend.Over(this[role], Color.white);
}
