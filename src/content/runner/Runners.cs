/*
 * Defines the two looks of the runner and the effects left where one dies. A look is a Skin
 * holding a sculpting function, which Skin calls later with a Sculptor for the level of detail it
 * needs; InShirt recolours the figure before the enemy's own parts are put on. DeathPuff and Splat
 * return inactive objects, tinted by the caller's colour, that wait to be activated. A splat also
 * carries Scattered, which varies its turn and place.
 */
using Quorvel.Games.Lumivex.Content.Effects;

namespace Quorvel.Games.Lumivex.Content.Runner;

public static class Runners
{
    /// <summary>
    /// Share of white in the puff: a channel of 0.5 becomes 0.9.
    /// </summary>
    private const float PuffPaleness = 0.8f;
    private const float SplatSize = 0.34f;
    /// <summary>
    /// Reach to either side, so splats from one line spread over 0.6, nearly twice SplatSize.
    /// </summary>
    private const float SplatScatter = 0.3f;
    /// <summary>
    /// Lifts the sprite off the floor, since two surfaces at the same depth would flicker.
    /// </summary>
    private const float SplatHeight = 0.012f;

    private static readonly Color BlueShirt = new(0.26f, 0.56f, 1);
    private static readonly Color RedShirt = new(0.9f, 0.3f, 0.45f);

    private static readonly Sprite SplatSprite = new(EffectTextures.Splat);
    private static readonly Clip SplatLanding = Motions.PopIn(seconds: 0.18f);

    public static Skin Hero { get; } = new("Runner", Palette.SquadLight, s => InShirt(new(s), BlueShirt));

    /// <summary>
    /// The with expression runs after InShirt, so the shirt colours stay while Face, Headwear and
    /// Shoe are replaced. Fine returns an empty shape for Sculptor.Light, so the arc on the face is
    /// missing from the mesh for large crowds.
    /// </summary>
    public static Skin Enemy { get; } =
        new(
            "Enemy",
            Palette.DangerLight,
            s =>
                InShirt(new(s), RedShirt) with
                {
                    Face =
                        s.Eyes()
                        + s.Frown()
                        + s.Fine(Faces.Mark(Outlines.Arc(0.02f, 0, 180, 4), 0, -0.062f, Palette.Ink, layer: 1)),
                    Headwear = s.Spike(0.026f, 0.062f)
                        .At(0, 0.095f, 0)
                        .Rotated(0, 0, -36)
                        .Painted(Palette.Cream)
                        .Paired(),
                    Shoe = Figure.ShoeOf(s, Palette.Iron),
                }
        );

    /// <summary>Inactive; it plays when it is activated.</summary>
    public static SceneObject DeathPuff(Color color) =>
        Node("DiedParticles")
            .Emitting(Bursts.Puff with { StartColor = Color.Lerp(color, Color.White, PuffPaleness) })
            .At(0, 0.25f, 0)
            .Inactive();

    /// <summary>Inactive; it spreads on the floor when it is activated.</summary>
    public static SceneObject Splat(Color color) =>
        Node("DiedSprite", new SpriteRenderer(SplatSprite, new(SplatSize)) { Color = color }, new Scattered())
            .Playing(SplatLanding)
            .At(0, SplatHeight, 0)
            .Rotated(90, 0, 0)
            .Inactive();

    /// <summary>Deepens the body colour below the neck, so that heads stand out of a crowd.</summary>
    private static Figure InShirt(Figure figure, Color shade) =>
        figure with
        {
            Torso = figure.Torso.Painted(shade),
            Arm = figure.Arm.Painted(Color.White, shade),
            Leg = figure.Leg.Painted(shade),
        };

    /// <summary>Units die on the line where they meet a hazard, and their splats would merge into one streak.</summary>
    private sealed class Scattered : Component
    {
        protected override void OnCreated()
        {
            // Splat has tipped the sprite by 90 degrees about X, so a turn about its own Z axis
            // spins it within the plane of the floor.
            Transform.Rotate(new(0, 0, Host.EffectRandom.Range(0f, 360f)));
            Transform.Position += Vector3.Forward * Host.EffectRandom.Range(-SplatScatter, SplatScatter);
        }
    }
}
