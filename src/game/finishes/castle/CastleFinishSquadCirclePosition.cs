namespace Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

/// <summary>Both sides of the siege share it: each reads its positions right after computing them.</summary>
public sealed class CastleFinishSquadCirclePositionImpl : RingFormation
{
    public Vector3 Center { get; set; }
}
