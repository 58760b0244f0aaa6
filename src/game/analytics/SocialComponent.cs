/*
 * Starts the social service, or only reports an activation if it already runs, and stops game time
 * while the service hides the game.
 */
namespace Quorvel.Games.Lumivex.Runtime.Analytics;

public sealed class SocialComponent : Component
{
    private SocialService Social => Host.Services.Social;

    protected override void OnCreated()
    {
        if (Social.IsInitialized)
            Social.ReportActivation();
        else
            Social.Initialize(OnInitializationEnded, isGameShown => Host.Time.Scale = isGameShown ? 1 : 0);
    }

    /// <summary>
    /// Runs after success and failure alike; only success reports the activation.
    /// </summary>
    private void OnInitializationEnded()
    {
        if (Social.IsInitialized)
            Social.ReportActivation();
        else
            Log.Info("The social service failed to initialize.");
    }
}
