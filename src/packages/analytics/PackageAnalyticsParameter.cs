namespace Quorvel.Packages.Analytics.Core;

/// <summary>The value is an integer, a string or absent.</summary>
public readonly record struct PackageAnalyticsParameter(string Key, object? Value)
{
    public static PackageAnalyticsParameter Of(string key, object? value) => new(key, value);

    /// <summary>A map that keeps the parameters' order.</summary>
    public static IReadOnlyDictionary<string, object?> ToMap(params ReadOnlySpan<PackageAnalyticsParameter> parameters)
    {
        var map = new OrderedDictionary<string, object?>(parameters.Length);
        foreach (var (key, value) in parameters)
            map.Add(key, value);
        return map;
    }
}
