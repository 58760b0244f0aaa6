namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

/// <summary>The calendar's claim rules. Days are indices into the grid.</summary>
public interface DailyBonusMonthViewModel
{
    event Action? OnHideDailyBonus;
    event Action<int, DailyBonusType>? OnCreateDay;
    event Action<int>? OnAppearanceDay;
    event Action<int>? OnSetupCompletedDay;
    event Action<int>? OnSetupCurrentDay;
    event Action<int>? OnDestroyDay;
    event Action<int>? OnShowDailyPopup;
    event Action? OnHideDailyPopup;

    /// <summary>Every day has been destroyed, and new ones follow.</summary>
    event Action? OnUpdatedDailyBonusScreen;

    event Action? OnClaimButtonClicked;
    event Action? OnRewardButtonClicked;
    event Action? OnNoThanksButtonClicked;
    event Action? OnClaimPopupButtonClicked;

    /// <summary>The product drawn at the last claim, if any was left.</summary>
    Product? CurrentProductStructure { get; set; }

    void GridFilling();

    /// <summary>Builds the grid, in place of any that is there.</summary>
    void Show();

    /// <summary>Switches on the day's icon and writes its amount.</summary>
    void GetCurrentPrizeIcon(IReadOnlyList<SceneObject> sceneObjects, int dayNumber, DailyBonusType dailyBonusType);

    void ChangeSceneObjectScale(SceneObject sceneObject, Vector3 startValue, Vector3 endValue, float time);

    /// <summary>Draws among the products that the player lacked at the last claim, preferring that day's group.</summary>
    Product? GetTargetUnAvailableProduct();

    void OnClaimButtonClickCallback();
    void OnRewardButtonClick();
    void OnNoThanksButtonClickCallback();
    void OnClaimPopupButtonCallback();
}
