/*
 * Adds the appearance of a small chest to the chest's moments, raised through the inherited
 * RaiseOnce, so a handler hears it once.
 */
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;

namespace Packages.Scripts.Runtime.Screens.ChestRoom;

public interface ChestRoomAnimationEvents : ChestBoxAnimationEvents
{
    event Action? OnSmallChestShowed;
}

public sealed class ChestRoomAnimationEventsComponent : ChestBoxAnimationEventsComponent, ChestRoomAnimationEvents
{
    public event Action? OnSmallChestShowed;

    public void PlayShowSmallChest() => RaiseOnce(ref OnSmallChestShowed);
}
