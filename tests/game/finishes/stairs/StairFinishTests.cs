/*
 * Checks the finish on which the squad climbs stairs and each step passed adds its prize to the
 * reward. Run leads a squad of a given size to the stairs; the tests then compare the reward, the
 * units left standing and how often the level ends.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes;
using Quorvel.Games.Lumivex.Runtime.Finishes.StairsFinish;

namespace Lumivex.Tests.Game.Finishes.Stairs;

public sealed class StairFinishTests
{
    internal static TestGame Run(int units) =>
        TestGame.Towards(container => container.Resolve<StairFinishFactory>().Create(), units);

    // The builder initialises the finish a second time, which must not double what it pays.
    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(11, 5, 11)]
    [InlineData(75, 105, 75)]
    [InlineData(76, 205, 75)]
    [InlineData(120, 205, 75)]
    public void Each_step_that_is_passed_pays_and_the_level_ends_once(int units, int reward, int standing)
    {
        using var game = Run(units);
        Assert.Equal(["+5", "+10", "+15", "+20", "+25", "+30"], game.Labels("PrizeValueText"));
        var (starts, ends) = (0, 0);
        game.Get<GameController>().OnStartFinishing += () => starts++;
        game.Get<GameController>().OnGameFinished += () => ends++;

        Assert.Equal(Outcome.Finished, game.RunToEnd());
        // The prizes add up: 11 units pass one step for 5, and 75 pass all six for 5 + 10 + 15 +
        // 20 + 25 + 30 = 105. One unit more brings another 100.
        Assert.Equal(reward, game.Finish.Reward);
        // Leaves time for a second ending to show up in the counts.
        game.RunSeconds(3);

        // A squad that passes no step ends the level without OnStartFinishing.
        Assert.Equal((reward > 0 ? 1 : 0, 1, standing), (starts, ends, game.Units));
        var onLowestStep = game.Squad.UnitControllers.Count(unit => unit.UnitTransform.Position.Y < 0.94f);
        Assert.Equal(10, onLowestStep);
    }

    [Fact]
    public void Stairs_whose_parts_hang_on_the_root_begin_there()
    {
        using var game = TestGame.Towards(WithoutRunway, units: 21);

        Assert.Equal((Outcome.Finished, 15), (game.RunToEnd(), game.Finish.Reward));

        static Finish WithoutRunway(Container container)
        {
            var authored = container.Resolve<FinishesSettings>();
            var settings = new FinishesSettings
            {
                PushFinishTemplate = authored.PushFinishTemplate,
                Gradient = authored.Gradient,
                StairFinishTemplate = Template.Of(() =>
                {
                    // Moves the parts of the flight directly under a new root, so there is no
                    // child named Flight to find.
                    var flight = authored.StairFinishTemplate.Build().Transform.RequireChild("Flight");
                    return Node("Stairs").With([.. flight.Children.Select(part => part.SceneObject)]);
                }),
            };
            return container.Create<StairFinishFactoryImpl>(settings).Create();
        }
    }
}
