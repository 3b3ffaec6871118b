using System.Numerics;
using Stage;
using Stage.UI;

namespace Gallery;

/// <summary>A scene of 1,000 images and 200 texts for measuring the window's frame time, with a scroll view of 1,000 rows
/// that starts hidden, so that its cost can be measured beside the plain scene's.</summary>
public static class StressScene
{
    /// <summary>The number of rows of the scroll view.</summary>
    public const int RowCount = 1000;

    /// <summary>The name of the scroll view, which <see cref="ShowList"/> shows and hides.</summary>
    public const string ListName = "StressList";

    /// <summary>The number of images.</summary>
    public const int ImageCount = 1000;

    /// <summary>The number of texts.</summary>
    public const int TextCount = 200;

    /// <summary>
    /// 1,000 images in 40 columns make 25 rows. The last row ends at 8 + 24 * 20 + 16 = 504, just
    /// above the texts, which start at 520.
    /// </summary>
    private const int ImageColumns = 40;
    private const int TextColumns = 8;

    /// <summary>Creates the stress scene and makes it the active scene.</summary>
    public static void Build()
    {
        SceneManager.CreateScene("Stress");
        var white = GalleryArt.CreateWhiteSprite();
        var panel = GalleryArt.CreatePanelSprite();
        var root = Layout.Fill("Background", null);
        root.AddComponent<Image>().color = new Color(0.13f, 0.15f, 0.19f);
        for (var i = 0; i < ImageCount; i++)
            AddImage(root.transform, i, i % 2 == 0 ? white : panel);
        for (var i = 0; i < TextCount; i++)
            AddText(root.transform, i);
        AddList(root.transform, white);
    }

    /// <summary>Shows or hides the scroll view of 1,000 rows.</summary>
    public static void ShowList(bool shown)
    {
        var roots = new List<SceneObject>();
        SceneManager.activeScene!.GetRootObjects(roots);
        var root = roots[0].transform;
        for (var i = 0; i < root.childCount; i++)
        {
            if (root.GetChild(i).sceneObject.name == ListName)
                root.GetChild(i).sceneObject.SetActive(shown);
        }
    }

    // Rows of a label and a toggle, laid out by stack layouts like a settings list; only the rows in view are drawn.
    private static void AddList(Transform root, Sprite white)
    {
        var viewObject = Layout.Place(ListName, root, 620, 40, 380, 680);
        var view = viewObject.AddComponent<ScrollView>();
        (view.horizontal, view.backgroundColor) = (false, new Color(0.2f, 0.22f, 0.27f));
        var content = new SceneObject("StressRows", viewObject.transform).transform;
        (content.anchorMin, content.anchorMax, content.offsetMax) = (Vector2.Zero, Vector2.UnitX, Vector2.Zero);
        var stack = content.sceneObject.AddComponent<StackLayout>();
        (stack.spacing, stack.stretchChildren, stack.fitContent) = (2f, true, true);
        view.content = content;
        for (var i = 0; i < RowCount; i++)
            AddRow(content, i, white);
        viewObject.SetActive(false);
    }

    private static void AddRow(Transform content, int index, Sprite white)
    {
        var row = new SceneObject($"StressRow{index}", content);
        var background = row.AddComponent<Image>();
        (background.sprite, background.color) = (white, new Color(0.26f, 0.28f, 0.34f));
        var stack = row.AddComponent<StackLayout>();
        (stack.orientation, stack.childAlignment, stack.spacing, stack.padding) = (Orientation.Horizontal, TextAnchor.MiddleLeft, 8f, new Padding(8f, 4f, 8f, 4f));
        var label = new SceneObject($"StressRowLabel{index}", row.transform).AddComponent<Text>();
        (label.text, label.fontSize, label.color, label.wrap) = ($"Row number {index}", 12, Color.white, false);
        label.sceneObject.AddComponent<LayoutElement>().preferredWidth = 300f;
        var toggleObject = new SceneObject($"StressRowToggle{index}", row.transform);
        var size = toggleObject.AddComponent<LayoutElement>();
        (size.preferredWidth, size.preferredHeight) = (16f, 16f);
        var box = toggleObject.AddComponent<Image>();
        box.sprite = white;
        var toggle = toggleObject.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        var mark = new SceneObject($"StressRowCheck{index}", toggleObject.transform);
        (mark.transform.offsetMin, mark.transform.offsetMax) = (new Vector2(3f, 3f), new Vector2(-3f, -3f));
        var check = mark.AddComponent<Image>();
        (check.sprite, check.color) = (white, new Color(0.3f, 0.8f, 0.5f));
        toggle.graphic = check;
        toggle.isOn = index % 2 == 0;
    }

    private static void AddImage(Transform root, int index, Sprite sprite)
    {
        var (column, row) = (index % ImageColumns, index / ImageColumns);
        var image = Layout.Place($"Image{index}", root, 8 + column * 31, 8 + row * 20, 26, 16).AddComponent<Image>();
        image.sprite = sprite;
        // Even indexes get the white sprite in Build and odd ones the bordered panel, so this test
        // must keep the same parity.
        image.imageType = index % 2 == 0 ? ImageType.Simple : ImageType.Sliced;
        // Red grows with the column and blue with the row; 25 is the row count.
        image.color = new Color(0.3f + 0.7f * column / ImageColumns, 0.4f, 0.3f + 0.7f * row / 25f);
        if (index % 5 == 0)
            image.transform.localEulerAngles = new Vector3(0f, 0f, index % 360);
    }

    private static void AddText(Transform root, int index)
    {
        var (column, row) = (index % TextColumns, index / TextColumns);
        var text = Layout.Place($"Text{index}", root, 8 + column * 158, 520 + row * 11, 150, 12).AddComponent<Text>();
        text.text = $"Text number {index}";
        text.fontSize = 10 + index % 3;
        text.color = Color.white;
    }
}
