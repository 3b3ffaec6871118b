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
        var sheetPath = OutputPath(arguments.Value("-o") ?? arguments.Value("--output") ?? throw new UsageException("The swatch command needs -o SHEET.png."));
        SceneFiles.LoadAssemblies(arguments.Values("--assembly"));
        var (assets, themePath) = SceneFiles.Open(arguments.Single("theme file"), arguments.Value("--asset-root"));
        var theme = Load(assets, themePath);
        if (DisplayProbe.FindMissingDisplay(endsByItself: true) is { } missing)
        {
            error.WriteLine(missing);
            return ToolExitCodes.NoDisplay;
        }
        var scene = SceneManager.CreateScene("Swatch");
        try
        {
            var sheet = SwatchSheet.Build(theme);
            Save(sheet, sheetPath);
            output.WriteLine(Summary(sheet, theme, sheetPath));
            return ToolExitCodes.Success;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException)
        {
            error.WriteLine(e.Message);
            return ToolExitCodes.Failed;
        }
        finally
        {
            SceneManager.UnloadScene(scene);
        }
    }

    /// <summary>The file of page <paramref name="page"/> (from 0) of a sheet of <paramref name="pageCount"/> pages: the path itself for one page, else the path numbered from 1.</summary>
    public static string PagePath(string sheetPath, int page, int pageCount) => pageCount == 1
        ? sheetPath
        : Path.Join(Path.GetDirectoryName(sheetPath), $"{Path.GetFileNameWithoutExtension(sheetPath)}-{page + 1}{Path.GetExtension(sheetPath)}");

    // Each page is drawn alone: the root objects of the other pages are switched off meanwhile.
    private static void Save(SwatchSheet sheet, string sheetPath)
    {
        var pages = sheet.Pages;
        OffscreenFrame.SaveEach(pages.Count, i =>
        {
            for (var other = 0; other < pages.Count; other++)
                pages[other].Root.SetActive(other == i);
            return (sheet.Width, pages[i].Height, PagePath(sheetPath, i, pages.Count));
        });
    }

    private static string Summary(SwatchSheet sheet, Theme theme, string sheetPath)
    {
        var values = $"{sheet.Cells.Count} values of {theme.Variations.Count} variations";
        var pages = sheet.Pages;
        if (pages.Count == 1)
            return $"Wrote {sheetPath}: {sheet.Width}x{sheet.Height} pixels, {values}.";
        var total = pages.Sum(page => (long)page.Height);
        return $"The sheet would be {total} pixels tall, more than {SwatchLayout.MaxPageHeight}, so it is split into {pages.Count} pages: "
            + $"wrote {PagePath(sheetPath, 0, pages.Count)} to {PagePath(sheetPath, pages.Count - 1, pages.Count)}, {sheet.Width} pixels wide, {values}.";
    }

    // The sheet's file is checked before the theme is drawn, so that a bad path fails at once and names itself.
    private static string OutputPath(string path)
    {
        if (Directory.Exists(path) || string.IsNullOrEmpty(Path.GetFileName(path)))
            throw new UsageException($"The option -o needs a file name, not the folder '{path}'.");
        if (!string.Equals(Path.GetExtension(path), ".png", StringComparison.OrdinalIgnoreCase))
            throw new UsageException($"The option -o needs a .png file, not '{path}'.");
        return path;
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
