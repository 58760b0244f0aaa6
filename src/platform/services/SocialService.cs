namespace Quorvel.Platform.Services;

public interface SocialService
{
    bool IsInitialized { get; }

    /// <param name="gameShown">Told false while the service covers the game, and true when it no longer does.</param>
    void Initialize(Action completed, Action<bool> gameShown);

    void ReportActivation();
}
