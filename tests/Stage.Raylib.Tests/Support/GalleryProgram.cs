namespace Stage.Raylib.Tests.Support;

/// <summary>Runs the gallery viewer as a child process.</summary>
public static class GalleryProgram
{
    /// <summary>Runs the gallery with <paramref name="args"/>; <paramref name="environment"/> sets (or, with null, removes) variables.</summary>
    public static ChildProgram.Result Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment) =>
        ChildProgram.Run(typeof(Gallery.GalleryScene).Assembly.Location, args, environment);
}
