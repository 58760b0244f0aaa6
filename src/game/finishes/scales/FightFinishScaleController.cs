namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

/// <summary>An overlay on which the player earns a force by tapping.</summary>
public interface FightFinishScaleController : Initializable
{
    /// <summary>Shows the scale and sets it going; the action gets the force.</summary>
    void SetActiveScale(Action<float>? action);

    void DeactivatedScale();
}
