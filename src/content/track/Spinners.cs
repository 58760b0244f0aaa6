/*
 * Builds three single-tile obstacles that push units about with solid colliders instead of
 * triggers. The turnstile's crosses are light free bodies that turn only when something pushes
 * them. The cross and the stick are kinematic bodies driven by looping clips, so the crowd cannot
 * hold them back. Arms supplies the crossed colliders for turnstile and cross alike. Meshes and
 * colliders are sized from the same span constants, which keeps what is seen and what is hit in
 * step.
 */
namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>Turning arms that scatter a crowd. They kill nobody, but whoever is shoved off the edge falls.</summary>
public static class Spinners
{
    private const float ArmHeight = 0.22f;
    private const float ArmThickness = 0.1f;
    private const float TurnstileSpan = 0.64f;
    /// <summary>
    /// Distance of each axle from the middle. The axles are 0.82 apart and each arm reaches 0.32,
    /// so the crosses clear each other by about 0.18; outwards they reach 0.73, just inside the
    /// tile's edge at 0.75.
    /// </summary>
    private const float TurnstileOffset = 0.41f;
    private const float CrossSpan = 1;
    /// <summary>
    /// With its gap of 0.04 at the post, the boom ends 1.19 from the pivot at x = -0.72. As Wiping
    /// swings it from 62 to 34 degrees, its end moves from about x = -0.16 to 0.27.
    /// </summary>
    private const float StickLength = 1.15f;

    /// <summary>
    /// With four equal arms, one passes any given spot every 0.375 seconds.
    /// </summary>
    private static readonly Clip Sweeping = Motions.Spin(Vector3.Up, period: 1.5f);

    // Always slanting forwards, so that units slide off its end instead of being penned in.
    private static readonly Clip Wiping = new Clip()
        .TurnY("", (0, -62), (0.9f, -34, Ease.InOut), (1.8f, -62, Ease.InOut))
        .Looping();

    /// <summary>Two light crosses that turn freely.</summary>
    public static Template Turnstile { get; } =
        Template.Of(() =>
            Node("Turnstile")
                .With(
                    Tiles.Grounds(),
                    TurnstileSide("TurnstileRight").At(TurnstileOffset, 0, 0),
                    TurnstileSide("TurnstileLeft").At(-TurnstileOffset, 0, 0).Rotated(0, 45, 0)
                )
        );

    /// <summary>One heavy cross that a motor turns.</summary>
    public static Template Cross { get; } =
        Template.Of(() =>
            Node("Cross")
                .With(
                    Tiles.Grounds(),
                    Node("Sweep", new MeshRenderer(CrossSweep, Markings.Paint)),
                    Arms("Arms", CrossModel, CrossSpan).Having(new Rigidbody { IsKinematic = true }).Playing(Sweeping)
                )
        );

    /// <summary>A boom on the left edge that wipes the crowd to the right.</summary>
    public static Template Stick { get; } =
        Template.Of(() =>
            Node("Stick")
                .With(
                    Tiles.Grounds(),
                    Node(
                            "Boom",
                            new MeshRenderer(StickModel, Materials.Plastic),
                            new Rigidbody { IsKinematic = true },
                            Solid.Box(new(StickLength, 0.36f, ArmThickness), new(StickLength / 2 + 0.04f, ArmHeight, 0))
                        )
                        .At(-0.72f, 0, -0.55f)
                        .Playing(Wiping)
                )
        );

    /// <summary>
    /// One arm is modelled along x and repeated by Around(4); the post stays outside that call so
    /// that it is made once. The rounded tip ends at 0.275 + 0.045 = 0.32, half of TurnstileSpan,
    /// where the collider ends too.
    /// </summary>
    private static Mesh TurnstileModel =>
        field ??= (
            Markings.Post(0.045f, 0.46f, Palette.Steel, Palette.Cushion)
            + (
                Shapes
                    .Box(TurnstileSpan / 2 - 0.08f, 0.24f, 0.06f, bevel: 0.025f)
                    .Painted(Palette.Cushion)
                    .At(0.17f, ArmHeight, 0)
                + Shapes.Capsule(0.045f, 0.32f, 8).Painted(Color.White).At(TurnstileSpan / 2 - 0.045f, ArmHeight, 0)
            ).Around(4)
        ).ToMesh("Turnstile");

    /// <summary>
    /// Each bar runs from 0.08 to 0.5 from the centre, so its inner end is buried in the hub, whose
    /// radius is 0.14.
    /// </summary>
    private static Mesh CrossModel =>
        field ??= (
            Markings
                .StripedBar(CrossSpan / 2 - 0.08f, 0.26f, ArmThickness + 0.03f, 3)
                .At(CrossSpan / 4 + 0.04f, ArmHeight, 0)
                .Around(4)
            + Shapes.Cylinder(0.14f, 0.42f, bevel: 0.03f).Painted(Palette.Slate).Standing()
            + Shapes.Dome(0.1f).Painted(Palette.Cushion).At(0, 0.42f, 0)
        ).ToMesh("Cross");

    private static Mesh CrossSweep =>
        field ??= Markings.Spot(CrossSpan / 2 + 0.08f, Palette.Cushion).ToMesh("CrossSweep");

    private static Mesh StickModel =>
        field ??= (
            Markings.Post(0.06f, 0.48f, Palette.Slate, Palette.Cushion)
            + Markings.StripedBar(StickLength, 0.24f, ArmThickness + 0.02f, 7).At(StickLength / 2 + 0.04f, ArmHeight, 0)
        ).ToMesh("Stick");

    /// <summary>
    /// Place and starting angle go on the outer node, and the body sits on the child. With its
    /// position and two axes frozen, a shove can only turn it about the upright axis, and the drag
    /// then slows it.
    /// </summary>
    private static SceneObject TurnstileSide(string name) =>
        Node(name)
            .With(
                Arms("TurnstileRotator", TurnstileModel, TurnstileSpan)
                    .Having(
                        new Rigidbody
                        {
                            // Any heavier, and a unit can stay pinned in the crook of two arms.
                            Mass = 0.05f,
                            AngularDrag = 0.8f,
                            UseGravity = false,
                            Constraints = FrozenAxes.Position | FrozenAxes.RotationX | FrozenAxes.RotationZ,
                        }
                    )
            );

    /// <summary>
    /// Two thin boxes make the cross, because a single box round it would also fill the corners
    /// between the arms, where units can stand. Both span heights 0.07 to 0.37.
    /// </summary>
    private static SceneObject Arms(string name, Mesh model, float span) =>
        Node(
            name,
            new MeshRenderer(model, Materials.Plastic),
            Solid.Box(new(span, 0.3f, ArmThickness), Vector3.Up * ArmHeight),
            Solid.Box(new(ArmThickness, 0.3f, span), Vector3.Up * ArmHeight)
        );
}
