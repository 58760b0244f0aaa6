namespace Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

/// <summary>May stand in for the plain unit on a template whose body has an animator.</summary>
public sealed class CastleUnit : Unit
{
    public Animator? Animator { get; set; }
}
