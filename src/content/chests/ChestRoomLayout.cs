/*
 * Lays out the chest room: a prize on its podium above, a window of nine small chests, a panel of
 * keys and the buttons below. Build makes the whole tree in one expression, catches the pieces
 * with out variables and hands them to the reference holder that the screen's logic reads. Three
 * presets drive what is seen: one for entering, one for running out of keys and one for when all
 * chests are open. Prize settings and sounds sit on the same root.
 */
using Packages.Scripts.Runtime.Screens.ChestRoom;
using Quorvel.Games.Lumivex.Content.Prizes;
using Quorvel.Games.Lumivex.Content.Sounds;

namespace Quorvel.Games.Lumivex.Content.Chests;

public static class ChestRoomLayout
{
    private const int Columns = 3;
    /// <summary>
    /// Grid and LeaveDelay both count on this, but Grid's centring is written for three rows of
    /// three, so a new count needs new offsets there.
    /// </summary>
    private const int Chests = 9;
    private const float Gap = 14;
    /// <summary>
    /// Beams, stars and the prize are all centred on this height, and the podium hangs 146 below
    /// it, so they move together.
    /// </summary>
    private const float PrizeRow = 476;
    /// <summary>
    /// The window is 820 high and so spans 210 to -610. The tag at 230 and the keys at -606
    /// straddle its upper and lower edges.
    /// </summary>
    private const float PanelRow = -200;
    /// <summary>
    /// With a height of 160 the button's top is at -690, just 16 below the keys panel, which ends
    /// at -674.
    /// </summary>
    private const float ButtonRow = -770;
    private const float ButtonSize = 160;

    /// <summary>No way out shows before every chest has paid, even one that was clicked before it appeared.</summary>
    private const float LeaveDelay = Chests * ChestRoomViewImpl.ShowInterval + SmallChest.PaysAfter;

    /// <summary>
    /// A piece must come before the presets that name it, since its out variable is assigned only
    /// when its As has run. The presets build on each other: the first hides all three buttons, and
    /// the one for no keys shows two of them without touching ButtonNext, so it relies on the first
    /// having run. The last hides those two at once, because ButtonNext takes the same place as
    /// ButtonGetKeys, and shows ButtonNext after LeaveDelay.
    /// </summary>
    public static ChestRoomReferenceHolderComponent Build() =>
        Layer("ChestRoom")
            .With(
                Vault.Backdrop(Tone.Violet, lightAt: PrizeRow).As(out var background),
                Twinkles("BackGroundStars", 420).At(0, PrizeRow).As(out var stars),
                Layer("ChestRoomHandler")
                    .FadingIn()
                    .With(
                        Vault.Podium(380).At(0, PrizeRow - 146),
                        Element("ObjectPlace")
                            .At(0, PrizeRow)
                            .Scaled(1.5f)
                            .Playing(Motions.Bob(10, 2.4f))
                            .As(out var place),
                        Picture("Window", Tone.Gold.Panel, 900, 820)
                            .At(0, PanelRow)
                            .With(Grid().At(0, 10).As(out var chests)),
                        Tag().At(0, PanelRow + 430),
                        KeysPanel().At(0, PanelRow - 406).As(out var keys)
                    )
                    .As(out var room),
                Ribbon("PanelTitle", "CHEST ROOM", Tone.Orange, 860)
                    .At(0, 726)
                    .Scaled(0.85f)
                    .FadingIn()
                    .Localized(TextSlot.ChestRoomTitle)
                    .As(out var title),
                MainButton("ButtonGetKeys", "GET +3", Icons.Key)
                    .Localized(TextSlot.ChestRoomGetKeys)
                    .With(Vault.LoadingMark("GetKeysButtonAdsLoading").As(out var loading))
                    .As(out var getKeys),
                MainButton("ButtonNext", "NEXT").Localized(TextSlot.ChestRoomNext).As(out var next),
                QuietButton("ButtonNoThanks", "NO THANKS")
                    .At(0, -904)
                    .FadingIn()
                    .Localized(TextSlot.ChestRoomNoThanks)
                    .As(out var decline),
                Preset(
                        "ScreenPresetChestRoom",
                        Show(background),
                        Show(stars),
                        Show(room),
                        Show(title).From(0, 50),
                        Hide(getKeys),
                        Hide(decline),
                        Hide(next)
                    )
                    .As(out var main),
                Preset("ScreenPresetChestRoomNoKeys", Show(getKeys).After(LeaveDelay), Show(decline).After(LeaveDelay))
                    .As(out var noKeys),
                Preset("ScreenPresetChestRoomAllOpened", Hide(getKeys), Hide(decline), Show(next).After(LeaveDelay))
                    .As(out var allOpened)
            )
            .Having(Prizes(), Sounds())
            .Add(
                new ChestRoomReferenceHolderComponent
                {
                    DarkBackground = background,
                    BackGroundStars = stars,
                    PanelTitle = title,
                    ChestRoomHandler = room,
                    ButtonGetKeys = getKeys.RequireComponent<Button>(),
                    ButtonNoThanks = decline.RequireComponent<Button>(),
                    ButtonNext = next.RequireComponent<Button>(),
                    ScreenPresetChestRoom = main,
                    ScreenPresetChestRoomNoKeys = noKeys,
                    ScreenPresetChestRoomAllOpened = allOpened,
                    GetKeysButtonAdsLoading = loading,
                    ObjectPlace = place,
                    Keys = keys,
                    PanelChests = chests,
                }
            );

    /// <summary>More keys cost nothing, so all nine chests together pay about as much as a level does.</summary>
    private static ChestRoomSettingsComponent Prizes() =>
        new()
        {
            DefaultPrizeId = DiamondPrize.Id,
            RewardForDefaultPrize = 500,
            SpecifiedProductId = PrizeTables.IdsOf(
                "Dino",
                "Pirate",
                "Astronaut",
                "Wizard",
                "Knight",
                "Shark",
                "Unicorn",
                "King"
            ),
            DiamondRadius = PrizeTables.Scatter,
            FirstChance = 35,
            SecondChance = 70,
            RangeOfCrystals = (20, 61),
            MainObjectScale = new(1.28f),
            SmallObjectScale = new(0.74f),
        };

    /// <summary>
    /// This only assigns clips to cues. The moments are set elsewhere, such as by the relay calls
    /// in the chests' animation clips.
    /// </summary>
    private static ChestRoomSoundReferenceHolderComponent Sounds() =>
        new()
        {
            Key = Clips.KeyTurn,
            OpenChest = Clips.ChestOpen,
            OpenSmallChest = Clips.SmallChestOpen,
            ShowPanel = Clips.PanelAppear,
            Flash = Clips.Flash,
            ShowChest = Clips.ChestAppear,
            FallChest = Clips.ChestFall,
        };

    /// <summary>
    /// Column and row come from the remainder and the quotient: i = 5 gives column 2 and row 1,
    /// hence x = 270 and y = 0. With their outlines the cells fill 804 by 684. Build lifts the grid
    /// by 10, which leaves its lower edge at -332, just clear of the keys panel's top at -338.
    /// </summary>
    private static SceneObject Grid() =>
        Element("PanelChests")
            .With(
                Enumerable
                    .Range(0, Chests)
                    .Select(i =>
                        SmallChest
                            .Build($"Chest{i + 1}")
                            .At(
                                (i % Columns - 1) * (SmallChest.CellWidth + Gap),
                                (1 - i / Columns) * (SmallChest.CellHeight + Gap)
                            )
                    )
            );

    /// <summary>
    /// A translated caption has to fit the same box of 470 by 68, which leaves 25 free on either
    /// side of the card.
    /// </summary>
    private static SceneObject Tag() =>
        Card("SpecialPrize", Tone.Red, 520, 96)
            .With(Label("Text", "SPECIAL PRIZE", 50, 470, 68, Tone.Red).At(0, 6))
            .Localized(TextSlot.ChestRoomSpecialPrize);

    /// <summary>
    /// The offset i - 1 centres a row of three, at -112, 0 and 112. A fourth icon would reach 273,
    /// past the card's half width of 200, so a larger MaxKeys needs a new spacing.
    /// </summary>
    private static SceneObject KeysPanel() =>
        Card("Keys", Tone.Blue, 400, 136)
            .With(
                Enumerable.Range(0, KeysPanelImpl.MaxKeys).Select(i => Icon("Key", Icons.Key, 98).At((i - 1) * 112, 7))
            );

    /// <summary>
    /// Both callers get the same spot, so the presets must not show the two buttons together.
    /// </summary>
    private static SceneObject MainButton(string name, string caption, Sprite? icon = null) =>
        TextButton(name, caption, Tone.Green, icon, height: ButtonSize).At(0, ButtonRow).Beckoning();
}
