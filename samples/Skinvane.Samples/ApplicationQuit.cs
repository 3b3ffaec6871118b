using Stage;

namespace Skinvane.Samples;

/// <summary>A quit control, hidden from the first frame.</summary>
public class ApplicationQuit : Behaviour
{
    /// <summary>Asks the platform to end the application.</summary>
    public virtual void Quit() => Application.Quit();

    /// <summary>Hides the control by deactivating its scene object.</summary>
    protected override void Start() => sceneObject.SetActive(false);
}
