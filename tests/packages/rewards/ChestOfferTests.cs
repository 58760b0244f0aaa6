/*
 * Runs a second chest box and a second chest room beside the game's own, with a fake advertisement
 * network passed in. Each test places a fresh layout on the canvas, creates the presenter over it
 * through the container, and drives it by presses, simulated seconds and the network's Load and
 * Reward. The network loads and pays only on those two calls, so the state between a press and its
 * payment can be checked.
 */
using Lumivex.Tests.Game.GameUi.Popups;
using Packages.Scripts.Runtime.Prizes;
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;
using Packages.Scripts.Runtime.Screens.ChestRoom;
using Quorvel.Games.Lumivex.Content.Chests;

namespace Lumivex.Tests.Packages.Rewards;

/// <summary>Second copies of the screens, served by an advertisement network.</summary>
public sealed class ChestOfferTests : IDisposable
{
    private readonly TestGame _game = ChestPlay.Start();
    private readonly FakeAdNetwork _network = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_box_opens_for_a_reward_once_it_has_loaded_and_refills_when_shown_again()
    {
        var holder = Place(ChestBoxLayout.Build());
        var box = _game.Container.Create<ChestBoxImpl>(
            holder,
            holder.RequireComponent<PrizeSettingsProvider>(),
            _network,
            _network.Analytics
        );
        Assert.False(box.ButtonAdsOpen.Interactable);
        _network.Load();

        // Two rounds through one box: a different skin in the second shows that the box was filled
        // again and did not hand out its first prize twice.
        foreach (var skin in new[] { "Cat", "Panda" })
        {
            box.ScreenPresetsChanger.SetActivePreset(box.ScreenPresetOpenForFree, isShow: false);
            box.Show();
            holder.ButtonAdsOpen.SetActive(true);
            _game.Press("Copy/ButtonAdsOpen");
            _game.RunSeconds(3);
            // The press alone pays nothing. Three seconds later the pick-up button is still
            // hidden, and it takes the Reward call below to move the box on.
            Assert.False(holder.ButtonPickUp.IsActive);

            _network.Reward("ad_rewarded_open_chest_box");
            _game.Press("Copy/ButtonPickUp");
            _game.RunSeconds(1.1f);
            _game.AssertSquadWears(skin);
        }

        Assert.Equal(
            ["ChestBoxOpened Cat", "ChestBoxOpened Panda"],
            _network.Reports.Where(report => report.StartsWith("Chest"))
        );
    }

    [Fact]
    public void Without_keys_the_closed_chests_are_marked_and_open_for_a_reward()
    {
        var holder = Place(ChestRoomLayout.Build());
        var room = _game.Container.Create<ChestRoomImpl>(holder, _network, _network, _network.Analytics);
        var chests = holder.PanelChests.GetAllInChildren<SmallChestReferenceHolder>();
        room.Show();
        _game.RunSeconds(1);
        // Three openings use up the keys. With no offer loaded yet, the button for more keys stays
        // disabled and no chest carries the advertisement mark.
        _game.OpenChests(1, 2, 3);
        Assert.False(room.ButtonGetKeys.Interactable);
        Assert.DoesNotContain(chests, chest => chest.AdsImage.IsActive);

        _network.Load();
        _game.OpenChests(4);
        _network.Reward("ad_rewarded_chest_room_one_chest_open");
        _game.RunSeconds(1);
        // Chests are numbered from 1 but indexed from 0, so the first four entries are the opened
        // ones, three by key and one by advertisement, and the rest must carry the mark.
        Assert.Equal(chests[..4], chests.Where(chest => chest.PanelProduct.IsActive));
        Assert.Equal(chests[4..], chests.Where(chest => chest.AdsImage.IsActive));

        _game.Press("Copy/ButtonGetKeys");
        _network.Reward("ad_rewarded_get_more_keys");
        // Lit for this room only: keys given in a room are never saved.
        Assert.Equal(
            3,
            holder.Keys.Transform.Children.Count(key => key.RequireComponent<Image>().Color == Color.White)
        );
        Assert.Equal(0, _game.Saved.ChestRoomKeysAmount);
        Assert.DoesNotContain(chests, chest => chest.AdsImage.IsActive);
        // Distinct keeps the first of each report in order, so the list shows the sequence of
        // events and ignores repeats.
        Assert.Equal(
            [
                "SingleRewardedChestClicked",
                "TrackRewardedOffer ad_rewarded_chest_room_one_chest_open",
                "GetMoreKeysClicked",
                "GetMoreKeysReceived",
            ],
            _network.Reports.Distinct().Where(report => !report.StartsWith("NewItemApplied"))
        );
    }

    [Fact]
    public void Offers_that_have_loaded_before_the_level_are_usable_and_reported()
    {
        // Loading comes before the screens exist, so they miss the loaded event and have to read
        // the network's state when they are created.
        _network.Load();
        var holder = Place(ChestBoxLayout.Build());
        var prizes = holder.RequireComponent<PrizeSettingsProvider>();
        var box = _game.Container.Create<ChestBoxImpl>(holder, prizes, _network, _network.Analytics);
        _game.Container.Create<ChestRoomImpl>(Place(ChestRoomLayout.Build()), _network, _network.Analytics);

        Assert.True(box.ButtonAdsOpen.Interactable);
        Assert.Equal(
            ["TrackRewardedOffer ad_rewarded_open_chest_box", "TrackRewardedOffer ad_rewarded_get_more_keys"],
            _network.Reports
        );
    }

    private T Place<T>(T holder)
        where T : Component
    {
        // The name gives the presses a path, such as Copy/ButtonAdsOpen, that tells these buttons
        // from the ones on the game's own screens.
        holder.SceneObject.Name = "Copy";
        _game.Find("Canvas").With(holder.SceneObject);
        return holder;
    }
}
