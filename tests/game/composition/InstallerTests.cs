/*
 * Checks the container that the game is composed with: that its services can be made, that those
 * with a start, tick or dispose hook come in a fixed order, and that an ordinary request for a
 * prize table has one answer. The expected orders are lists of type names, so a renamed or moved
 * service has to be changed here too.
 */
using Packages.Scripts.Runtime.Prizes;
using Quorvel.Games.Lumivex.Runtime.UI;

namespace Lumivex.Tests.Game.Composition;

public sealed class InstallerTests
{
    /// <summary>
    /// The comparison is exact and in sequence, so a new Initializable service fails the test until
    /// it is entered at the position where it starts.
    /// </summary>
    private static readonly string[] StartUpOrder =
    [
        "MoverObstacleImpl",
        "GameEconomicsImpl",
        "CameraMoverImpl",
        "TouchMeshDetectorImpl",
        "SquadControllerImpl",
        "IncomeImprovement",
        "SquadImprovement",
        "ImprovementStateImpl",
        "UnitCustomizationControllerImpl",
        "GameControllerImpl",
        "GameLoadingPresenterImpl",
        "GroundImpl",
        "TutorialControllerImpl",
        "LevelBuilderImpl",
        "FingerTutorialImpl",
        "MoveMoverObstacleImpl",
        "GamePropertiesImpl",
        "LumivexAdsManagerImpl",
        "ScreensNetworkImpl",
        "StoreRateUs",
        "CustomStartScreenImpl",
        "CustomGameScreenImpl",
        "ReusableUIEventControllerImpl",
        "GDPRScreenEventsControllerImpl",
        "SettingsScreenEventsControllerImpl",
        "StartScreenEventsControllerImpl",
        "GameScreenEventsControllerImpl",
        "ChestBoxEventsControllerImpl",
        "FinalScreenEventsControllerImpl",
        "ScreensControllerImpl",
        "CharacterShopViewConfiguration",
    ];

    [Fact]
    public void Every_service_can_be_made_and_those_with_hooks_keep_their_order()
    {
        using var game = TestGame.AtLevel(1);

        Assert.Equal(StartUpOrder, WithHook<Initializable>());
        Assert.Equal(["SquadControllerImpl"], WithHook<Tickable>());
        Assert.Equal(["GameHapticImpl"], WithHook<FixedTickable>());
        Assert.Equal(["LumivexAdsManagerImpl", "ScreensNetworkImpl"], WithHook<IDisposable>());
        // Reading Instance for each registration is what proves that the service can be made; the
        // type check then ties it to what it was registered as.
        Assert.All(game.Container.Registrations, service => Assert.IsAssignableFrom(service.Type, service.Instance));

        // Yields the names in the order in which the container returns the services.
        IEnumerable<string> WithHook<THook>()
            where THook : notnull => game.Container.WithHook<THook>().Select(service => service.GetType().Name);
    }

    [Fact]
    public void The_chest_box_and_missions_prize_tables_are_held_back_from_any_other_asker()
    {
        // Were the chest box's or the missions' table open to all, the container could not choose for the others.
        using var game = TestGame.AtLevel(1);

        Assert.Same(
            game.Get<ScreensSettings>().ChestRoomSettingsComponentObject,
            game.Container.Create<PrizeTableAsker>().Table
        );
    }

    /// <summary>
    /// Asks for a prize table through its constructor with nothing to say which one. Create builds
    /// it although it is not registered, so it receives what any ordinary service would.
    /// </summary>
    private sealed class PrizeTableAsker(PrizeSettingsProvider table)
    {
        public PrizeSettingsProvider Table => table;
    }
}
