namespace Stage.UI;

/// <summary>Lays the screen out at a fixed size and scales it as a whole to fit the window, instead of letting the root follow the window's size.</summary>
/// <remarks>
/// The window looks for it on the root objects of the loaded scenes. The screen is scaled by the smaller of the two ratios
/// between the window and this size, so it always fits; along the other axis the root gets the room left over, which
/// anchors share out as they say.
/// </remarks>
public class ReferenceResolution : Behaviour
{
    /// <summary>The width the screen is laid out for, in pixels at scale 1.</summary>
    [field: SerializeField]
    public float width { get; set; } = 1024f;

    /// <summary>The height the screen is laid out for, in pixels at scale 1.</summary>
    [field: SerializeField]
    public float height { get; set; } = 768f;

    /// <summary>The first enabled reference resolution on a root object of a loaded scene, or null when the root follows the window.</summary>
    public static ReferenceResolution? Find()
    {
        for (var s = 0; s < SceneManager.sceneCount; s++)
        {
            var scene = SceneManager.GetSceneAt(s);
            for (var r = 0; r < scene.rootCount; r++)
            {
                var root = scene.GetRootAt(r);
                if (root.activeSelf && root.GetComponent<ReferenceResolution>() is { enabled: true, width: > 0f, height: > 0f } found)
                    return found;
            }
        }
        return null;
    }
}
