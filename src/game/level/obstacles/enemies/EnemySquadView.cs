/*
 * Collects the parts of an enemy tile: the root that the enemies are placed under, the count above
 * them and the enemy to clone.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

public interface EnemySquadView
{
    Transform ObstacleTransform { get; }
    SceneObject SquadScoreTextObject { get; }
    WorldText SquadScoreText { get; }
    SceneObject EnemyUnitTemplate { get; }
}

public sealed record EnemySquadViewImpl(
    Transform ObstacleTransform,
    WorldText SquadScoreText,
    SceneObject EnemyUnitTemplate
) : EnemySquadView
{
    /// <summary>
    /// Derived from the text itself, so the object that gets hidden is the one that shows the
    /// count.
    /// </summary>
    public SceneObject SquadScoreTextObject => SquadScoreText.SceneObject;

    public sealed class Factory
    {
        /// <summary>
        /// The template is a child in the scene and is itself visible until CreateSquad has cloned
        /// it and switched it off.
        /// </summary>
        public EnemySquadView Create(SceneObject root) =>
            new EnemySquadViewImpl(
                root.Transform,
                root.Transform.RequireChildAndComponent<WorldText>("SquadScoreText"),
                root.Transform.RequireChild("EnemyHeroTemplate").SceneObject
            );
    }
}
