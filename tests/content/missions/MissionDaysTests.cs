/*
 * Walks through the authored mission days in order, feeding the mission counter with simulated
 * play and checking completion and prizes before moving on to the next day.
 */
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.Screens.DailyMissions.Model;
using Packages.Scripts.Runtime.Screens.DailyMissions.ReferenceHolder;
using Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen;

namespace Lumivex.Tests.Content.Missions;

public sealed class MissionDaysTests
{
    [Fact]
    public void Play_can_complete_every_authored_mission_and_every_prize_is_in_the_catalogue()
    {
        using var game = TestGame.AtLevel(1);
        var counter = game.Get<DailyMissionsValueCounterImpl>();
        var products = game.Get<ProductsContainer>().Products.Select(product => product.Id).ToList();
        var days = game.Get<DailyMissionReferenceHolder>().MissionsForDayContainer;

        Assert.All(
            days.MissionForDays,
            day =>
            {
                // Ten finished levels with one key each are a day's play, so a mission that needs
                // more than that fails.
                for (var level = 0; level < 10; level++)
                {
                    counter.SetFinishLevel();
                    counter.CountKey();
                }
                Assert.All(day.MissionsList, mission => Assert.True(mission.IsComplete));
                // The day is itself an IMission with a prize, so it is checked along with its
                // missions.
                Assert.All(day.MissionsList.Append<IMission>(day), prize => Assert.Contains(prize.ProductId, products));
                days.NextMissionsDay();
            }
        );
    }
}
