/*
 * Checks that an asset folder leaves out entries that are not regular files (named pipes, a Unix
 * socket, a device node), warns about them, and answers an attempt to load a pipe or device with
 * StoredDataException. Each test creates the special file first, then installs the log sink, and
 * only then reads temp.folder, so that warnings raised from that point on are captured. Pipes and
 * devices are made by outside programs through Run, while the socket file appears when a socket is
 * bound.
 */
using System.Diagnostics;
using System.Net.Sockets;
using Stage.Data;

namespace Stage.Tests.Data;

public partial class AssetFolderTests
{
    [SkippableTheory]
    [InlineData("pipe.json")]
    [InlineData("pipe.txt")]
    [InlineData("pipe.png.meta")]
    [InlineData("Scenes/pipe.scene")]
    public void A_named_pipe_in_the_folder_is_skipped_with_a_warning_and_refused_when_loaded(string path)
    {
        Skip.If(OperatingSystem.IsWindows(), "Named pipes in the file system are a Unix feature.");
        using var temp = new TemporaryAssetFolder();
        temp.Write("kept.json", SampleJson(Guid('1')));
        Directory.CreateDirectory(Path.GetDirectoryName(temp.PathOf(path))!);
        MakePipe(temp.PathOf(path));
        // For "pipe.png.meta" the pipe takes the place of the side file, so a real 1x1 image is
        // written as "pipe.png" and loaded instead. The other paths contain no ".meta", so asset
        // equals path and the pipe itself is loaded.
        var asset = path.Replace(".meta", string.Empty, StringComparison.Ordinal);
        if (asset != path)
            File.WriteAllBytes(temp.PathOf(asset), PngEncoder.Encode(1, 1, [Color.white]));
        using var log = CapturingLogSink.Install();

        var folder = temp.folder;
        var load = path.EndsWith(".scene", StringComparison.Ordinal)
            ? Record.Exception(() => SceneManager.LoadScene(folder, path))
            : Record.Exception(() => folder.Load<Asset>(asset));

        Assert.Single(log.entries, entry => entry.message.StartsWith($"{path}: ", StringComparison.Ordinal) && entry.message.Contains("not a regular file", StringComparison.Ordinal));
        // The regular neighbour must still be indexed: its guid is "1" followed by 31 zeros, as
        // Guid('1') wrote it.
        Assert.Equal("1".PadRight(32, '0'), folder.GetGuid("kept.json"));
        Assert.Contains("not a regular file", Assert.IsType<StoredDataException>(load).detail);
    }

    [SkippableFact]
    public void A_socket_in_the_folder_is_skipped_with_a_warning()
    {
        Skip.If(OperatingSystem.IsWindows(), "Sockets in the file system are a Unix feature.");
        using var temp = new TemporaryAssetFolder();
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Binding is what creates the file on disk, so it has to come before the folder is read.
        socket.Bind(new UnixDomainSocketEndPoint(temp.PathOf("socket.json")));
        using var log = CapturingLogSink.Install();

        Assert.Null(temp.folder.GetGuid("socket.json"));
        Assert.Single(log.entries, entry => entry.message.StartsWith("socket.json: The file is not a regular file", StringComparison.Ordinal));
    }

    [SkippableFact]
    public void A_device_that_never_ends_is_skipped_with_a_warning_and_refused_when_loaded()
    {
        Skip.If(OperatingSystem.IsWindows(), "Devices in the file system are a Unix feature.");
        using var temp = new TemporaryAssetFolder();
        // A non-zero exit code from mknod, as when the user lacks the privilege, skips the test
        // rather than failing it.
        Skip.IfNot(Run("mknod", temp.PathOf("zeros.txt"), "c", "1", "5") == 0, "Making a device node needs the right to do so.");
        using var log = CapturingLogSink.Install();

        var folder = temp.folder;
        var error = Assert.Throws<StoredDataException>(() => folder.Load<TextAsset>("zeros.txt"));

        Assert.Contains("not a regular file", error.detail);
        Assert.Single(log.entries, entry => entry.message.StartsWith("zeros.txt: ", StringComparison.Ordinal));
        // Refusing the file must also leave no side file behind.
        Assert.False(File.Exists(temp.PathOf("zeros.txt.meta")));
    }

    private static void MakePipe(string path) => Assert.Equal(0, Run("mkfifo", path));

    private static int Run(string program, params string[] arguments)
    {
        // Arguments go to the program as separate items without a shell, so paths need no quoting.
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { UseShellExecute = false, RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
