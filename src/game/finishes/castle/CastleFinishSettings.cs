namespace Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

public sealed class CastleFinishSettings
{
    /// <summary>
    /// A trigger on its root, and the children "PlayerSquad", "BotSquad" and "CastleModel". The last has the animator
    /// and the gate's trigger; any solid collider on it kills the attackers that touch it.
    /// </summary>
    public required Template CastleFinishTemplate { get; init; }

    public required Template EnemyUnitTemplate { get; init; }
    public required Template PlayerUnitTemplate { get; init; }
    public required Color EnemyColor { get; init; }
    public required Color PlayerColor { get; init; }
    public required Template ScaleTemplate { get; init; }
}
