namespace Stage.UI;

/// <summary>The ring the window draws around the selectable that has the keyboard focus, so that Tab shows where it went.</summary>
/// <remarks>
/// The window looks for it on the root objects of the loaded scenes, as it does for <see cref="ReferenceResolution"/>;
/// without one no ring is drawn. The ring shows only for focus moved with the keyboard: a click focuses too, but the
/// pointer already shows where it went. Its colour can be themed like any colour property.
/// </remarks>
public class FocusRing : Behaviour
{
    /// <summary>The ring's colour.</summary>
    [field: SerializeField]
    public Color color { get; set; } = new(0.10f, 0.40f, 0.95f);

    /// <summary>The ring's line width, in pixels at scale 1.</summary>
    [field: SerializeField]
    public float width { get; set; } = 3f;

    /// <summary>How far outside the selectable's rectangle the ring runs, in pixels at scale 1.</summary>
    [field: SerializeField]
    public float offset { get; set; } = 3f;

    /// <summary>The first enabled focus ring on a root object of a loaded scene, or null when none is drawn.</summary>
    public static FocusRing? Find()
    {
        for (var s = 0; s < SceneManager.sceneCount; s++)
        {
            var scene = SceneManager.GetSceneAt(s);
            for (var r = 0; r < scene.rootCount; r++)
            {
                var root = scene.GetRootAt(r);
                if (root.activeSelf && root.GetComponent<FocusRing>() is { enabled: true } found)
                    return found;
            }
        }
        return null;
    }

    /// <summary>The rectangle the ring's line runs along, around <paramref name="rect"/>.</summary>
    public Rect Around(Rect rect) => new(rect.x - offset, rect.y - offset, rect.width + 2f * offset, rect.height + 2f * offset);
}
