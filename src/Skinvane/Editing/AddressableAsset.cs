namespace Skinvane;

/// <summary>Where an asset can be loaded from: an address and the asset's GUID; never stored.</summary>
public readonly struct AddressableAsset
{
    /// <summary>The address to load the asset from.</summary>
    public readonly string Address;

    /// <summary>The identifier of the asset that goes with <see cref="Address"/>.</summary>
    public readonly string GUID;

    /// <summary>Whether the lookup that produced this description succeeded.</summary>
    public readonly bool Valid;

    /// <summary>Describes a loadable asset; the description is <see cref="Valid"/>.</summary>
    public AddressableAsset(string address, string guid)
        : this(address, guid, true)
    {
    }

    private AddressableAsset(string address, string guid, bool valid)
    {
        Address = address;
        GUID = guid;
        Valid = valid;
    }

    /// <summary>The failed lookup: empty address and GUID, not valid.</summary>
    public static AddressableAsset Fail => new(string.Empty, string.Empty, false);
}
