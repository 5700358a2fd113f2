using System.Text.Json;

namespace PocketArcade.Engine;

/// <summary>
/// A save file on disk, with its last good copy (.bak) and the lock that keeps a second process out (.lock). A link is
/// followed: all of these lie beside the file that it leads to, and the link stays as it is.
/// </summary>
sealed class SaveFile : IDisposable
{
    /// <summary>Far more than any save holds: a file this long was never written by the store.</summary>
    const long MostBytes = 8 << 20;

    readonly string path;
    readonly Log log;
    readonly FileStream? claim;
    bool failureReported;

    /// <exception cref="SaveRefusedException">The path or one beside it names something other than a file.</exception>
    public SaveFile(string path, Log log)
    {
        (this.path, this.log) = (Followed(path), log);
        RefuseWhatIsNotOurs();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(this.path)!);
            claim = new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(LockPath))
        {
            throw new SaveInUseException(this.path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            ReportFailure(exception);
        }
    }

    string LockPath => path + ".lock";
    string BackupPath => path + ".bak";
    string TemporaryPath => path + ".tmp";

    public SaveData Read()
    {
        if (!File.Exists(path))
            return ReadOrphanedBackup();
        if (TryRead(path) is { } data)
            return data;

        var backup = TryRead(BackupPath);
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}")
            .First(name => !PlainFile.IsTaken(name));
        log.Warning($"The save file {path} is damaged and is set aside as {Path.GetFileName(aside)}. "
            + (backup is null ? "Starting afresh." : "Using the last good copy."));

        // Copied, then replaced, so that a kill in between leaves the next start with the same choice.
        if (Attempt(() => File.Copy(path, aside)))
            Attempt(() => File.Move(WriteTemporary(backup ?? new()), path, overwrite: true));
        return backup ?? new();
    }

    public bool Write(SaveData data) => Attempt(() =>
    {
        string temporary = WriteTemporary(data);
        EnsureOurs(path);
        EnsureOurs(BackupPath);
        if (File.Exists(path))
            File.Replace(temporary, path, BackupPath);
        else
            File.Move(temporary, path);
    });

    public void Dispose() => claim?.Dispose();

    static string Followed(string path)
    {
        try
        {
            return PlainFile.Followed(path);
        }
        catch (IOException exception)
        {
            throw new SaveRefusedException(path, $"leads nowhere: {exception.Message.TrimEnd('.')}");
        }
    }

    // Checked once at the start, so that the game is refused before its window opens; and again before each change.
    void RefuseWhatIsNotOurs()
    {
        foreach (string file in (string[])[path, BackupPath, LockPath, TemporaryPath])
        {
            if (Problem(file) is not { } problem)
                continue;
            throw new SaveRefusedException(path, file == path ? problem : $"has beside it {Path.GetFileName(file)}, which {problem}");
        }
        if (PlainFile.Size(path) > MostBytes)
            throw new SaveRefusedException(path, $"is larger than {PlainFile.Describe(MostBytes)}, far more than any save");
    }

    static string? Problem(string file)
    {
        if (PlainFile.Unfit(file) is { } problem)
            return $"{problem}, not a file";
        return new FileInfo(file).LinkTarget is null ? null : "is a link";
    }

    static void EnsureOurs(string file)
    {
        if (Problem(file) is { } problem)
            throw new IOException($"{file} {problem}.");
    }

    string WriteTemporary(SaveData data)
    {
        EnsureOurs(TemporaryPath);
        using var stream = File.Create(TemporaryPath);
        JsonSerializer.Serialize(stream, data, SaveJson.Default.SaveData);
        stream.Flush(flushToDisk: true);
        return stream.Name;
    }

    // Where the last good copy is made by a rename rather than a link, a kill can come between it and the next rename.
    SaveData ReadOrphanedBackup()
    {
        if (!File.Exists(BackupPath) || TryRead(BackupPath) is not { } backup)
            return new();
        log.Warning($"The save file {path} is missing. Using the last good copy.");
        return backup;
    }

    static SaveData? TryRead(string file)
    {
        try
        {
            var data = JsonSerializer.Deserialize(PlainFile.ReadText(file, MostBytes), SaveJson.Default.SaveData);
            return data is null || data.Strings.ContainsValue(null!) ? null : data;
        }
        catch (Exception exception) when (exception is JsonException || IsFileFailure(exception))
        {
            return null;
        }
    }

    bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            ReportFailure(exception);
            return false;
        }
    }

    void ReportFailure(Exception exception)
    {
        if (!failureReported)
            log.Warning($"Progress cannot be saved to {path}: {exception.Message}");
        failureReported = true;
    }

    static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
