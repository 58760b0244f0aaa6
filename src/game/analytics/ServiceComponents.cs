/*
 * Holds three components that each start one outside service of the host in OnCreated and share no
 * state with each other.
 */
namespace Quorvel.Games.Lumivex.Runtime.Analytics;

public sealed class ProductAnalyticsComponent : Component
{
    private string APIKey => Host.Build.AnalyticsKey;

    protected override void OnCreated()
    {
        Host.Services.ProductAnalytics.TracksSessions = true;
        Host.Services.ProductAnalytics.Initialize(APIKey);
    }
}

public sealed class ProgressAnalyticsComponent : Component
{
    protected override void OnCreated()
    {
        var service = Host.Services.ProgressionAnalytics;
        // The callback ignores the answer: a refusal delays the service no more than a consent.
        if (Host.Device.Platform == DevicePlatform.Ios)
            service.RequestTrackingAuthorization(_ => service.Initialize());
        else
            service.Initialize();
    }
}

public sealed class SocialComponent : Component
{
    private SocialService Social => Host.Services.Social;

    protected override void OnCreated()
    {
        // A service that is already running only gets the activation. Otherwise activation waits
        // for the callback, and the second callback stops game time at scale 0 while the game is
        // hidden.
        if (Social.IsInitialized)
            Social.ReportActivation();
        else
            Social.Initialize(OnInitializationEnded, isGameShown => Host.Time.Scale = isGameShown ? 1 : 0);
    }

    /// <summary>
    /// The end of initialization does not mean success, so the state is asked again.
    /// </summary>
    private void OnInitializationEnded()
    {
        if (Social.IsInitialized)
            Social.ReportActivation();
        else
            Log.Info("The social service failed to initialize.");
    }
}
