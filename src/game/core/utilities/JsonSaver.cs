namespace Quorvel.Games.Lumivex.Runtime.Utilities;

public sealed class JsonSaver
{
    private const string KeyPrefix = "T";

    public void SaveJsonToPreferences<T>(T saveClass, string name) =>
        Host.Current.Preferences.SetString(KeyPrefix + name, RecordJson.Write(saveClass));

    /// <summary>Gives no record for a name that was never saved.</summary>
    /// <exception cref="System.Text.Json.JsonException">The saved text is not a <typeparamref name="T"/>.</exception>
    public T? LoadJsonByType<T>(string name) =>
        RecordJson.Read<T>(Host.Current.Preferences.GetString(KeyPrefix + name));
}
