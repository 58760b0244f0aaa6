/*
 * Builds the start screen: the location bar at the top, settings and shop on the left, missions on
 * the right, two upgrade cards between them and the start button with a tapping hand above the
 * cards. Build catches the parts as it goes, lists them in one preset that brings them in, and
 * hands them to the holder it returns. The shade, the missions button and its prize mark come from
 * helpers below, the cards and the hand from other layouts.
 */
using Packages.Scripts.Runtime.Screens.DailyMissions.View;
using Quorvel.Games.Lumivex.Runtime.UI.Screens;

namespace Quorvel.Games.Lumivex.Content.Screens;

public static class StartLayout
{
    /// <summary>
    /// Base height for the lower controls, which are placed by offsets from it. Settings comes to
    /// -654, shop and missions to -830, and the cards to -794, so changing this one number moves
    /// them together. The start guide has its own fixed height and does not follow.
    /// </summary>
    private const float BottomRow = -770;
    /// <summary>
    /// With 170 wide buttons the inner edge of a side button is at 347. The card area, 624 scaled
    /// by 0.9, reaches about 281, which leaves 66 between them.
    /// </summary>
    private const float SideColumn = 432;

    /// <summary>
    /// The cards are 300 wide at -162 and 162, so they fill the 624 area exactly with 24 between
    /// them. In the preset, each side button slides in from its own side, and the delays of 0.1 and
    /// 0.2 bring the guide in last. Some holder fields take the scene object and others its Button
    /// component, and missions is passed both ways.
    /// </summary>
    public static CustomStartScreenReferenceHolderComponent Build() =>
        Layer("StartScreen")
            .With(
                BottomShade().As(out var shade),
                LocationBarLayout.Build().At(0, 752).Scaled(0.8f).Opening().As(out var locations),
                IconButton("ButtonSettings", Icons.Gear, Tone.Blue, 124)
                    .At(-SideColumn, BottomRow + 116)
                    .As(out var settings),
                IconButton("ButtonShop", Icons.Shirt, Tone.Violet, 170)
                    .At(-SideColumn, BottomRow - 60)
                    .As(out var shop),
                MissionsButton().At(SideColumn, BottomRow - 60).As(out var missions),
                // The cards pop in late, and a click that comes too early for one must not start the run.
                Element("Upgrades", new Image { Color = default, BlocksPointer = true })
                    .Sized(624, 310)
                    .At(0, BottomRow - 24)
                    .Scaled(0.9f)
                    .As(out var upgrades)
                    .With(
                        UpgradeLayout
                            .Build("ButtonSquadUp", "+1", Icons.Squad, Tone.Blue)
                            .At(-162, 0)
                            .As(out var squad),
                        UpgradeLayout
                            .Build("ButtonIncomeUp", "", Icons.Income, Tone.Orange)
                            .At(162, 0)
                            .As(out var income)
                    ),
                Element("StartGuide")
                    .At(0, -544)
                    .Beckoning()
                    .As(out var guide)
                    .With(
                        Kit.Button("ButtonStartGame", Tone.Green, 380, 136, Icon("Icon", Icons.Play, 98))
                            .As(out var play),
                        TutorialLayout.TappingHand().At(136, 14).Rotated(0, 0, 34)
                    ),
                Preset(
                        "ScreenPresetStartScreen",
                        Show(shade),
                        Show(locations),
                        Show(settings).From(-200, 0),
                        Show(shop).From(-240, 0).After(0.1f),
                        Show(missions).From(240, 0).After(0.1f),
                        Show(upgrades),
                        Show(guide).After(0.2f)
                    )
                    .As(out var preset)
            )
            .Add(
                new CustomStartScreenReferenceHolderComponent
                {
                    DarkBackground = shade,
                    ButtonStartGame = play,
                    ButtonDailyMissions = missions,
                    ButtonSettings = settings,
                    StartGuide = guide,
                    ScreenPresetStartScreen = preset,
                    ShopButton = shop.RequireComponent<Button>(),
                    DailyButton = missions.RequireComponent<Button>(),
                    SquadUpButton = squad.RequireComponent<Button>(),
                    IncomeUpButton = income.RequireComponent<Button>(),
                    LocationProgressBarSceneObject = locations,
                }
            );

    /// <summary>Seats the buttons on any scenery, and lets taps through.</summary>
    private static SceneObject BottomShade() =>
        Picture("DarkBackground", Sprites.Shade, Screen.Width, 480, Palette.Ink with { A = 0.55f })
            .Anchored(Anchor.Bottom, 0, 240)
            .FadingIn();

    /// <summary>
    /// The plate is 194 wide on a 170 button, so it sticks out 12 on either side, and it hangs
    /// about 5 below the lower edge. The text slot is set on the plate, whose label is the text to
    /// be translated.
    /// </summary>
    private static SceneObject MissionsButton() =>
        Kit.Button(
                "ButtonDailyMissions",
                Tone.Violet,
                170,
                181,
                Icon("Icon", Icons.Missions, 116).At(0, 10),
                Picture("Plate", Sprites.Rounded, 194, 48, Tone.Violet.Edge)
                    .At(0, -72)
                    .With(Label("Text", "MISSIONS", 32, 176, 44, Tone.Violet))
                    .Localized(TextSlot.StartMissions)
            )
            .With(WaitingPrizeMark().Anchored(Anchor.TopLeft, 8, -4));

    /// <summary>
    /// The name comes from the missions view's own constant, so the view and this layout share one
    /// spelling. The mark starts inactive and stays unseen until something activates it. A disc of
    /// 68 on one of 80 leaves a rim 6 wide.
    /// </summary>
    private static SceneObject WaitingPrizeMark() =>
        Picture(DailyMissionsButtonViewImpl.Notification, Sprites.Disc, 80, 80, Tone.Red.Edge)
            .With(Picture("Face", Sprites.Disc, 68, 68, Tone.Red.Face), Label("Text", "!", 54, 60, 76, Tone.Red))
            .Playing(Motions.PopIn(), Motions.Pulse(1.18f, 0.8f))
            .Inactive();
}
