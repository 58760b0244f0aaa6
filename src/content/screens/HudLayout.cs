/*
 * Builds the strip along the top of the screen: a pill of keys on the left, the level number in
 * the middle and a pill of diamonds on the right, all on one row. Build catches the parts as it
 * makes them and hands three of them to the provider component it returns. Counter finds the icon
 * and the number inside the diamonds pill by child name, so those names must stay the same in both
 * methods.
 */
using Packages.Scripts.Runtime.Currency;
using Packages.Scripts.Runtime.Presets;
using Packages.Scripts.Runtime.Screens.ChestRoom;
using Quorvel.Games.Lumivex.Content.Sounds;
using Quorvel.Games.Lumivex.Runtime.UI.Screens;

namespace Quorvel.Games.Lumivex.Content.Screens;

public static class HudLayout
{
    private const float Row = 866;
    private const float PillWidth = 270;
    /// <summary>
    /// Distance from the middle to the outer end of either pill. The keys pill is centred at 135 -
    /// 510 = -375 and so spans -510 to -240. The diamonds pill has its pivot a tenth of the way in,
    /// at 510 - 243 = 267, and spans 240 to 510.
    /// </summary>
    private const float PillEdge = 510;
    private const float IconPlace = 0.1f;
    /// <summary>
    /// Keys stand at (i - 1) times this, so three of them land on -74, 0 and 74. Another key count
    /// would sit off centre.
    /// </summary>
    private const float KeyPitch = 74;

    /// <summary>
    /// Idle writes scale 1 rather than leaving it alone, so a pulse that is cut short eases back to
    /// full size.
    /// </summary>
    private static readonly AnimatorController Counting = new(
        State("Idle", new Clip().Scale("", (0, 1))).FadingIn(0.08f),
        State("Tick", Motions.Pulse(1.18f, 0.1f)).While("Tick")
    );

    public static CustomReusableUIProviderComponent Build() =>
        Layer(ScreenStatePreset.ReusableUIName)
            .With(
                KeysPanel().At(PillWidth / 2 - PillEdge, Row).As(out var keys),
                Label("TextLevelNumber", "LEVEL", 68, 390, 104)
                    .OnOneLine()
                    .At(0, Row)
                    .Localized(TextSlot.HudLevel)
                    .As(out var level),
                DiamondsPanel().At(PillEdge - PillWidth * (1 - IconPlace), Row).As(out var diamonds),
                Counter(diamonds)
            )
            .Add(
                new CustomReusableUIProviderComponent
                {
                    PanelDiamondNumber = diamonds,
                    TextLevelNumber = level,
                    PanelKeysGlobal = keys,
                }
            );

    /// <summary>Its children are the keys and nothing else.</summary>
    private static SceneObject KeysPanel() =>
        Picture("PanelKeysGlobal", Sprites.PalePill, PillWidth, 84)
            .With(
                Enumerable
                    .Range(0, KeysPanelImpl.MaxKeys)
                    .Select(i => Icon("Key", Icons.Key, 72).Having(new KeySlot()).At((i - 1) * KeyPitch, 0))
            );

    /// <summary>Flying diamonds head for the pivot, so the icon stands on it.</summary>
    private static SceneObject DiamondsPanel() =>
        Pill("PanelDiamondNumber", PillWidth)
            .Pivoted(new(IconPlace, 0.5f))
            .With(
                Icon("Image", Icons.Diamond, 104).Anchored(Anchor.Left, PillWidth * IconPlace),
                Label("TextDiamondsNumber", "0", 56, 172, 72).At(30, 1).Having(new Animator(Counting))
            );

    /// <summary>Stands beside its panel, so that a count goes on while a run hides the panel.</summary>
    private static SceneObject Counter(SceneObject panel) =>
        Element(
            "Counter",
            new DynamicChangeableNumberProviderComponent(),
            new DynamicChangeableNumberReferenceHolderComponent
            {
                Image = panel.Transform.RequireChild("Image").SceneObject,
                TextDiamondsNumber = panel.Transform.RequireChild("TextDiamondsNumber").SceneObject,
            },
            new DynamicChangeableNumberSoundReferenceHolderComponent { OneCrystalCounting = Clips.CounterTick }
        );
}
