/*
 * Puts the daily reward calendar together and shows it as a screen. The constructor takes the
 * configuration from a holder in the scene and builds the view, its view model and their helpers
 * around it and one properties object. Should hands the same two objects to a time register, while
 * Show and Hide drive the screen itself.
 */
using Packages.Scripts.Runtime.Presets;

namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

/// <summary>A grid of days with a reward each: one a day for free, and further ones for an advertisement.</summary>
public interface DailyBonusMonth : BaseScreen
{
    /// <summary>True once a day: asking uses the day up.</summary>
    bool Should();
}

public sealed class DailyBonusMonthImpl : BaseScreenImpl, DailyBonusMonth
{
    public const string PresetName = "Preset";

    private const float HideDelay = 0.5f;

    private readonly DailyBonusMonthProperties _properties = new DailyBonusMonthPropertiesImpl();
    private readonly DailyBonusMonthConfiguration _configuration;
    private readonly DailyBonusMonthView _view;
    private readonly Pending _pending;

    public DailyBonusMonthImpl(
        Transform dailyBonus,
        Pending pending,
        DailyBonusMonthEvents events,
        DailyBonusMonthAds ads,
        DailyBonusMonthRoutine routines,
        ProductsContainer productsContainer,
        DailyBonusMonthLocalization localization,
        DailyBonusMonthAnalytics analytics
    )
        : base(dailyBonus.RequireChild(PresetName).SceneObject)
    {
        // The holder sits on dailyBonus itself, while the base class was given the scene object of
        // its "Preset" child.
        var holder = dailyBonus.RequireComponent<DailyBonusMonthReferencesHolder>();
        (_pending, _configuration) = (pending, holder.BonusMonthConfiguration);
        _view = new DailyBonusMonthViewImpl(
            new DailyBonusMonthViewModelImpl(
                _configuration,
                _properties,
                events,
                routines,
                productsContainer,
                ads,
                analytics
            ),
            holder,
            routines,
            events,
            new DailyBonusMonthTextLocalizationImpl(localization),
            new DailyBonusMonthAdsAvailabilityImpl(routines, ads),
            ads,
            analytics
        );
    }

    /// <summary>
    /// Each call makes a new register over the shared _properties, so no register instance lives on
    /// between calls.
    /// </summary>
    public bool Should() => new DailyBonusTimeRegisterImpl(_configuration, _properties).RegisterNewDay();

    public override void Show()
    {
        base.Show();
        _view.Show();
    }

    /// <summary>
    /// Only schedules the hiding: base.Hide runs 0.5 seconds later, so the screen is still up when
    /// this returns.
    /// </summary>
    public override void Hide() => _pending.ExecuteInSeconds(HideDelay, base.Hide);
}
