namespace Packages.Scripts.Runtime.Saving;

public interface ClassSaver<T>
{
    bool ExistsSerializationFile { get; }

    void SerializingClass(T serializingClass);

    /// <summary>Gives no record when none was saved.</summary>
    /// <exception cref="System.Text.Json.JsonException">The saved text is not a <typeparamref name="T"/>.</exception>
    T? GetDeserializingClass();
}

/// <summary>Keeps one record as JSON under a key of the preference store.</summary>
public sealed class ClassSaverToJson<T>(string fileName) : ClassSaver<T>
{
    private readonly PreferenceStore _store = Host.Current.Preferences;

    public bool ExistsSerializationFile => _store.GetString(fileName).Length > 0;

    public void SerializingClass(T serializingClass) => _store.SetString(fileName, RecordJson.Write(serializingClass));

    public T? GetDeserializingClass() => RecordJson.Read<T>(_store.GetString(fileName));
}
