/*
 * Fills a scene with two grids under one background: images above, texts below. Build shares two
 * sprites among all images and passes each helper an index, from which position, look and content
 * follow, so every run builds the same scene.
 */
using System.Numerics;
using Stage;
using Stage.UI;

namespace Gallery;

/// <summary>A scene of 1,000 images and 200 texts for measuring the window's frame time.</summary>
public static class StressScene
{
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
