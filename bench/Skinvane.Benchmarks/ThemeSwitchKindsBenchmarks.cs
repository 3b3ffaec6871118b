/*
 * Measures how long a theme takes to push a changed variation into N bound properties of one kind,
 * with a plain loop over the same sort of widgets as the baseline. Setup picks a Bind method by
 * Kind; that method adds options to the theme, creates the widgets, stores the values the loop
 * will need and registers the bindings on a single target. Switch then flips the theme's active
 * variation, while HandWritten flips an index of its own and hands the stored values to the Write
 * method for that Kind. Bind and Write methods meet only in the widget and value arrays, so the
 * cases in Setup and HandWritten must stay paired.
 */
using BenchmarkDotNet.Attributes;
using Stage;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>One switch of a theme's active variation over N bindings of one sort other than image colours, against a hand-written loop doing the same writes.</summary>
/// <remarks>
/// As in <see cref="ThemeSwitchBenchmarks"/>, the bindings cycle over <see cref="ThemeSwitchBenchmarks.OptionCount"/>
/// options whose Light and Dark values all differ, so every switch writes every binding.
/// </remarks>
[MemoryDiagnoser]
public class ThemeSwitchKindsBenchmarks
{
    /// <summary>
    /// With N at 1,000 and 16 options, options 0 to 7 get 63 bindings each and options 8 to 15 get
    /// 62.
    /// </summary>
    private const int OptionCount = ThemeSwitchBenchmarks.OptionCount;

    private readonly Theme theme = new();
    private VariationId light;
    private VariationId dark;
    /// <summary>
    /// The loop's own variation, kept apart from theme.ActiveVariationId: HandWritten does not
    /// touch the theme, and Switch does not touch this.
    /// </summary>
    private int handVariation;
    /// <summary>
    /// Setup fills only the widget array that Kind needs and leaves the others empty. The array
    /// texts serves three kinds (sizes, fonts and colours), while widgets and glyphTexts serve two
    /// each.
    /// </summary>
    private Image[] images = [];
    private Text[] texts = [];
    private TintedWidget[] widgets = [];
    private RawImage[] rawImages = [];
    private GlyphText[] glyphTexts = [];
    /// <summary>
    /// In these arrays the first index is the variation and the second the binding, so
    /// handSprites[1][i] is what images[i] shows under Dark. Those that Kind does not use have no
    /// rows, and indexing one by handVariation would throw.
    /// </summary>
    private Sprite[][] handSprites = [];
    private Texture[][] handTextures = [];
    private Font[][] handFonts = [];
    private FontAsset[][] handGlyphFonts = [];
    /// <summary>
    /// Shared by the three size kinds: Text, GlyphText and the reflected size of TintedWidget.
    /// </summary>
    private FontSizeValue[][] handSizes = [];
    private Color[][] handColors = [];

    /// <summary>The sort of the bindings.</summary>
    [Params(
        BindingKind.Sprites,
        BindingKind.FontSizes,
        BindingKind.ReflectedColors,
        BindingKind.ReflectedFontSizes,
        BindingKind.TextFonts,
        BindingKind.RawImageTextures,
        BindingKind.GlyphFonts,
        BindingKind.GlyphFontSizes,
        BindingKind.TextColors)]
    public BindingKind Kind { get; set; }

    /// <summary>The number of bindings.</summary>
    [Params(1_000)]
    public int N { get; set; }

    /// <summary>Builds the theme, the scene and the bindings of <see cref="Kind"/>, and applies the theme once.</summary>
    [GlobalSetup]
    public void Setup()
    {
        // Both ids must exist before a Bind method runs, because Options and HandValues read the
        // light and dark fields.
        light = theme.AddVariation("Light").Id;
        dark = theme.AddVariation("Dark").Id;
        theme.ActiveVariationId = light;
        var root = new SceneObject("Root");
        var target = root.AddComponent<BenchmarkThemeTarget>();
        switch (Kind)
        {
            case BindingKind.Sprites:
                BindSprites(root, target);
                break;
            case BindingKind.FontSizes:
                BindFontSizes(root, target);
                break;
            case BindingKind.ReflectedColors:
                BindReflectedColors(root, target);
                break;
            case BindingKind.TextFonts:
                BindTextFonts(root, target);
                break;
            case BindingKind.RawImageTextures:
                BindTextures(root, target);
                break;
            case BindingKind.GlyphFonts:
                BindGlyphFonts(root, target);
                break;
            case BindingKind.GlyphFontSizes:
                BindGlyphFontSizes(root, target);
                break;
            case BindingKind.TextColors:
                BindTextColors(root, target);
                break;
            // Takes ReflectedFontSizes, the one kind without a case of its own. HandWritten's
            // default does the same, so a kind added without cases in both switches would be
            // measured as reflected sizes without an error.
            default:
                BindReflectedSizes(root, target);
                break;
        }

        // Comes after the Bind method, so that all N bindings exist when the target first applies
        // the theme and the widgets begin with their Light values, which is the state
        // handVariation 0 stands for.
        target.Theme = theme;
    }

    /// <summary>One switch through the theme target: the theme announces, the target rewrites every binding.</summary>
    [Benchmark]
    public VariationId Switch()
    {
        // Assigns the variation that is not active, so consecutive calls alternate between Dark
        // and Light and no call repeats the current one.
        theme.ActiveVariationId = theme.ActiveVariationId == light ? dark : light;
        return theme.ActiveVariationId;
    }

    /// <summary>The same writes by hand: read each property, compare with the kind's comparer, write.</summary>
    [Benchmark(Baseline = true)]
    public int HandWritten()
    {
        // Goes 0, 1, 0 and so on, so each call writes the values the widgets do not hold yet.
        // Without the flip, the comparisons would find equal values and the loop would write
        // nothing.
        handVariation = 1 - handVariation;
        switch (Kind)
        {
            case BindingKind.Sprites:
                WriteSprites(handSprites[handVariation]);
                break;
            case BindingKind.FontSizes:
                WriteFontSizes(handSizes[handVariation]);
                break;
            case BindingKind.ReflectedColors:
                WriteTints(handColors[handVariation]);
                break;
            case BindingKind.TextFonts:
                WriteTextFonts(handFonts[handVariation]);
                break;
            case BindingKind.RawImageTextures:
                WriteTextures(handTextures[handVariation]);
                break;
            case BindingKind.GlyphFonts:
                WriteGlyphFonts(handGlyphFonts[handVariation]);
                break;
            case BindingKind.GlyphFontSizes:
                WriteGlyphFontSizes(handSizes[handVariation]);
                break;
            case BindingKind.TextColors:
                WriteTextColors(handColors[handVariation]);
                break;
            default:
                WriteSizes(handSizes[handVariation]);
                break;
        }

        return handVariation;
    }

    /// <summary>
    /// Relies on images and values having the same length and order: both are built with N entries,
    /// and entry i of each belongs to binding i.
    /// </summary>
    private void WriteSprites(Sprite[] values)
    {
        var comparer = EngineObjectComparer<Sprite>.Instance;
        for (var i = 0; i < images.Length; i++)
        {
            var image = images[i];
            if (!comparer.Equals(image.sprite, values[i]))
                image.sprite = values[i];
        }
    }

    /// <summary>
    /// Text.fontSize is written as a whole number, so the current size is wrapped in a
    /// FontSizeValue to compare and the new one is rounded to store. BindFontSizes uses whole sizes
    /// only, so rounding loses nothing; a size such as 10.5 would not compare equal to what was
    /// stored.
    /// </summary>
    private void WriteFontSizes(FontSizeValue[] values)
    {
        for (var i = 0; i < texts.Length; i++)
        {
            var text = texts[i];
            if (!values[i].Equals(new FontSizeValue(text.fontSize)))
                text.fontSize = FloatMath.RoundToInt(values[i].Value);
        }
    }

    private void WriteTints(Color[] values)
    {
        var comparer = Color32Comparer.Instance;
        for (var i = 0; i < widgets.Length; i++)
        {
            var widget = widgets[i];
            if (!comparer.Equals(widget.tint, values[i]))
                widget.tint = values[i];
        }
    }

    /// <summary>
    /// The size property holds a FontSizeValue itself, so it is compared and stored with no
    /// conversion or rounding, unlike in WriteFontSizes.
    /// </summary>
    private void WriteSizes(FontSizeValue[] values)
    {
        for (var i = 0; i < widgets.Length; i++)
        {
            var widget = widgets[i];
            if (!widget.size.Equals(values[i]))
                widget.size = values[i];
        }
    }

    private void WriteTextFonts(Font[] values)
    {
        var comparer = EngineObjectComparer<Font>.Instance;
        for (var i = 0; i < texts.Length; i++)
        {
            var text = texts[i];
            if (!comparer.Equals(text.font, values[i]))
                text.font = values[i];
        }
    }

    private void WriteTextures(Texture[] values)
    {
        var comparer = EngineObjectComparer<Texture>.Instance;
        for (var i = 0; i < rawImages.Length; i++)
        {
            var image = rawImages[i];
            if (!comparer.Equals(image.texture, values[i]))
                image.texture = values[i];
        }
    }

    private void WriteGlyphFonts(FontAsset[] values)
    {
        var comparer = EngineObjectComparer<FontAsset>.Instance;
        for (var i = 0; i < glyphTexts.Length; i++)
        {
            var text = glyphTexts[i];
            if (!comparer.Equals(text.font, values[i]))
                text.font = values[i];
        }
    }

    /// <summary>
    /// Stores the size unrounded, which the half-point sizes from BindGlyphFontSizes need: 10.5
    /// must arrive as 10.5.
    /// </summary>
    private void WriteGlyphFontSizes(FontSizeValue[] values)
    {
        for (var i = 0; i < glyphTexts.Length; i++)
        {
            var text = glyphTexts[i];
            if (!values[i].Equals(new FontSizeValue(text.fontSize)))
                text.fontSize = values[i].Value;
        }
    }

    private void WriteTextColors(Color[] values)
    {
        var comparer = Color32Comparer.Instance;
        for (var i = 0; i < texts.Length; i++)
        {
            var text = texts[i];
            if (!comparer.Equals(text.color, values[i]))
                text.color = values[i];
        }
    }

    private void BindSprites(SceneObject root, BenchmarkThemeTarget target)
    {
        // One texture backs the sprites of both looks, so a switch changes the sprite a widget
        // holds but not the texture beneath it.
        var texture = new Texture2D();
        var options = Options(theme.Sprites, i => Sprite.Create(texture, name: "Light " + i), i => Sprite.Create(texture, name: "Dark " + i));
        images = Widgets<Image>(root);
        handSprites = HandValues(theme.Sprites, options);
        for (var i = 0; i < N; i++)
            target.BindSprite(images[i], "sprite", options[i % OptionCount]);
    }

    private void BindFontSizes(SceneObject root, BenchmarkThemeTarget target)
    {
        // Light sizes run from 10 to 25 and Dark ones from 40 to 55. The ranges do not overlap, so
        // no binding keeps its size across a switch. The explicit type argument lets the lambdas'
        // floats convert to FontSizeValue.
        var options = Options<FontSizeValue>(theme.FontSizes, i => 10f + i, i => 40f + i);
        texts = Widgets<Text>(root);
        handSizes = HandValues(theme.FontSizes, options);
        for (var i = 0; i < N; i++)
            target.BindFontSize(texts[i], "fontSize", options[i % OptionCount]);
    }

    private void BindReflectedColors(SceneObject root, BenchmarkThemeTarget target)
    {
        // Blue is 0.25 in Light and 0.75 in Dark, so the two looks differ for every option,
        // whatever i gives red or green. Option 8, for example, goes from (0.5, 0.5, 0.25) to
        // (0.1, 0.5, 0.75).
        var options = Options(theme.Colors, i => new Color(i / (float)OptionCount, 0.5f, 0.25f, 1f), i => new Color(0.1f, i / (float)OptionCount, 0.75f, 1f));
        widgets = Widgets<TintedWidget>(root);
        handColors = HandValues(theme.Colors, options);
        for (var i = 0; i < N; i++)
            target.Bind(widgets[i], "tint", options[i % OptionCount]);
    }

    private void BindReflectedSizes(SceneObject root, BenchmarkThemeTarget target)
    {
        var options = Options<FontSizeValue>(theme.FontSizes, i => 10f + i, i => 40f + i);
        // Uses the same widget type as BindReflectedColors but binds its size instead of its tint.
        widgets = Widgets<TintedWidget>(root);
        handSizes = HandValues(theme.FontSizes, options);
        for (var i = 0; i < N; i++)
            target.BindFontSize(widgets[i], "size", options[i % OptionCount]);
    }

    private void BindTextFonts(SceneObject root, BenchmarkThemeTarget target)
    {
        // The fonts are made from an empty byte array, so the name is the only argument that
        // varies between them.
        var options = Options(theme.Fonts, i => Font.FromBytes([], "Light " + i), i => Font.FromBytes([], "Dark " + i));
        texts = Widgets<Text>(root);
        handFonts = HandValues(theme.Fonts, options);
        for (var i = 0; i < N; i++)
            target.BindFont(texts[i], "font", options[i % OptionCount]);
    }

    private void BindTextures(SceneObject root, BenchmarkThemeTarget target)
    {
        // The lambdas ignore the index and create a new texture on each call, so the looks differ
        // by object and not by any argument.
        var options = Options<Texture>(theme.Textures, _ => new Texture2D(), _ => new Texture2D());
        rawImages = Widgets<RawImage>(root);
        handTextures = HandValues(theme.Textures, options);
        for (var i = 0; i < N; i++)
            target.BindTexture(rawImages[i], "texture", options[i % OptionCount]);
    }

    private void BindGlyphFonts(SceneObject root, BenchmarkThemeTarget target)
    {
        var options = Options(theme.FontsGlyph, i => FontAsset.FromBytes([], "Light " + i), i => FontAsset.FromBytes([], "Dark " + i));
        glyphTexts = Widgets<GlyphText>(root);
        handGlyphFonts = HandValues(theme.FontsGlyph, options);
        for (var i = 0; i < N; i++)
            target.BindGlyphFont(glyphTexts[i], "font", options[i % OptionCount]);
    }

    private void BindGlyphFontSizes(SceneObject root, BenchmarkThemeTarget target)
    {
        // Sizes run from 10.5 to 25.5 in Light and from 40.5 to 55.5 in Dark; the fraction shows
        // that this path carries sizes that are not whole.
        var options = Options<FontSizeValue>(theme.FontSizes, i => 10.5f + i, i => 40.5f + i);
        glyphTexts = Widgets<GlyphText>(root);
        handSizes = HandValues(theme.FontSizes, options);
        for (var i = 0; i < N; i++)
            target.BindFontSize(glyphTexts[i], "fontSize", options[i % OptionCount]);
    }

    private void BindTextColors(SceneObject root, BenchmarkThemeTarget target)
    {
        var options = Options(theme.Colors, i => new Color(i / (float)OptionCount, 0.5f, 0.25f, 1f), i => new Color(0.1f, i / (float)OptionCount, 0.75f, 1f));
        texts = Widgets<Text>(root);
        handColors = HandValues(theme.Colors, options);
        for (var i = 0; i < N; i++)
            target.Bind(texts[i], "color", options[i % OptionCount]);
    }

    /// <summary>
    /// Returns the ids that the Bind methods index with i % OptionCount, so the array must hold
    /// OptionCount entries in the order of the index given to the lambdas.
    /// </summary>
    private OptionId[] Options<TValue>(Theme.ValuesWrapper<TValue> values, Func<int, TValue> lightValue, Func<int, TValue> darkValue) =>
        TwoLookOptions.Add(values, OptionCount, light, lightValue, dark, darkValue);

    /// <summary>
    /// Gives each component a scene object of its own under root, and the result's index is the
    /// binding's index everywhere else.
    /// </summary>
    private T[] Widgets<T>(SceneObject root)
        where T : Component, new()
    {
        var made = new T[N];
        for (var i = 0; i < N; i++)
            made[i] = new SceneObject("Widget " + i, root.transform).AddComponent<T>();
        return made;
    }

    // Index 0 holds the Light values and index 1 the Dark ones; the hand-written loop starts with Dark, as the theme starts on Light.
    private TValue[][] HandValues<TValue>(Theme.ValuesWrapper<TValue> values, OptionId[] options)
    {
        // Values are looked up here, once per binding, so the timed loop reads a flat array and
        // pays for no theme lookup or modulo. Binding 17 uses option 1, so for the sizes of
        // BindFontSizes its entries are 11 and 41. The options must already hold their values when
        // this runs.
        var byVariation = new[] { new TValue[N], new TValue[N] };
        for (var i = 0; i < N; i++)
        {
            byVariation[0][i] = values.Get(light, options[i % OptionCount]);
            byVariation[1][i] = values.Get(dark, options[i % OptionCount]);
        }

        return byVariation;
    }
}
