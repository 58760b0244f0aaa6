using Packages.Scripts.Runtime.Screens.ChestBoxScreen;
using Quorvel.Games.Lumivex.Content.Effects;

namespace Quorvel.Games.Lumivex.Content.Chests;

/// <summary>A chest staged on the canvas, and the motions that the big one and the small ones share.</summary>
public static class ChestRig
{
    /// <summary>Moves in pixels; its origin is the chest's foot.</summary>
    public const string Stand = "Stand";

    private const string Chest = Stand + "/Tilt/Chest";
    public const string Lid = Chest + "/Lid";
    public const string Shadow = "Shadow";

    private const string Key = Chest + "/Key";
    private const string Burst = "Burst";
    public const float Pitch = -17;
    private const float Yaw = 20;

    /// <summary>The children that the clips expect below their animator.</summary>
    /// <param name="width">Of the chest, in pixels.</param>
    public static SceneObject[] Parts(ChestModel model, float width) =>
        [
            Picture(Shadow, Sprites.Glow, width * 1.9f, width * 0.62f, Palette.Ink with { A = 0.7f })
                .At(0, -width * 0.03f),
            Element(Stand)
                .With(
                    Node("Tilt")
                        .Rotated(Pitch, 0, 0)
                        .Scaled(width)
                        .With(model.Build().Rotated(0, Yaw, 0).With(ChestModel.Key().At(ChestModel.Keyhole).Inactive()))
                ),
            Element(Burst)
                .At(0, width * 0.55f)
                .Scaled(width)
                .With(
                    Element("Flash").Emitting(Bursts.Flash with { Size = 3.2f, Lifetime = 0.4f }),
                    Element("Ring").Emitting(Bursts.Shockwave),
                    Element("Stars").Emitting(Bursts.Sparkles)
                )
                .Inactive(),
        ];

    /// <summary>The key slides in and turns, the chest crouches, and the lid flies up just before the flash.</summary>
    public static Clip Opening(float flashAt)
    {
        var (keyIn, turned, lidUp) = (flashAt * 0.25f, flashAt * 0.55f, flashAt * 0.8f);
        return new Clip()
            .Active(Key, (0, true))
            .Scale(Key, (0, 0), (keyIn / 2, 1.3f, Ease.Out), (turned, 1.3f), (lidUp, 0, Ease.InBack))
            .Move(Key, (0, new Vector3(0, 0, -0.7f)), (keyIn, Vector3.Zero, Ease.In))
            .TurnZ(Key, (keyIn, 0), (turned, -90, Ease.OutBack))
            .Scale(Shadow, (0, 1))
            .MoveY(Stand, (0, 0))
            .TurnZ(Stand, (0, 0))
            .Stretch(
                Stand,
                (turned, Vector3.One),
                (lidUp, Squashed(0.82f), Ease.Out),
                (flashAt, Squashed(1.1f), Ease.Out),
                (flashAt + 0.25f, Vector3.One, Ease.OutBack)
            )
            .TurnX(Lid, (lidUp, 0), (flashAt + 0.15f, ChestModel.OpenAngle, Ease.OutBack))
            .Active(Burst, (0, false), (flashAt - 0.06f, true))
            .Call<ChestBoxAnimationEventsComponent>(keyIn, relay => relay.PlayKey())
            .Call<ChestBoxAnimationEventsComponent>(lidUp, relay => relay.PlayChestOpen())
            .Call<ChestBoxAnimationEventsComponent>(flashAt, relay => relay.PlayFlash());
    }

    /// <summary>A hop that begins at the given time and lands with a squash.</summary>
    public static Clip Hop(float at, float height) =>
        new Clip()
            .MoveY(Stand, (at + 0.1f, 0), (at + 0.26f, height, Ease.Out), (at + 0.42f, 0, Ease.In))
            .Stretch(
                Stand,
                (at, Vector3.One),
                (at + 0.1f, Squashed(0.9f), Ease.Out),
                (at + 0.22f, Squashed(1.06f)),
                (at + 0.42f, Vector3.One),
                (at + 0.48f, Squashed(0.92f), Ease.Out),
                (at + 0.65f, Vector3.One, Ease.OutBack)
            );

    public static Clip Rattle(float at) =>
        new Clip().TurnZ(
            Stand,
            (at, 0),
            (at + 0.08f, 4, Ease.Out),
            (at + 0.2f, -4, Ease.InOut),
            (at + 0.32f, 2.5f, Ease.InOut),
            (at + 0.44f, 0, Ease.InOut)
        );

    /// <summary>Keeps the volume, as a toy of rubber would.</summary>
    public static Vector3 Squashed(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));
}
