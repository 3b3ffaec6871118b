/*
 * Exercises the asset watcher against real files: a test changes a file, polls through Settle
 * until the debounce has passed, then checks the live sprite or texture, the number of reload
 * attempts, the faults shown and the log. xUnit makes a new instance of the class for each test,
 * so each one starts with its own folder, watcher and captured log, and removes them in Dispose.
 * Nothing reloads between polls, so checks on a change belong after Settle.
 */
using Stage.Data;

namespace Stage.Tests.Data.Reloading;

/// <summary>The watcher on a real folder: each way of saving causes one reload, bad versions are reported once, deleted files stay.</summary>
public sealed class AssetWatcherTests : IDisposable
{
    /// <summary>
    /// With 80 ms of debounce, Settle polls for 3 * 80 + 400 = 640 ms.
    /// </summary>
    private readonly WatchedFolder watched = new(TimeSpan.FromMilliseconds(80));

    /// <summary>
    /// These texts select the cases in Save and must match them exactly; an unmatched one writes
    /// nothing, and the test then fails with no reload attempt.
    /// </summary>
    public static TheoryData<string> SaveStyles => ["in place", "in place in pieces", "temporary file and rename", "delete and create", "backup rename"];

    public void Dispose() => watched.Dispose();

    [Theory]
    [MemberData(nameof(SaveStyles))]
    public void Every_save_style_causes_exactly_one_reload(string style)
    {
        Save(style, watched.PathOf(WatchedFolder.SpritePath), watched.SpriteJsonAt(1));

        watched.Settle();

        // Counts attempts and not just the final state, since a second reload of the same text
        // would leave the sprite looking the same.
        Assert.Equal(1, watched.Watcher.Attempts);
        Assert.Equal(1, watched.Sprite.rect.x);
        Assert.Empty(watched.Watcher.Problems.Faults);
        Assert.Empty(watched.Log.entries);
    }

    [Fact]
    public void Rapid_saves_within_the_debounce_reload_once_with_the_last_version()
    {
        var file = watched.PathOf(WatchedFolder.SpritePath);
        // The five saves are about 10 ms apart, and no poll runs until they are done.
        for (var x = 1; x <= 5; x++)
        {
            File.WriteAllText(file, watched.SpriteJsonAt(x));
            Thread.Sleep(10);
        }

        watched.Settle();

        Assert.Equal(1, watched.Watcher.Attempts);
        Assert.Equal(5, watched.Sprite.rect.x);
    }

    [Fact]
    public void A_bad_version_is_shown_and_logged_once_until_a_good_one_loads()
    {
        var file = watched.PathOf(WatchedFolder.SpritePath);
        // Puts a text where the number for x belongs, so the JSON still parses and the fault lies
        // at a precise path.
        var broken = watched.SpriteJson.Replace("\"x\": 0", "\"x\": \"left\"", StringComparison.Ordinal);
        File.WriteAllText(file, broken);
        watched.Settle();
        // The same bad content is saved again; it must add neither a second fault nor a second log
        // entry.
        File.WriteAllText(file, broken);
        watched.Settle();

        var fault = Assert.Single(watched.Watcher.Problems.Faults);
        Assert.Equal((WatchedFolder.SpritePath, "$.rect.x"), (fault.file, fault.jsonPath));
        var entry = Assert.Single(watched.Log.entries);
        Assert.Equal(LogLevel.Error, entry.level);
        Assert.StartsWith(fault.Message, entry.message, StringComparison.Ordinal);
        // A failed reload leaves the sprite with its last good rectangle.
        Assert.Equal(new Rect(0, 0, 1, 1), watched.Sprite.rect);

        File.WriteAllText(file, watched.SpriteJsonAt(1));
        watched.Settle();

        Assert.Empty(watched.Watcher.Problems.Faults);
        Assert.Equal(1, watched.Sprite.rect.x);
        // The good version clears the shown fault but logs nothing, so the one earlier entry
        // remains.
        Assert.Single(watched.Log.entries);
    }

    [Fact]
    public void A_file_still_being_written_is_retried_and_not_reported()
    {
        var file = watched.PathOf(WatchedFolder.SpritePath);
        var text = watched.SpriteJsonAt(3);
        // Sharing for reading and writing lets the watcher open the file while this stream still
        // holds it.
        using (var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text[..(text.Length / 2)]));
            stream.Flush();
            // Polls for 120 ms, longer than the debounce, so the watcher gets the chance to read
            // the half-written text before the rest arrives.
            watched.PollFor(watched.Debounce * 1.5);
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text[(text.Length / 2)..]));
        }

        watched.Settle();

        Assert.Equal(3, watched.Sprite.rect.x);
        Assert.Empty(watched.Watcher.Problems.Faults);
        Assert.Empty(watched.Log.entries);
    }

    [Fact]
    public void A_deleted_file_keeps_the_last_good_version_and_loads_again_when_it_comes_back()
    {
        var file = watched.PathOf(WatchedFolder.SpritePath);
        File.Delete(file);
        watched.Settle();

        Assert.Equal(new Rect(0, 0, 1, 1), watched.Sprite.rect);
        // Deleting the file must not destroy the asset that was loaded from it.
        Assert.True(EngineObject.IsAlive(watched.Sprite));
        Assert.Empty(watched.Log.entries);

        File.WriteAllText(file, watched.SpriteJsonAt(1));
        watched.Settle();

        Assert.Equal(1, watched.Sprite.rect.x);
    }

    [Fact]
    public void A_texture_saved_from_elsewhere_gives_the_live_texture_its_new_pixels()
    {
        var texture = watched.Sprite.texture!;
        // A second folder over the same directory loads its own copy, so the change can reach the
        // watched texture only through the file.
        var other = AssetFolder.Open(watched.Folder.root);
        var copy = other.Load<Texture2D>(WatchedFolder.TexturePath);
        // The image also shrinks, from two pixels to one, so the reload has to take over the size
        // as well as the colours.
        copy.SetPixels(1, 1, [Color.green]);
        other.Save(copy, WatchedFolder.TexturePath);

        watched.Settle();

        // The pixels change inside the existing texture; the sprite keeps its reference to it.
        Assert.Same(texture, watched.Sprite.texture);
        Assert.Equal([Color.green], texture.GetPixels());
    }

    [Fact]
    public void Files_that_no_loaded_asset_came_from_are_left_alone()
    {
        // Both files appear in the watched directory, but no loaded asset has their paths, so not
        // even an attempt is made.
        File.WriteAllText(watched.PathOf("notes.txt"), "not loaded");
        File.WriteAllText(watched.PathOf("4913"), string.Empty);

        watched.Settle();

        Assert.Equal(0, watched.Watcher.Attempts);
    }

    /// <summary>
    /// Replaces the file's content in the way the style names. All styles end with the same text at
    /// the same path and no helper file left over; they differ in the file events on the way.
    /// </summary>
    private static void Save(string style, string file, string text)
    {
        switch (style)
        {
            case "in place":
                File.WriteAllText(file, text);
                break;
            case "in place in pieces":
                using (var stream = new FileStream(file, FileMode.Create))
                {
                    // Flushing after every 40 characters hands the file over in several writes, so
                    // it is incomplete in between.
                    foreach (var piece in text.Chunk(40))
                    {
                        stream.Write(System.Text.Encoding.UTF8.GetBytes(piece));
                        stream.Flush();
                    }
                }
                break;
            case "temporary file and rename":
                File.WriteAllText(file + ".swp", text);
                // The complete text replaces the old file in one move, so the target is never seen
                // half written.
                File.Move(file + ".swp", file, overwrite: true);
                break;
            case "delete and create":
                File.Delete(file);
                File.WriteAllText(file, text);
                break;
            case "backup rename":
                // The target is missing from here until the next line writes it anew.
                File.Move(file, file + "~");
                File.WriteAllText(file, text);
                File.Delete(file + "~");
                break;
        }
    }
}
