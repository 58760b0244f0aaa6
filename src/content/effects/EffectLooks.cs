/*
 * Holds the materials, curves, gradients and colours that the effects share. Each material is the
 * translucent base with one picture from EffectTextures, made through Of, which also serves
 * pictures from elsewhere. Curves and gradients run over a particle's life from 0 to 1, so they
 * stretch with whatever lifetime an effect sets.
 */
namespace Quorvel.Games.Lumivex.Content.Effects;

/// <summary>What effects are made of. They blend by alpha, as added light is lost against the bright world.</summary>
public static class EffectLooks
{
    public static readonly Material Glow = Of(EffectTextures.Glow);
    public static readonly Material Dot = Of(EffectTextures.Dot);
    public static readonly Material Scrap = Of(EffectTextures.Scrap);
    public static readonly Material Shard = Of(EffectTextures.Shard);
    public static readonly Material Ring = Of(EffectTextures.Ring);
    public static readonly Material Star = Of(EffectTextures.Star);
    public static readonly Material Cloud = Of(EffectTextures.Cloud);

    public static readonly Curve Twinkle = new((0, 0), (0.35f, 1, Ease.Out), (1, 0, Ease.InOut));
    /// <summary>
    /// Starts at 0.4 rather than zero, so a burst is visible from its first frame.
    /// </summary>
    public static readonly Curve Billow = new((0, 0.4f), (0.2f, 1, Ease.Out), (1, 0, Ease.In));
    public static readonly Curve Shrink = new((0, 1), (1, 0, Ease.In));
    public static readonly Curve Expand = new((0, 0.15f), (1, 1, Ease.Out));

    public static readonly Gradient FadeOut = new((0.3f, Color.White), (1, Color.White with { A = 0 }));
    /// <summary>
    /// Only the alpha changes, so the particle's tint is kept. Confetti that lives 2 seconds stays
    /// solid for 1.6.
    /// </summary>
    public static readonly Gradient FadeLate = new((0.8f, Color.White), (1, Color.White with { A = 0 }));

    public static readonly Color PaleGold = Color.Hex(0xFFF0A0);
    /// <summary>
    /// Gold fills two of the four places, which makes it twice as frequent under an even pick.
    /// PaleGold must be declared above this line, as static fields are set in order.
    /// </summary>
    public static readonly IReadOnlyList<Color> Golds = [Color.White, PaleGold, Palette.Gold, Palette.Gold];
    public static readonly IReadOnlyList<Color> Party =
    [
        Palette.Gold,
        Palette.Squad,
        Palette.Help,
        Palette.Violet,
        Palette.Swipe,
        Color.Hex(0xFF5FA2),
    ];

    /// <summary>For particles that show any picture, such as an icon.</summary>
    public static Material Of(Texture texture) => Materials.Translucent with { Texture = texture };
}
