namespace Stage.Tests.Plugin;

/// <summary>An asset of an assembly that no test code touches, named only by an asset file.</summary>
public sealed class LateAsset : Asset
{
    public string? caption;
}
