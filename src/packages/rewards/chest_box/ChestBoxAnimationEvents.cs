namespace Packages.Scripts.Runtime.Screens.ChestBoxScreen;

/// <summary>The moments of a chest's clips. A handler hears only the first firing after it was added.</summary>
public interface ChestBoxAnimationEvents
{
    event Action? OnChestFall;
    event Action? OnKeyOpened;
    event Action? OnChestOpened;
    event Action? OnFlashShowed;
}

/// <summary>Clips call its methods.</summary>
public class ChestBoxAnimationEventsComponent : Component, ChestBoxAnimationEvents
{
    public event Action? OnChestFall;
    public event Action? OnKeyOpened;
    public event Action? OnChestOpened;
    public event Action? OnFlashShowed;

    public void PlayKey() => RaiseOnce(ref OnKeyOpened);

    public void PlayChestFall() => RaiseOnce(ref OnChestFall);

    public void PlayChestOpen() => RaiseOnce(ref OnChestOpened);

    public void PlayFlash() => RaiseOnce(ref OnFlashShowed);

    protected static void RaiseOnce(ref Action? handlers)
    {
        var due = handlers;
        handlers = null;
        due?.Invoke();
    }
}
