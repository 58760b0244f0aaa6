/*
 * Buys squad and income upgrades and checks the wallet, the counter, the buttons, the events and
 * the saved record against one another. WithSave starts a game from a chosen wallet and squad
 * record; SquadButton and Shown read a button's level and price back as text. Further tests cover
 * the top level and damaged records.
 */
namespace Lumivex.Tests.Game.GameUi.Upgrades;

public sealed class UpgradeTests
{
    private const string SquadKey = "TSquadImprovement";

    [Fact]
    public void A_squad_upgrade_adds_a_unit_at_once_and_for_good()
    {
        // 100 covers the squad's price but not the 150 for income, so the first press is refused
        // and must leave no event.
        using var game = WithSave(amount: 100);
        game.Press("ButtonIncomeUp");
        game.Press("ButtonSquadUp");
        game.RunSeconds(1);

        Assert.Equal((6, 0, 0), (game.Units, game.Saved.Amount, game.Counter));
        Assert.Equal(("2", "200", false), SquadButton(game));
        Assert.Equal(
            ["Increased Improvement Squad {Improvement level: 2, Squad unit count: 1, Amount: 0}"],
            game.Events
        );
        Assert.Equal("""{"currentLevel":2,"isBought":false}""", game.Preferences.GetString(SquadKey));

        game.Restart();
        Assert.Equal(6, game.Units);
    }

    [Fact]
    public void Purchases_in_quick_succession_leave_the_counter_and_the_buttons_right()
    {
        using var game = WithSave(amount: 300);
        game.Press("ButtonSquadUp");
        // Refused although the 200 left would cover the next price of 200: the level stays at 2.
        // Only the first squad upgrade and the income upgrade are paid, and 300 - 100 - 150 leaves
        // 50.
        game.Press("ButtonSquadUp");
        game.Press("ButtonIncomeUp");
        game.RunSeconds(1);

        Assert.Equal((50, 50), (game.Saved.Amount, game.Counter));
        Assert.Equal(("2", "200", false), SquadButton(game));
        Assert.Equal(
            "Increased Improvement Income {Improvement level: 2, Income value: 20, Amount: 50}",
            game.Events[^1]
        );
        // A button must be back at its normal size after being pressed twice in a row.
        Assert.Equal(1, game.Find("ButtonSquadUp").Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_count_goes_on_while_the_run_hides_the_counter()
    {
        using var game = TestGame.OnTrack(". .", new() { Saved = saved => saved.SetInt("Amount", 130) });
        game.RunSeconds(0.5f);
        game.Press("ButtonSquadUp");
        // Starts the run right after the purchase, while the counter is on its way from 130 to 30.
        game.Tap();
        game.RunToEnd();

        Assert.Equal(30, game.Counter);
        game.RunSeconds(0.33f);
        Assert.Equal(Vector3.One, game.Find("PanelDiamondNumber/TextDiamondsNumber").Transform.LocalScale);
    }

    [Fact]
    public void The_top_level_cannot_be_passed()
    {
        // Level 29 is one below the top. The first press costs 6140 and reaches 30; the second is
        // refused although the 13860 left would cover the 6360 on display.
        using var game = WithSave(amount: 20000, """{"currentLevel":29,"isBought":false}""");
        for (var press = 0; press < 2; press++)
        {
            game.Press("ButtonSquadUp");
            game.RunSeconds(0.5f);
        }

        Assert.Equal(20000 - 6140, game.Saved.Amount);
        Assert.Equal(("30", "6360", false), SquadButton(game));
        Assert.Equal("""{"currentLevel":30,"isBought":true}""", game.Preferences.GetString(SquadKey));
    }

    /// <summary>Each button shows the level reached and the price of the next, which is what a press takes.</summary>
    [Theory]
    [InlineData("Income", 1, "1 150", "2 250")]
    [InlineData("Income", 10, "10 1600", "11 2000")]
    [InlineData("Income", 29, "29 11000", "30 11500")]
    [InlineData("Squad", 2, "2 200", "3 420")]
    [InlineData("Squad", 20, "20 4160", "21 4380")]
    public void A_button_reads_its_level_and_price_and_the_next_ones_after_a_purchase(
        string upgrade,
        int level,
        string before,
        string after
    )
    {
        const int Diamonds = 20000;
        using var game = TestGame.AtLevel(
            1,
            new()
            {
                Saved = saved =>
                {
                    saved.SetInt("Amount", Diamonds);
                    // With two dollar signs only doubled braces are filled in, so the single ones
                    // stay as JSON.
                    saved.SetString($"T{upgrade}Improvement", $$"""{"currentLevel":{{level}},"isBought":false}""");
                },
            }
        );
        var (button, other) =
            upgrade == "Income" ? ("ButtonIncomeUp", "ButtonSquadUp") : ("ButtonSquadUp", "ButtonIncomeUp");
        game.RunSeconds(1);
        // The other upgrade is noted before the purchase, to prove that buying one leaves the
        // other's level and price alone.
        var untouched = Shown(game, other);
        Assert.Equal(before, Shown(game, button));

        game.Press(button);
        game.RunSeconds(0.5f);

        Assert.Equal((after, untouched), (Shown(game, button), Shown(game, other)));
        // The price is the second word of the caption: "10 1600" leaves 20000 - 1600 = 18400.
        Assert.Equal(Diamonds - int.Parse(before.Split(' ')[1]), game.Saved.Amount);
    }

    /// <summary>
    /// Records that cannot be read, or hold a negative level, give no extra units, as level 1 does.
    /// Level 31 lies above the top and is brought down to 30, which gives 29.
    /// </summary>
    [Theory]
    [InlineData("{\"currentLevel\":", 0)]
    [InlineData("[7]", 0)]
    [InlineData("{\"currentLevel\":-4}", 0)]
    [InlineData("{\"currentLevel\":31}", 29)]
    public void A_damaged_record_is_repaired_with_one_error(string record, int extraUnits)
    {
        using var game = WithSave(amount: 0, record, "The saved SquadImprovement");
        // The second start must read a repaired record: with the damaged one still in place, a
        // second error would be logged.
        game.Restart();

        Assert.Equal(extraUnits, game.Get<ImprovementState>().UnitCount);
        Assert.Single(game.Log.Errors);
    }

    /// <summary>
    /// The expected errors are passed with the start options, because the saved record is read
    /// while the game starts.
    /// </summary>
    private static TestGame WithSave(int amount, string squadRecord = "", params string[] errors)
    {
        var game = TestGame.AtLevel(
            1,
            new()
            {
                ExpectedErrors = errors,
                Saved = saved =>
                {
                    saved.SetInt("Amount", amount);
                    saved.SetString(SquadKey, squadRecord);
                },
            }
        );
        game.RunSeconds(0.5f);
        return game;
    }

    /// <summary>
    /// Joins level and price with a space, the form in which the test data states them, such as "2
    /// 200".
    /// </summary>
    private static string Shown(TestGame game, string button) =>
        $"{game.TextOf($"{button}/LevelNumberText")} {game.TextOf($"{button}/PriceText")}";

    private static (string Level, string Price, bool IsOn) SquadButton(TestGame game) =>
        (
            game.TextOf("ButtonSquadUp/LevelNumberText"),
            game.TextOf("ButtonSquadUp/PriceText"),
            game.Find("ButtonSquadUp").RequireComponent<Button>().Interactable
        );
}
