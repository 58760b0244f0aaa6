/*
 * Sets the contract for a location's progress bar: the factory makes one for a given number of
 * levels, and SetValue passes it their types and the current position.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

public enum LevelType
{
    Simple,
    Boss,
    CrystalRush,
}

public interface LocationProgressBar
{
    void SetValue(IReadOnlyList<LevelType> levels, int currentNumberLevelInThisLocation, int currentLocationNumber);
}

public interface LocationProgressBarFactory
{
    LocationProgressBar Create(SceneObject locationProgressbar, int countLevels);
}

/// <summary>The screen that shows the bar.</summary>
public interface LocationProgressBarHolder
{
    SceneObject LocationProgressBarSceneObject { get; }
}
