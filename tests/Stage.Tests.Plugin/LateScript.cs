namespace Stage.Tests.Plugin;

/// <summary>A component of an assembly that no test code touches, named only by a scene file.</summary>
public sealed class LateScript : Behaviour
{
    public int value;
}
