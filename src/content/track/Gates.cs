using Quorvel.Games.Lumivex.Content.Effects;

namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>Two posts and a glowing pane. The pane is drawn in white and takes the colour of its operation.</summary>
public static class Gates
{
    private const float TriggerHeight = 1.12f;

    /// <summary>A taller pane would hide the number of a gate in the next row.</summary>
    private const float Height = 0.84f;

    /// <summary>The number leans back, or the camera above would see it squashed.</summary>
    private const float Recline = 14;

    private const float PostInset = 0.085f;
    private const float PostRadius = 0.05f;

    private static readonly Sprite Pane = new(new PaintedTexture(48, 48, PaneAt));

    private static readonly WidthVariants Posts = new(
        "GatePosts",
        width => Markings.Post(PostRadius, Height, Color.White, Color.White).At(width / 2 - PostInset, 0, 0).Paired()
    );

    public static IReadOnlyList<Template> Templates { get; } = WidthVariants.Of(Gate);

    private static SceneObject Gate(int lanes)
    {
        var width = lanes * Tiles.Size - 2 * PostInset;
        var number = new WorldText("", Fonts.World, size: 0.74f) { MaxWidth = width - 0.2f };
        return Node("Gate")
            .With(
                Tiles.Grounds(lanes),
                Node("Posts", new MeshRenderer(Posts[lanes], Materials.Plastic)),
                Node("Shards").Emitting(Bursts.Shards(width, Height)).At(0, Height / 2, 0).As(out var shards),
                Bursts.Pickup("Cheer", Palette.Help, playsOnEnable: false).At(0, Height / 2, 0.4f).As(out var cheer),
                Node("Multiplier")
                    .At(0, Height / 2, 0)
                    .With(
                        Node("MultiplierText", number).At(0, 0.1f, -0.11f).Rotated(Recline, 0, 0),
                        Node(
                                "Gradient",
                                new SpriteRenderer(Pane, new(width, Height)).As(out var pane),
                                new GateShow(
                                    pane,
                                    number,
                                    shards.RequireComponent<ParticleSystem>(),
                                    cheer.RequireComponent<ParticleSystem>()
                                ),
                                Trigger.Box(new(width, TriggerHeight, 0.1f), new(0, (TriggerHeight - Height) / 2, 0))
                            )
                            .With(
                                Node("Particles").Emitting(Ambience.GateMotes(width, Height)).At(0, -Height / 2, -0.02f)
                            )
                    )
            );
    }

    /// <summary>Dense at the foot and along the edges, clearer towards the top, where the next rows show through.</summary>
    private static Color PaneAt(Vector2 uv)
    {
        var isEdge = uv.Y is > 0.93f or < 0.05f;
        var shade = isEdge ? 1 : float.Lerp(1, 0.8f, uv.Y);
        return new(shade, shade, shade, isEdge ? 1 : float.Lerp(1, 0.82f, uv.Y * uv.Y));
    }
}
