/*
 * Gathers the track's templates into the one settings object that the level builder reads. Most
 * come from the static content classes of this namespace; the ground, the squad and the tutorial
 * direction are handed in by the caller.
 */
using Quorvel.Games.Lumivex.Runtime.Level;

namespace Quorvel.Games.Lumivex.Content.Track;

public static class TrackSettings
{
    /// <summary>
    /// Each call returns a new object, but templates such as those of Saws and Spinners are static
    /// and shared between calls. Saw and spike lists are ordered by width, with one lane at index
    /// 0. Mind the names: FinishLineTemplate receives the start line, and FinishTemplate the finish
    /// block.
    /// </summary>
    public static LevelBuilderSettings Create(SceneObject ground, Template squad, Template tutorialDirection) =>
        new()
        {
            EmptyTemplate = Tiles.Empty,
            MultiplierTemplates = Gates.Templates,
            SawTemplates = Saws.Templates,
            SpikesTemplates = SpikeBeds.Templates,
            BombTemplate = Bombs.Template,
            EnemySquadTemplate = EnemySquads.Template,
            TurnstileTemplate = Spinners.Turnstile,
            CrossTemplate = Spinners.Cross,
            StickTemplate = Spinners.Stick,
            TriangleTemplate = Bumpers.Triangle,
            DoubleTriangleTemplate = Bumpers.DoubleTriangle,
            CapsulesTemplate = Bumpers.Capsules,
            JumpTemplates = JumpPads.Templates,
            DoorsTemplates = Doors.Templates,
            ButtonTemplate = Doors.Button,
            KeyTemplate = Pickups.Key,
            DiamondTemplate = Pickups.Diamond,
            PushWallTemplate = Blockades.PushWall,
            BoxTemplate = Blockades.Box,
            StartBlockMaterial = Tiles.StartBlockMaterial,
            FinishLineTemplate = TrackEnds.StartLine,
            FinishTemplate = TrackEnds.FinishBlock,
            BorderTemplate = Borders.Template,
            GroundObject = ground,
            SquadTemplate = squad,
            TutorialDirectionTemplate = tutorialDirection,
            SecondTutorialTemplate = TapHint.Template,
        };
}
