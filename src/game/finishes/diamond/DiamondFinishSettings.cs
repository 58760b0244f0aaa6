namespace Quorvel.Games.Lumivex.Runtime.Finishes.DiamondFinish;

public sealed class DiamondFinishSettings
{
    /// <summary>A trigger on its root, the crystals under the child "Diamonds", and the child "FinalDiamond".</summary>
    public required Template FinishTemplate { get; init; }

    /// <summary>The drag hint.</summary>
    public required Template TutorialTemplate { get; init; }
}
