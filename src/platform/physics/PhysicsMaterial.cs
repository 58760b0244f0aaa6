namespace Quorvel.Platform.Physics;

/// <summary>Where two bodies meet, the greater friction and the greater bounciness count.</summary>
public sealed record PhysicsMaterial(float Friction, float Bounciness = 0)
{
    public static PhysicsMaterial Slick { get; } = new(Friction: 0);
}
