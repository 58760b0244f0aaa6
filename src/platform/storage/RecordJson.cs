using System.Text.Json;

namespace Quorvel.Platform.Storage;

/// <summary>Plain records as JSON: public fields and settable properties, under their own names.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Empty text gives no record.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string json) => json.Length == 0 ? default : JsonSerializer.Deserialize<T>(json, Options);
}
