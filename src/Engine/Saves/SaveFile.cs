using System.Text.Json;

namespace PocketArcade.Engine;

/// <summary>A save file on disk, with its last good copy (.bak) and the lock that keeps a second process out (.lock).</summary>
sealed class SaveFile : IDisposable
{
    readonly string path;
    readonly Log log;
    readonly FileStream? claim;
    bool failureReported;

    public SaveFile(string path, Log log)
    {
        (this.path, this.log) = (Path.GetFullPath(path), log);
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

    public SaveData Read()
    {
        if (!File.Exists(path))
            return ReadOrphanedBackup();
        if (TryRead(path) is { } data)
            return data;

        var backup = TryRead(BackupPath);
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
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
        if (File.Exists(path))
            File.Replace(temporary, path, BackupPath);
        else
            File.Move(temporary, path);
    });

    public void Dispose() => claim?.Dispose();

    string WriteTemporary(SaveData data)
    {
        using var stream = File.Create(path + ".tmp");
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
            var data = JsonSerializer.Deserialize(File.ReadAllText(file), SaveJson.Default.SaveData);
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
