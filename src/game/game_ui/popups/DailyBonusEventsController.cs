/*
 * Offers the monthly bonus as a daily popup. DailyPopup handles postponement, while the due check
 * and the opening go to DailyBonusMonth.
 */
using Packages.Scripts.Runtime.Popups;
using Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

namespace Quorvel.Games.Lumivex.Runtime.UI.Popups;

public interface DailyBonusEventsController : Popup;

public sealed class DailyBonusEventsControllerImpl(DailyBonusMonth dailyBonusMonth, GameProperties gameProperties)
    : DailyPopup(PopupName, gameProperties),
        DailyBonusEventsController
{
    /// <summary>
    /// The postponement is saved under this name, so renaming it would orphan a saved one.
    /// </summary>
    private const string PopupName = "DailyBonusEventsControllerImpl";

    public override int Priority => 1;

    protected override bool IsDue() => dailyBonusMonth.Should();

    protected override void Open() => dailyBonusMonth.Show();
}
