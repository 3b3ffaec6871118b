namespace Stage.Tests;

/// <summary>Gives each test a fresh scene and unloads every scene afterwards.</summary>
public abstract class SceneFixture : IDisposable
{
    protected SceneFixture()
    {
        SceneManager.UnloadAll();
        Scene = SceneManager.CreateScene("Test");
    }

    protected Scene Scene { get; }

    public virtual void Dispose()
    {
        SceneManager.UnloadAll();
        GC.SuppressFinalize(this);
    }
}
