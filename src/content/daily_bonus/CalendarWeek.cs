using Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;
using Quorvel.Games.Lumivex.Runtime.Core;

namespace Quorvel.Games.Lumivex.Content.DailyBonuses;

public static class CalendarWeek
{
    private const string Skins = UnitCustomizationControllerImpl.BodyGroupID;

    /// <summary>Rewards that grow through the week, and a skin to end it. A new player is left in peace for a day.</summary>
    public static DailyBonusMonthConfiguration Create() =>
        new()
        {
            SkipShowForFirstDay = true,
            ProductsGroupId = [Skins],
            DailyBonusDayDats =
            [
                new(DailyBonusType.Diamonds, 100),
                new(DailyBonusType.Diamonds, 200),
                new(DailyBonusType.Key, 1),
                new(DailyBonusType.Diamonds, 400),
                new(DailyBonusType.Key, 2),
                new(DailyBonusType.Diamonds, 750),
                new(DailyBonusType.Product, 1) { TargetGroupId = Skins },
            ],
        };
}
