namespace Packages.Scripts.Runtime.Presets;

/// <summary>A glide to an anchored position that begins some seconds after the previous one began.</summary>
public readonly record struct MovementStep(float Time, Vector2 Pos);

/// <summary>Timed from the moment at which the preset is shown, not from the element's appearance.</summary>
public sealed class MovementList : List<MovementStep>;

/// <summary>What one state of a screen does with one element.</summary>
public sealed record PresetElement(UiRect? Element)
{
    /// <summary>Whether the element shows in this state.</summary>
    public bool IsActive { get; init; } = true;

    /// <summary>The anchored position at which it appears; without one it stays where it is.</summary>
    public Vector2? NewStartPosition { get; init; }

    /// <summary>Seconds until it appears.</summary>
    public float StartTime { get; init; }

    public MovementList Movement { get; init; } = [];
}
