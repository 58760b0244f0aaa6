/*
 * Lays out the chest box screen and hands its parts over in a reference holder. Build first
 * creates the layer and keeps its parts in variables, then makes the presets that show and hide
 * them, and at last fills the holder with both. Two presets describe the closed chest and differ
 * only in the button that declines; the third follows the opening. The delays come from BigChest
 * and ChestViewImpl, so that buttons and confetti keep time with the chest's clips.
 */
using Packages.Scripts.Runtime.Presets;
using Packages.Scripts.Runtime.Prizes;
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;
using Quorvel.Games.Lumivex.Content.Prizes;
using Quorvel.Games.Lumivex.Content.Sounds;

namespace Quorvel.Games.Lumivex.Content.Chests;

public static class ChestBoxLayout
{
    /// <summary>
    /// Podium and chest share this height, and the backdrop's light sits 200 above it, at -140, so
    /// moving it moves all three.
    /// </summary>
    private const float ChestFoot = -340;
    /// <summary>
    /// All three main buttons lie on this row, so a preset that shows one has to hide the others.
    /// </summary>
    private const float ButtonRow = -670;

    /// <summary>
    /// The chain ends in Add, which gives back the holder and not the layer, so callers get the
    /// parts by way of its properties.
    /// </summary>
    public static ChestBoxReferenceHolderComponent Build()
    {
        var layer = Layer("ChestBox")
            .With(
                Vault.Backdrop(Tone.Blue, lightAt: ChestFoot + 200).As(out var background),
                Confetti("Confetti").As(out var confetti),
                Vault.Podium(840).At(0, ChestFoot).Opening().As(out var podium),
                BigChest.Build().At(0, ChestFoot).As(out var chest),
                Title().At(0, 660).FadingIn().As(out var title),
                MainButton("ButtonFreeOpen", "OPEN", Icons.Key).Localized(TextSlot.ChestBoxOpen).As(out var open),
                MainButton("ButtonAdsOpen", "OPEN", Icons.Play)
                    .Localized(TextSlot.ChestBoxOpenForReward)
                    .With(Vault.LoadingMark("ImageAdsLoad"))
                    .As(out var openForReward),
                MainButton("ButtonPickUp", "PICK UP").Localized(TextSlot.ChestBoxPickUp).As(out var pickUp),
                QuietButton("ButtonNoThanks", "NO THANKS")
                    .At(0, -850)
                    .FadingIn()
                    .Localized(TextSlot.ChestBoxNoThanks)
                    .As(out var decline),
                FallingVeil(by: ChestBoxImpl.HideDelay).Inactive().As(out var veil)
            );
        // The box hides a moment before the next level loads, which would bare the finished one. No preset holds the
        // veil, so it stays.
        pickUp.RequireComponent<Button>().OnClick += () => veil.SetActive(true);
        // What both closed presets have in common. The open button waits 0.45 + 0.2 = 0.65 s, just
        // past the end of the chest's bounce at 0.63 s. Pick-up button and confetti are hidden
        // here because only the opened preset brings them in.
        PresetElement[] closed =
        [
            Show(background),
            Show(podium),
            Show(chest),
            Show(title).From(0, 90),
            Show(open).After(BigChest.Lands + 0.2f),
            Hide(openForReward),
            Hide(pickUp),
            Hide(confetti),
        ];
        // The opened preset names only what changes, so background, podium, chest and title stay
        // as the closed one left them. Confetti starts at PrizeDelay, together with the flash in
        // BigChest's clip. The pick-up button follows 0.45 s later, when the prize, which is aloft
        // at PrizeDelay + 0.49 s, has almost finished its rise.
        return layer
            .With(
                Preset("ScreenPresetChestBox", [.. closed, Show(decline).After(2)]).As(out var main),
                Preset("ScreenPresetOpenForFree", [.. closed, Hide(decline)]).As(out var gift),
                Preset(
                        "ScreenPresetOpenClicked",
                        Hide(open),
                        Hide(openForReward),
                        Hide(decline),
                        Show(confetti).After(ChestViewImpl.PrizeDelay),
                        Show(pickUp).After(ChestViewImpl.PrizeDelay + 0.45f)
                    )
                    .As(out var opened)
            )
            .Having(Prizes(), Sounds())
            .Add(
                new ChestBoxReferenceHolderComponent
                {
                    Background = background,
                    PanelTitle = title,
                    ChestObject = chest,
                    ButtonAdsOpen = openForReward,
                    ButtonNoThanks = decline,
                    ButtonFreeOpen = open,
                    ButtonPickUp = pickUp,
                    ScreenPresetChestBox = main,
                    ScreenPresetOpenClicked = opened,
                    ScreenPresetOpenForFree = gift,
                }
            );
    }

    private static PrizeSettingsProviderComponent Prizes() =>
        PrizeTables.Offering(diamonds: 750, "Cat", "Panda", "Robot", "Penguin");

    /// <summary>
    /// Only the choice of sounds is made here; the moment of the chest's fall is set in BigChest's
    /// clip, which calls for it on impact.
    /// </summary>
    private static ChestBoxSoundReferenceHolderComponent Sounds() =>
        new()
        {
            Key = Clips.KeyTurn,
            OpenChest = Clips.ChestOpen,
            FallChest = Clips.ChestFall,
            Flash = Clips.Flash,
        };

    /// <summary>The title has two lines in most languages, so its ribbon is a deep one.</summary>
    private static SceneObject Title() =>
        Element("PanelTitle")
            .With(
                Picture("Ribbon", Tone.Orange.Ribbon, 580, 200).Scaled(1.35f),
                Label("Text", "FREE\nGIFT", 72, 500, 172, Tone.Orange).At(0, 32).Localized(TextSlot.ChestBoxFreeGift)
            );

    /// <summary>
    /// Gives the main buttons the same tone, place and beckoning, so they differ only in name,
    /// caption and icon. Without an icon, as for picking up, null is passed on to TextButton.
    /// </summary>
    private static SceneObject MainButton(string name, string caption, Sprite? icon = null) =>
        TextButton(name, caption, Tone.Green, icon).At(0, ButtonRow).Beckoning();
}
