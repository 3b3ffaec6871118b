/*
 * Tests SceneAuditor on small scenes built by hand, where the expected ratio or backdrop can be
 * worked out. AuditScene supplies the root, the theme with a Light and a Dark look, and helpers to
 * add and bind widgets; Audit then switches through the looks and returns the rows. BindColor
 * takes the Light colour first and the Dark one second. The tests cover what lies behind a text,
 * which texts are measured, which ratio each needs, and how disabled buttons are reported.
 */
using Skinvane.Tool.Audit;
using Skinvane.Tool.Tests.Support;
using Stage;
using Stage.UI;

namespace Skinvane.Tool.Tests.Audit;

public sealed class SceneAuditorTests : IDisposable
{
    /// <summary>
    /// The colour behind everything in the scene. Expected backdrops are blended over it, so it
    /// must equal the clear colour the auditor uses.
    /// </summary>
    private static readonly Color WindowClearColor = Color.FromBytes(24, 26, 31);
    private readonly AuditScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Every_variation_gives_a_row_with_the_colour_the_theme_gives_the_text_then()
    {
        var panel = scene.Add<Image>("Panel", scene.Root, 0, 0, 200, 100);
        panel.color = Color.white;
        var label = scene.Label("Label", panel.sceneObject);
        // On white, black gives 21 and this grey 4.48, just short of the 4.5 that AA asks of
        // normal text.
        scene.BindColor(label, "color", Color.black, Color.FromBytes(0x77, 0x77, 0x77));

        var report = scene.Audit();

        Assert.Equal(["Probe"], report.Themes);
        var dark = Assert.Single(report.Rows, r => r.Variation == "Dark");
        var light = Assert.Single(report.Rows, r => r.Variation == "Light");
        Assert.Equal(("Root/Panel/Label", 4.48), (dark.Path, Math.Round(dark.Ratio, 2)));
        Assert.False(dark.Passes);
        Assert.Equal(21.0, light.Ratio, 2);
        // The failing row comes first in the report, although Light is the first variation.
        Assert.Same(dark, report.Rows[0]);
        Assert.Equal(1, report.Failures);
        // The audit has to switch variations to measure them, and must put the first one back
        // afterwards.
        Assert.Equal(scene.Theme.Variations[0].Id, scene.Theme.ActiveVariationId);
    }

    [Fact]
    public void The_focus_ring_is_measured_around_each_control_against_what_lies_around_it_and_needs_3_to_1()
    {
        var panel = scene.Add<Image>("Panel", scene.Root, 0, 0, 300, 200);
        panel.color = Color.white;
        var face = scene.Add<Image>("Face", panel.sceneObject, 40, 40, 120, 40);
        face.color = Color.black;
        var button = face.sceneObject.AddComponent<Button>();
        button.targetGraphic = face;
        var ring = scene.Root.AddComponent<FocusRing>();
        // The ring lies outside the black face, so it is measured against the white panel. There
        // the Light grey gives about 4.48 and passes, and the Dark grey gives about 1.36 and
        // fails.
        scene.BindColor(ring, "color", Color.FromBytes(0x77, 0x77, 0x77), Color.FromBytes(0xDD, 0xDD, 0xDD));

        var rows = scene.Audit().Rows.Where(r => r.Kind == AuditedKind.FocusRing).ToList();

        Assert.Equal(["Root/Panel/Face"], rows.Select(r => r.Path).Distinct());
        Assert.All(rows, row => Assert.Equal(Color.white, row.Backdrop.Color));
        Assert.Equal((true, false), (rows.Single(r => r.Variation == "Light").Passes, rows.Single(r => r.Variation == "Dark").Passes));
        Assert.Equal(3.0, rows[0].Required);
    }

    [Fact]
    public void An_eased_switch_is_measured_once_it_has_settled()
    {
        // A measurement taken during these five seconds would find a colour between black and
        // white and a ratio above 1. Once settled, the label is white on the white panel.
        scene.Root.AddComponent<ThemeTransition>().Duration = 5f;
        var panel = scene.Add<Image>("Panel", scene.Root, 0, 0, 200, 100);
        var label = scene.Label("Label", panel.sceneObject);
        scene.BindColor(label, "color", Color.black, Color.white);

        var dark = Assert.Single(scene.Audit().Rows, r => r.Variation == "Dark");

        Assert.Equal(1.0, dark.Ratio, 3);
    }

    [Fact]
    public void Nested_translucent_panels_are_composited_in_draw_order_over_the_clear_colour()
    {
        var outer = scene.Add<Image>("Outer", scene.Root, 0, 0, 300, 200);
        outer.color = new Color(1f, 0f, 0f, 0.5f);
        var inner = scene.Add<Image>("Inner", outer.sceneObject, 10, 10, 200, 100);
        inner.color = new Color(0f, 0f, 1f, 0.5f);
        // The canvas alpha multiplies the colour's own alpha, so the inner panel covers with 0.5 *
        // 0.5 = 0.25.
        inner.canvasAlpha = 0.5f;
        // This opaque panel starts where the outer one ends, so it is not behind the label and
        // must leave no green in the backdrop.
        var beside = scene.Add<Image>("Beside", scene.Root, 300, 0, 100, 100);
        beside.color = Color.green;
        scene.Label("Label", inner.sceneObject);

        var row = scene.Audit().Rows[0];

        var expected = ColorBlend.Over(new Color(0f, 0f, 1f, 0.25f), ColorBlend.Over(outer.color, WindowClearColor));
        AssertClose(expected, row.Backdrop.Color);
        Assert.Empty(row.Backdrop.AveragedImages);
    }

    [Fact]
    public void A_text_over_an_image_uses_the_sprites_average_colour_and_says_so()
    {
        var texture = new Texture2D(2, 2, [Color.black, Color.white, Color.white, new Color(1f, 0f, 0f, 0f)]);
        var picture = scene.Add<Image>("Picture", scene.Root, 0, 0, 200, 100);
        picture.sprite = Sprite.Create(texture, name: "Checks");
        picture.color = new Color(1f, 1f, 0f);
        scene.Label("Label", picture.sceneObject);

        var row = scene.Audit().Rows[0];

        // Pixels count by their alpha, so the transparent red one adds no colour: one black and
        // two white give 2/3. The yellow tint then sets blue to 0. Alpha is the plain average,
        // 3/4.
        var average = new Color(2f / 3f, 2f / 3f, 0f, 0.75f);
        AssertClose(ColorBlend.Over(average, WindowClearColor), row.Backdrop.Color);
        Assert.Equal(["Checks"], row.Backdrop.AveragedImages);
    }

    [Fact]
    public void A_buttons_state_tint_darkens_its_face_behind_the_label()
    {
        var face = scene.Add<Image>("Face", scene.Root, 0, 0, 200, 100);
        var button = face.sceneObject.AddComponent<Button>();
        button.targetGraphic = face;
        var block = ColorBlock.defaultColorBlock;
        // The state tint multiplies the face's colour. The face is white by default, so the tint
        // itself is the expected backdrop.
        block.normalColor = new Color(0.5f, 0.5f, 0.5f);
        button.colors = block;
        scene.Label("Label", face.sceneObject, color: Color.white);

        var row = scene.Audit().Rows[0];

        AssertClose(new Color(0.5f, 0.5f, 0.5f), row.Backdrop.Color);
    }

    [Fact]
    public void A_text_whose_colour_an_owner_drives_shows_the_owners_colour_in_every_variation()
    {
        var panel = scene.Add<Image>("Panel", scene.Root, 0, 0, 200, 100);
        var label = scene.Label("Label", panel.sceneObject);
        scene.BindColor(label, "color", Color.black, Color.white, scene.AddTarget(label.sceneObject));
        var owner = label.sceneObject.AddComponent<ColorOwner>();
        // The label must be set before the audit starts the component, because Start uses it
        // without a null check. The owner then claims the colour, so the binding's black and white
        // do not show.
        owner.Label = label;

        var rows = scene.Audit().Rows;

        Assert.Equal(2, rows.Count);
        Assert.All(rows, row => AssertClose(ColorOwner.Painted, row.Foreground));
    }

    [Fact]
    public void Invisible_empty_inactive_and_disabled_texts_are_skipped()
    {
        var panel = scene.Add<Image>("Panel", scene.Root, 0, 0, 400, 300);
        scene.Label("Shown", panel.sceneObject);
        scene.Label("Transparent", panel.sceneObject, color: new Color(0f, 0f, 0f, 0f));
        scene.Label("Empty", panel.sceneObject, content: " ");
        scene.Label("Sizeless", panel.sceneObject, size: 0);
        scene.Label("Inactive", panel.sceneObject).sceneObject.SetActive(false);
        scene.Label("Off", panel.sceneObject).enabled = false;
        var hidden = AuditScene.Place("Hidden", panel.sceneObject, 0, 0, 100, 100);
        hidden.SetActive(false);
        // This label is itself active and enabled; only its inactive parent keeps it out of the
        // audit.
        scene.Label("UnderHidden", hidden);

        var rows = scene.Audit().Rows;

        // The one remaining label appears twice, once for each look.
        Assert.Equal(["Root/Panel/Shown", "Root/Panel/Shown"], rows.Select(r => r.Path));
    }

    [Fact]
    public void Large_text_passes_at_three_to_one_and_normal_text_of_the_same_colour_fails()
    {
        var panel = scene.Add<Image>("Panel", scene.Root, 0, 0, 400, 300);
        // This grey gives about 3.19 on white, between the limits of 3 for large and 4.5 for
        // normal text, so only the size, 24 or 23, decides.
        var grey = Color.FromBytes(0x90, 0x90, 0x90);
        scene.Label("Large", panel.sceneObject, size: 24, color: grey);
        scene.Label("Normal", panel.sceneObject, size: 23, color: grey);

        var rows = scene.Audit().Rows.Where(r => r.Variation == "Light").ToList();

        var large = Assert.Single(rows, r => r.Path.EndsWith("Large", StringComparison.Ordinal));
        var normal = Assert.Single(rows, r => r.Path.EndsWith("Normal", StringComparison.Ordinal));
        Assert.Equal(large.Ratio, normal.Ratio, 6);
        Assert.InRange(large.Ratio, 3.0, 4.5);
        Assert.True(large.Passes);
        Assert.False(normal.Passes);
    }

    [Fact]
    public void A_disabled_button_whose_label_stays_as_strong_is_reported_and_its_label_is_exempt()
    {
        var faded = DisabledButton("Faded", 0, new Color(1f, 1f, 1f, 0.3f));
        var steady = DisabledButton("Steady", 100, Color.white);
        // The disabled tint now goes to the label and fades it to 0.3 alpha. The other button
        // tints its face with white, which changes nothing, so its label stays as strong as
        // before.
        faded.targetGraphic = faded.transform.GetChild(0).sceneObject.GetComponent<Text>();

        var report = scene.Audit();

        // Labels of disabled buttons are exempt from the ratio, and a failed margin is reported
        // without failing the audit.
        Assert.True(report.Passed);
        Assert.All(report.Rows, row => Assert.True(row.Exempt));
        Assert.All(report.DisabledMargins.Where(m => m.Path == "Root/Faded"), m => Assert.True(m.Passes));
        Assert.All(report.DisabledMargins.Where(m => m.Path == "Root/Steady"), m => Assert.False(m.Passes));
        // Two buttons in two looks give four margins. The count also keeps the filtered checks
        // above from passing on empty lists.
        Assert.Equal(4, report.DisabledMargins.Count);
        Assert.NotNull(steady);
    }

    [Theory]
    [InlineData("AA", true)]
    [InlineData("AAA", false)]
    public void The_level_decides_what_passes(string level, bool passes)
    {
        var panel = scene.Add<Image>("Panel", scene.Root, 0, 0, 400, 300);
        // This grey gives about 6.9 on white, enough for the 4.5 of AA but not for the 7 of AAA.
        scene.Label("Label", panel.sceneObject, color: Color.FromBytes(0x5A, 0x5A, 0x5A));

        Assert.Equal(passes, scene.Audit(Enum.Parse<ConformanceLevel>(level)).Passed);
    }

    /// <summary>
    /// Builds a face with a white label as its first child and a button that tints the face. A
    /// caller may point targetGraphic elsewhere before the audit.
    /// </summary>
    private Button DisabledButton(string name, float x, Color disabledColor)
    {
        var face = scene.Add<Image>(name, scene.Root, x, 0, 100, 40);
        face.color = new Color(0.2f, 0.3f, 0.6f);
        var button = face.sceneObject.AddComponent<Button>();
        button.targetGraphic = face;
        var block = ColorBlock.defaultColorBlock;
        block.disabledColor = disabledColor;
        button.colors = block;
        scene.Label(name + "Label", face.sceneObject, color: Color.white);
        button.interactable = false;
        return button;
    }

    /// <summary>
    /// Compares to three decimals, since blending rounds. Alpha is left out, so only the visible
    /// colour counts.
    /// </summary>
    private static void AssertClose(Color expected, Color actual)
    {
        Assert.Equal(expected.r, actual.r, 3);
        Assert.Equal(expected.g, actual.g, 3);
        Assert.Equal(expected.b, actual.b, 3);
    }
}
