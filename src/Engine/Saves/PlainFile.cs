using System.Runtime.InteropServices;
using System.Text;

namespace PocketArcade.Engine;

/// <summary>
/// Tells a regular file from the other things that a path can name, so that the program reads and replaces only
/// files: a device, a named pipe or a socket is never opened, and no file is read past a bound.
/// </summary>
public static class PlainFile
{
    const int TypeBits = 0xF000, Pipe = 0x1000, CharacterDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000;
    const int Regular = 0x8000, Socket = 0xC000;

    // The runtime's own shim over stat, whose record is laid out alike on every system: the mode at byte 4, the size at 16.
    const int ModeOffset = 4, SizeOffset = 16, StatusBytes = 512;

    /// <summary>Where a path leads once every link on the way is followed: the full path itself if it is no link.</summary>
    /// <exception cref="IOException">The links go round in a loop, or cannot be read.</exception>
    public static string Followed(string path)
    {
        string full = Path.GetFullPath(path);
        return new FileInfo(full).LinkTarget is null ? full : File.ResolveLinkTarget(full, returnFinalTarget: true)!.FullName;
    }

    /// <summary>Whether something stands at the path, a broken link included.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// Why the path may not be read or replaced as a file, such as "is a folder" or "is a device"; null when it names a
    /// regular file, or nothing. A link is judged by where it leads.
    /// </summary>
    public static string? Unfit(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.Exists(path) ? "is a folder" : File.Exists(path) && IsDevice(path) ? "is a device" : null;
        if (Status(path) is not { } status)
            return null;
        return (status.Mode & TypeBits) switch
        {
            Regular => null,
            Folder => "is a folder",
            CharacterDevice or BlockDevice => "is a device",
            Pipe => "is a named pipe",
            Socket => "is a socket",
            _ => "is not a regular file",
        };
    }

    /// <summary>The size in bytes of what stands at the path, or null if nothing does.</summary>
    public static long? Size(string path) =>
        OperatingSystem.IsWindows() ? (File.Exists(path) ? new FileInfo(path).Length : null) : Status(path)?.Size;

    /// <summary>The text of a regular file, which is read only if it is no longer than the bound.</summary>
    /// <exception cref="IOException">The path names no regular file, the file is too long, or it cannot be read.</exception>
    public static string ReadText(string path, long mostBytes)
    {
        if (Unfit(path) is { } problem)
            throw new IOException($"it {problem}, not a file.");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[Math.Min(stream.Length, mostBytes) + 1];
        int length = 0;
        for (int read; length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0;)
            length += read;
        if (length > mostBytes)
            throw new IOException($"it is larger than {Describe(mostBytes)}.");
        using var text = new MemoryStream(bytes, 0, length);
        using var reader = new StreamReader(text, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>A number of bytes as a person reads it: "1 MB", "300 KB".</summary>
    public static string Describe(long bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{Math.Max(bytes >> 10, 1)} KB";

    static bool IsDevice(string path) => File.GetAttributes(path).HasFlag(FileAttributes.Device);

    static (int Mode, long Size)? Status(string path)
    {
        var status = new byte[StatusBytes];
        if (Stat(path, status) != 0)
            return null;
        return (BitConverter.ToInt32(status, ModeOffset), BitConverter.ToInt64(status, SizeOffset));
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    static extern int Stat(string path, [Out] byte[] status);
}
