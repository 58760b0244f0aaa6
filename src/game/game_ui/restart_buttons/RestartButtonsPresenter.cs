/*
 * Ties the restart buttons to the final screen. ShowTheButton passes on the current star count, on
 * which the view bases its offer, and the final screen's OnRestartLevel hides the buttons again
 * once Initialize has subscribed.
 */
using Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;
using Quorvel.Games.Lumivex.Runtime.UI.Stars;

namespace Quorvel.Games.Lumivex.Runtime.UI.RestartButtons;

public interface RestartButtonsPresenter : Initializable;

public sealed class RestartButtonsPresenterImpl(
    RestartButtonsView restartButtonsView,
    ScreensController screensController,
    StarsPresenter starsPresenter
) : RestartButtonsPresenter
{
    public int FailureAttemptsCount { get; private set; }

    public void Initialize() => screensController.FinalScreen.OnRestartLevel += Restart;

    public void ShowTheButton() => restartButtonsView.ShowTheButtons(starsPresenter.StarsCount);

    public void Restart() => restartButtonsView.HideTheButtons();

    public void ResetTries() => FailureAttemptsCount = 0;
}
