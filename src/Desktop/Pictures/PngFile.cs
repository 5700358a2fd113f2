/*
 * Encodes an image as PNG and replaces whatever file the path held.
 */
using SkiaSharp;

namespace PocketArcade.Desktop;

/// <summary>Writes pictures to disk.</summary>
static class PngFile
{
    public static void Save(SKImage image, string path)
    {
        // The full path gives a bare file name a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
