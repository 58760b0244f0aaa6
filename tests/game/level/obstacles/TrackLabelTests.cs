/*
 * Plays short tracks written in notation and compares the numbers drawn on gates, enemy squads and
 * the player's squad with what the rules of play give. The tests of gates and fights go through
 * WatchTaking, which turns the loss of runners into two parallel lists, one of expected and one of
 * displayed texts. Other tests read the labels before the start, check the squad's count as the
 * game runs, or check that numbers can be read from the camera.
 */
namespace Lumivex.Tests.Game.Levels;

/// <summary>What the track tells the player, read from what is drawn and held against the rules of play.</summary>
public sealed class TrackLabelTests
{
    private const string SquadCount = "Squad(Clone)/SquadScoreText";

    [Theory]
    [InlineData(". +5|-3 x2|/2", new[] { "+5", "-3", "x2", "/2" })]
    [InlineData(". +100:3|_|_ _|x1:2|_ -12|/7", new[] { "+100", "x1", "-12", "/7" })]
    [InlineData(". x10:2|_ +1|. . /25", new[] { "x10", "+1", "/25" })]
    public void Each_gate_shows_its_sign_and_number_on_a_pane_of_its_rules_colour(string rows, string[] shown)
    {
        // Three empty rows are added behind the rows under test. The panes below are sorted by row
        // and then from left to right, to match the order of the expected texts: "+5|-3 x2|/2"
        // must give green, red, green, red.
        using var game = TestGame.OnTrack($"{rows} . . .");
        var panes = game
            .Scene.Objects.Where(pane => pane.Name == "Multiplier")
            .OrderBy(pane => pane.Transform.Position.Z)
            .ThenBy(pane => pane.Transform.Position.X)
            .Select(pane => pane.Transform.RequireChildAndComponent<SpriteRenderer>("Gradient").Color);

        Assert.Equal(shown, game.Labels("MultiplierText"));
        Assert.All(game.Scene.Objects.Labelled("MultiplierText"), number => Assert.Equal(1, number.Color.A));
        Assert.Equal(shown.Select(IsGreen), panes.Select(colour => colour.G > colour.R));
        // The comparison above would accept a grey with a trace more green than red, so the two
        // channels must also lie more than 0.5 apart.
        Assert.All(panes, colour => Assert.True(Math.Abs(colour.G - colour.R) > 0.5f, $"{colour} is neither"));

        // Adding and multiplying help, and are green; subtracting and dividing take runners, and are red.
        static bool IsGreen(string label) => label[0] is '+' or 'x';
    }

    [Theory]
    [InlineData("+5", "-5")]
    [InlineData(".", "-3")]
    [InlineData(".", "-8")]
    [InlineData("+2", "-1")]
    public void A_minus_gate_counts_down_the_runners_it_has_still_to_take_and_goes_when_it_has_them(
        string before,
        string gate
    )
    {
        // "-5" parses to -5, so the gate has 5 to take.
        var toTake = -int.Parse(gate);
        using var game = TestGame.OnTrack($". {before} . {gate} . . . .");
        var label = game.WorldTextOnRow("MultiplierText", row: 3);

        // For "-3" the rule gives "-3", "-2", "-1" and then null, which stands for a label no
        // longer shown. Five runners at a "-8" gate can bring it only to "-3", so there the label
        // need not vanish.
        var (rule, shown) = WatchTaking(game, gateRow: 3, label, taken => taken < toTake ? $"-{toTake - taken}" : null);

        Assert.Equal(rule, shown);
        // Two entries could be just the first and last state, with no countdown seen between them.
        // A gate of -1 has no more than those two.
        Assert.True(rule.Count > 2 || toTake == 1, $"Read at {rule.Count} counts only");
    }

    [Theory]
    [InlineData("+5", "/3")]
    [InlineData(".", "/2")]
    public void A_dividing_gate_keeps_its_number_whatever_it_takes(string before, string gate)
    {
        using var game = TestGame.OnTrack($". {before} . {gate} . . . .");
        var label = game.WorldTextOnRow("MultiplierText", row: 3);

        // The rule ignores the number taken, so the expected list shrinks to a single entry, and
        // any change in the label adds a second one that fails the comparison.
        var (rule, shown) = WatchTaking(game, gateRow: 3, label, _ => gate);

        Assert.Equal(rule, shown);
        Assert.Equal(gate, label.Text);
    }

    [Theory]
    [InlineData("+3", 5)]
    [InlineData("+20", 12)]
    [InlineData(".", 9)]
    [InlineData(".", 0)]
    public void An_enemy_squads_number_is_the_enemies_left_and_goes_with_the_last(string before, int enemies)
    {
        using var game = TestGame.OnTrack($". {before} . fight{enemies} . . . .");
        var label = game.WorldTextOnRow("SquadScoreText", row: 3);
        Assert.Equal($"{enemies}", label.Shown());

        // A fight of none has nobody to beat, and shows its 0 all along.
        var (rule, shown) = WatchTaking(
            game,
            gateRow: 3,
            label,
            traded =>
                enemies == 0 ? "0"
                : traded < enemies ? $"{enemies - traded}"
                : null
        );

        // Each runner lost must cost one enemy: eight runners against 5 give 5, 4, 3, 2, 1 and
        // null. Five runners against 9 stop at 4, because the squad runs out first.
        Assert.Equal(rule, shown);
        Assert.True(rule.Count > 2 || enemies == 0, $"Read at {rule.Count} counts only");
    }

    [Theory]
    [InlineData(". +5 . -3 . x2 . /2 . fight3 . crystal key . . . . .")]
    [InlineData(". +40 . . saw . . -7|+7 . . . . . .")]
    [InlineData(". -4 . . . . .")]
    public void The_squads_count_is_the_runners_it_has_at_every_frame_until_the_finish_takes_them(string rows)
    {
        using var game = TestGame.OnTrack(rows);
        var label = game.WorldTextOf(SquadCount);
        var isFinishing = false;
        game.Get<GameController>().OnStartFinishing += () => isFinishing = true;
        Assert.Equal("5", label.Shown());
        // The size is read before the tap, while the label is at rest, and serves as the measure
        // for the swelling during the run.
        var resting = label.Transform.Scale.X;
        game.Tap();

        // It swells as it changes, but never shrinks to less than half its size.
        game.RunUntil(() =>
        {
            // Checks stop once the finish begins, because runners are then taken away and the
            // count no longer has to match.
            if (!isFinishing)
                Assert.Equal(($"{game.Units}", true), (label.Shown(), label.Transform.Scale.X > resting / 2));
            return isFinishing || game.Outcome != Outcome.Open;
        });

        // The loop also ends when the level is decided. An open outcome shows that it ended
        // because the finish began, and by then the label must be gone.
        Assert.Equal(Outcome.Open, game.Outcome);
        Assert.Null(label.Shown());
    }

    [Fact]
    public void Every_number_on_the_track_stands_above_it_in_view_and_faces_the_camera_the_right_way_round()
    {
        using var game = TestGame.OnTrack(". -3|+5 . /2|x2 . fight4 . crystal . . . . .");
        // Six numbers are due at the start: four on the gates, one on the fight and one on the
        // squad. Past row 1 its two gates drop out and four remain.
        AssertReadable(atLeast: 6);
        game.Tap();
        game.RunToRow(2);
        AssertReadable(atLeast: 4);
        game.RunUntil(() => game.Labels("DiamondText").Length > 0);
        AssertReadable(atLeast: 2);

        void AssertReadable(int atLeast)
        {
            var camera = game.Get<Camera>();
            var numbers = game.Scene.Objects.Select(number => number.Get<WorldText>()).OfType<WorldText>();
            // A gate that the squad has passed fades its number out altogether.
            var drawn = numbers.Where(number => number.Shown() is not (null or "") && number.Color.A > 0).ToList();
            // Assert.All passes on an empty list, so without this minimum a track with no numbers
            // drawn would pass.
            Assert.True(drawn.Count >= atLeast, $"{drawn.Count} numbers are drawn");
            Assert.All(
                drawn,
                number =>
                {
                    var towardsCamera = Vector3.Normalize(camera.Transform.Position - number.Transform.Position);
                    // The dot product of two unit vectors is the cosine of the angle between them,
                    // so 0.5 allows a tilt of up to 60 degrees. Text seen from behind gives a
                    // negative value.
                    Assert.InRange(Vector3.Dot(game.DrawnFacing(number), towardsCamera), 0.5f, 1);
                    Assert.True(
                        number.Bounds.Min.Y > 0,
                        $"{number.Text} reaches {number.Bounds.Min.Y} below the track"
                    );
                    // Only the centre has to be on the screen; the edges of a number may reach
                    // beyond it.
                    Assert.True(
                        Screen.Area.Contains(camera.WorldToScreen(number.Bounds.Center).XY),
                        $"{number.Text} is off the screen"
                    );
                }
            );
        }
    }

    /// <summary>
    /// Runs the squad to the piece in the row and past it, and gives, each time either changes, what the label shows
    /// and what the rule says it must show for the number of runners that the piece has taken so far.
    /// </summary>
    private static (List<string?> Rule, List<string?> Shown) WatchTaking(
        TestGame game,
        int gateRow,
        WorldText label,
        Func<int, string?> rule
    )
    {
        game.Tap();
        // The count is taken one row before the piece, so that what earlier gates added is in it.
        // With "+5" ahead of "-5" it is 10, not 5, and the gain is not mistaken for a negative
        // loss.
        game.RunToRow(gateRow - 1);
        var before = game.Units;
        List<string?> ruled = [],
            shown = [];
        game.RunUntil(() =>
        {
            var (should, does) = (rule(before - game.Units), label.Shown());
            // An entry goes into both lists when either text changes. If several runners go in one
            // frame, both lists skip the same numbers, but a label that lags behind the rule
            // leaves a pair that differs.
            if (ruled.Count == 0 || (ruled[^1], shown[^1]) != (should, does))
            {
                ruled.Add(should);
                shown.Add(does);
            }
            // A lost squad would not reach the row two past the piece, so failure has to end the
            // run as well.
            return game.Outcome == Outcome.Failed || game.Squad.Squad.Position.Z > TrackGrid.RowCenter(gateRow + 2).Z;
        });
        return (ruled, shown);
    }
}
