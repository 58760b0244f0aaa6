/*
 * Plays the part of the services that the monthly calendar expects around it, so that tests can
 * run it inside a real game. The constructor mounts the screen and then creates the calendar with
 * this object as its events, advertisements, routines, localization and analytics. The calendar's
 * calls come back here, where diamonds and products are credited to the game and much of what is
 * said is kept in lists for the tests. Showing wraps the usual start: set the completed days,
 * show, and let the opening run.
 */
using Packages.Scripts.Runtime.Currency;
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.Screens;
using Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;
using Packages.Scripts.Runtime.Timing;
using Quorvel.Games.Lumivex.Content.DailyBonuses;
using Quorvel.Packages.Localization;

namespace Lumivex.Tests.Packages.Rewards.BonusCalendar;

/// <summary>Runs a calendar in the real game: it credits the rewards, and writes down what it is told.</summary>
internal sealed class CalendarHost
    : DailyBonusMonthEvents,
        DailyBonusMonthAds,
        DailyBonusMonthRoutine,
        DailyBonusMonthLocalization,
        DailyBonusMonthAnalytics
{
    public const string Claim = "ButtonClaim";
    public const string NextDay = "ButtonNextDay";
    public const string Decline = "ButtonDecline";
    public const string ClaimPrize = "ButtonClaimPrize";

    private readonly TestGame _game;
    /// <summary>
    /// Routines run on an object spawned apart from the screen, so starting and stopping them does
    /// not depend on the screen's own object.
    /// </summary>
    private readonly Component _routines = SceneObject.Spawn("CalendarRoutines").Add(new PendingComponent());

    public CalendarHost(TestGame game, DailyBonusMonthConfiguration? configuration = null)
    {
        _game = game;
        var screen = game.Mount(
            CalendarLayout.Build(
                configuration ?? CalendarWeek.Create(),
                game.Get<ILocalizedUI>(),
                game.Get<ReusableUIScreen>().PanelDiamondNumber
            )
        );
        References = screen.RequireComponent<DailyBonusMonthReferencesHolder>();
        Calendar = new DailyBonusMonthImpl(screen, game.Get<Pending>(), this, this, this, Products, this, this);
    }

    public DailyBonusMonth Calendar { get; }
    public DailyBonusMonthReferencesHolder References { get; }
    /// <summary>
    /// Each host makes a new instance, yet the count outlives it: a second host built after the
    /// game has ended reads what the first one stored.
    /// </summary>
    public DailyBonusMonthProperties Saved { get; } = new DailyBonusMonthPropertiesImpl();
    public ProductsContainer Products => _game.Get<ProductsContainer>();

    /// <summary>Each as day, type and amount: "0 Diamonds 100".</summary>
    public List<string> Items { get; } = [];
    public List<Product> Won { get; } = [];
    /// <summary>
    /// Values that reached the counter, kept apart from Items because a reward is credited before
    /// its flight lands.
    /// </summary>
    public List<int> Landed { get; } = [];
    public List<string> Reports { get; } = [];
    public bool IsAdReady { get; set; } = true;
    /// <summary>
    /// Counts the calendar's questions about the offer, so a number that stops rising shows that
    /// the polling has ended.
    /// </summary>
    public int AdChecks { get; private set; }
    public string Day => _game.Get<ILocalizedUI>().Day;

    /// <summary>The content of each cell.</summary>
    public SceneObject[] Days =>
        [.. References.GridPanel.Transform.Children.Select(day => day.Children[0].SceneObject)];

    /// <summary>A letter a day: x is claimed, o is current and a dot is still to come.</summary>
    public string Grid =>
        string.Concat(
            Days.Select(day =>
                day.Transform.RequireChild(DailyBonusMonthConstants.CompletedDayPanel).SceneObject.ActiveSelf ? 'x'
                : day.RequireComponent<Image>().Sprite == References.CurrentDaySprite ? 'o'
                : '.'
            )
        );

    public static DailyBonusDayData Diamonds(int amount) => new(DailyBonusType.Diamonds, amount);

    public static DailyBonusDayData Keys(int amount) => new(DailyBonusType.Key, amount);

    public static DailyBonusDayData Stars(int amount) => new(DailyBonusType.Stars, amount);

    public static DailyBonusDayData Skin() => new(DailyBonusType.Product, 1);

    /// <param name="days">In place of the authored week.</param>
    public static CalendarHost Showing(TestGame game, int completed = 0, params DailyBonusDayData[] days)
    {
        var configuration = CalendarWeek.Create();
        // With no days passed the array is empty and the authored week stays.
        if (days is not [])
            configuration.DailyBonusDayDats = days;
        // The count is set after the calendar is built but before Show, so the first grid drawn
        // already starts from it.
        var host = new CalendarHost(game, configuration) { Saved = { CompletedDaysCount = completed } };
        host.Calendar.Show();
        // Lets the opening run before the caller presses anything.
        game.RunSeconds(0.6f);
        return host;
    }

    /// <summary>
    /// Keys and stars are only written down, while diamonds go to the saved balance and a product
    /// is marked as bought. A product day calls this twice, on the claim and again from the popup,
    /// so Won may hold the same product twice; marking it again changes nothing.
    /// </summary>
    public void NewItemApplied(int dayNumber, DailyBonusType dailyBonusType, Product? product, int value)
    {
        Items.Add($"{dayNumber} {dailyBonusType} {value}");
        if (dailyBonusType == DailyBonusType.Diamonds)
            _game.Saved.Amount += value;
        else if (dailyBonusType == DailyBonusType.Product && product is not null)
        {
            Won.Add(product);
            Products.SetBoughtProduct(product.GroupId, product.Id, true);
        }
    }

    public void UpdateDynamicChangeableNumber(int value)
    {
        // The balance was already raised in NewItemApplied. Here the displayed number only catches
        // up with the saved total, so the value is recorded and not added a second time.
        Landed.Add(value);
        _game.Get<DynamicChangeableNumber>().SetNumber(_game.Saved.Amount);
    }

    /// <summary>
    /// Completes at once, as if the advertisement had been watched to its end, so a press on the
    /// offer leads straight to the next day's claim.
    /// </summary>
    public void OnRewardedClicked(Action completion) => completion();

    public bool IsRewardedReady()
    {
        AdChecks++;
        return IsAdReady;
    }

    public void StopRoutine(IEnumerator<Wait> routine) => _routines.StopRoutine(routine);

    public void SendRoutine(IEnumerator<Wait> routine) => _routines.StartRoutine(routine);

    public void OnDailyBonusMonthShown(int day) => Reports.Add($"shown {day}");

    public void OnDailyBonusMonthRewardReceived(int amount, string item) => Reports.Add($"received {amount} {item}");

    public void OnNextDayDailyMonthRewardedClicked() => Reports.Add("next day");

    public void TrackRewardedOffer(string place) => Reports.Add(place);
}
