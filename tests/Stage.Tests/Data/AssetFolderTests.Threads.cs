/*
 * Checks that an asset folder used from several threads either serves a call or refuses it without
 * side effects. One test races eight threads on a chain of linked files with no player running;
 * the other has a player running and calls from a second thread. In both, the refusal is an
 * InvalidOperationException whose message points to MainThread.Post.
 */
using Stage.Data;
using Stage.Tests.Data.Model;

namespace Stage.Tests.Data;

public partial class AssetFolderTests
{
    // Eight threads load a chain of files at once: each call either gives the one instance or is refused before it
    // changes anything, and the folder serves a later call as if nothing had happened.
    [Fact]
    public void Loads_from_several_threads_at_once_give_one_instance_or_are_refused_and_leave_the_folder_whole()
    {
        using var temp = new TemporaryAssetFolder();
        for (var i = 0; i < 20; i++)
        {
            // Every file refers to the next one, and chain19 ends the chain, so loading chain0
            // pulls in all twenty and leaves time for the calls to overlap.
            var next = i < 19 ? "\"next\": {\"guid\": \"" + ChainGuid(i + 1) + "\"}" : "";
            temp.Write($"chain{i}.json", SampleJson(ChainGuid(i), next));
        }
        var folder = temp.folder;
        var results = new object?[8];
        using var start = new Barrier(results.Length);
        var threads = Enumerable.Range(0, results.Length).Select(t => new Thread(() =>
        {
            // Holds each thread until all eight have arrived, so the loads begin together.
            start.SignalAndWait();
            try
            {
                results[t] = folder.Load<SampleAsset>("chain0.json");
            }
            catch (Exception refused)
            {
                // An exception left uncaught on a thread would end the test process, so it is kept
                // as that thread's result. Each thread writes only its own slot, and the slots are
                // read after the joins.
                results[t] = refused;
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        var loaded = folder.Load<SampleAsset>("chain0.json");
        Assert.All(results, result => Assert.True(ReferenceEquals(result, loaded) || result is InvalidOperationException { Message: var message } && message.Contains("MainThread.Post", StringComparison.Ordinal), $"{result}"));
        // Nineteen steps along next lead from chain0 to chain19, which must be the instance the
        // folder itself gives for that guid.
        Assert.Same(folder.LoadByGuid(ChainGuid(19)), Enumerable.Range(0, 19).Aggregate(loaded, (asset, _) => asset.next!));
    }

    [Fact]
    public void While_a_player_runs_a_call_from_another_thread_is_refused_at_once_and_posted_work_loads_on_the_player_thread()
    {
        using var temp = new TemporaryAssetFolder();
        temp.Write("a.json", SampleJson(Guid('a')));
        var folder = temp.folder;
        using var player = new Player();

        var refused = OnAnotherThread(() => folder.Load<SampleAsset>("a.json"));
        // The refused call must not have loaded anything.
        Assert.Null(folder.FindLoaded("a.json"));
        SampleAsset? posted = null;
        OnAnotherThread(() => MainThread.Post(() => posted = folder.Load<SampleAsset>("a.json")));
        // Posted work waits for the tick, which runs it on this thread.
        player.Tick();

        Assert.Contains("MainThread.Post", Assert.IsType<InvalidOperationException>(refused).Message, StringComparison.Ordinal);
        Assert.Same(folder.FindLoaded("a.json"), posted);
        // Needed beside the comparison above, which would also pass if both sides were null.
        Assert.NotNull(posted);
    }

    /// <summary>
    /// Two hex digits padded with zeros to 32 characters: link 19 gives "13" and thirty zeros.
    /// Guids stay distinct up to link 255; link 256 would give the same text as link 16.
    /// </summary>
    private static string ChainGuid(int link) => link.ToString("x2", System.Globalization.CultureInfo.InvariantCulture).PadRight(32, '0');

    /// <summary>
    /// Runs the action on a new thread, waits for it, and returns what it threw, or null. The
    /// caller is blocked meanwhile, so an action that waits for the calling thread would never end.
    /// </summary>
    private static Exception? OnAnotherThread(Action action)
    {
        Exception? thrown = null;
        var thread = new Thread(() =>
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                thrown = exception;
            }
        });
        thread.Start();
        thread.Join();
        return thrown;
    }
}
