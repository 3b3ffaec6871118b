/*
 * Checks that a pointer click on a Button raises onClick once, and not at all while the button is
 * switched off. The constructor attaches a listener that counts into clicks, which every test
 * reads after calling OnPointerClick directly.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public class ButtonTests : SceneFixture
{
    private readonly Button button;
    private int clicks;

    public ButtonTests()
    {
        button = new SceneObject("Button").AddComponent<Button>();
        button.onClick.AddListener(() => clicks++);
    }

    [Fact]
    public void Each_click_raises_onClick_once()
    {
        button.OnPointerClick();
        button.OnPointerClick();

        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData("interactable")]
    [InlineData("enabled")]
    [InlineData("active")]
    public void A_click_on_a_button_that_is_not_interactive_is_ignored(string switchedOff)
    {
        switch (switchedOff)
        {
            case "interactable": button.interactable = false; break;
            case "enabled": button.enabled = false; break;
            // Deactivates the object that holds the button; the button's own two flags stay
            // untouched.
            case "active": button.sceneObject.SetActive(false); break;
        }

        button.OnPointerClick();

        Assert.Equal(0, clicks);
    }
}
