/*
 * Opens the chest room once enough keys are saved, and settles the key count when the player
 * leaves. Show announces the room, trims the HUD, reports the level and opens the screen; either
 * leaving button leads to Hide. The base class handles a lost turn.
 */
using Packages.Scripts.Runtime.Popups;
using Packages.Scripts.Runtime.Screens.ChestRoom;
using Quorvel.Games.Lumivex.Runtime.UI.Hud;
using Quorvel.Packages.Analytics.Core;

namespace Quorvel.Games.Lumivex.Runtime.UI.Popups;

public interface ChestRoomEventsController : Popup
{
    event Action? OnChestRoomScreenHidden;
    event Action? OnChestRoomScreenShown;
}

public sealed class ChestRoomEventsControllerImpl : PostponablePopup, ChestRoomEventsController
{
    private const string PopupName = "ChestRoomEventsController";

    private readonly ChestRoom _chestRoom;
    private readonly PackageAnalytics _packageAnalytics;
    private readonly ReusableUIEventController _hud;

    public ChestRoomEventsControllerImpl(
        ChestRoom chestRoom,
        GameProperties gameProperties,
        PackageAnalytics packageAnalytics,
        ReusableUIEventController hud
    )
        : base(PopupName, gameProperties)
    {
        (_chestRoom, _packageAnalytics, _hud) = (chestRoom, packageAnalytics, hud);
        // Both buttons leave the same way, so the keys are settled whichever is pressed.
        chestRoom.ButtonNext.OnClick += Hide;
        chestRoom.ButtonNoThanks.OnClick += Hide;
    }

    public event Action? OnChestRoomScreenHidden;
    public event Action? OnChestRoomScreenShown;

    public override int Priority => 30;

    /// <summary>
    /// Reaching the maximum exactly is enough.
    /// </summary>
    protected override bool IsEarned => Saved.ChestRoomKeysAmount >= KeysPanelImpl.MaxKeys;

    public override void Show()
    {
        OnChestRoomScreenShown?.Invoke();
        _hud.ChestScreenShow();
        _packageAnalytics.ChestRoomShown(Saved.Level);
        _chestRoom.Show();
    }

    private void Hide()
    {
        // Saved before the event, so that a listener reading the keys finds the new count.
        Saved.ChestRoomKeysAmount = _chestRoom.KeysBeyondRoom;
        OnChestRoomScreenHidden?.Invoke();
    }
}
