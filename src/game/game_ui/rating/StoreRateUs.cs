using Quorvel.Games.Lumivex.Runtime.Analytics;
using Quorvel.Games.Lumivex.Runtime.UI.Failure;

namespace Quorvel.Games.Lumivex.Runtime.UI.Rating;

/// <summary>A distribution build asks through the store's review flow; any other opens the store page.</summary>
public sealed class StoreRateUs(
    bool production,
    WaitingView waitingView,
    LumivexAnalytics analytics,
    GameProperties gameProperties
) : RateUs
{
    private readonly Host _host = Host.Current;
    private bool _initializeCalled;
    private ReviewTicket? _reviewInfo;

    public void Initialize()
    {
        _initializeCalled = true;
        if (production)
            waitingView.StartRoutine(PrepareReview());
    }

    public void OpenAppPage()
    {
        if (!_initializeCalled)
            throw RuntimeUtils.LogAndCrash("The rate-the-app service was used before its initialisation");
        analytics.RateUsShown(gameProperties.Level + 1, gameProperties.Amount);

        if (!production && _host.Build.StoreAddress is "")
            Log.Info("This build names no store page, so the rating prompt opens nothing.");
        else if (!production)
            _host.Device.OpenPage(_host.Build.StoreAddress + _host.Build.ApplicationId);
        else if (_reviewInfo is { } ticket)
        {
            _reviewInfo = null;
            // The store never tells how the flow went, so there is nothing to wait for.
            _ = _host.Services.StoreReview.LaunchReviewFlow(ticket);
        }
    }

    // The ticket is fetched ahead, so that the prompt can open together with the level-complete screen.
    private IEnumerator<Wait> PrepareReview()
    {
        var request = _host.Services.StoreReview.RequestReviewFlow();
        while (!request.IsCompleted)
            yield return Wait.NextFrame;
        _reviewInfo = request.IsCompletedSuccessfully ? request.Result : null;
    }
}
