namespace Quorvel.Platform.Scenes;

/// <summary>All that a host takes from outside. The same options and the same input give the same run.</summary>
public sealed record HostOptions
{
    /// <summary>Builds the scene's root objects, anew for every load.</summary>
    public required Func<IEnumerable<SceneObject>> Scene { get; init; }

    public required Device Device { get; init; }
    public required AudioOutput Audio { get; init; }
    public required OutsideServices Services { get; init; }
    public required BuildSettings Build { get; init; }
    public required FontLibrary Fonts { get; init; }
    public required LogSink Log { get; init; }
    public required TimeProvider Clock { get; init; }
    public required ulong Seed { get; init; }
    public required string DataFolder { get; init; }
}
