/*
 * Runs a time-limited fuzzing loop over the seed files on disk. For each input, Run picks a file
 * and has the mutator change its bytes, and RunOne writes the result over the seed, calls Exercise
 * and sorts the outcome into accepted, refused or crashed. Exercise loads the file, plays the
 * scene and checks that saving is stable. RunOne then unloads the scenes and restores the file, so
 * inputs do not build on each other.
 */
using System.Diagnostics;
using Stage.Data;
using Stage.UI;

namespace Stage.Fuzz;

/// <summary>Mutates one seed file at a time, loads it, and checks that the only failure is the documented load error.</summary>
/// <remarks>After a refused load the loaded scenes must be as before; after an accepted scene, playing, clicking and a save, load and save again must work and give identical text.</remarks>
public sealed class FuzzLoop
{
    private readonly string directory;
    private readonly string crashDirectory;
    private readonly Mutator mutator;
    private readonly Random picker;
    private readonly Dictionary<string, byte[]> seeds;
    private readonly Dictionary<string, int> crashKinds = [];

    public FuzzLoop(string directory, string crashDirectory, int seed)
    {
        this.directory = directory;
        this.crashDirectory = crashDirectory;
        mutator = new Mutator(new Random(seed));
        // A generator of its own keeps the choice of files independent of how many numbers the
        // mutator draws. The same seed gives the same sequence of inputs, while the time budget
        // decides how far it gets.
        picker = new Random(seed + 1);
        // The seed files must already be in the folder. These bytes are both the base for each
        // mutation and the copy that RunOne restores from.
        seeds = SeedCorpus.Files.ToDictionary(f => f, f => File.ReadAllBytes(Path.Join(directory, f)));
    }

    public long iterations { get; private set; }

    public long accepted { get; private set; }

    public long refused { get; private set; }

    public long crashes { get; private set; }

    public IReadOnlyDictionary<string, int> crashSignatures => crashKinds;

    public void Run(TimeSpan budget, Action<FuzzLoop> report)
    {
        var clock = Stopwatch.StartNew();
        var lastReport = TimeSpan.Zero;
        var all = seeds.Values.ToList();
        while (clock.Elapsed < budget)
        {
            var file = SeedCorpus.Files[picker.Next(SeedCorpus.Files.Length)];
            var input = mutator.Mutate(seeds[file], all);
            RunOne(file, input);
            // Looked at only between inputs, so a report comes after the first input that ends
            // more than 30 seconds after the last one.
            if (clock.Elapsed - lastReport > TimeSpan.FromSeconds(30))
            {
                lastReport = clock.Elapsed;
                report(this);
            }
        }
    }

    private void RunOne(string file, byte[] input)
    {
        iterations++;
        var target = Path.Join(directory, file);
        File.WriteAllBytes(target, input);
        var scenesBefore = SceneManager.sceneCount;
        try
        {
            Exercise(file);
            accepted++;
        }
        catch (StoredDataException)
        {
            refused++;
            // A load error thrown after the scene was loaded, for instance by the reload of the
            // saved copy, also ends here: the count then differs, and the input counts as refused
            // and as a crash.
            if (SceneManager.sceneCount != scenesBefore)
                Crash(file, input, new InvalidOperationException("A refused load changed the loaded scenes."));
        }
        catch (Exception escaped)
        {
            Crash(file, input, escaped);
        }
        finally
        {
            // Needed after each outcome, or the next input would meet leftover scenes and a second
            // damaged file. The two saved scenes may not exist after a refusal, which File.Delete
            // tolerates.
            SceneManager.UnloadAll();
            File.WriteAllBytes(target, seeds[file]);
            foreach (var extra in new[] { "Scenes/out.scene", "Scenes/again.scene" })
                File.Delete(Path.Join(directory, extra));
        }
    }

    private void Exercise(string file)
    {
        var folder = AssetFolder.Open(directory);
        // A .meta file is tested by loading the asset beside it: cutting five characters turns
        // "Images/button.png.meta" into "Images/button.png". The scene is loaded afterwards in
        // either case.
        if (file != SeedCorpus.ScenePath)
            folder.Load<Asset>(file.EndsWith(".meta", StringComparison.Ordinal) ? file[..^5] : file);
        var scene = SceneManager.LoadScene(folder, SeedCorpus.ScenePath);
        Play(scene);
        SceneManager.SaveScene(scene, folder, "Scenes/out.scene");
        var reloaded = SceneManager.LoadScene(AssetFolder.Open(directory), "Scenes/out.scene");
        SceneManager.SaveScene(reloaded, folder, "Scenes/again.scene");
        // Compares the two saves with each other and not with the mutated input, which may be
        // accepted and still be written back in another form.
        if (!File.ReadAllBytes(Path.Join(directory, "Scenes/out.scene")).SequenceEqual(File.ReadAllBytes(Path.Join(directory, "Scenes/again.scene"))))
            throw new InvalidOperationException("Saving a loaded scene again did not give the same text.");
    }

    private static void Play(Scene scene)
    {
        using var player = new Player();
        player.Tick();
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var buttons = new List<Button>();
        var toggles = new List<Toggle>();
        var fields = new List<InputFieldBase>();
        foreach (var root in roots)
        {
            root.GetComponentsInChildren(true, buttons);
            buttons.ForEach(b => b.OnPointerClick());
            root.GetComponentsInChildren(true, toggles);
            toggles.ForEach(t => t.OnPointerClick());
            root.GetComponentsInChildren(true, fields);
            fields.ForEach(TypeInto);
        }
        // Runs a frame on whatever state the clicks and the typed text left behind.
        player.Tick();
    }

    private static void TypeInto(InputFieldBase field)
    {
        field.ActivateInputField();
        field.TypeText("typed");
        field.ProcessKey(EditKey.Submit);
    }

    private void Crash(string file, byte[] input, Exception escaped)
    {
        crashes++;
        // Groups crashes by exception type and top stack frame. An exception that was created but
        // not thrown has no stack trace, so its signature stops after "at".
        var signature = $"{escaped.GetType().Name} at {escaped.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}";
        crashKinds[signature] = crashKinds.GetValueOrDefault(signature) + 1;
        // The first three inputs of a signature are stored, later ones only counted. The running
        // crash number keeps file names apart within a run.
        if (crashKinds[signature] > 3)
            return;
        Directory.CreateDirectory(crashDirectory);
        var name = $"crash-{crashes}-{Path.GetFileName(file)}";
        File.WriteAllBytes(Path.Join(crashDirectory, name), input);
        File.WriteAllText(Path.Join(crashDirectory, name + ".txt"), $"{file}\n{escaped}");
    }
}
