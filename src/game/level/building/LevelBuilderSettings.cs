/*
 * Holds the templates and materials from which a level is put together. ObstaclesCreator
 * instantiates most of the pieces, and LevelBuilder takes the borders, the start line and the
 * start material directly. The width lists have two readers that must agree: WidestOf reports
 * their counts to the level reader, and RowBuilder asks for the variant at width less one. A list
 * of three therefore serves widths 1 to 3, at indexes 0 to 2.
 */
using Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>The templates of a level. A list holds one variant for each width, from one lane up.</summary>
public sealed class LevelBuilderSettings : SquadSettings
{
    public required IReadOnlyList<Template> MultiplierTemplates { get; init; }
    public required IReadOnlyList<Template> SawTemplates { get; init; }
    public required IReadOnlyList<Template> SpikesTemplates { get; init; }
    public required IReadOnlyList<Template> JumpTemplates { get; init; }
    /// <summary>
    /// Serves the cells of type Wall, and limits their width.
    /// </summary>
    public required IReadOnlyList<Template> DoorsTemplates { get; init; }

    public required Template BoxTemplate { get; init; }
    /// <summary>
    /// Serves the cells of type Crystal.
    /// </summary>
    public required Template DiamondTemplate { get; init; }
    public required Template TurnstileTemplate { get; init; }
    public required Template BombTemplate { get; init; }
    public required Template ButtonTemplate { get; init; }
    public required Template KeyTemplate { get; init; }
    /// <summary>
    /// The block on the row after the last one. The finish itself comes from FillFinishFactory.
    /// </summary>
    public required Template FinishTemplate { get; init; }
    public required Template EnemySquadTemplate { get; init; }
    public required Template DoubleTriangleTemplate { get; init; }
    public required Template CapsulesTemplate { get; init; }
    public required Template PushWallTemplate { get; init; }
    /// <summary>
    /// Used for empty cells, and also for the start block, whose ground then gets
    /// StartBlockMaterial.
    /// </summary>
    public required Template EmptyTemplate { get; init; }
    public required Template CrossTemplate { get; init; }
    public required Template StickTemplate { get; init; }
    public required Template TriangleTemplate { get; init; }
    public required Template BorderTemplate { get; init; }
    /// <summary>
    /// Despite its name, LevelBuilder places it at the start block.
    /// </summary>
    public required Template FinishLineTemplate { get; init; }
    public required Material StartBlockMaterial { get; init; }

    public required SceneObject GroundObject { get; init; }
    public required Template SquadTemplate { get; init; }

    public required Template TutorialDirectionTemplate { get; init; }
    /// <summary>
    /// The one template that may be missing, so check for null before use.
    /// </summary>
    public Template? FirstTutorialTemplate { get; init; }
    public required Template SecondTutorialTemplate { get; init; }

    /// <summary>The most lanes that a piece of this type can cover. A piece without width variants has no limit.</summary>
    public int WidestOf(ObstacleType type) =>
        type switch
        {
            ObstacleType.Gate => MultiplierTemplates.Count,
            ObstacleType.Saw => SawTemplates.Count,
            ObstacleType.Spikes => SpikesTemplates.Count,
            ObstacleType.Jump => JumpTemplates.Count,
            ObstacleType.Wall => DoorsTemplates.Count,
            _ => int.MaxValue,
        };
}
