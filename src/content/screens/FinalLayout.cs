/*
 * Builds the screen for a completed level, with its title, diamond reward, chest progress,
 * confetti and buttons. Small private methods make the larger pieces, and Build places them,
 * captures them and passes them to the reference holder it returns. Three presets describe the
 * states of the screen: its entrance, the state after a rewarded offer and the one after leaving
 * is chosen. Several widgets share one place, so the presets also decide which of them is seen
 * there.
 */
using Packages.Scripts.Runtime.ChestBoxProgress;
using Packages.Scripts.Runtime.Screens;

namespace Quorvel.Games.Lumivex.Content.Screens;

public static class FinalLayout
{
    /// <summary>
    /// Height shared by the chest progress, the next and get buttons, and restart. The first three
    /// are also centred on the same X, so only one of them should be shown at a time; restart
    /// stands aside at -420.
    /// </summary>
    private const float ButtonRow = -560;

    private static readonly Color Dusk = Color.Hex(0x22167A);

    /// <summary>
    /// The main preset brings in the background and title first, then confetti after 0.1, the
    /// reward after 0.25 and the next button after 0.5. The two later presets name only next, get
    /// and decline, so they say nothing of restart or the chest progress; a widget that must change
    /// in those states has to be added to them.
    /// </summary>
    public static FinalScreenReferenceHolderComponent Build() =>
        Layer("FinalScreen")
            .With(
                Dimmer(0.76f, Dusk).As(out var dark),
                Reward().At(0, 40).As(out var reward),
                Title().At(0, 450).FadingIn().As(out var title),
                ChestProgress().At(0, ButtonRow).As(out var progress),
                TextButton("ButtonNextLevel", "NEXT", Tone.Green)
                    .At(0, ButtonRow)
                    .Beckoning()
                    .Localized(TextSlot.FinalNext)
                    .As(out var next),
                TextButton("ButtonGetX", "GET", Tone.Orange, Icons.Diamond)
                    .At(0, ButtonRow)
                    .Localized(TextSlot.FinalGet)
                    .As(out var getX),
                QuietButton("ButtonNoThanks", "NO THANKS")
                    .At(0, -750)
                    .Localized(TextSlot.FinalNoThanks)
                    .As(out var decline),
                IconButton("ButtonRestart", Icons.Restart, Tone.Blue).At(-420, ButtonRow).As(out var restart),
                Confetti("Confetti").As(out var confetti),
                Preset(
                        "ScreenPresetFinalMain",
                        Show(dark),
                        Show(title).From(0, 200),
                        Show(confetti).After(0.1f),
                        Show(reward).After(0.25f),
                        Show(next).After(0.5f),
                        Hide(progress),
                        Hide(getX),
                        Hide(decline),
                        Hide(restart)
                    )
                    .As(out var main),
                Preset("ScreenPresetFinalRewardedShown", Show(next), Hide(getX), Hide(decline)).As(out var rewarded),
                Preset("ScreenPresetFinalNextClicked", Hide(next), Hide(getX), Hide(decline)).As(out var leaving)
            )
            .Add(
                new FinalScreenReferenceHolderComponent
                {
                    DarkBackground = dark,
                    DiamondResult = reward,
                    LevelCompleted = title,
                    ButtonNoThanks = decline,
                    ButtonGetX = getX,
                    ButtonNextLevel = next,
                    ButtonRestart = restart,
                    PanelChestBoxProgress = progress,
                    ScreenPresetFinalMain = main,
                    ScreenPresetFinalRewardedShown = rewarded,
                    ScreenPresetFinalNextClicked = leaving,
                }
            );

    /// <summary>
    /// The stars appear from left to right, at 0.3, 0.45 and 0.6, but are listed in another order
    /// because children are drawn back to front: the large middle star overlaps its neighbours, and
    /// the ribbon covers the feet of all three.
    /// </summary>
    private static SceneObject Title() =>
        Element("LevelCompleted")
            .With(
                Star(size: 190, delay: 0.3f).At(-200, 160).Rotated(0, 0, 16),
                Star(size: 190, delay: 0.6f).At(200, 160).Rotated(0, 0, -16),
                Star(size: 250, delay: 0.45f).At(0, 200),
                Ribbon("Ribbon", "LEVEL COMPLETED", Tone.Blue, 1020).Localized(TextSlot.FinalTitle)
            );

    private static SceneObject Star(float size, float delay) =>
        Icon("Star", Icons.Star, size).Playing(Motions.PopIn(delay));

    /// <summary>
    /// The number label is not captured, so the holder gets only this root, and code that changes
    /// the number has to find the label beneath it.
    /// </summary>
    private static SceneObject Reward() =>
        Element("DiamondResult")
            .Popping()
            .With(
                Rays("Rays", 1200, Tone.Violet.Light),
                Icon("Image", Icons.DiamondPile, 460).At(0, 20).Playing(Motions.Bob(16, 2)),
                Twinkles("Twinkles", 300),
                Label("TextDiamondsNumber", "+0", 150, 700, 190).At(0, -300)
            );

    /// <summary>
    /// The holder component sits on the panel itself, where GameScreens looks for it; on a child it
    /// would not be found. The label shares the bar's centre. The bar spans -400 to 280 and the
    /// chest 235 to 445, so the chest covers the last 45 of the bar.
    /// </summary>
    private static SceneObject ChestProgress() =>
        Element("PanelChestBoxProgress")
            .Popping()
            .With(
                Bar("Bar", Tone.Gold, 680, 108, out Image fill).At(-60, 0),
                Label("TextProgress", "0%", 60, 300, 80).At(-60, 0).As(out var percent),
                Icon("Chest", Icons.Chest, 210).At(340, 14).Playing(Motions.Sway(5, 0.9f))
            )
            .Having(
                new ChestBoxProgressPanelReferenceHolderComponent
                {
                    FillingSpeed = 0.005f,
                    SetFinalValueTime = 0.4f,
                    TextProgress = percent.Text,
                    FillSprite = fill,
                }
            );
}
