/*
 * Builds one square cell of the store shelf: a card with a flash layer, a disabled outline, a
 * glow, a lock and an empty holder for the product model. ProductInit receives the outline
 * directly, while the cell, lock and holder take their names from its constants.
 */
using Packages.Scripts.Runtime.ShelfStore;

namespace Quorvel.Games.Lumivex.Content.ShelfStore;

internal static class ShelfItem
{
    public const float Size = 244;
    private const float ModelScale = 325;

    /// <summary>
    /// Idle keeps the gold layer invisible, since it would otherwise cover the card. A highlight
    /// brings it up in 0.1 seconds and out by 0.3.
    /// </summary>
    private static readonly AnimatorController Flashing = new(
        State("Idle", new Clip().Alpha("Flash", (0, 0))),
        OnTrigger(
            ProductInit.HighlightTrigger,
            new Clip().Alpha("Flash", (0.1f, 1), (0.3f, 0)).Scale("", (0, 1.1f), (0.25f, 1, Ease.Out))
        )
    );

    /// <summary>
    /// Turn and hop both end where they began, 360 degrees being the same facing as 0, so repeated
    /// selections leave the model as it was.
    /// </summary>
    private static readonly AnimatorController Twirling = new(
        State("Idle"),
        OnTrigger(
            ProductInit.SelectTrigger,
            new Clip()
                .TurnY("", (0, 0), (0.6f, 360, Ease.Out))
                .MoveY("", (0, 0), (0.18f, 26, Ease.Out), (0.4f, 0, Ease.In))
        )
    );

    public static SceneObject Build() =>
        Card(ProductInit.ShopProductName, Tone.Slate, Size, Size)
            .With(
                Card("Flash", Tone.Gold, Size, Size).Having(new Fade()),
                Element("Outline", new Image(Tone.Green.Card) { Enabled = false }.As(out var outline)).Stretched(),
                Picture("Glow", Sprites.Glow, Size, Size, Color.White with { A = 0.45f }).At(0, 6),
                Icon(ProductInit.LockedImageName, Icons.Lock, 120).At(0, 8),
                Element(ProductInit.ProductObjectName, new Animator(Twirling)).At(0, -92).Scaled(ModelScale)
            )
            .Having(new Button(), new Animator(Flashing), new ProductInit(outline));
}
