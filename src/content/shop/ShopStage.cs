/*
 * Builds the shop's upper half and the motions of the figure shown there. Build lays beams, podium
 * and shadows behind an empty seat, and gives the seat and the figure's shadow back to the caller.
 * The seat's animator turns it in a loop until a trigger plays Swap, which calls UpdateSceneModel
 * midway and then returns to the loop. Aura and SwapBurst are particle templates that ShopContent
 * passes on in its configuration.
 */
using Quorvel.Games.Lumivex.Content.Effects;
using Quorvel.Packages.Shop.Character.Internal;
using static Quorvel.Packages.Shop.Character.ShopConstants;

namespace Quorvel.Games.Lumivex.Content.Shop;

/// <summary>The upper half of the shop: the worn skin turning on a podium, between drapes.</summary>
internal static class ShopStage
{
    /// <summary>Pixels to a unit of the runner.</summary>
    public const float FigureScale = 900;

    /// <summary>
    /// Height at which both the podium's upper face and the figure's feet are placed, so that
    /// moving it moves the two together.
    /// </summary>
    private const float PodiumTop = 160;
    private const float PodiumRadius = 250;
    private const int PodiumSides = 40;
    private const int Bulbs = 16;
    private const float Tilt = -13;
    private const float SwapAt = 0.1f;

    // Eased, so that the figure lingers with its face to the player.
    private static readonly Clip Turning = new Clip().TurnY("", (1.5f, 0), (7, -360, Ease.InOut)).Looping();

    /// <summary>
    /// The model is exchanged at 0.1 seconds, when the figure is squashed to 0.15 of its height and
    /// the change shows least. It springs back by 0.5 while one full turn runs on to 0.7. That turn
    /// ends at -360, the same pose as the 0 where Turning begins, so the return has no jump.
    /// </summary>
    private static readonly Clip Swap = new Clip()
        .Stretch("", (0, Vector3.One), (SwapAt, new(0.7f, 0.15f, 0.7f), Ease.In), (0.5f, Vector3.One, Ease.OutBack))
        .TurnY("", (SwapAt, 0), (0.7f, -360, Ease.Out))
        .Call<ShopAnimationsEvents>(SwapAt, events => events.UpdateSceneModel());

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Turning and Swap or
    /// it would receive nulls. The fade lasts as long as the squash, which blends away whatever
    /// angle the loop had reached before the model changes.
    /// </summary>
    private static readonly AnimatorController SeatMoves = new(
        State("Turning", Turning),
        OnTrigger(ShopSceneModelUpdateTrigger, Swap).FadingIn(SwapAt).Then("Turning")
    );

    public static Template Aura { get; } =
        Template.Of(() =>
            CanvasEffects.Particles(
                "Aura",
                Ambience.Aura with
                {
                    Size = (0.14f, 0.34f),
                    Speed = (0.6f, 1.2f),
                },
                scale: 1.15f
            )
        );

    /// <summary>
    /// Does not play when enabled, so a swap has to start it explicitly.
    /// </summary>
    public static Template SwapBurst { get; } =
        Template.Of(() =>
            CanvasEffects.Particles("SwapBurst", Bursts.Sparkles with { PlaysOnEnable = false }, scale: 1.8f).At(0, 240)
        );

    /// <summary>
    /// Built on first use and then kept. The slab is 20 thick around -10, which puts its upper face
    /// at 0, the height of the seat; the gold rings cover the seams above and below the cone.
    /// </summary>
    private static Mesh Podium =>
        field ??= (
            Shapes.Cylinder(PodiumRadius - 34, 20, bevel: 6, sides: PodiumSides).Painted(Palette.Cream).At(0, -10, 0)
            + Shapes.Torus(PodiumRadius - 26, 15, PodiumSides).Painted(Palette.Gold).At(0, -16, 0)
            + Shapes
                .Cone(PodiumRadius, 60, PodiumRadius - 20, PodiumSides)
                .Painted(Palette.SquadDark, Palette.Squad)
                .At(0, -50, 0)
            + Shapes.Torus(PodiumRadius, 13, PodiumSides).Painted(Palette.Gold).At(0, -82, 0)
        ).ToMesh("Podium");

    /// <summary>
    /// A mesh of its own, because the bulbs need the glowing material. At half height the cone's
    /// radius is midway between 250 and 230, so a distance of 240 sinks each of the 16 bulbs
    /// halfway into the wall.
    /// </summary>
    private static Mesh PodiumLights =>
        field ??= Shapes
            .Sphere(11, sides: 8)
            .Painted(Tone.Gold.Light)
            .At(0, -50, PodiumRadius - 10)
            .Around(Bulbs)
            .ToMesh("PodiumLights");

    /// <summary>
    /// Podium and seat get separate Tilted parents with the same place and lean, so the figure
    /// stands square on the podium while each turns at its own pace. The lean is outside the
    /// turning, which keeps the axis fixed. The figure's shadow comes between them so that it falls
    /// on the podium.
    /// </summary>
    public static SceneObject Build(out SceneObject shadow, out SceneObject seat) =>
        Element("ShopScene")
            .With(
                Picture("Beams", Sprites.Rays, 860, 860, Color.White with { A = 0.55f })
                    .At(0, 440)
                    .Playing(Motions.Spin(-Vector3.Forward, 24)),
                Picture("PodiumShadow", Sprites.Disc, 620, 150, Palette.Ink with { A = 0.35f }).At(0, PodiumTop - 98),
                Tilted(
                    Node(
                            "Podium",
                            new MeshRenderer(Podium, Materials.Plastic),
                            new MeshRenderer(PodiumLights, Materials.Glowing)
                        )
                        .Playing(Motions.Spin(-Vector3.Up, 14))
                ),
                Picture("ShopSceneShadow", Sprites.Disc, 230, 56, Palette.VioletDark with { A = 0.25f })
                    .At(0, PodiumTop)
                    .As(out shadow),
                Tilted(Node("ShopSceneModelSeat", new Animator(SeatMoves), new ShopAnimationsEvents()).As(out seat))
            );

    /// <summary>Best placed after the last model, where flat pictures are cheapest to draw.</summary>
    public static SceneObject Drapes() =>
        Element("Drapes")
            .With(
                Picture("DrapeLeft", ShopSprites.Drape).At(-420, 460),
                Picture("DrapeRight", ShopSprites.Drape).At(420, 460).Scaled(-1, 1, 1),
                Picture("Valance", ShopSprites.Valance).At(0, 860)
            );

    /// <summary>The canvas has no perspective, so a view from above is a lean towards the player.</summary>
    private static SceneObject Tilted(SceneObject model) =>
        Element("Tilt").At(0, PodiumTop).Rotated(Tilt, 0, 0).With(model);
}
