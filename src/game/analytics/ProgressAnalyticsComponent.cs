/*
 * Starts the progression service on creation, but on iOS only once the tracking request is
 * answered, whatever the answer.
 */
namespace Quorvel.Games.Lumivex.Runtime.Analytics;

public sealed class ProgressAnalyticsComponent : Component
{
    protected override void OnCreated()
    {
        var service = Host.Services.ProgressionAnalytics;
        if (Host.Device.Platform == DevicePlatform.Ios)
            service.RequestTrackingAuthorization(_ => service.Initialize());
        else
            service.Initialize();
    }
}
