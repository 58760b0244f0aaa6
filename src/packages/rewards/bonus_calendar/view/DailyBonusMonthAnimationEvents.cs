namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

/// <summary>Sits on the popup's chest, whose opening clip calls it.</summary>
public sealed class DailyBonusMonthAnimationEvents : Component
{
    private DailyBonusMonthView? _dailyBonusMonthView;

    public void InjectDependencies(DailyBonusMonthView view) => _dailyBonusMonthView = view;

    public void SpawnProductModel() => _dailyBonusMonthView?.InstantiatePrizeProductSceneObject();
}
