/*
 * Holds the parts of the fight scene and works out where the two fighters stand. The parts are
 * found by child name in Create; the spots stay at their defaults until Initialize derives them
 * from the ring, so the finish must be placed before that.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

/// <summary>The fighters' spots are known once it has been placed and initialised.</summary>
public interface FinishFightView : Initializable
{
    Transform FinishTransform { get; }
    UnitCallbacks UnitCallbacks { get; }
    SceneObject MultiplierObject { get; }
    Transform PlatformTransform { get; }
    Vector3 PlayerPosition { get; set; }
    Quaternion PlayerRotation { get; set; }
    Vector3 BotPosition { get; set; }
    Quaternion BotRotation { get; set; }
}

public sealed record FinishFightViewImpl(
    Transform FinishTransform,
    UnitCallbacks UnitCallbacks,
    Transform PlatformTransform,
    SceneObject MultiplierObject
) : FinishFightView
{
    private static readonly Vector3 FromCentre = new(0.5f, 0, 0);

    public Vector3 PlayerPosition { get; set; }
    public Quaternion PlayerRotation { get; set; }
    public Vector3 BotPosition { get; set; }
    public Quaternion BotRotation { get; set; }

    public void Initialize()
    {
        // The ring's height is dropped, so the fighters stand at 0, half a unit to either side of
        // the centre along world X and turned to face each other. A ring at (0, 1, 40) gives the
        // player (-0.5, 0, 40) and the bot (0.5, 0, 40).
        var centre = PlatformTransform.Position with { Y = 0 };
        (PlayerPosition, PlayerRotation) = (centre - FromCentre, Quaternion.Euler(0, 90, 0));
        (BotPosition, BotRotation) = (centre + FromCentre, Quaternion.Euler(0, -90, 0));
    }

    public sealed class Factory
    {
        public FinishFightView Create(SceneObject finish) =>
            new FinishFightViewImpl(
                finish.Transform,
                finish.Add(new UnitCallbacksComponent()),
                finish.Transform.RequireChild("FightPlatform"),
                finish.Transform.RequireChild("Multiplier").SceneObject
            );
    }
}
