/*
 * Builds the calendar grid and plays its entrance by raising events that carry day indices; it
 * holds no day objects itself. Show drops an earlier grid, brings the saved count into range, has
 * all days created at once and then marks the current and completed ones, while a routine reveals
 * them one by one. Subscribers must be attached before Show, as an event with no listener is
 * simply lost.
 */
using static Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace.DailyBonusMonthConstants;

namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

public sealed partial class DailyBonusMonthViewModelImpl
{
    private const float DelayDaysAppearanceSpawn = 0.01f;

    /// <summary>
    /// Set by the first Show and not put back to null, so a non-null value means that a grid
    /// exists, even when its reveal has finished.
    /// </summary>
    private IEnumerator<Wait>? _appearance;

    public event Action<int, DailyBonusType>? OnCreateDay;
    public event Action<int>? OnAppearanceDay;
    public event Action<int>? OnSetupCompletedDay;
    public event Action<int>? OnSetupCurrentDay;
    public event Action<int>? OnDestroyDay;
    public event Action? OnUpdatedDailyBonusScreen;

    public void GridFilling()
    {
        for (var day = 0; day < _days.Count; day++)
            OnCreateDay?.Invoke(day, _days[day].BonusType);
    }

    public void Show()
    {
        if (_appearance is not null)
        {
            routines.StopRoutine(_appearance);
            ClearGrid();
        }
        // An update may have shortened the calendar since the count was saved.
        if (properties.CompletedDaysCount < 0 || properties.CompletedDaysCount >= _days.Count)
            properties.CompletedDaysCount = 0;

        var completed = properties.CompletedDaysCount;
        GridFilling();
        routines.SendRoutine(_appearance = AppearanceDaysRoutine());
        analytics.OnDailyBonusMonthShown(completed);
        // Days below the count are done and the day at the count is current: with a count of 3,
        // days 0 to 2 are completed and day 3 is current.
        OnSetupCurrentDay?.Invoke(completed);
        for (var day = 0; day < completed; day++)
            OnSetupCompletedDay?.Invoke(day);
    }

    public void GetCurrentPrizeIcon(
        IReadOnlyList<SceneObject> sceneObjects,
        int dayNumber,
        DailyBonusType dailyBonusType
    )
    {
        // An unknown type throws here, before anything in the scene has been switched on.
        var icon = dailyBonusType switch
        {
            DailyBonusType.Diamonds => DayDiamondImage,
            DailyBonusType.Product => DayChestImage,
            DailyBonusType.Key => DayKeyImage,
            DailyBonusType.Stars => DayStarImage,
            _ => throw new ArgumentOutOfRangeException(nameof(dailyBonusType)),
        };
        var content = sceneObjects[dayNumber].Transform;
        content.RequireChild(icon).SceneObject.SetActive(true);
        var amount = content.RequireChildAndComponent<UiText>(DayPrizeValueText);
        amount.Text = $"+{_days[dayNumber].Value}";
        // A product has no amount to show, so its text is written but hidden.
        amount.SceneObject.SetActive(dailyBonusType != DailyBonusType.Product);
    }

    public void ChangeSceneObjectScale(SceneObject sceneObject, Vector3 startValue, Vector3 endValue, float time) =>
        routines.SendRoutine(ChangeSceneObjectScaleRoutine(sceneObject.Transform, startValue, endValue, time));

    private static IEnumerator<Wait> ChangeSceneObjectScaleRoutine(Transform node, Vector3 from, Vector3 to, float time)
    {
        for (var t = 0f; t < 1; t += Host.Current.Time.Delta / time)
        {
            yield return Wait.NextFrame;
            node.LocalScale = Vector3.Lerp(from, to, t);
        }
    }

    private void ClearGrid()
    {
        // Listeners look days up by index, so every day is destroyed before the event that lets
        // them drop their lists.
        for (var day = 0; day < _days.Count; day++)
            OnDestroyDay?.Invoke(day);
        OnUpdatedDailyBonusScreen?.Invoke();
    }

    private IEnumerator<Wait> AppearanceDaysRoutine()
    {
        yield return Wait.NextFrame;
        for (var day = 0; day < _days.Count; day++)
        {
            OnAppearanceDay?.Invoke(day);
            yield return Wait.Seconds(DelayDaysAppearanceSpawn);
        }
    }
}
