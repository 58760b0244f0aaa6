namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>One place in the centre, and rings round it that each hold as many places as fit.</summary>
public abstract class RingFormation
{
    // Radians, not degrees: it turns every ring's first place to the back right.
    private const float StartAngle = 90;

    /// <summary>Offsets from the centre, replaced by every computation.</summary>
    public List<Vector3> Positions { get; set; } = [];

    /// <returns>The width of the formation, in ring spacings.</returns>
    public int SpawnCirclePoints(float dHero, int count)
    {
        Positions = new(Math.Max(count, 0));
        var ring = 0;
        for (; Positions.Count < count; ring++)
        {
            var places = Math.Min(count - Positions.Count, Math.Max(1, (int)(ring * MathF.Tau)));
            // Whole degrees, but for the rings of a huge crowd, whose places would otherwise all coincide.
            var degrees = places <= 360 ? 360 / places : 360f / places;
            for (var place = 0; place < places; place++)
                Positions.Add(CirclePosition(Vector3.Zero, dHero * ring, place * degrees));
        }
        return Math.Max(1, 2 * (ring - 1));
    }

    public Vector3 CirclePosition(Vector3 center, float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle) + StartAngle);
        return new(center.X + radius * sin, 0, center.Z + radius * cos);
    }
}

/// <summary>The formation that the player's squad, the enemy squads and the diamond finish share.</summary>
public sealed class DiamondFinishSquadCirclePositionImpl : RingFormation;
