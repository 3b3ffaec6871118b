/*
 * Chooses a screen from the command line and runs it in a window, returning the window's result as
 * the exit code. When several options are given the first match wins, in the order settings,
 * looks, brand colour, stress, gallery.
 */
using Gallery;
using Stage.Raylib;

// --stress swaps the gallery for a scene of 1,000 images and 200 texts, for measuring; --settings for a themed settings screen.
const string StressOption = "--stress";
const string SettingsOption = "--settings";
var stress = args.Contains(StressOption);
// The help option stays in, so the window host still receives it after the lines below are
// printed.
var windowArgs = args.Where(arg => arg != StressOption && arg != SettingsOption).ToArray();
if (args.Contains("--help"))
{
    Console.WriteLine($"  {StressOption,-18} show 1,000 images and 200 texts instead of the gallery");
    Console.WriteLine($"  {SettingsOption,-18} show a settings screen themed in three looks instead of the gallery");
    Console.WriteLine(LooksScreen.Usage);
    Console.WriteLine($"  {BrandScreen.Option,-18} show the brand colour screen, every colour from one seed");
}
if (args.Contains(SettingsOption))
    return WindowHost.Run(windowArgs, SettingsScreen.Build, "Stage gallery: settings");
// Gets the full arguments, because Run takes its own option out.
if (args.Contains(LooksScreen.Option))
    return LooksScreen.Run(args);
if (args.Contains(BrandScreen.Option))
    return WindowHost.Run(windowArgs.Where(arg => arg != BrandScreen.Option).ToArray(), () => BrandScreen.Build(), "Stage gallery: brand colour");
return stress
    ? WindowHost.Run(windowArgs, StressScene.Build, "Stage gallery: stress scene")
    : WindowHost.Run(windowArgs, GalleryScene.Build, "Stage gallery");
