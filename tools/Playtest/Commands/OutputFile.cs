using PocketArcade.App;

namespace PocketArcade.Playtest;

/// <summary>Writes the files that the user names, making their folders and turning a failure into one clear message.</summary>
static class OutputFile
{
    public static void Write(string path, Action<string> write)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? path);
            write(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CommandException($"Cannot write \"{path}\": {exception.Message}");
        }
    }
}
