namespace Quorvel.Platform.Services;

public enum CloudDependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The remote configuration. Its tasks may end on any thread, and it may be called from any thread.</summary>
public interface CloudService
{
    Task<CloudDependencyStatus> CheckAndFixDependencies();
    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);
    Task FetchAndActivate();

    /// <summary>The fetched value as text, else the default, else empty text.</summary>
    string GetValue(string key);
}
