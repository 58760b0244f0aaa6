using System.Text;

namespace Packages.Scripts.Runtime.Saving;

/// <summary>
/// Keeps records as files in a folder of the data folder; an empty name means the default file. A file holds plain
/// JSON and is read as the asked type, so its content can never choose what is created.
/// </summary>
public sealed class ClassSerializer
{
    private const string FileExtension = ".dat";

    private readonly string _directoryPersistent;

    public ClassSerializer(string fileName, string folderName)
    {
        (FileName, FolderName) = (fileName, folderName);
        _directoryPersistent = Within(Host.Current.DataFolder, folderName);
    }

    public string FileName { get; }
    public string FolderName { get; }

    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public string GetCurrentPath(string fileName = "") =>
        Within(_directoryPersistent, (fileName.Length == 0 ? FileName : fileName) + FileExtension);

    public bool ExistsSerializationFile(string fileName = "") => File.Exists(GetCurrentPath(fileName));

    public void SerializingClass<T>(T serializingClass, string fileName = "")
    {
        var path = GetCurrentPath(fileName);
        Directory.CreateDirectory(_directoryPersistent);
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(RecordJson.Write(serializingClass)));
    }

    /// <summary>Fails for a file that does not exist, so ask first.</summary>
    public T? GetDeserializingClass<T>(string fileName = "") =>
        RecordJson.Read<T>(File.ReadAllText(GetCurrentPath(fileName)));

    public void DeleteFile(string fileName = "")
    {
        if (ExistsSerializationFile(fileName))
            File.Delete(GetCurrentPath(fileName));
    }

    private static string Within(string folder, string name)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(Path.Combine(root, name));
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" leads out of its folder.", nameof(name));
    }
}
