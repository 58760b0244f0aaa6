/*
 * Defines the boxer's animation states and the clips they play. Repeating moves sample a pose
 * function through Loop, and single moves pass timed poses to Through. Those poses don't touch the
 * hips joint, so clips that tip the whole figure over add their own TurnX on it.
 */
using Quorvel.Games.Lumivex.Content.Runner;
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;
using static Quorvel.Games.Lumivex.Content.Finishes.Fight.BoxerMotion;
using static Quorvel.Games.Lumivex.Content.Finishes.Fight.BoxerPoses;

namespace Quorvel.Games.Lumivex.Content.Finishes.Fight;

/// <summary>The clips keep the duel's time: a hook lands after 0.25 s and the kick after 0.8 s.</summary>
internal static class BoxerClips
{
    /// <summary>
    /// Hook and head hit fall back to the guard and the kick leads to the taunt. The knock-out, the
    /// splat and the landing name no successor, as they end in a pose that lasts.
    /// </summary>
    public static AnimatorController Controller { get; } =
        new(
            State("Running", Loop(0.46f, RunnerClips.Running)),
            State(FighterStates.Guard, Loop(0.8f, Bouncing)).FadingIn(0.1f),
            State(FighterStates.Taunt, Loop(0.7f, RunnerClips.JumpingForJoy)).FadingIn(0.15f),
            State(FighterStates.Hook, Hook).Then(FighterStates.Guard),
            State(FighterStates.HeadHit, HeadHit).Then(FighterStates.Guard),
            State(FighterStates.Kick, SpinningKick).Then(FighterStates.Taunt),
            State(FighterStates.KnockedOut, KnockOut),
            State(FighterStates.Flying, Loop(0.3f, Flailing).TurnX(Hips, (0, -40))),
            State(FighterStates.AgainstGlass, Splat),
            State(FighterStates.Landing, Landing)
        );

    /// <summary>
    /// The fist is out at 0.24 s, just ahead of the hit, and stays there until 0.3 s so that the
    /// contact can be seen.
    /// </summary>
    private static Clip Hook =>
        Through(
            (0, Stance),
            (0.13f, Crouch, Ease.Out),
            (0.24f, Punch, Ease.In),
            (0.3f, Punch),
            (0.48f, Stance, Ease.InOut)
        );

    private static Clip HeadHit => Through((0, Stance), (0.06f, Reeling, Ease.Out), (0.36f, Stance, Ease.InOut));

    /// <summary>
    /// The foot arrives at 0.78 s and holds past the hit. The turn ends at 360 degrees and not at
    /// 0, so the boxer completes the spin instead of unwinding it.
    /// </summary>
    private static Clip SpinningKick =>
        Through(
            (0, Punch),
            (0.35f, Crouch, Ease.InOut),
            (0.62f, Crouch with { Offset = new(0, 0.16f, -0.04f), Stretch = 0.08f, Facing = 230 }),
            (0.78f, Kick, Ease.Out),
            (0.95f, Kick),
            (1.2f, Stance with { Facing = 360 }, Ease.In)
        );

    /// <summary>
    /// Sways from side to side, then falls: from 0.74 s to 1 s the hips tip back by 88 degrees
    /// while the pose drops into the sprawl.
    /// </summary>
    private static Clip KnockOut =>
        Through(
                (0, Reeling),
                (0.28f, Dizzy(1), Ease.InOut),
                (0.52f, Dizzy(-1), Ease.InOut),
                (0.74f, Dizzy(1), Ease.InOut),
                (0.85f, Reeling with { Offset = new(0, 0.1f, -0.14f) }, Ease.Out),
                (1, Sprawled with { Offset = new(0, -0.07f, -0.2f) }, Ease.In)
            )
            .TurnX(Hips, (0.74f, 0), (1, -88));

    /// <summary>
    /// The key at 0 sets the hips upright again after the 40 degree tilt of the flight. The body
    /// starts squashed to 0.75 of its height and springs back.
    /// </summary>
    private static Clip Splat =>
        Through((0, AgainstGlass with { Stretch = -0.25f }), (0.2f, AgainstGlass, Ease.OutBack)).TurnX(Hips, (0, 0));

    // It hangs on the glass until the wall puts it on the floor, 0.4 s in.
    private static Clip Landing =>
        Through(
                (0, AgainstGlass),
                (0.36f, AgainstGlass with { Offset = new(-0.11f, -0.3f, 0) }, Ease.In),
                (0.48f, OnItsBack)
            )
            .TurnX(Hips, (0.36f, 0), (0.6f, -86, Ease.OutBack));
}
