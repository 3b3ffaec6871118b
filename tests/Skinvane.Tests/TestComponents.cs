using Stage;

namespace Skinvane.Tests;

/// <summary>Creates components on fresh scene objects of the active scene.</summary>
internal static class TestComponents
{
    public static T Make<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();
}
