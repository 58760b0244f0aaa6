namespace Quorvel.Games.Lumivex.Content.Locations;

/// <summary>What a location's shore is made of. Every prop stands on y = 0 and shows its front to -z.</summary>
internal sealed record Landscape(Terrain Terrain)
{
    /// <summary>Each has an island by the track to itself.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>Trees and their like, about two units tall.</summary>
    public required Prop[] Tall { get; init; }

    /// <summary>Strewn between the tall props, by the track only.</summary>
    public required Prop[] Small { get; init; }

    /// <summary>On the water; low enough not to be taken for a part of the track.</summary>
    public required Prop[] Afloat { get; init; }

    /// <summary>Lined up along the horizon; about six units tall.</summary>
    public required Prop[] Skyline { get; init; }

    /// <summary>In the sky behind the skyline, in its own colours.</summary>
    public required Shape Overhead { get; init; }
}

/// <summary>A model, and the parts of it that shine by themselves.</summary>
internal sealed record Prop(Shape Body, Shape Lights)
{
    public Vector3 Size { get; } = (Body + Lights).Bounds.Size;

    /// <summary>Of the ground that it claims.</summary>
    public float Radius => MathF.Max(Size.X, Size.Z) / 2;

    public static implicit operator Prop(Shape body) => new(body, Shape.Empty);
}
