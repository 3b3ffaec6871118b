namespace Stage.Frames;

/// <summary>The opaque colour behind a rectangle, and the images whose average colour went into it.</summary>
/// <param name="Color">The composited colour.</param>
/// <param name="AveragedImages">The names of the sprites and textures used by their average colour, in draw order.</param>
public sealed record Backdrop(Color Color, IReadOnlyList<string> AveragedImages);
