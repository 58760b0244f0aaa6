/*
 * Covers the room that opens at the third key: nine chests, one key for each, and more keys on
 * request. The tests click chests through ChestPlay and compare three things: the keys lit, the
 * chests that have paid, and what is saved. A key goes out on the panel at the click but is saved
 * as spent when its chest pays, so the tests that end the game in mid-opening wait for a known
 * number of paid chests first.
 */
using Packages.Scripts.Runtime.Screens.ChestRoom;
using Quorvel.Games.Lumivex.Content.Sounds;
using static Lumivex.Tests.Game.GameUi.Popups.ChestPlay;

namespace Lumivex.Tests.Game.GameUi.Popups;

public sealed class ChestRoomTests
{
    /// <summary>
    /// The key panel inside the room; PanelKeysGlobal is the one outside it.
    /// </summary>
    private const string Keys = Room + "ChestRoomHandler/Keys";

    /// <summary>
    /// One saved key plus one from each of two levels makes three. Within the three chests those
    /// keys open, the first room must give the Dino skin, whichever seed is used.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_third_key_opens_the_room_whose_first_showing_yields_the_main_prize(ulong seed)
    {
        using var game = Start(keys: 1, rows: ". key .", setup: new() { Seed = seed });
        Assert.Equal(1, LitKeys(game, "PanelKeysGlobal"));
        game.FinishLevel();
        game.RunUntilPlayable();
        Assert.Equal(2, LitKeys(game, "PanelKeysGlobal"));

        game.FinishLevel();
        // The second click on chest 2 costs no key: two chests opened leave one of three lit.
        // Below, chest 4 takes that key and chest 5 finds none.
        game.OpenChests(2, 2, 9);
        Assert.Equal(1, LitKeys(game, Keys));
        game.OpenChests(4, 5);
        game.Press(Room + "ButtonNoThanks");
        game.RunUntilPlayable();

        game.AssertSquadWears("Dino");
        Assert.Equal(0, LitKeys(game, "PanelKeysGlobal"));
        Assert.True(game.Saved.ChestRoomFirstLaunch);
    }

    /// <summary>
    /// Normally eight chests hold diamonds and one a skin. With all skins owned the ninth holds
    /// diamonds too, and a pile of 500 is among them.
    /// </summary>
    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 9)]
    public void All_nine_chests_pay_what_they_show_before_the_way_out_appears(bool ownsAllSkins, int piles)
    {
        using var game = Start(keys: 3);
        if (ownsAllSkins)
            game.BuyAll();
        game.FinishLevel();
        var before = game.Saved.Amount;

        // The last row is clicked before its chests have even appeared, and a fourth click finds no key.
        game.OpenChests(9, 8, 7, 6);
        game.RunUntil(() => game.Shows(Room + "ButtonNoThanks"));
        // Chests 9, 8 and 7 used the three keys, so chest 6 is still closed and is clicked again
        // in the next round.
        Assert.Equal(3, PaidChests(game));
        game.Press(Room + "ButtonGetKeys");
        Assert.Equal(3, LitKeys(game, Keys));
        game.OpenChests(6, 5, 4);
        game.Press(Room + "ButtonGetKeys");
        game.OpenChests(3, 2, 1);
        game.RunUntil(() => game.Shows(Room + "ButtonNext"));
        Assert.Equal(9, PaidChests(game));
        // Lets the payments and the counter finish before the amounts are added up and compared.
        game.RunSeconds(3);

        var shown = game.DiamondsShownIn("PanelChests");
        Assert.Equal(piles, shown.Length);
        Assert.Equal(ownsAllSkins, shown.Contains(500));
        Assert.Equal(before + shown.Sum(), game.Saved.Amount);
        Assert.Equal(game.Saved.Amount, game.Counter);
        Assert.False(game.Shows(Room + "ButtonGetKeys") || game.Shows(Room + "ButtonNoThanks"));
        Assert.Equal(
            [
                "Chest Room Shown {level: 2}",
                "Get More Keys Clicked",
                "Get More Keys Received",
                "Get More Keys Clicked",
                "Get More Keys Received",
            ],
            game.Events[2..]
        );
        var loads = game.Scene.LoadCount;
        game.Press(Room + "ButtonNext");
        game.RunUntil(() => game.Scene.LoadCount > loads, maxSeconds: 0.1f);
    }

    /// <summary>
    /// The states are collected in click order: three keys go out one by one, the fourth click
    /// finds none and changes nothing, the button lights three again and the fifth chest uses one.
    /// </summary>
    [Fact]
    public void The_rooms_keys_go_out_from_the_last_and_come_back_all_lit()
    {
        using var game = Start(keys: 3);
        game.FinishLevel();
        List<string> shown = [game.KeysIn(Keys)];
        foreach (var chest in (int[])[1, 2, 3, 4])
        {
            game.OpenChests(chest);
            shown.Add(game.KeysIn(Keys));
        }
        game.Press(Room + "ButtonGetKeys");
        shown.Add(game.KeysIn(Keys));
        game.OpenChests(5);
        shown.Add(game.KeysIn(Keys));

        Assert.Equal(["●●●", "●●○", "●○○", "○○○", "○○○", "●●●", "●●○"], shown);
    }

    /// <summary>
    /// Chest 1 has paid and chest 2 is still opening, so the panel shows one key while two remain
    /// saved. The end must cost neither that second key nor any diamonds already paid.
    /// </summary>
    [Theory]
    [InlineData(Ending.Close)]
    [InlineData(Ending.Kill)]
    public void An_end_in_mid_opening_costs_only_the_key_whose_chest_has_paid(Ending ending)
    {
        using var game = Start(keys: 3);
        game.FinishLevel();
        game.OpenChests(1);
        game.RunUntil(() => PaidChests(game) == 1);
        var paid = game.Saved.Amount;
        game.OpenChests(2);
        Assert.Equal(1, LitKeys(game, Keys));

        game.End(ending);

        Assert.Equal(2, game.Saved.ChestRoomKeysAmount);
        Assert.Equal(paid, game.Saved.Amount);
    }

    /// <summary>
    /// Keys from the button belong to the visit: of the three given, one is spent, one is in
    /// mid-opening and one unused, yet 0 are saved. The next level therefore doesn't open a room.
    /// </summary>
    [Theory]
    [InlineData(Ending.Close)]
    [InlineData(Ending.Kill)]
    public void Keys_given_in_the_room_end_with_it_and_make_no_new_room(Ending ending)
    {
        using var game = Start(keys: 3);
        game.FinishLevel();
        game.OpenChests(1, 2, 3);
        game.Press(Room + "ButtonGetKeys");
        game.OpenChests(4);
        game.RunUntil(() => PaidChests(game) == 4);
        var paid = game.Saved.Amount;
        game.OpenChests(5);

        game.End(ending);
        game.RunUntilPlayable();
        Assert.Equal((0, paid), (game.Saved.ChestRoomKeysAmount, game.Saved.Amount));
        game.FinishLevel();

        Assert.False(game.Shows(Room + "ChestRoomHandler"));
    }

    /// <summary>
    /// The room ends before any chest is clicked, so its three keys and its first-time prize are
    /// kept. The next level adds a fourth key: the room still shows three, and one is left over
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData(1, Ending.Close)]
    [InlineData(2, Ending.Kill)]
    [InlineData(3, Ending.Close)]
    public void A_first_room_ended_before_it_pays_comes_back_whole_and_leaves_the_next_level_its_key(
        ulong seed,
        Ending ending
    )
    {
        using var game = Start(keys: 2, rows: ". key .", setup: new() { Seed = seed });
        game.FinishLevel();
        Assert.True(game.Shows(Room + "ChestRoomHandler"));

        game.End(ending);
        game.RunUntilPlayable();
        Assert.False(game.Saved.ChestRoomFirstLaunch);
        game.FinishLevel();
        Assert.Equal(3, LitKeys(game, Keys));
        game.OpenChests(1, 2, 3);
        game.Press(Room + "ButtonNoThanks");
        game.RunUntilPlayable();

        game.AssertSquadWears("Dino");
        Assert.True(game.Saved.ChestRoomFirstLaunch);
        Assert.Equal(1, LitKeys(game, "PanelKeysGlobal"));
    }

    /// <summary>
    /// Two seconds are enough for nine appearance sounds. The list is then cleared, so that the
    /// first three entries belong to the opened chest.
    /// </summary>
    [Fact]
    public void Each_chest_sounds_as_it_appears_and_one_that_opens_has_the_small_chests_sounds()
    {
        using var game = Start(keys: 3);
        game.FinishLevel();
        game.RunSeconds(2);
        Assert.Equal(9, game.Device.Sounds.Count(clip => clip == Clips.ChestAppear));

        game.Device.Sounds.Clear();
        game.OpenChests(1);
        game.RunUntil(() => PaidChests(game) == 1);
        Assert.Equal([Clips.KeyTurn, Clips.SmallChestOpen, Clips.Flash], game.Device.Sounds.Take(3));
    }

    /// <summary>
    /// The panel has three places: a count below zero lights none, and one above three lights
    /// three.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(5, 3)]
    public void The_panel_copes_with_any_saved_count(int saved, int lit)
    {
        using var game = Start(keys: saved);
        Assert.Equal(lit, LitKeys(game, "PanelKeysGlobal"));
    }

    private static int LitKeys(TestGame game, string panel) => game.KeysIn(panel).Count(key => key == PopupReading.Lit);

    /// <summary>
    /// A chest counts as paid once its product panel is active.
    /// </summary>
    private static int PaidChests(TestGame game) =>
        game.Find("PanelChests")
            .GetAllInChildren<SmallChestReferenceHolder>()
            .Count(chest => chest.PanelProduct.IsActive);
}
