namespace Quorvel.Platform.Storage;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file so that a crash at any moment leaves a whole file behind. The replaced content is kept at
    /// <paramref name="previousPath"/> when one is given.
    /// </summary>
    /// <remarks>
    /// Each name only ever changes by a rename over it. Windows' own replace moves the old file aside before it moves
    /// the new one in, and a crash between the two left no file under the name.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> content, string? previousPath = null)
    {
        if (previousPath is not null && File.Exists(path))
            Write(previousPath, File.ReadAllBytes(path));

        var temporary = TemporaryOf(path);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Removes what a write that was cut short left beside the file. The file itself is whole, in its old content or
    /// its new. Call it only while no other write to the file can be under way.
    /// </summary>
    public static void DropUnfinished(string path)
    {
        var temporary = TemporaryOf(path);
        if (File.Exists(temporary))
            File.Delete(temporary);
    }

    private static string TemporaryOf(string path) => path + ".tmp";
}
