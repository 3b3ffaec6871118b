/*
 * Checks where stacks and grids put their children, how content sizes travel up through nested
 * layouts, and when work is repeated. Simple cases call LayoutNow on a layout attached to root,
 * while the frame-based ones tick a Player and let it lay out. Results are read with GetRect,
 * which resolves a transform against the rectangle handed to it. The small Add helpers build
 * children with fixed preferred sizes.
 */
using System.Numerics;
using Stage.UI;

namespace Stage.Tests.UI;

public class LayoutTests : SceneFixture
{
    /// <summary>
    /// Passed to GetRect as if it were the root's own rectangle, so expected positions are worked
    /// out in a 300 by 200 area.
    /// </summary>
    private static readonly Rect Parent = new(0, 0, 300, 200);
    private readonly Transform root;

    public LayoutTests() => root = new SceneObject("Root").transform;

    /// <summary>
    /// Children are 50 by 20 and 80 by 30 with spacing 5, so a column is 55 high and a row 135
    /// wide. LowerRight with padding 4 starts at 200 - 4 - 55 = 141, and the centred row at (300 -
    /// 135) / 2 = 82.5. Stretching fills the cross direction less the padding: 300 - 20 = 280.
    /// </summary>
    public static TheoryData<Orientation, TextAnchor, float, bool, Rect[]> StackCases() => new()
    {
        { Orientation.Vertical, TextAnchor.UpperLeft, 0f, false, [new(0, 0, 50, 20), new(0, 25, 80, 30)] },
        { Orientation.Vertical, TextAnchor.UpperLeft, 10f, true, [new(10, 10, 280, 20), new(10, 35, 280, 30)] },
        { Orientation.Vertical, TextAnchor.LowerRight, 4f, false, [new(246, 141, 50, 20), new(216, 166, 80, 30)] },
        { Orientation.Vertical, TextAnchor.MiddleCenter, 0f, false, [new(125, 72.5f, 50, 20), new(110, 97.5f, 80, 30)] },
        { Orientation.Horizontal, TextAnchor.UpperLeft, 0f, false, [new(0, 0, 50, 20), new(55, 0, 80, 30)] },
        { Orientation.Horizontal, TextAnchor.MiddleCenter, 0f, false, [new(82.5f, 90, 50, 20), new(137.5f, 85, 80, 30)] },
        { Orientation.Horizontal, TextAnchor.UpperRight, 10f, true, [new(155, 10, 50, 180), new(210, 10, 80, 180)] },
    };

    [Theory]
    [MemberData(nameof(StackCases))]
    public void A_stack_places_its_children_by_direction_alignment_padding_and_stretch(Orientation orientation, TextAnchor alignment, float padding, bool stretch, Rect[] expected)
    {
        var stack = root.sceneObject.AddComponent<StackLayout>();
        (stack.orientation, stack.childAlignment, stack.padding, stack.stretchChildren, stack.spacing) = (orientation, alignment, Padding.All(padding), stretch, 5f);
        // The hidden child sits between the two visible ones, so it would push the second away if
        // it took up space or even one extra gap.
        var children = new[] { AddSized(root, 50, 20), AddHidden(root), AddSized(root, 80, 30) };

        stack.LayoutNow();

        Assert.Equal(expected, new[] { children[0].GetRect(Parent), children[2].GetRect(Parent) });
    }

    /// <summary>
    /// With two columns the third cell opens the second row, at 30 + 5 = 35. With two rows it opens
    /// the second column, at 40 + 5 = 45.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumns, 2, 0f, 35f)]
    [InlineData(GridConstraint.FixedRows, 2, 45f, 0f)]
    public void A_grid_fills_rows_for_fixed_columns_and_columns_for_fixed_rows(GridConstraint constraint, int count, float thirdX, float thirdY)
    {
        var grid = root.sceneObject.AddComponent<GridLayout>();
        (grid.cellSize, grid.spacing, grid.constraint, grid.constraintCount) = (new Vector2(40, 30), new Vector2(5, 5), constraint, count);
        // The children ask for 1 by 1, which shows that the cell size decides and not their own
        // wish.
        var cells = Enumerable.Range(0, 5).Select(_ => AddSized(root, 1, 1)).ToArray();

        grid.LayoutNow();

        Assert.Equal(new Rect(0, 0, 40, 30), cells[0].GetRect(Parent));
        Assert.Equal(new Rect(thirdX, thirdY, 40, 30), cells[2].GetRect(Parent));
        // Five cells in two columns need three rows: 2 * 40 + 5 = 85 by 3 * 30 + 2 * 5 = 100. In
        // two rows they need three columns: 130 by 65.
        Assert.Equal(constraint == GridConstraint.FixedColumns ? new Vector2(85, 100) : new Vector2(130, 65), grid.GetPreferredSize());
    }

    [Fact]
    public void Nested_rows_fit_their_labels_and_the_list_fits_its_rows()
    {
        // The root is anchored across the top of its parent with a height of 10, which fitContent
        // must replace by the height of the rows.
        var list = root.sceneObject.AddComponent<StackLayout>();
        (list.spacing, list.stretchChildren, list.fitContent, list.padding) = (4f, true, true, Padding.All(2));
        (root.anchorMin, root.anchorMax, root.offsetMax) = (Vector2.Zero, Vector2.UnitX, new Vector2(0, 10));
        var rows = new[] { AddRow("Volume", 14), AddRow("Quality", 20) };

        // One tick has to be enough, although the list's height depends on rows that are layouts
        // themselves.
        using (var player = new Player())
            player.Tick();

        // Each row is 20 high, since the label is 20 and neither toggle is taller. The second
        // starts at 2 + 20 + 4 = 26, and the list ends up 2 + 20 + 4 + 20 + 2 = 48 high.
        Assert.Equal(new Rect(2, 2, 296, 20), rows[0].GetRect(root.GetRect(Parent)));
        Assert.Equal(new Rect(2, 26, 296, 20), rows[1].GetRect(root.GetRect(Parent)));
        Assert.Equal(new Rect(2, 26, 70, 20), rows[1].GetChild(0).GetRect(rows[1].GetRect(Parent)));
        Assert.Equal(new Rect(0, 0, 300, 48), root.GetRect(Parent));
    }

    [Fact]
    public void A_layout_places_again_on_the_next_frame_only_what_changed_under_it()
    {
        var stack = root.sceneObject.AddComponent<StackLayout>();
        var first = AddSized(root, 50, 20);
        var second = AddSized(root, 80, 30);
        using var player = new Player();
        player.Tick();

        // Two changes under the stack: a taller first child and a second child moved by hand. The
        // next tick must put the second at y 40, right below the first, and undo the move.
        first.GetComponent<LayoutElement>()!.preferredHeight = 40;
        second.offsetMin = new Vector2(7, 7);
        player.Tick();

        Assert.Equal(new Rect(0, 40, 80, 30), second.GetRect(Parent));
        // A disabled stack must leave its children alone. Were it still working, the second child
        // would move up to 0 once the first is hidden.
        stack.enabled = false;
        first.sceneObject.SetActive(false);
        player.Tick();
        Assert.Equal(new Rect(0, 40, 80, 30), second.GetRect(Parent));
    }

    [Fact]
    public void A_text_is_measured_again_only_when_its_string_size_font_or_measurer_changes()
    {
        var measurer = new CountingMeasurer();
        TextMeasurement.measurer = measurer;
        try
        {
            var text = new SceneObject("Label").AddComponent<Text>();
            text.text = "Volume";
            Assert.Equal(new Vector2(60, 14), text.GetPreferredSize());
            text.GetPreferredSize();
            text.fontSize = 20;
            text.GetPreferredSize();
            text.text = "Quality";
            text.GetPreferredSize();

            // Four size requests but three measurements: the second request changes nothing and is
            // answered from the earlier result.
            Assert.Equal(3, measurer.Calls);
        }
        finally
        {
            // The measurer is static, so a leftover one would reach other tests. Setting null
            // brings back the built-in estimate, as the last assertion confirms.
            TextMeasurement.measurer = null!;
        }
        Assert.Same(EstimatedTextMeasurer.instance, TextMeasurement.measurer);
    }

    private static Transform AddSized(Transform parent, float width, float height)
    {
        var child = new SceneObject("Child", parent);
        var element = child.AddComponent<LayoutElement>();
        (element.preferredWidth, element.preferredHeight) = (width, height);
        return child.transform;
    }

    /// <summary>
    /// Larger than the whole parent area, so any share it took in the layout would be plain to see
    /// in the other positions.
    /// </summary>
    private static Transform AddHidden(Transform parent)
    {
        var child = AddSized(parent, 500, 500);
        child.sceneObject.SetActive(false);
        return child;
    }

    /// <summary>
    /// The label is created before the toggle and so is child 0 of the row, which the nested test
    /// relies on.
    /// </summary>
    private Transform AddRow(string label, float toggleSide)
    {
        var row = new SceneObject(label + "Row", root);
        var stack = row.AddComponent<StackLayout>();
        (stack.orientation, stack.childAlignment) = (Orientation.Horizontal, TextAnchor.MiddleLeft);
        var text = new SceneObject(label, row.transform).AddComponent<Text>();
        (text.text, text.fontSize) = (label, 20);
        AddSized(row.transform, toggleSide, toggleSide);
        return row.transform;
    }

    private sealed class CountingMeasurer : ITextMeasurer
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Width is 10 per character whatever the font size, so "Volume" is 60 wide, and only the
        /// height follows the pixel size.
        /// </summary>
        public Vector2 Measure(TextGraphic text)
        {
            Calls++;
            return new Vector2(text.text.Length * 10, text.GetPixelSize());
        }
    }
}
