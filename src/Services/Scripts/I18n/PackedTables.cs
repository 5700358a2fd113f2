namespace PocketArcade.Services;

/// <summary>The translation tables that are built into this assembly, each under its resource path.</summary>
static class PackedTables
{
    public static void AddTo(Resources resources)
    {
        var assembly = typeof(PackedTables).Assembly;
        foreach (string path in assembly.GetManifestResourceNames())
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(path)!);
            resources.Add(path, new TextAsset(Path.GetFileName(path), reader.ReadToEnd()));
        }
    }
}
