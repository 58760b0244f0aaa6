/*
 * Lays out the stars of the level-complete screen in three pieces: a panel of three dark sockets
 * with stars that light up, a single star that appears in one place and flies off, and a counter
 * pill. Panel and single star share the Places table, so their positions and sizes agree. Both are
 * driven by animator triggers, and the clips address children by name, so renaming a child means
 * changing its clips too.
 */
using Quorvel.Games.Lumivex.Runtime.UI.Stars;

namespace Quorvel.Games.Lumivex.Content.Rating;

/// <summary>Three stars in an arc, to stand over the title of the level-complete screen.</summary>
public static class StarsLayout
{
    /// <summary>
    /// Used both for the blend into the flight and for the moment when the star starts to vanish,
    /// so the star is gone only after it has arrived.
    /// </summary>
    private const float FlightSeconds = 0.6f;

    private static readonly Color SocketTint = Color.Black with { A = 0.38f };
    private static readonly Vector3 FlightEnd = new(-478, 249, 0);

    /// <summary>
    /// The middle star is higher and larger than its neighbours. The order gives the panel's stars
    /// their names, Star1 to Star3.
    /// </summary>
    private static readonly Place[] Places =
    [
        new("First", StarsSpawnerImpl.ShowFirstStarTrigger, new(-215, 0, 0), 190),
        new("Second", StarsSpawnerImpl.ShowSecondStarTrigger, new(0, 45, 0), 250),
        new("Third", StarsSpawnerImpl.ShowThirdStarTrigger, new(215, 0, 0), 190),
    ];

    public static Template Panel { get; } =
        Template.Of(() =>
            Element("FinalStars")
                .With(Places.Select(place => Tinted("Socket", Icons.Star, place, SocketTint)))
                .With(Places.Select((place, i) => PanelStar($"Star{i + 1}", place)))
        );

    /// <summary>One star, with a glow and a ghost for each place that it may be shown in.</summary>
    public static Template Single { get; } =
        Template.Of(() =>
            Element("Star")
                .With(Places.Select(place => Glow(place).Inactive()))
                .With(Places.Select(place => Ghost(place).Inactive()))
                .With(Icon("StarFinalScreenTemplate", Icons.Star, 1).Having(new Animator(SingleStarMoves())))
        );

    /// <summary>Where the panel's stars fly to: its child "Target".</summary>
    public static SceneObject Counter() =>
        Pill("PanelStars", 210)
            .With(Icon("Target", Icons.Star, 104).Anchored(Anchor.Left, 27), Label("Text", "0", 56, 120, 72).At(28, 1));

    /// <summary>
    /// The resting state scales the full star to nothing, so only the socket behind it can be seen
    /// until the trigger comes.
    /// </summary>
    private static SceneObject PanelStar(string name, Place place) =>
        Element(name, new Animator(State("Dark", new Clip().Scale("FullStar", (0, 0))), Lighting()))
            .Sized(place.Size, place.Size)
            .At(place.Position)
            .With(
                Element("FullStar", new Image(Icons.Star))
                    .Stretched()
                    .With(TwinkleBurst("FinalStarFinishParticle"), TwinkleBurst("FinalCountStarFinishParticle"))
            );

    /// <summary>
    /// The star shoots up to 1.35 of its size and settles at 1, while it turns upright from 70
    /// degrees. The sparks start at 0.16 seconds, just as the star is largest.
    /// </summary>
    private static AnimatorState Lighting() =>
        OnTrigger(
            FinalStarsControllerImpl.ShowTrigger,
            new Clip()
                .Scale("FullStar", (0, 0), (0.16f, 1.35f, Ease.Out), (0.34f, 1, Ease.InOut))
                .TurnZ("FullStar", (0, 70), (0.3f, 0, Ease.Out))
                .Call<ParticleSystem>(0.16f, sparks => sparks.Play(), "FullStar/FinalStarFinishParticle")
        );

    private static SceneObject Glow(Place place) =>
        Tinted($"Image{place.Ordinal}StarGlow", Sprites.Glow, place with { Size = place.Size * 2 }, Tone.Gold.Light);

    private static SceneObject Ghost(Place place) =>
        Tinted($"Image{place.Ordinal}StarGhost", Icons.Star, place, Color.White with { A = 0.8f });

    private static SceneObject Tinted(string name, Sprite sprite, Place place, Color tint) =>
        Picture(name, sprite, place.Size, place.Size, tint).At(place.Position);

    // The flight has no start of its own: it blends in from whichever place the star stands in.
    private static AnimatorState[] SingleStarMoves() =>
        [
            OnTrigger(StarsSpawnerImpl.ReturnStarTrigger, new Clip().Size("", (0, Vector2.Zero))),
            .. Places.Select(place => OnTrigger(place.Trigger, Appearing(place))),
            OnTrigger(StarsSpawnerImpl.GoToTheBrainTrigger, Leaving()).FadingIn(FlightSeconds),
        ];

    /// <summary>
    /// The position is set at once, while the size is still zero, so the jump to the new place
    /// isn't seen.
    /// </summary>
    private static Clip Appearing(Place place) =>
        new Clip().Position("", (0, place.Position)).Size("", (0, Vector2.Zero), (0.3f, new(place.Size), Ease.OutBack));

    /// <summary>
    /// Both curves hold their first key from the start, so the blend alone carries the star from
    /// its place to the end and from, say, 250 to 100 in size. After 0.6 seconds it shrinks to
    /// nothing within another 0.15.
    /// </summary>
    private static Clip Leaving() =>
        new Clip()
            .Position("", (0, FlightEnd))
            .Size("", (FlightSeconds, new(100)), (FlightSeconds + 0.15f, Vector2.Zero, Ease.In));

    /// <summary>
    /// The ordinal goes into child names, such as ImageFirstStarGlow, and is no mere label.
    /// </summary>
    private sealed record Place(string Ordinal, string Trigger, Vector3 Position, float Size);
}
