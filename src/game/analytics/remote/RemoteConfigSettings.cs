namespace Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;

public sealed record RemoteConfigSettings
{
    /// <summary>The built-in level set.</summary>
    public required string LevelsJson { get; init; }
}
