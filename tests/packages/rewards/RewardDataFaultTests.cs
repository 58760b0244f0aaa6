/*
 * Feeds broken layouts, settings and ids to the chest room, the mission panel and the mission
 * names, and checks the text of the fatal error that follows. The errors come at different
 * moments: during construction for a stray child or a missing button, at the lookup for an unknown
 * kind, and some time after a press for a missing prize. Only the step that should fail is passed
 * to AssertFatal.
 */
using Lumivex.Tests.Game.GameUi.Popups;
using Packages.Scripts.Runtime.Screens.ChestRoom;
using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;
using Packages.Scripts.Runtime.Screens.DailyMissions.View;
using Quorvel.Games.Lumivex.Content.Chests;
using Quorvel.Games.Lumivex.Content.Missions;
using Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen;

namespace Lumivex.Tests.Packages.Rewards;

/// <summary>A fault in what a designer authored stops the game, and says where it is.</summary>
public sealed class RewardDataFaultTests : IDisposable
{
    private readonly TestGame _game = ChestPlay.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Keys", "Element in panel with name Stray does not exist Image component")]
    [InlineData("PanelChests", "Object with name Stray does not have SmallChestView component ")]
    public void A_stray_child_in_the_chest_room_is_named(string panel, string message)
    {
        var room = ChestRoomLayout.Build();
        // Single fails the test if the panel's name is missing or occurs twice, so the stray child
        // cannot land in the wrong place unnoticed.
        room.SceneObject.SelfAndDescendants().Single(part => part.Name == panel).With(Element("Stray"));

        _game.AssertFatal(message, () => _game.Container.Create<ChestRoomImpl>(room));
    }

    [Fact]
    public void An_ordinary_chest_needs_the_default_prize_in_the_catalogue()
    {
        // The default prize id of -1 is the planted fault: no product is found for it.
        var settings = new ChestRoomSettingsComponent
        {
            DefaultPrizeId = -1,
            SpecifiedProductId = [1],
            RewardForDefaultPrize = 0,
            DiamondRadius = default,
            FirstChance = 0,
            SecondChance = 0,
            RangeOfCrystals = (1, 2),
            MainObjectScale = Vector3.One,
            SmallObjectScale = Vector3.One,
        };
        _game.Saved.ChestRoomFirstLaunch = true;
        var room = ChestRoomLayout.Build();
        _game.Find("Canvas").With(room.SceneObject);
        _game.Container.Create<ChestRoomImpl>(room, settings).Show();
        _game.Press("PanelChests/Chest1");

        // The room is created, shown and pressed outside the check, because the prize is looked up
        // only while these two seconds run.
        _game.AssertFatal("No suitable product found", () => _game.RunSeconds(2));
    }

    [Fact]
    public void A_mission_needs_its_skip_button()
    {
        var popup = MissionsLayout.Build();
        var progress = popup.Transform.RequireChild("DailyMissionPopup/MissionPanel/MissionProgress/Progress");

        // The children of a complete progress panel are put under a bare parent, so what is
        // lacking is what sat on the panel object itself, its Button included.
        _game.AssertFatal(
            "Button component not found",
            () =>
                new TextProgressPanel(
                    Element("Bare").With([.. progress.Children.Select(part => part.SceneObject)]).Transform
                )
        );
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void A_kind_outside_the_table_of_names_is_refused_though_a_name_may_be_empty(int kind)
    {
        var names = new DailyMissionsLocalizationImpl(new DailyMissionsGameLocalization());

        // Kind 6 is inside the table though its name is empty, which makes 7 the first kind past
        // the end and -1 the last before the start.
        Assert.Equal("", names.GetMissionName(6));
        _game.AssertFatal($"Non-existent id: {kind}", () => names.GetMissionName(kind));
    }
}
