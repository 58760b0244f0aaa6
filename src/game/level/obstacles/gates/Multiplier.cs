namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

/// <summary>The rule of a gate.</summary>
public interface Multiplier
{
    /// <summary>Called for every entry of a unit into the pane.</summary>
    void SetTriggerUnit(Unit unit);
}
