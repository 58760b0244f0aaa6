/*
 * Shows two restart buttons after a delay and passes their clicks on as events. The plain button
 * is made from a template, while the rewarded one belongs to the final screen, which must have it
 * when the view is constructed. One routine slot holds the delayed show, so HideTheButtons can
 * call it off.
 */
using Quorvel.Games.Lumivex.Runtime.UI.Screens;

namespace Quorvel.Games.Lumivex.Runtime.UI.RestartButtons;

public interface RestartButtonsView
{
    event Action? OnRestartButtonClicked;
    event Action? OnRestartRewardedButtonClicked;

    Button RestartButton { get; }
    Button RestartRewardedButton { get; }

    /// <summary>After a pause. The rewarded restart is offered only while there is a star left to win.</summary>
    void ShowTheButtons(int starsCount);

    void HideTheButtons();
}

public sealed class RestartButtonsViewImpl : RestartButtonsView
{
    private const float ShowDelay = 2.5f;
    private const int AllStars = 3;

    private readonly RoutineSlot _showing;

    public RestartButtonsViewImpl(
        Template restartButtonTemplate,
        Transform parent,
        WaitingView waitingView,
        CustomFinalScreen customFinalScreen
    )
    {
        _showing = new(waitingView);
        RestartButton = restartButtonTemplate.Instantiate(parent).RequireComponent<Button>();
        RestartRewardedButton =
            customFinalScreen.ButtonRestart ?? throw Fatal.LogAndStop("The final screen has no restart button.");
        RestartButton.OnClick += () => OnRestartButtonClicked?.Invoke();
        RestartRewardedButton.OnClick += () => OnRestartRewardedButtonClicked?.Invoke();
    }

    public event Action? OnRestartButtonClicked;
    public event Action? OnRestartRewardedButtonClicked;

    public Button RestartButton { get; }
    public Button RestartRewardedButton { get; }

    /// <summary>
    /// The star count is fixed at the call, not when the delay ends. With 2 stars both buttons
    /// appear; with 3, only the plain one.
    /// </summary>
    public void ShowTheButtons(int starsCount) =>
        _showing.Start(
            Timers.After(Wait.Seconds(ShowDelay), () => SetActive(plain: true, rewarded: starsCount < AllStars))
        );

    public void HideTheButtons()
    {
        // Stopped first, or a show still waiting would bring the buttons back after they were
        // hidden.
        _showing.Stop();
        SetActive(plain: false, rewarded: false);
    }

    private void SetActive(bool plain, bool rewarded)
    {
        RestartButton.SceneObject.SetActive(plain);
        RestartRewardedButton.SceneObject.SetActive(rewarded);
    }
}
