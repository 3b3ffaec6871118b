using System.Diagnostics.CodeAnalysis;
using Stage;

namespace Skinvane;

/// <summary>Holds a theme target's bindings, one list per value kind, and writes a theme's variation into them.</summary>
/// <remarks>
/// The lists follow the kinds' fixed order: Colors, ColorMultipliers, Sprites, Textures, Fonts, FontsGlyph,
/// FontSizes; a subclass appends its own kinds after them. The run-time flow only reads the lists.
/// </remarks>
// Kept so that a trimmed program can still tell whether a subclass overrides SetValue.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract partial class ThemeTargetBase : Behaviour, IThemeTarget
{
    /// <summary>Bindings of colours.</summary>
    [SerializeField]
    [ThemeProperty(nameof(Theme.Colors))]
    protected internal List<Target> colors = [];

    /// <summary>Bindings of colour multipliers.</summary>
    [SerializeField]
    [ThemeProperty(nameof(Theme.ColorMultipliers))]
    protected internal List<Target> colorMultipliers = [];

    /// <summary>Bindings of sprites.</summary>
    [SerializeField]
    [ThemeProperty(nameof(Theme.Sprites))]
    protected internal List<Target> sprites = [];

    /// <summary>Bindings of textures.</summary>
    [SerializeField]
    [ThemeProperty(nameof(Theme.Textures))]
    protected internal List<Target> textures = [];

    /// <summary>Bindings of fonts.</summary>
    [SerializeField]
    [ThemeProperty(nameof(Theme.Fonts))]
    protected internal List<Target> fonts = [];

    /// <summary>Bindings of glyph-text font assets.</summary>
    [SerializeField]
    [ThemeProperty(nameof(Theme.FontsGlyph))]
    protected internal List<Target> fontsGlyph = [];

    /// <summary>Bindings of font sizes.</summary>
    [SerializeField]
    [ThemeProperty(nameof(Theme.FontSizes))]
    protected internal List<Target> fontSizes = [];

    private bool isInited;

    private readonly bool keepsSetValue;

    // Whether the class keeps ThemeChanged, IsValidTheme, Kinds and GetTheme as the library declares them.
    private readonly bool keepsApplySteps;

    /// <summary>Creates a theme target; the first one in the process runs the accessor registrations.</summary>
    protected ThemeTargetBase()
    {
        ThemeTargetRegistration.EnsureRegistered();
        keepsSetValue = !ApplyPathOverrides.OverridesSetValue(GetType());
        keepsApplySteps = !ApplyPathOverrides.OverridesSteps(GetType());
    }

    /// <summary>The bindings of colours.</summary>
    public IReadOnlyList<Target> Colors => colors;

    /// <summary>The bindings of colour multipliers.</summary>
    public IReadOnlyList<Target> ColorMultipliers => colorMultipliers;

    /// <summary>The bindings of sprites.</summary>
    public IReadOnlyList<Target> Sprites => sprites;

    /// <summary>The bindings of textures.</summary>
    public IReadOnlyList<Target> Textures => textures;

    /// <summary>The bindings of fonts.</summary>
    public IReadOnlyList<Target> Fonts => fonts;

    /// <summary>The bindings of glyph-text font assets.</summary>
    public IReadOnlyList<Target> FontsGlyph => fontsGlyph;

    /// <summary>The bindings of font sizes.</summary>
    public IReadOnlyList<Target> FontSizes => fontSizes;

    /// <summary>The value kinds whose bindings this target holds, in the fixed order; applying and owners walk them.</summary>
    /// <remarks>A subclass with binding lists of its own answers the same list as its theme type's <see cref="Theme.Kinds"/>.</remarks>
    public virtual IReadOnlyList<ThemeKind> Kinds => Theme.BuiltInKinds;

    /// <summary>The theme type this target accepts.</summary>
    public abstract Type ThemeType { get; }

    /// <summary>Guarantees that the accessor registrations have run; it does nothing else.</summary>
    public static void StaticInit() => ThemeTargetRegistration.EnsureRegistered();

    /// <summary>Runs the start logic now, for scripts that need the theme applied before the component starts.</summary>
    /// <remarks>The start logic runs once per component, on this call or the start hook, whichever comes first.</remarks>
    public void Init()
    {
        if (isInited)
            return;
        isInited = true;
        InitOnce();
    }

    /// <summary>The current theme, possibly absent.</summary>
    public abstract Theme? GetTheme();

    /// <summary>Assigns a theme given as the base type; a theme of another type, or none, is ignored.</summary>
    public abstract void SetTheme(Theme? theme);

    /// <summary>Applies the theme's active variation again, or the look of the nearest <see cref="VariationScope"/>; does nothing without a theme.</summary>
    public virtual void Refresh()
    {
        var theme = GetTheme();
        if (EngineObject.IsAlive(theme))
            ThemeChanged(ShownVariation(theme, theme.ActiveVariationId));
    }

    /// <summary>Whether this target has no component or property name at all, or its component has no themable property of that name.</summary>
    /// <remarks>A destroyed component does not make a target invalid; the run-time flow never calls this.</remarks>
    protected virtual bool InvalidTarget<TValue>(Target target)
    {
        if (target.Component is null)
            return true;
        if (!EngineObject.IsAlive(target.Component))
            return false;
        return string.IsNullOrEmpty(target.Property) || !PropertyWrappers<TValue>.Has(target.Component.GetType(), target.Property);
    }

    /// <summary>The one-time initialisation of <see cref="Init"/>.</summary>
    protected abstract void InitOnce();

    /// <summary>Runs the start logic.</summary>
    protected override void Start() => Init();
}
