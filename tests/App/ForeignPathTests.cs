using System.Diagnostics;
using System.Net.Sockets;

namespace PocketArcade.Tests;

/// <summary>
/// The app touches no file that is not its own: a save or settings path that names a device, a pipe, a socket or a
/// file far too large is refused with one line before any window opens, and everything in the folder stays as it was.
/// </summary>
public sealed class ForeignPathTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("--save DIR/null", "null is a device")]
    [InlineData("--save DIR/zero", "zero is a device")]
    [InlineData("--save DIR/to-null", "null is a device")]
    [InlineData("--settings DIR/zero --save DIR/save", "zero.*is a device")]
    [InlineData("--save DIR/beside", "beside.bak, which is a device")]
    public Task A_device_is_refused_and_left_alone(string arguments, string pattern)
    {
        bool made = Make("null", "c", "1", "3") && Make("zero", "c", "1", "5") && Make("beside.bak", "c", "1", "3");
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "to-null"), "null");

        // Where the system allows no device nodes, there is nothing here to refuse.
        return made ? AssertRefusedUntouched(arguments, pattern) : Task.CompletedTask;
    }

    [Theory]
    [InlineData("--save DIR/pipe", "pipe is a named pipe")]
    [InlineData("--settings DIR/pipe --save DIR/save", "pipe.*is a named pipe")]
    [InlineData("--save DIR/game.json", "game.json.lock, which is a named pipe")]
    [InlineData("--save DIR/socket", "socket is a socket")]
    [InlineData("--save DIR/huge.json", "huge.json is larger than 8 MB")]
    [InlineData("--settings DIR/huge.json --save DIR/save", "huge.json.*larger than 1 MB")]
    [InlineData("--save DIR/loop", "loop leads nowhere")]
    public async Task A_pipe_a_socket_a_loop_or_a_huge_file_is_refused_and_left_alone(string arguments, string pattern)
    {
        bool made = Make("pipe") && Make("game.json.lock");
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(Path.Combine(folder.FullName, "socket")));
        using (var huge = File.Create(Path.Combine(folder.FullName, "huge.json")))
            huge.SetLength(9 << 20);
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "loop"), "loop");

        if (made)
            await AssertRefusedUntouched(arguments, pattern);
    }

    async Task AssertRefusedUntouched(string arguments, string pattern)
    {
        var before = Snapshot();

        var (exitCode, output, errors) = await Executable.Play.Run(arguments.Replace("DIR", folder.FullName));

        Assert.Matches(pattern, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal((1, ""), (exitCode, output));
        Assert.Equal(before, Snapshot());
    }

    // Every entry, with what it is, where it leads and how long it is.
    List<string> Snapshot() =>
    [
        .. folder.EnumerateFileSystemInfos().OrderBy(entry => entry.Name, StringComparer.Ordinal)
            .Select(entry => $"{entry.Name} {PlainFile.Unfit(entry.FullName)} {entry.LinkTarget} "
                + $"{PlainFile.Size(entry.FullName)}"),
    ];

    /// <summary>Makes a named pipe, or with a type and numbers a device node; false where the system does not allow it.</summary>
    bool Make(string name, params string[] device)
    {
        string path = Path.Combine(folder.FullName, name);
        try
        {
            using var maker = Process.Start(device.Length == 0 ? "mkfifo" : "mknod", [path, .. device])!;
            maker.WaitForExit();
            return maker.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
