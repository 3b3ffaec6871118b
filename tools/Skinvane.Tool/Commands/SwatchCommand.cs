/*
 * Draws a theme's options into an image file through a temporary scene. Run settles everything
 * that can be a usage error first: arguments, assemblies, then the theme. Only then does it probe
 * for a display, create the scene, build the sheet and save the frame at the sheet's own size. The
 * scene is unloaded however the drawing ends.
 */
using Skinvane.Tool.Swatch;
using Stage;
using Stage.Data;
using Stage.Raylib;

namespace Skinvane.Tool.Commands;

/// <summary><c>skinvane swatch THEME -o SHEET.png</c>: draws every option of every kind, one column per variation.</summary>
internal static class SwatchCommand
{
    private static readonly string[] ValueOptions = ["-o", "--output", "--asset-root", "--assembly"];

    /// <summary>Draws the sheet; exits 3 when there is no display to draw with.</summary>
    /// <exception cref="UsageException">The arguments or the theme cannot be used.</exception>
    public static int Run(IEnumerable<string> args, TextWriter output, TextWriter error)
    {
        var arguments = ToolArguments.Parse(args, ValueOptions, []);
        var sheetPath = arguments.Value("-o") ?? arguments.Value("--output") ?? throw new UsageException("The swatch command needs -o SHEET.png.");
        SceneFiles.LoadAssemblies(arguments.Values("--assembly"));
        var (assets, themePath) = SceneFiles.Open(arguments.Single("theme file"), arguments.Value("--asset-root"));
        var theme = Load(assets, themePath);
        // Probed after the theme has loaded, so a bad argument or theme reports a usage error even
        // on a machine without a display.
        if (DisplayProbe.FindMissingDisplay(endsByItself: true) is { } missing)
        {
            error.WriteLine(missing);
            return ToolExitCodes.NoDisplay;
        }
        // Created before Build, which receives only the theme and no scene.
        var scene = SceneManager.CreateScene("Swatch");
        try
        {
            var sheet = SwatchSheet.Build(theme);
            OffscreenFrame.Save(sheet.Width, sheet.Height, sheetPath);
            output.WriteLine($"Wrote {sheetPath}: {sheet.Width}x{sheet.Height} pixels, {sheet.Cells.Count} values of {theme.Variations.Count} variations.");
            return ToolExitCodes.Success;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException)
        {
            // A failed write or drawing ends with exit code 1; other exception types pass on to
            // ToolCommand, which answers 2.
            error.WriteLine(e.Message);
            return ToolExitCodes.Failed;
        }
        finally
        {
            SceneManager.UnloadScene(scene);
        }
    }

    private static Theme Load(AssetFolder assets, string path)
    {
        try
        {
            return assets.Load<Theme>(path);
        }
        catch (StoredDataException e)
        {
            throw new UsageException($"The theme cannot be loaded: {e.Message}");
        }
    }
}
