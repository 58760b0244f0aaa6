using Quorvel.Games.Lumivex.Runtime.Analytics;
using Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen;

namespace Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;

/// <summary>
/// Pays a won level in one frame and reports it once. The win is saved as owed in the very frame that the finish
/// settles the level, so whatever ends the game before the level-complete screen is left, the next start pays what the
/// screen showed, and the level that follows is the next one.
/// </summary>
public interface WinCredit
{
    /// <summary>The finish has settled the level; nothing is paid yet.</summary>
    void Hold(int reward);

    /// <summary>Pays the held win: the wallet, the chest box, the level counter and the missions.</summary>
    void Credit();

    /// <summary>Reports the paid win, and lets it go.</summary>
    void Report();

    /// <summary>Pays and reports whatever a game that ended early left owing.</summary>
    void SettleLeftOver();
}

public sealed class WinCreditImpl(GameProperties gameProperties, Container container) : WinCredit
{
    public const int PercentOfFillingChestBox = 10;

    // Made only once the wallet, the chest box and the level are paid: a start pays before any other service is made,
    // and these two make many, some of which show what they find.
    private DailyMissionsValueCounter Missions => container.Resolve<DailyMissionsValueCounter>();
    private LumivexAnalytics Analytics => container.Resolve<LumivexAnalytics>();

    public void Hold(int reward) => gameProperties.PendingWin = new(gameProperties.Level, reward, IsCredited: false);

    public void Credit()
    {
        if (gameProperties.PendingWin is not { IsCredited: false } win)
            return;
        // Something else has moved the level counter since, such as a debug key, and the win went with that level.
        if (win.Level != gameProperties.Level)
        {
            gameProperties.PendingWin = null;
            return;
        }
        gameProperties.Amount += win.Reward;
        gameProperties.ChestBoxProgress += PercentOfFillingChestBox;
        gameProperties.Level++;
        Missions.SetFinishLevel();
        gameProperties.PendingWin = win with { IsCredited = true };
    }

    public void Report()
    {
        if (gameProperties.PendingWin is not { IsCredited: true } win)
            return;
        // The number that the player saw on the finished level.
        Analytics.LevelFinished(win.Level + 1, resultStars: 0, result: null, ratingPosition: 0);
        gameProperties.PendingWin = null;
    }

    public void SettleLeftOver()
    {
        Credit();
        Report();
    }
}
