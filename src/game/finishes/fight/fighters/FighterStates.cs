/*
 * Keeps the animator's state names in one place. They are plain strings with no check at build
 * time, so renaming a state in the animator means changing its constant here too.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

/// <summary>The states that a fighter's animator must have.</summary>
public static class FighterStates
{
    public const string Guard = "Fighting Idle";
    public const string Taunt = "Taunt";
    public const string Hook = "Hook";
    public const string HeadHit = "Head Hit";
    public const string Kick = "Mma Kick";
    public const string KnockedOut = "Knocked Out";
    public const string Flying = "FlyStartAnimation";
    public const string AgainstGlass = "FlyGlassBrokenAnimation";
    public const string Landing = "FlyFinishAnimation";
}
