/*
 * Covers SetTargetOwner, FindOwners and GetRootObjects. While a binding has a living owner, the
 * theme leaves the bound property alone; giving ownership up or destroying the owner hands it
 * back. Several tests start from TwoColouredImages, which binds two images to one colour option,
 * then switch the variation or refresh the target and read the colours. A Player stands for play
 * mode, which decides whether giving ownership up refreshes at once.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Utilities;

public sealed partial class UtilitiesTests : IDisposable
{
    /// <summary>
    /// These are the Light and Dark values of the option. Both differ from the green that the tests
    /// write by hand, so the colour of an image tells whether the theme or the test wrote it last.
    /// </summary>
    private static readonly Color LightColor = Color.red;
    private static readonly Color DarkColor = Color.blue;

    /// <summary>
    /// xunit creates a new instance for each test, so no test sees the scene objects or the theme
    /// of another; Dispose tears the scene down.
    /// </summary>
    private readonly ThemedScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void An_owned_colour_keeps_the_owners_value_through_a_switch_while_the_others_follow_the_theme()
    {
        var (target, owned, free) = TwoColouredImages();
        var owner = scene.AddWidget<OwnerProbe>("Owner");
        using var player = new Player();
        player.Tick();

        Skinvane.Utilities.SetTargetOwner(typeof(Color), owned, "color", owner);
        owned.color = Color.green;
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        // Both images are bound to the same option, so only the owner explains why this one stays
        // green while the other turns blue.
        Assert.Equal(Color.green, owned.color);
        Assert.Equal(DarkColor, free.color);
        Assert.Same(owner, target.Colors[0].Owner);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Giving_ownership_up_applies_the_theme_at_once_in_play_mode_only(bool playing)
    {
        var (target, owned, _) = TwoColouredImages();
        var owner = scene.AddWidget<OwnerProbe>("Owner");
        target.Init();
        Skinvane.Utilities.SetTargetOwner(typeof(Color), owned, "color", owner);
        owned.color = Color.green;
        // A using variable may be null, so the false case simply runs without a player, outside
        // play mode.
        using var player = playing ? new Player() : null;

        Skinvane.Utilities.SetTargetOwner<Image>(typeof(Color), owned, "color", null);

        Assert.Null(target.Colors[0].Owner);
        // In play mode the call itself brings the theme's red back. Outside it the green stays
        // until the Refresh below.
        Assert.Equal(playing ? LightColor : Color.green, owned.color);
        target.Refresh();
        Assert.Equal(LightColor, owned.color);
    }

    [Fact]
    public void Giving_up_a_font_size_changes_no_binding_but_still_refreshes_in_play_mode()
    {
        var target = scene.AddTarget<CountingThemeTarget>();
        var text = scene.Root.AddComponent<Text>();
        var owner = scene.AddWidget<OwnerProbe>("Owner");
        var binding = ThemedScene.Bind(target, nameof(Theme.FontSizes), text, "fontSize", scene.Option(scene.Theme.FontSizes, 12f, 30f));
        // The owner is set on the binding directly, so SetTargetOwner is called just once and its
        // refresh can be counted on its own.
        binding.Owner = owner;
        using var player = new Player();

        Skinvane.Utilities.SetTargetOwner<Text>(typeof(FontSizeValue), text, "fontSize", null);

        // The font size binding keeps its owner although null was passed, yet the target still
        // makes one pass.
        Assert.Same(owner, binding.Owner);
        Assert.Equal(1, target.Passes);
    }

    [Fact]
    public void Destroying_the_owner_gives_the_binding_back_to_the_theme_at_the_next_pass()
    {
        var (target, owned, _) = TwoColouredImages();
        var owner = scene.AddWidget<OwnerProbe>("Owner");
        target.Init();
        Skinvane.Utilities.SetTargetOwner(typeof(Color), owned, "color", owner);

        EngineObject.Destroy(owner);
        // The image still shows the Light value. The switch below starts the next pass, which no
        // longer respects the destroyed owner and writes the Dark value.
        Assert.Equal(LightColor, owned.color);
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal(DarkColor, owned.color);
    }

    [Theory]
    [InlineData("absent component")]
    [InlineData("target on the parent")]
    public void SetTargetOwner_leaves_bindings_alone_without_a_theme_target_on_the_components_own_object(string fault)
    {
        var (target, owned, free) = TwoColouredImages();
        var owner = scene.AddWidget<OwnerProbe>("Owner");
        if (fault == "absent component")
            EngineObject.Destroy(owned);

        // The free image does have a binding, but the target holding it sits on the parent object,
        // and the lookup does not climb. The destroyed image is still a C# reference, which must
        // count as absent.
        Skinvane.Utilities.SetTargetOwner(typeof(Color), fault == "absent component" ? owned : free, "color", owner);

        Assert.All(target.Colors, binding => Assert.Null(binding.Owner));
    }

    [Fact]
    public void SetTargetOwner_for_several_components_records_each_in_its_own_theme_target()
    {
        var first = new SceneObject("First", scene.Root.transform);
        var second = new SceneObject("Second", scene.Root.transform);
        var images = new[] { first.AddComponent<Image>(), second.AddComponent<Image>() };
        var targets = new[] { scene.AddTarget<ThemeTarget>(first), scene.AddTarget<ThemeTarget>(second) };
        var owner = scene.AddWidget<OwnerProbe>("Owner");
        for (var i = 0; i < 2; i++)
            ThemedScene.Bind(targets[i], nameof(Theme.Colors), images[i], "color", new OptionId(1));

        // The list form looks up the target for each image on that image's own object, so both
        // targets record the owner.
        Skinvane.Utilities.SetTargetOwner(typeof(Color), images, "color", owner);

        Assert.All(targets, target => Assert.Same(owner, target.Colors[0].Owner));
    }

    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, false, "parent self")]
    [InlineData(false, true, "self child")]
    [InlineData(true, true, "parent self child")]
    public void FindOwners_tells_the_owners_on_the_object_and_its_ancestors_or_descendants_inactive_ones_included(bool parents, bool children, string told)
    {
        var self = new SceneObject("Self", scene.Root.transform);
        var child = new SceneObject("Child", self.transform);
        // A search that skips inactive objects would miss this child in the two cases that include
        // descendants.
        child.SetActive(false);
        // The names in told must follow the order in which this dictionary is filled, because the
        // assert compares sequences.
        var owners = new Dictionary<string, OwnerProbe>
        {
            ["parent"] = scene.Root.AddComponent<OwnerProbe>(),
            ["self"] = self.AddComponent<OwnerProbe>(),
            ["child"] = child.AddComponent<OwnerProbe>(),
        };

        Skinvane.Utilities.FindOwners(self, parents, children);

        var expected = told.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(expected, owners.Where(pair => pair.Value.Told > 0).Select(pair => pair.Key));
        // With both flags set, the object itself belongs to the ancestor search and to the
        // descendant search, so its owner may be told twice; otherwise once at most.
        Assert.True(owners["self"].Told <= (parents && children ? 2 : 1));
    }

    [Fact]
    public void FindOwners_records_ownership_through_the_owners_and_lets_an_owners_error_reach_the_caller()
    {
        var (target, owned, _) = TwoColouredImages();
        var owner = scene.Root.AddComponent<OwnerProbe>();
        owner.Image = owned;

        Skinvane.Utilities.FindOwners(scene.Root, includeParent: false, includeChildren: true);
        // The owner sits on the root and the image on another object, so the link between them
        // comes from the Image given to the owner.
        Assert.Same(owner, target.Colors[0].Owner);

        owner.Fails = true;
        Assert.Throws<InvalidOperationException>(() => Skinvane.Utilities.FindOwners(scene.Root, includeParent: true, includeChildren: false));
    }

    [Fact]
    public void GetRootObjects_appends_the_roots_of_every_loaded_scene_without_clearing_the_list()
    {
        var earlier = new SceneObject("Earlier");
        SceneManager.CreateScene("Second");
        var second = new SceneObject("Second root");
        var output = new List<SceneObject> { earlier };

        Skinvane.Utilities.GetRootObjects(output);

        // The earlier object appears twice, once from the list passed in and once as a root of the
        // first scene: the method neither clears the list nor removes duplicates.
        Assert.Equal([earlier, scene.Root, earlier, second], output);
    }

    [Fact]
    public void The_owner_helpers_refuse_missing_lists_and_objects()
    {
        Assert.Throws<ArgumentNullException>(() => Skinvane.Utilities.FindOwners(null!, true, true));
        Assert.Throws<ArgumentNullException>(() => Skinvane.Utilities.GetRootObjects(null!));
        // The cast picks the list overload, since a bare null would also fit the one for a single
        // component.
        Assert.Throws<ArgumentNullException>(() => Skinvane.Utilities.SetTargetOwner<Image>(typeof(Color), (IReadOnlyList<Image>)null!, "color", null));
    }

    // The theme target sits on the first image's own object; the second image is a child of that object.
    private (ThemeTarget Target, Image Owned, Image Free) TwoColouredImages()
    {
        var ownedObject = new SceneObject("Owned", scene.Root.transform);
        var owned = ownedObject.AddComponent<Image>();
        var target = scene.AddTarget<ThemeTarget>(ownedObject);
        var free = new SceneObject("Free", ownedObject.transform).AddComponent<Image>();
        var option = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        // This binding is made first, so the tests reach it as target.Colors[0]. Keep the order of
        // the two calls.
        ThemedScene.Bind(target, nameof(Theme.Colors), owned, "color", option);
        ThemedScene.Bind(target, nameof(Theme.Colors), free, "color", option);
        return (target, owned, free);
    }
}
