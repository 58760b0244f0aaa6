/*
 * Builds the scene of the castle finish and hands it over through Settings, with the squad
 * templates and colours. Finish lays the causeway, the two camp discs, an empty node for either
 * squad and the castle; Castle adds doors, flags, solid stakes and ramparts, and the animator that
 * moves them. Distances count from the start of the field, but parts under the castle are placed
 * relative to Gate. The clips find nodes by path, so a renamed node needs its path changed too.
 */
using Quorvel.Games.Lumivex.Content.Effects;
using Quorvel.Games.Lumivex.Content.Finishes.Roads;
using Quorvel.Games.Lumivex.Content.Finishes.Scales;
using Quorvel.Games.Lumivex.Content.Squads;
using Quorvel.Games.Lumivex.Content.Track;
using Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

namespace Quorvel.Games.Lumivex.Content.Finishes.Castle;

public static class CastleFinishContent
{
    // Along the field, from the end of the track.
    private const float Muster = 3.6f;
    private const float Stakes = 7.7f;
    private const float Garrison = 10.9f;
    private const float Gate = 14.5f;
    private const float FieldLength = 18.3f;

    /// <summary>
    /// Duels are even, and a squad never attacks outnumbered. The stakes shave the flanks of the charge, which is why
    /// a bare majority loses and the tap on the scale matters.
    /// </summary>
    private const float StakesX = 1.83f;

    /// <summary>
    /// Also the height of the sphere's centre, so the solid rests on the ground. At x = 1.83 its
    /// inner edge is at 1.58.
    /// </summary>
    private const float StakesRadius = 0.25f;
    private const float DoorAngle = 100;

    /// <summary>
    /// Static initializers run from top to bottom, so the field is ready before Settings passes
    /// Finish to the template.
    /// </summary>
    private static readonly Causeway Field = new(FieldLength, Palette.GoldDark, Palette.Slate);

    public static CastleFinishSettings Settings { get; } =
        new()
        {
            CastleFinishTemplate = Template.Of(Finish),
            EnemyUnitTemplate = SquadTemplates.Enemy,
            PlayerUnitTemplate = SquadTemplates.Hero,
            EnemyColor = Palette.Danger,
            PlayerColor = Palette.Squad,
            ScaleTemplate = ScaleLayout.Overlay,
        };

    /// <summary>
    /// The discs are offset inside the mesh, by the same constants that place the squad nodes, so a
    /// camp moves together with its squad.
    /// </summary>
    private static Mesh Camps =>
        field ??= (Camp(Palette.Squad).At(0, 0, Muster) + Camp(Palette.Danger).At(0, 0, Garrison)).ToMesh("Camps");

    /// <summary>
    /// A single key at time 0 holds either door open. The pulse and opened states start from it, so
    /// the doors don't depend on what the open clip left behind.
    /// </summary>
    private static Clip DoorsOpen =>
        new Clip().TurnY("Keep/LeftDoor", (0, DoorAngle)).TurnY("Keep/RightDoor", (0, -DoorAngle));

    private static SceneObject Finish() =>
        Node("CastleFinish", Trigger.Box(new(2 * Causeway.HalfWidth, 2, 1), new(0, 1, 0.6f)))
            .With(
                Field.Build(),
                Node("Camps", new MeshRenderer(Camps, Markings.Paint)),
                Node("PlayerSquad").At(0, 0, Muster),
                Node("BotSquad").At(0, 0, Garrison),
                Castle().At(0, 0, Gate)
            );

    /// <summary>
    /// The castle's origin is at Gate, so the stakes land at 7.7 - 14.5 = -6.8, in front of it. The
    /// solid spheres here and the visible stakes in Flank use the same offsets and must move
    /// together.
    /// </summary>
    private static SceneObject Castle() =>
        Node(
                "CastleModel",
                Trigger.Box(new(2, 2, 1), new(0, 1, 0.9f)),
                Solid.Sphere(StakesRadius, new(-StakesX, StakesRadius, Stakes - Gate)),
                Solid.Sphere(StakesRadius, new(StakesX, StakesRadius, Stakes - Gate)),
                Animation()
            )
            .With(
                Node("Keep", new MeshRenderer(CastleModel.Stronghold, Materials.Plastic, Materials.Glowing))
                    .With(Door("LeftDoor", side: -1), Door("RightDoor", side: 1))
                    .With(CastleModel.FlagPoles.Select(Flag)),
                Node("Confetti").Emitting(Bursts.Confetti with { Burst = 140 }).At(0, 2.4f, 0).Inactive()
            )
            .With(Flank(side: -1))
            .With(Flank(side: 1));

    /// <summary>The winners run straight ahead, and slide along the slanting rampart into the gate.</summary>
    private static SceneObject[] Flank(int side) =>
        [
            Node("Stakes", new MeshRenderer(CastleModel.Stakes, Materials.Plastic))
                .At(side * StakesX, 0, Stakes - Gate),
            Node("Rampart", Solid.Box(new(3, 2, 0.6f), new(side * 1.5f, 1, 0.3f)))
                .At(side * CastleModel.GateHalfWidth, 0, 0)
                .Rotated(0, side * CastleModel.RampartAngle, 0),
        ];

    /// <summary>
    /// The leaf mesh reaches from its hinge towards +x. The left one is turned by 90 - 90 = 0
    /// degrees and the right one by 180, so both reach from the gate's edge to its middle.
    /// </summary>
    private static SceneObject Door(string name, int side) =>
        Node(name)
            .At(side * CastleModel.GateHalfWidth, 0, 0.08f)
            .With(Node("Leaf", new MeshRenderer(CastleModel.Door, Materials.Plastic)).Rotated(0, 90 + side * 90, 0));

    /// <summary>
    /// The index lengthens the sway: three flags take 1.3, 1.4 and 1.5 s, so they drift out of
    /// step. Each returns to -15 degrees, which closes the loop without a jump.
    /// </summary>
    private static SceneObject Flag(Vector3 top, int index) =>
        Node("Flag", new MeshRenderer(CastleModel.Flag, Materials.Plastic))
            .At(top)
            .Playing(
                new Clip()
                    .TurnY("", (0, -15), (0.6f + 0.07f * index, 30, Ease.InOut), (1.3f + 0.1f * index, -15, Ease.InOut))
                    .Looping()
            );

    /// <summary>
    /// Paths start at the castle node, which carries the animator. Opening swings the doors to 100
    /// degrees in 0.4 s and switches on the confetti, which is built inactive. The pulse ends at
    /// scale 1, and the opened state sets that scale again, in case a pulse is cut short.
    /// </summary>
    private static Animator Animation() =>
        new(
            State("CastleClosedAnimation"),
            State(
                "CastleOpenAnimation",
                new Clip()
                    .TurnY("Keep/LeftDoor", (0, 0), (0.4f, DoorAngle, Ease.OutBack))
                    .TurnY("Keep/RightDoor", (0, 0), (0.4f, -DoorAngle, Ease.OutBack))
                    .Active("Confetti", (0, true))
            ),
            State(
                "CastlePulseAnimation",
                DoorsOpen.Stretch(
                    "Keep",
                    (0, Vector3.One),
                    (0.09f, new(1.02f, 1.07f, 1.02f), Ease.Out),
                    (0.24f, Vector3.One, Ease.InOut)
                )
            ),
            State("CastleOpenedAnimation", DoorsOpen.Scale("Keep", (0, 1)))
        );

    /// <summary>
    /// The paler disc is 0.1 smaller and lies on a higher layer, leaving a rim in the full colour.
    /// </summary>
    private static Shape Camp(Color color) =>
        Markings.Disc(2.3f, color) + Markings.Disc(2.2f, Color.Lerp(Color.White, color, 0.22f), layer: 2);
}
