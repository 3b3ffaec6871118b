/*
 * Checks how a Selectable turns pointer, focus and interactable input into one visual state, and
 * how that state reaches its target graphic as a tint or a swapped sprite. The constructor puts an
 * Image and a Selectable on the same object and links them. Tests feed input through Apply, which
 * takes named steps, or Enter, which goes straight to a state, and then read the tint or sprite
 * from the image. Timing depends on a Player: without one a new colour shows at once, while with
 * one it fades as the player ticks.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public class SelectableTests : SceneFixture
{
    private readonly Image image;
    private readonly Selectable selectable;

    public SelectableTests()
    {
        var obj = new SceneObject("Selectable");
        image = obj.AddComponent<Image>();
        selectable = obj.AddComponent<Selectable>();
        selectable.targetGraphic = image;
    }

    /// <summary>
    /// The rows fix both rank and memory. Pressed wins over highlighted ("enter,down"), and
    /// selected wins over highlighted too ("select,enter"). Disabling, hiding or switching off
    /// forgets pointer and focus, so "enter,down,disable,enable" ends at Normal. Input that arrives
    /// meanwhile is dropped rather than kept for later, as in "disable,enter,down,select,enable".
    /// </summary>
    [Theory]
    [InlineData("", SelectionState.Normal)]
    [InlineData("enter", SelectionState.Highlighted)]
    [InlineData("enter,exit", SelectionState.Normal)]
    [InlineData("enter,down", SelectionState.Pressed)]
    [InlineData("enter,down,up", SelectionState.Selected)]
    [InlineData("enter,down,up,exit,deselect", SelectionState.Normal)]
    [InlineData("select", SelectionState.Selected)]
    [InlineData("select,enter", SelectionState.Selected)]
    [InlineData("select,deselect,enter", SelectionState.Highlighted)]
    [InlineData("enter,down,disable", SelectionState.Disabled)]
    [InlineData("enter,down,disable,enable", SelectionState.Normal)]
    [InlineData("disable,enter,down,select,enable", SelectionState.Normal)]
    [InlineData("enter,down,hide,show", SelectionState.Normal)]
    [InlineData("select,switchOff,switchOn", SelectionState.Normal)]
    [InlineData("hide,enter,down,show", SelectionState.Normal)]
    public void Pointer_focus_and_interactable_decide_the_visual_state(string inputs, SelectionState expected)
    {
        // Removing empty entries turns the "" row into no steps at all, which tests the starting
        // state.
        foreach (var input in inputs.Split(',', StringSplitOptions.RemoveEmptyEntries))
            Apply(input);

        Assert.Equal(expected, selectable.currentSelectionState);
    }

    [Theory]
    [InlineData(SelectionState.Normal)]
    [InlineData(SelectionState.Highlighted)]
    [InlineData(SelectionState.Pressed)]
    [InlineData(SelectionState.Selected)]
    [InlineData(SelectionState.Disabled)]
    public void Each_state_tints_the_target_graphic_with_its_colour_times_the_multiplier(SelectionState state)
    {
        var block = ColorBlockTests.Distinct();
        block.colorMultiplier = 2f;
        selectable.colors = block;

        Enter(state);

        // The multiplier applies in every state, including Normal, which needs no input to reach.
        var expected = block.GetStateColor(state) * 2f;
        Assert.True(selectable.GetTintColor().Equals(expected));
        Assert.True(image.GetCanvasTint().Equals(expected));
    }

    [Fact]
    public void The_default_block_tints_a_highlighted_selectable_light_grey()
    {
        selectable.OnPointerEnter();

        Assert.True(image.GetCanvasTint() == Color.FromBytes(245, 245, 245));
    }

    [Fact]
    public void A_change_of_the_block_shows_on_the_target_graphic_at_once()
    {
        var block = selectable.colors;
        block.normalColor = Color.red;

        // The block is assigned back because the selectable reacts to the assignment, with no
        // pointer or focus input in between.
        selectable.colors = block;

        Assert.True(image.GetCanvasTint().Equals(Color.red));
    }

    [Theory]
    [InlineData(Transition.None)]
    [InlineData(Transition.SpriteSwap)]
    [InlineData(Transition.Animation)]
    public void Outside_colour_tint_mode_the_target_graphic_is_not_tinted(Transition transition)
    {
        selectable.colors = ColorBlockTests.Distinct();
        selectable.OnPointerEnter();

        // The highlight tint is already on the image at this point, so changing the mode has to
        // take it off again, back to white.
        selectable.transition = transition;

        Assert.True(selectable.GetTintColor().Equals(Color.white));
        Assert.True(image.GetCanvasTint().Equals(Color.white));
    }

    [Fact]
    public void A_change_of_state_fades_over_the_fade_duration_while_playing()
    {
        var block = ColorBlockTests.Distinct();
        block.fadeDuration = 0.5f;
        // Set before the player exists, so the normal colour is on the image at once and the fade
        // below starts from a settled 0.1.
        selectable.colors = block;
        using var player = new Player();
        player.Tick(0.1f);

        selectable.OnPointerEnter();
        // Entering only starts the fade; the colour moves with the ticks that follow.
        Assert.Equal(0.1f, image.GetCanvasTint().r, 0.0001f);

        player.Tick(0.25f);
        // Half of the 0.5 seconds has passed, so red is halfway from 0.1 to 0.2: 0.1 + 0.5 * 0.1 =
        // 0.15.
        Assert.Equal(0.15f, image.GetCanvasTint().r, 0.0001f);

        player.Tick(0.25f);
        Assert.Equal(0.2f, image.GetCanvasTint().r, 0.0001f);

        // A tick past the end must hold the final colour and not overshoot to 0.25.
        player.Tick(0.25f);
        Assert.Equal(0.2f, image.GetCanvasTint().r, 0.0001f);
    }

    [Fact]
    public void A_fade_towards_a_multiplied_colour_ends_on_the_multiplied_colour()
    {
        var block = ColorBlockTests.Distinct();
        block.fadeDuration = 0.2f;
        block.colorMultiplier = 3f;
        selectable.colors = block;
        using var player = new Player();
        player.Tick();

        selectable.OnPointerEnter();
        player.Tick(0.1f);
        // The multiplier of 3 scales both ends of the fade, so red runs from 0.3 to 0.6 and is at
        // 0.45 after half of the 0.2 seconds.
        Assert.Equal(0.45f, image.GetCanvasTint().r, 0.0001f);

        player.Tick(0.1f);
        Assert.True(image.GetCanvasTint() == block.highlightedColor * 3f);
    }

    [Fact]
    public void A_fade_started_in_an_earlier_play_session_does_not_stall_the_next_one()
    {
        var block = ColorBlockTests.Distinct();
        block.fadeDuration = 1f;
        selectable.colors = block;
        using (var first = new Player())
        {
            // Moves the first session well on before the fade starts, so the fade's start belongs
            // to a clock that the second session does not share.
            first.Run(100);
            selectable.OnPointerEnter();
        }

        using var second = new Player();
        // One tick must be enough to show the full highlighted colour: a fade left over from the
        // first session is finished, not waited for.
        second.Tick();

        Assert.True(image.GetCanvasTint() == block.highlightedColor);
    }

    [Fact]
    public void Outside_play_a_change_of_state_shows_at_once_whatever_the_fade_duration()
    {
        var block = ColorBlockTests.Distinct();
        block.fadeDuration = 10f;
        selectable.colors = block;

        selectable.OnPointerEnter();

        Assert.True(image.GetCanvasTint() == block.highlightedColor);
    }

    /// <summary>
    /// The sprites carry the name of their state, so names can be compared. Normal has no sprite of
    /// its own, so the override is null and the image shows "Own".
    /// </summary>
    [Theory]
    [InlineData(SelectionState.Normal, null)]
    [InlineData(SelectionState.Highlighted, "Highlighted")]
    [InlineData(SelectionState.Pressed, "Pressed")]
    [InlineData(SelectionState.Selected, "Selected")]
    [InlineData(SelectionState.Disabled, "Disabled")]
    public void Sprite_swap_shows_the_states_sprite_in_place_of_the_images_own(SelectionState state, string? expected)
    {
        var texture = new Texture2D();
        image.sprite = Sprite.Create(texture, name: "Own");
        selectable.transition = Transition.SpriteSwap;
        selectable.spriteState = new SpriteState
        {
            highlightedSprite = Sprite.Create(texture, name: "Highlighted"),
            pressedSprite = Sprite.Create(texture, name: "Pressed"),
            selectedSprite = Sprite.Create(texture, name: "Selected"),
            disabledSprite = Sprite.Create(texture, name: "Disabled"),
        };

        Enter(state);

        Assert.Equal(expected, image.overrideSprite?.name);
        Assert.Equal(expected ?? "Own", image.GetActiveSprite()!.name);
    }

    [Theory]
    [InlineData(Transition.ColorTint)]
    [InlineData(Transition.None)]
    public void Leaving_sprite_swap_takes_the_swapped_sprite_off_the_image(Transition next)
    {
        var texture = new Texture2D();
        image.sprite = Sprite.Create(texture, name: "Own");
        selectable.transition = Transition.SpriteSwap;
        selectable.spriteState = new SpriteState { pressedSprite = Sprite.Create(texture, name: "Pressed") };
        Enter(SelectionState.Pressed);

        // The selectable is still pressed here, so the override has to go because of the mode
        // change and not because of a change of state.
        selectable.transition = next;

        Assert.Null(image.overrideSprite);
        Assert.Equal("Own", image.GetActiveSprite()!.name);
    }

    [Fact]
    public void A_target_image_replaced_during_sprite_swap_loses_the_swapped_sprite()
    {
        var texture = new Texture2D();
        selectable.transition = Transition.SpriteSwap;
        selectable.spriteState = new SpriteState { pressedSprite = Sprite.Create(texture, name: "Pressed") };
        Enter(SelectionState.Pressed);
        var other = new SceneObject("Other").AddComponent<Image>();

        // The first image is no longer the target after this, so its override must be cleared
        // during the assignment or it would keep the pressed sprite.
        selectable.targetGraphic = other;

        Assert.Null(image.overrideSprite);
    }

    [Fact]
    public void A_selectable_without_a_target_graphic_still_reports_its_tint()
    {
        selectable.targetGraphic = null;

        selectable.OnPointerDown();

        // The tint is worked out from state and colour block alone, so it needs no graphic to be
        // applied to.
        Assert.True(selectable.GetTintColor() == ColorBlock.defaultColorBlock.pressedColor);
    }

    [Fact]
    public void Input_is_refused_while_not_interactive_and_IsInteractive_needs_an_active_enabled_object()
    {
        Assert.True(selectable.IsInteractive());

        selectable.enabled = false;
        selectable.OnPointerEnter();
        selectable.Select();

        Assert.False(selectable.IsInteractive());
        Assert.False(selectable.isSelected);
        selectable.enabled = true;
        // Normal after enabling shows that the earlier enter and select were refused, not stored.
        Assert.Equal(SelectionState.Normal, selectable.currentSelectionState);
    }

    /// <summary>
    /// Brings a fresh selectable into the given state by the shortest input. Normal has no case
    /// because it is the starting state, and the assertion at the end stops a test from going on in
    /// a wrong one.
    /// </summary>
    private void Enter(SelectionState state)
    {
        switch (state)
        {
            case SelectionState.Highlighted: selectable.OnPointerEnter(); break;
            case SelectionState.Pressed: selectable.OnPointerDown(); break;
            case SelectionState.Selected: selectable.Select(); break;
            case SelectionState.Disabled: selectable.interactable = false; break;
        }
        Assert.Equal(state, selectable.currentSelectionState);
    }

    /// <summary>
    /// Turns one step name of the theory rows into a call. "disable" and "enable" set interactable,
    /// "hide" and "show" the scene object, "switchOff" and "switchOn" the component.
    /// </summary>
    private void Apply(string input)
    {
        switch (input)
        {
            case "enter": selectable.OnPointerEnter(); break;
            case "exit": selectable.OnPointerExit(); break;
            case "down": selectable.OnPointerDown(); break;
            case "up": selectable.OnPointerUp(); break;
            case "select": selectable.Select(); break;
            case "deselect": selectable.Deselect(); break;
            case "disable": selectable.interactable = false; break;
            case "enable": selectable.interactable = true; break;
            case "hide": selectable.sceneObject.SetActive(false); break;
            case "show": selectable.sceneObject.SetActive(true); break;
            case "switchOff": selectable.enabled = false; break;
            case "switchOn": selectable.enabled = true; break;
            // A misspelt step fails the test instead of being skipped unnoticed.
            default: throw new ArgumentException(input, nameof(input));
        }
    }
}
