namespace Stage.Raylib.Resources;

/// <summary>Which GPU font a cache entry is: the asset's instance id (0 for the default font), its pixel size and its kind.</summary>
internal readonly record struct FontKey(int AssetId, int PixelSize, bool DistanceField);
