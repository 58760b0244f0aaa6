/*
 * Checks the finish in which arriving units fill the places of a figure, and what is saved when
 * they are too few, just enough or too many. AtFigure writes the saved progress before the game
 * starts, begins the level and brings the squad to the wanted size. Places and UnitsInFigure read
 * the places and the units from the live scene, while Progress reads the two saved numbers:
 * figures filled and units carried over. A full figure raises the first number by one and sets the
 * second to zero.
 */
using Quorvel.Games.Lumivex.Content.Finishes.Fill;

namespace Lumivex.Tests.Game.Finishes.Fill;

public sealed class FillFinishTests
{
    /// <summary>
    /// One case for each template in the settings, so an added figure is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<int> EveryFigure =>
        [.. Enumerable.Range(0, FillFinishContent.Settings.FillingObjectTemplate.Count)];

    [Fact]
    public void Units_that_do_not_fill_the_figure_stand_in_it_in_the_next_level()
    {
        using var game = AtFigure(0, carriedOver: 3, arriving: 10);
        Assert.Equal(Outcome.Finished, game.RunToEnd());
        Assert.Equal((0, 13), Progress(game));

        game.Restart();
        game.RunSeconds(1);

        // The 3 units carried over and the 10 that arrived take the first 13 places, compared in
        // order and by exact position.
        Assert.Equal(Places(game).Take(13), UnitsInFigure(game).Select(unit => unit.Transform.Position));
    }

    [Theory]
    [MemberData(nameof(EveryFigure))]
    public void A_squad_of_just_enough_units_fills_the_figure_in_full_view(int figure)
    {
        using var game = AtFigure(figure, carriedOver: 0, arriving: 5);
        var places = Places(game);
        Assert.InRange(places.Length, 30, 80);
        // Tops the squad up to one unit for each place, since nobody is carried over.
        game.Squad.AddUnits(places.Length - game.Units);

        game.RunUntil(() => game.Squad.AllUnitFinished);
        // Gives the crowd time to spread out before its positions are compared with the places.
        game.RunSeconds(0.9f);
        Assert.Equal(places.Length, game.Units);
        var camera = game.Get<Camera>();
        var walls = Figure(game).GetAllInChildren<Collider>();
        Assert.All(
            walls,
            wall =>
                Assert.True(
                    new Rect(Vector2.Zero, Screen.Size).Contains(camera.WorldToScreen(wall.Transform.Position).XY)
                )
        );
        // The last few places, beside the mouth, only fill when the crowd has had time to settle, and so may a corner.
        var empty = places[..^8]
            .Count(place => UnitsInFigure(game).All(unit => Vector3.Distance(unit.Transform.Position, place) >= 0.8f));
        // A place is empty when every unit is at least 0.8 away from it.
        Assert.InRange(empty, 0, 2);

        Assert.Equal(Outcome.Finished, game.RunToEnd());
        Assert.Equal((figure + 1, 0), Progress(game));
        Assert.Empty(UnitsInFigure(game));
        Assert.InRange(Figure(game).GetAllInChildren<Renderer>().Min(renderer => renderer.TextureOffset.Y), -1.02f, -1);
    }

    [Theory]
    [InlineData(0, "Smiley")]
    [InlineData(7, "Frog")]
    [InlineData(8, "Smiley")]
    [InlineData(21, "Owl")]
    public void The_figures_come_round_in_order_of_the_number_filled(int filled, string shown)
    {
        using var game = AtFigure(filled, carriedOver: 0, arriving: 5);

        // The number filled keeps growing while the figures start over: 8 shows the same Smiley as
        // 0.
        Assert.Equal($"{shown}Model(Clone)", Figure(game).Name);
    }

    [Theory]
    [InlineData(20, 30)]
    [InlineData(0, 200)]
    [InlineData(9999, 5)]
    public void More_than_enough_units_fill_it_once_and_none_is_carried_over(int carriedOver, int arriving)
    {
        using var game = AtFigure(0, carriedOver, arriving);
        // The units carried over are capped at one less than the places, so 9999 still leaves a
        // place for the arriving squad to fill.
        Assert.Equal(Math.Min(carriedOver, Places(game).Length - 1), UnitsInFigure(game).Count());

        Assert.Equal(1, FinishesInTenSeconds(game));
        Assert.Equal((1, 0), Progress(game));
        Assert.Equal(0, game.Units);
    }

    [Fact]
    public void A_figure_stays_filled_when_the_game_ends_before_the_celebration()
    {
        using var game = AtFigure(0, carriedOver: 9999, arriving: 5);
        // The saved count starts at 9999, so its fall to zero marks the moment when the filled
        // figure is saved. The game is killed right then.
        game.RunUntil(() => game.Saved.FillingFinishUnitsCount == 0);

        game.Kill();

        Assert.Equal((1, 0), Progress(game));
    }

    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(9999, 1, 0)]
    public void A_unit_that_dies_in_the_figure_neither_stalls_nor_repeats_the_ending(
        int carriedOver,
        int filled,
        int kept
    )
    {
        using var game = AtFigure(0, carriedOver, arriving: 5);
        game.RunUntil(() => game.Squad.UnitControllers.Any(unit => unit.IsFinished));
        game.RunSeconds(0.5f);

        // The unit dies half a second after the first one has finished. With 5 arriving and nobody
        // carried over, all 5 are still kept, so the dead one counts too.
        game.Squad.UnitControllers.First(unit => unit.IsFinished).Dead();

        Assert.Equal(1, FinishesInTenSeconds(game));
        Assert.Equal((filled, kept), Progress(game));
    }

    internal static TestGame AtFigure(int figure, int carriedOver, int arriving)
    {
        var game = TestGame.OnTrack(
            ". . .",
            new()
            {
                Saved = saved =>
                {
                    saved.SetInt("CurrentFillingFigureNumber", figure);
                    saved.SetInt("FillingFinishUnitsCount", carriedOver);
                },
            }
        );
        game.Tap();
        // Adds just the difference to the starting squad, so that `arriving` is the whole size of
        // it. The caller disposes the game.
        game.Squad.AddUnits(arriving - game.Units);
        return game;
    }

    /// <summary>
    /// The order of the dots in the hierarchy is the order in which units carried over are seated,
    /// so it must be kept.
    /// </summary>
    internal static Vector3[] Places(TestGame game) =>
        [.. Figure(game).SelfAndDescendants().Where(node => node.Name == "Dot").Select(dot => dot.Transform.Position)];

    /// <summary>
    /// The figure is the last child of the finish. It is looked up anew on each call, so it is also
    /// right after a restart.
    /// </summary>
    private static SceneObject Figure(TestGame game) =>
        game.Find("FillingFinish(Clone)").Transform.Children[^1].SceneObject;

    /// <summary>
    /// Searches the whole scene, not the squad, and takes the units beyond the start of the finish;
    /// that way those carried over from earlier levels are found as well.
    /// </summary>
    private static IEnumerable<Unit> UnitsInFigure(TestGame game)
    {
        var threshold = game.Find("FillingFinish(Clone)").Transform.Position.Z;
        return game
            .Scene.Objects.Select(found => found.Get<Unit>())
            .OfType<Unit>()
            .Where(unit => unit.Transform.Position.Z > threshold);
    }

    private static (int Filled, int CarriedOver) Progress(TestGame game) =>
        (game.Saved.CurrentFillingFigureNumber, game.Saved.FillingFinishUnitsCount);

    /// <summary>
    /// Counts from the moment of the call, so call it before the ending. It runs the full ten
    /// seconds even after a finish, or a second one would go unseen.
    /// </summary>
    private static int FinishesInTenSeconds(TestGame game)
    {
        var finishes = 0;
        game.Get<GameController>().OnGameFinished += () => finishes++;
        game.RunSeconds(10);
        return finishes;
    }
}
