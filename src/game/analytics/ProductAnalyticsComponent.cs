/*
 * Starts the product analytics service with the build's key, switching session tracking on before
 * it initializes.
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
