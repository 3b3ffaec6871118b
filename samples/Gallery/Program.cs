using Gallery;
using Stage.Raylib;

// --stress swaps the gallery for a scene of 1,000 images and 200 texts, for measuring.
const string StressOption = "--stress";
var stress = args.Contains(StressOption);
var windowArgs = args.Where(arg => arg != StressOption).ToArray();
if (args.Contains("--help"))
    Console.WriteLine($"  {StressOption,-18} show 1,000 images and 200 texts instead of the gallery");
if (args.Contains(BrandScreen.Option))
    return WindowHost.Run(args.Where(arg => arg != BrandScreen.Option).ToArray(), () => BrandScreen.Build(), "Stage gallery: brand colour");
return stress
    ? WindowHost.Run(windowArgs, StressScene.Build, "Stage gallery: stress scene")
    : WindowHost.Run(windowArgs, GalleryScene.Build, "Stage gallery");
