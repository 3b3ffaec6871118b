/*
 * Checks that the static Find returns an enabled ReferenceResolution on an active root object, and
 * null if there is none or its height is zero. Each test gets a fresh scene and unloads everything
 * afterwards, so no component is left over for the next Find.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public sealed class ReferenceResolutionTests : IDisposable
{
    public ReferenceResolutionTests() => SceneManager.CreateScene("Screen");

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void Only_an_enabled_one_on_an_active_root_object_counts()
    {
        var root = new SceneObject("Root");
        new SceneObject("Child", root.transform).AddComponent<ReferenceResolution>();
        Assert.Null(ReferenceResolution.Find());

        var reference = new SceneObject("Fitted").AddComponent<ReferenceResolution>();
        Assert.Same(reference, ReferenceResolution.Find());

        reference.enabled = false;
        // The child's component is still enabled, so null also shows that Find does not fall back
        // to it.
        Assert.Null(ReferenceResolution.Find());
        reference.enabled = true;
        reference.sceneObject.SetActive(false);
        Assert.Null(ReferenceResolution.Find());
    }

    [Fact]
    public void A_size_that_is_not_positive_is_ignored()
    {
        var reference = new SceneObject("Fitted").AddComponent<ReferenceResolution>();

        reference.height = 0f;

        Assert.Null(ReferenceResolution.Find());
    }
}
