/*
 * Builds a settings screen from several widgets, saves it, unloads everything and loads it again
 * to see that nothing was lost. Plain settings are compared by value, while references between
 * objects must point to the matching objects of the loaded scene. The loaded widgets are found by
 * child index, so the order in which they are created under the screen matters: slider, dropdown,
 * then scroll view.
 */
using System.Numerics;
using Stage.Tests.Data;
using Stage.UI;

namespace Stage.Tests.UI;

public class NewWidgetsStoredDataTests : SceneFixture
{
    [Fact]
    public void A_saved_settings_screen_loads_back_with_every_widget_setting_and_reference()
    {
        using var temp = new TemporaryAssetFolder();
        var screen = new SceneObject("Screen");
        // The tuple below assigns from left to right, so the range 0 to 10 is in place before the
        // value 7 is set.
        var slider = new SceneObject("Volume", screen.transform).AddComponent<Slider>();
        (slider.minValue, slider.maxValue, slider.wholeNumbers, slider.value, slider.fillColor) = (0f, 10f, true, 7f, Color.red);
        var dropdown = new SceneObject("Quality", screen.transform).AddComponent<Dropdown>();
        dropdown.captionText = new SceneObject("Caption", dropdown.transform).AddComponent<Text>();
        // The options go in before the value, so index 1 already has an option to point to.
        dropdown.options.AddRange(["Low", "High"]);
        (dropdown.value, dropdown.itemHighlightColor) = (1, Color.green);
        var view = new SceneObject("List", screen.transform).AddComponent<ScrollView>();
        // Content and scrollbar are created as children 0 and 1 of the view and also stored as
        // references, so the loaded references can be checked against the hierarchy.
        view.content = new SceneObject("Rows", view.transform).transform;
        view.verticalScrollbar = new SceneObject("Bar", view.transform).AddComponent<Scrollbar>();
        // The four padding sides and the spacing all get different numbers, so that two fields
        // swapped in storage would show up.
        var stack = view.content.sceneObject.AddComponent<StackLayout>();
        (stack.padding, stack.spacing, stack.childAlignment) = (new Padding(1, 2, 3, 4), 6f, TextAnchor.MiddleRight);
        var grid = screen.AddComponent<GridLayout>();
        (grid.cellSize, grid.constraint, grid.constraintCount) = (new Vector2(12, 34), GridConstraint.FixedRows, 3);
        SceneManager.SaveScene(Scene, temp.folder, "settings.scene");
        // Clears the built objects away, so that whatever is found afterwards was made by loading.
        SceneManager.UnloadAll();

        var loaded = SceneManager.LoadScene(temp.Reopen(), "settings.scene");

        var root = loaded.GetRootAt(0).transform;
        var slider2 = root.GetChild(0).GetComponent<Slider>()!;
        Assert.Equal((0f, 10f, true, 7f, Color.red), (slider2.minValue, slider2.maxValue, slider2.wholeNumbers, slider2.value, slider2.fillColor));
        var dropdown2 = root.GetChild(1).GetComponent<Dropdown>()!;
        Assert.Equal(["Low", "High"], dropdown2.options);
        Assert.Equal((1, Color.green), (dropdown2.value, dropdown2.itemHighlightColor));
        // Same object, not merely an equal one: the stored reference must lead to the caption
        // inside the loaded hierarchy and not to a copy.
        Assert.Same(root.GetChild(1).GetChild(0).GetComponent<Text>(), dropdown2.captionText);
        var view2 = root.GetChild(2).GetComponent<ScrollView>()!;
        Assert.Same(root.GetChild(2).GetChild(0), view2.content);
        Assert.Same(root.GetChild(2).GetChild(1).GetComponent<Scrollbar>(), view2.verticalScrollbar);
        // Reached through the loaded content reference, so this also depends on that reference
        // being restored.
        var stack2 = view2.content!.GetComponent<StackLayout>()!;
        Assert.Equal((1f, 2f, 3f, 4f, 6f, TextAnchor.MiddleRight), (stack2.padding.left, stack2.padding.top, stack2.padding.right, stack2.padding.bottom, stack2.spacing, stack2.childAlignment));
        var grid2 = root.GetComponent<GridLayout>()!;
        Assert.Equal((new Vector2(12, 34), GridConstraint.FixedRows, 3), (grid2.cellSize, grid2.constraint, grid2.constraintCount));
    }
}
