namespace Quorvel.Platform.Storage;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file so that a crash at any moment leaves a whole file behind. The replaced content is kept at
    /// <paramref name="previousPath"/> when one is given.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? previousPath = null)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (previousPath is not null && File.Exists(path))
            File.Replace(temporary, path, previousPath);
        else
            File.Move(temporary, path, overwrite: true);
    }
}
