/*
 * Builds one upgrade card with its glow, icon, gain text, level, price and level-up sparkle, in
 * the tone and with the icon the caller gives.
 */
namespace Quorvel.Games.Lumivex.Content.Screens;

/// <summary>An upgrade button. Its view finds the parts by these names, so they stand directly below it.</summary>
public static class UpgradeLayout
{
    /// <summary>
    /// An empty gain leaves that label blank. "LV" hangs below the level number and the diamond
    /// below the price, so each pair moves as one. The level plate reaches 185, which is 30 above
    /// the card's top edge at 155.
    /// </summary>
    public static SceneObject Build(string name, string gain, Sprite icon, Tone tone) =>
        SolidButton(name, tone, 300, 310)
            .With(
                Picture("Glow", Sprites.Glow, 290, 240).At(0, 44),
                Icon("Icon", icon, 168).At(0, 42),
                Label("ButtonNameText", gain, 60, 110, 76, tone).At(88, 0),
                Picture("LevelPlate", Sprites.BarTrack, 160, 66).At(0, 152),
                Label("LevelNumberText", "1", 38, 56, 50)
                    .At(30, 153)
                    .With(Label("LevelText", "LV", 30, 56, 44).At(-54, -1)),
                Picture("PricePlate", Sprites.Pill, 252, 72).At(0, -82),
                Label("PriceText", "0", 52, 160, 66)
                    .At(28, -81)
                    .With(Icon("PriceIcon", Icons.Diamond, 60).At(-110, -1)),
                TwinkleBurst("LevelUpParticles").At(0, 40)
            );
}
