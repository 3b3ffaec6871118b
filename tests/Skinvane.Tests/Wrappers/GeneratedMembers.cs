using Stage;

namespace Skinvane.Tests.Wrappers;

/// <summary>The members of the compiled-member fixture on a type generated code can reach, so that they are served by generated functions.</summary>
internal sealed class GeneratedMembers : Behaviour
{
    public static Color Shared = Color.white;

    public readonly Color Fixed = Color.white;

    public Color Tint = Color.white;

    public Color tintProperty { get; set; } = Color.white;

    public Color PrivatelySet { get; private set; } = Color.white;

    public Color Faulty
    {
        get => throw new InvalidOperationException("No colour.");
        set => throw new InvalidOperationException("No colour.");
    }

    public static Color FaultyHolder
    {
        get => throw new InvalidOperationException("No colour.");
        set => throw new InvalidOperationException("No colour.");
    }
}
