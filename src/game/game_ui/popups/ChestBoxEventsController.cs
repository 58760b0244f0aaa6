using Packages.Scripts.Runtime.Popups;
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;
using Quorvel.Games.Lumivex.Runtime.UI.Hud;
using Quorvel.Packages.Analytics.Core;

namespace Quorvel.Games.Lumivex.Runtime.UI.Popups;

public interface ChestBoxEventsController : Popup, Initializable
{
    event Action? OnChestBoxHidden;
    event Action? OnChestBoxShown;
}

public sealed class ChestBoxEventsControllerImpl(
    ChestBox chestBox,
    GameProperties gameProperties,
    PackageAnalytics packageAnalytics,
    ReusableUIEventController hud,
    WaitingView waitingView
) : PostponablePopup(PopupName, gameProperties), ChestBoxEventsController
{
    private const string PopupName = "ChestBoxEventsController";
    private const int MaxChestBoxProgress = 100;
    private const int MinChestBoxProgress = 0;
    private const float LeaveDelay = 1.2f;

    public event Action? OnChestBoxHidden;
    public event Action? OnChestBoxShown;

    public override int Priority => 40;

    protected override bool IsEarned => Saved.ChestBoxProgress >= MaxChestBoxProgress;

    public void Initialize()
    {
        chestBox.ButtonPickUp.OnClick += () =>
        {
            ClearPostponement();
            waitingView.ExecuteInSeconds(LeaveDelay, Hide);
        };
        chestBox.ButtonNoThanks.OnClick += Hide;
    }

    public override void Show()
    {
        OnChestBoxShown?.Invoke();
        packageAnalytics.ChestBoxShown(Saved.Level);
        // A box that comes back owed was paid for already: the level just played keeps its own progress.
        if (IsEarned)
            Saved.ChestBoxProgress = Math.Max(Saved.ChestBoxProgress - MaxChestBoxProgress, MinChestBoxProgress);
        // Owed until it is taken or declined: however the game ends now, the chest comes back after the next level.
        Postpone();
        hud.ChestScreenShow();
        chestBox.Show();
    }

    private void Hide()
    {
        ClearPostponement();
        OnChestBoxHidden?.Invoke();
    }
}
