namespace Quorvel.Platform.Services;

/// <summary>What was decided when the program was built.</summary>
public sealed record BuildSettings
{
    public required string ApplicationId { get; init; }
    public required string AnalyticsKey { get; init; }

    /// <summary>The application's store page is this address followed by <see cref="ApplicationId"/>.</summary>
    public required string StoreAddress { get; init; }

    public required string PrivacyAddress { get; init; }

    /// <summary>The JSON that a build service wrote into the program; empty in a build made without one.</summary>
    public required string ManifestText { get; init; }
}
