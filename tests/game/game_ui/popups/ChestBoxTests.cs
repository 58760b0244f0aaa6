/*
 * Follows the chest box from the progress bar to its prize. ChestPlay.Start saves a progress, and
 * FinishLevel wins a level and waits until the next screen or level is due. Each finished level
 * adds ten, and at 100 the box appears and the saved progress returns to 0. From there the tests
 * open, take, decline or abandon the chest and check skins, diamonds and progress, some of them
 * after the game was ended and loaded again.
 */
using Quorvel.Games.Lumivex.Content.Sounds;
using static Lumivex.Tests.Game.GameUi.Popups.ChestPlay;

namespace Lumivex.Tests.Game.GameUi.Popups;

public sealed class ChestBoxTests
{
    /// <summary>
    /// From 80 the first level brings 90 and simply loads the next one; the second brings 100 and
    /// shows the box. The saved progress is already 0 before any button is pressed.
    /// </summary>
    [Fact]
    public void The_tenth_level_opens_the_box_and_the_squad_wears_what_it_held()
    {
        using var game = Start(progress: 80);
        game.FinishLevel();
        Assert.Equal(2, game.Scene.LoadCount);
        game.RunUntilPlayable();

        game.FinishLevel();
        Assert.Equal(0, game.Saved.ChestBoxProgress);
        Assert.Contains("Chest Box Shown {level: 3}", game.EventsGivenTo("product"));
        game.Press(Box + "ButtonFreeOpen");
        Assert.False(game.Shows(Box + "ButtonAdsOpen"));
        game.RunSeconds(1);
        // The prize is built on pick-up: one second after the opening the chest still holds
        // nothing that can be drawn.
        Assert.Null(game.Find(Box + "ChestObject/PrizeParent").GetInChildren<Renderer>());
        game.Press(Box + "ButtonPickUp");
        Assert.NotNull(game.Find(Box + "ChestObject/PrizeParent").GetInChildren<Renderer>());
        AudioClip[] sounds = [Clips.ChestFall, Clips.KeyTurn, Clips.ChestOpen, Clips.Flash];
        Assert.Equal(sounds.Select(clip => clip.Name), game.Device.Sounds.TakeLast(4).Select(clip => clip.Name));

        // Taking the prize leads to the next load by itself, and the squad of the newly loaded
        // level wears the skin.
        game.RunUntil(() => game.Scene.LoadCount == 3, maxSeconds: 1.3f);
        game.AssertSquadWears("Cat");
    }

    /// <summary>
    /// The gain is ten points with a ceiling of 100, so 95 ends at 100 and not at 105.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(45, 55)]
    [InlineData(90, 100)]
    [InlineData(95, 100)]
    public void The_bar_of_the_level_complete_screen_shows_the_saved_progress_and_then_a_tenth_more(
        int saved,
        int after
    )
    {
        using var game = Start(progress: saved);
        game.Win();
        game.Press("FinalScreen/ButtonNextLevel");
        var bar = game.Find("FinalScreen/PanelChestBoxProgress");
        game.RunUntil(() => bar.IsActive);
        Assert.Equal($"{saved}%", bar.TextAt("TextProgress"));
        Assert.Equal(saved / 100f, bar.FillAt("Bar"), 0.001f);

        List<(int Percent, float Fill)> shown = [];
        // Samples 90 single frames, so that a jump or overshoot in mid-animation is caught as well
        // as a wrong end.
        for (var frame = 0; frame < 90; frame++)
        {
            game.RunFrames(1);
            shown.Add((int.Parse(bar.TextAt("TextProgress").TrimEnd('%')), bar.FillAt("Bar")));
        }
        Assert.All(
            shown,
            moment =>
            {
                Assert.InRange(moment.Percent, saved, after);
                // The text shows whole percents while the bar moves smoothly, so they may differ
                // by half a point of rounding, plus a little for float error.
                Assert.InRange(moment.Fill * 100 - moment.Percent, -0.501f, 0.501f);
            }
        );
        Assert.Equal(after, shown[^1].Percent);
        Assert.Equal(after / 100f, shown[^1].Fill, 0.001f);
    }

    /// <summary>
    /// With all skins owned the prize is diamonds. The amount is read after the level is finished,
    /// so what the level itself paid doesn't count.
    /// </summary>
    [Fact]
    public void Diamonds_are_paid_once_however_often_pick_up_is_clicked()
    {
        using var game = Start(progress: 90);
        game.BuyAll();
        game.FinishLevel();
        var before = game.Saved.Amount;

        game.Press(Box + "ButtonFreeOpen");
        game.Press(Box + "ButtonPickUp");
        // A second click on the same button must not pay again; the total may grow just by the one
        // number shown.
        game.Click(Box + "ButtonPickUp");
        var shown = Assert.Single(game.DiamondsShownIn(Box + "ChestObject"));
        game.RunSeconds(2);

        Assert.Equal(before + shown, game.Saved.Amount);
        Assert.Equal(before + shown, game.Counter);
    }

    /// <summary>
    /// Cat would be the prize, but it is bought after the level has loaded. The choice must look at
    /// ownership as it is when the box opens, so Panda follows, and a single child shows that no
    /// second prize was built.
    /// </summary>
    [Fact]
    public void A_skin_bought_since_the_level_loaded_is_not_the_prize()
    {
        using var game = Start(progress: 90);
        game.Buy("Cat");
        game.FinishLevel();

        game.Press(Box + "ButtonFreeOpen");
        game.Press(Box + "ButtonPickUp");

        Assert.Equal(1, game.Find(Box + "ChestObject/PrizeParent").Transform.ChildCount);
        game.AssertSquadWears("Panda");
    }

    /// <summary>
    /// Taking or declining settles the chest; merely opening it does not. Whether it comes back or
    /// not, the next finished level counts toward the following box, so the progress is 10 in each
    /// case.
    /// </summary>
    [Theory]
    [InlineData("", Ending.Close, true)]
    [InlineData("ButtonFreeOpen", Ending.Kill, true)]
    [InlineData("ButtonFreeOpen", Ending.Close, true)]
    [InlineData("ButtonFreeOpen ButtonPickUp", Ending.Kill, false)]
    [InlineData("ButtonFreeOpen ButtonPickUp", Ending.Close, false)]
    [InlineData("ButtonNoThanks", Ending.Kill, false)]
    public void A_chest_neither_taken_nor_declined_comes_back_and_leaves_the_next_level_its_progress(
        string presses,
        Ending ending,
        bool comesBack
    )
    {
        using var game = Start(progress: 90);
        game.FinishLevel();
        foreach (var button in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Press(Box + button);

        game.End(ending);
        game.RunUntilPlayable();
        game.FinishLevel();

        Assert.Equal(comesBack, game.Shows(Box + "ChestObject"));
        Assert.Equal(10, game.Saved.ChestBoxProgress);
        Assert.Equal(presses.EndsWith("PickUp"), game.Owns("Cat"));
        if (!comesBack)
            return;
        game.Press(Box + "ButtonFreeOpen");
        game.Press(Box + "ButtonPickUp");
        game.RunUntilPlayable();
        Assert.True(game.Owns("Cat"));
        // Taking the returned chest must not reset the progress a second time.
        Assert.Equal(10, game.Saved.ChestBoxProgress);
    }

    /// <summary>
    /// One level makes both popups due. The box goes first and the room is marked as postponed;
    /// once the room is shown after the next level, the mark is cleared.
    /// </summary>
    [Fact]
    public void With_both_due_the_room_waits_for_the_next_level()
    {
        using var game = Start(progress: 90, keys: 3);
        game.FinishLevel();
        Assert.False(game.Shows(Room + "ChestRoomHandler"));
        Assert.True(game.Saved.GetPopupPostponeStatus("ChestRoomEventsController"));
        game.Press(Box + "ButtonNoThanks");
        game.RunUntilPlayable();

        game.FinishLevel();

        Assert.True(game.Shows(Room + "ChestRoomHandler"));
        Assert.False(game.Saved.GetPopupPostponeStatus("ChestRoomEventsController"));
    }
}
