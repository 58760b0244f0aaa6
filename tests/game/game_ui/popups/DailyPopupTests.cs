/*
 * Checks which popup PopupResolverImpl names when several are due. They are passed in as missions,
 * bonus, chest, but are answered in the order chest, bonus, missions.
 */
using Lumivex.Tests.Packages.Rewards.BonusCalendar;
using Packages.Scripts.Runtime.Popups;
using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;
using Quorvel.Games.Lumivex.Runtime.UI.Popups;

namespace Lumivex.Tests.Game.GameUi.Popups;

public sealed class DailyPopupTests
{
    [Fact]
    public void Daily_popups_give_way_to_a_chest_and_stay_due_until_they_are_shown()
    {
        using var game = TestGame.AtLevel(20);
        var calendar = new CalendarHost(game) { Saved = { FirstLaunchDay = 1 } };
        var bonus = new DailyBonusEventsControllerImpl(calendar.Calendar, game.Saved);
        var missions = new DailyMissionsEventsControllerImpl(game.Get<DailyMissions>(), game.Saved);
        var chest = game.Get<ChestBoxEventsController>();
        var resolver = new PopupResolverImpl(missions, bonus, chest);

        // A full box makes the chest due. Naming it marks the two daily popups as postponed, which
        // keeps them due once the progress is back at 0.
        game.Saved.ChestBoxProgress = 100;
        Assert.Same(chest, resolver.Next());
        game.Saved.ChestBoxProgress = 0;
        Assert.True(game.Preferences.GetFlag("PopupPostponeStatusDailyBonusEventsControllerImpl"));
        Assert.True(game.Preferences.GetFlag("PopupPostponeStatusDailyMissionsEventsControllerImpl"));

        Assert.Same(bonus, resolver.Next());
        // Asking again gives the same answer: the bonus stops being due after it is shown, not
        // after it is named.
        Assert.Same(bonus, resolver.Next());
        bonus.Show();
        game.Press(CalendarHost.Claim);
        game.Press(CalendarHost.Decline);
        game.RunUntilPlayable();

        Assert.Same(missions, resolver.Next());
        missions.Show();
        game.RunUntil(() => game.CanReach("CloseButton"), maxSeconds: 2);
        // With both daily popups shown and the chest not due, nothing is left to name.
        Assert.Null(resolver.Next());
    }
}
