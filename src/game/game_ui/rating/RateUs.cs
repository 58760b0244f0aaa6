/*
 * Asks the player to rate the app. RateUsFactory builds a StoreRateUs and tells it whether this is
 * a distribution build; its Initialize has to run before OpenAppPage, which throws otherwise.
 * EditorRateUs does nothing.
 */
using Quorvel.Games.Lumivex.Runtime.Analytics;
using Quorvel.Packages.Build.Scripts;

namespace Quorvel.Games.Lumivex.Runtime.UI.Rating;

public interface RateUs : Initializable
{
    void OpenAppPage();
}

/// <summary>Never asks.</summary>
public sealed class EditorRateUs : RateUs
{
    public void Initialize() { }

    public void OpenAppPage() { }
}

public sealed class RateUsFactory(
    WaitingView waitingView,
    BuildManifest buildManifest,
    LumivexAnalytics analytics,
    GameProperties gameProperties
) : ServiceFactory<RateUs>
{
    public RateUs Create() =>
        new StoreRateUs(buildManifest.IsDistributionBuild(), waitingView, analytics, gameProperties);
}
