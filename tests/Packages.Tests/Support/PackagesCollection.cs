
namespace Packages.Tests.Support;

/// <summary>Shares one packing, one build of the samples and one display among the test classes.</summary>
[CollectionDefinition(Name)]
public sealed class PackagesCollection : ICollectionFixture<PackedProducts>, ICollectionFixture<VirtualDisplay>
{
    public const string Name = "Packed products";
}
