namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

public sealed class FinishFightSettings
{
    /// <summary>Both fighters are made from it. The bot keeps its authored size.</summary>
    public required Template FightUnitTemplate { get; init; }

    /// <summary>A trigger on its root, the ring "FightPlatform" and the first glass wall "Multiplier".</summary>
    public required Template FightFinishTemplate { get; init; }

    /// <summary>The duel's overlay, inactive.</summary>
    public required Template ScaleTemplate { get; init; }
}
