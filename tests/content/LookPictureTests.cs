/*
 * Plays scripted scenes and takes pictures of the locations, the newest level, the track pieces
 * and the finish figures, with a few checks that a scene has not ended too soon or gone wrong. The
 * scenes on a made-up track come from Approaching, which lays the track, calls Start to tap and
 * bring the squad to size, and runs on to row 2. The newest level is driven by a Playthrough
 * instead, and the figures are set up by FillFinishTests.
 */
using Lumivex.Tests.Content.Levels;
using Lumivex.Tests.Game.Finishes.Fill;
using Quorvel.Games.Lumivex.Content.Locations;

namespace Lumivex.Tests.Content;

/// <summary>Leaves pictures of the main road for a person to judge. Those numbered in a row are strips of motion.</summary>
[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class LookPictureTests
{
    private const int LevelsInLocation = 10;
    private const int Crowd = 25;
    /// <summary>
    /// Rows are split at spaces, so this reads as "key|bomb", "x2|-5", "+4|/2" and so on: the bar
    /// joins the cells of one row. It is put at the end of other tracks, after a space.
    /// </summary>
    private const string Onward = "key|bomb x2|-5 +4|/2 . saw|spikes +15|+8 . . . . .";
    private const string Pieces =
        "saw spikes bomb wall fight12 triangle doubletriangle capsules cross stick turnstile button";

    [Fact]
    public void Every_location_has_a_look_of_its_own()
    {
        var waters = new HashSet<Color>();
        for (var location = 0; location < LocationCatalogue.All.Length; location++)
        {
            using var game = TestGame.WithLevels(
                TrackNotation.LevelSet($". . . +6|+3 . . {Onward}".Split(' ')),
                level: location * LevelsInLocation + 1
            );
            game.RunSeconds(1);
            // Add returns false for a colour already in the set, so two locations with exactly the
            // same colour at this point fail the test.
            Assert.True(waters.Add(game.TakePicture($"start-{location}").At(40, 600)));
            Start(game, Crowd);
            game.RunSeconds(2.1f);
            // A squad that was lost or already home would leave a picture of something other than
            // the run.
            Assert.Equal(Outcome.Open, game.Outcome);
            game.TakePicture($"run-{location}");
        }
    }

    [Fact]
    public void The_newest_level_at_its_start_and_along_its_route()
    {
        const float PictureRow = 6;
        var level = BuiltInLevel.All[^1];
        // Number counts from 1 and AtLevel from 0. The block disposes this game before the
        // Playthrough builds its own.
        using (var game = TestGame.AtLevel(level.Number - 1))
            game.TakePicture($"level-{level.Number}-start");

        using var run = new Playthrough(level, Playthrough.BaseSquad);
        run.SwipeAtRows(level.Route.TakeWhile(row => row < PictureRow));
        // Waiting for the row alone would not end if the squad died first; the assertion below
        // then tells the two cases apart.
        run.Game.RunUntil(() => run.Row >= PictureRow || !run.IsUnderWay);
        Assert.True(run.IsUnderWay, $"{level} is lost before row {PictureRow}");
        run.Game.TakePicture($"level-{level.Number}-run");
    }

    [Fact]
    public void Each_piece_as_the_squad_meets_it()
    {
        foreach (var piece in Pieces.Split(' '))
        {
            using var game = Approaching(piece, Crowd);
            game.FilmEvenly($"piece-{piece}", shots: 3, framesApart: 22);
        }
    }

    [Theory]
    [InlineData("cycle", ".", 5, 3)]
    [InlineData("crowd", "x2", 60, 10)]
    [InlineData("gain", "+20", 8, 6)]
    [InlineData("loss", "-9", Crowd, 7)]
    [InlineData("key", "key", 8, 7)]
    [InlineData("diamond", "crystal", 8, 7)]
    [InlineData("jump", "jump _", Crowd, 9)]
    public void Motion(string name, string rows, int units, int every)
    {
        using var game = Approaching(rows, units);
        game.RunFrames(12);
        game.FilmEvenly($"motion-{name}", shots: 10, framesApart: every);
    }

    [Theory]
    [MemberData(nameof(FillFinishTests.EveryFigure), MemberType = typeof(FillFinishTests))]
    public void A_figure_half_full(int figure)
    {
        using var game = FillFinishTests.AtFigure(figure, carriedOver: 8, arriving: 9);
        game.RunSeconds(0.6f);
        game.TakePicture($"figure-{figure}-ahead");
        game.RunUntil(() => game.Squad.AllUnitFinished);
        game.RunSeconds(1.5f);
        game.TakePicture($"figure-{figure}-half");
    }

    [Fact]
    public void A_figure_fills()
    {
        using var game = FillFinishTests.AtFigure(0, carriedOver: 10, arriving: 30);
        // Filming starts with the first unit to finish, so the strip shows the figure from the
        // beginning of its filling.
        game.RunUntil(() => game.Squad.UnitControllers.Any(unit => unit.IsFinished));
        game.FilmEvenly("motion-fill", shots: 20, framesApart: 9);
        Assert.Equal(Outcome.Finished, game.RunToEnd());
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame Approaching(string rows, int units)
    {
        var game = TestGame.OnTrack($". . . {rows} . {Onward}");
        Start(game, units);
        game.RunToRow(2);
        return game;
    }

    private static void Start(TestGame game, int units)
    {
        game.Tap();
        // The count is the size wanted in total: a squad of 5 asked to be 25 gets 20 more.
        game.Squad.AddUnits(units - game.Units);
    }
}
