/*
 * Poll empties SDL's event queue and Handle sorts what it finds: a quit sets a flag for the caller
 * to read, focus goes to the host, and the left button, drags and keys go to the host's input.
 * Pointer positions pass through the window's letterbox and then through one MouseFinger, which
 * carries its state from press to release. RequestQuit uses the same queue, so its quit is seen at
 * a later Poll.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvel.Games.Lumivex.Desktop.Windowing;

/// <summary>Passes the mouse on as the finger, and the keys as letters.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Host host)
{
    private readonly MouseFinger _finger = new();
    private bool _isPressed;

    public bool IsQuitRequested { get; private set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// With null the event that ends the wait stays in the queue, for Poll to take.
    /// </summary>
    public static void SleepUntilNext() => SDL_WaitEvent(null);

    /// <summary>Safe on any thread.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsQuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                host.ReportFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isPressed = happened.button.down;
                Push(_isPressed ? PointerAction.Down : PointerAction.Up, happened.button.x, happened.button.y);
                break;
            // Motion counts only while pressed, because the finger's shift is set by the press.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when _isPressed:
                Push(PointerAction.Move, happened.motion.x, happened.motion.y);
                break;
            // Held keys do not repeat. Key codes above 65535, such as those of the arrows, would
            // be cut down to an unrelated letter by the cast.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && (uint)happened.key.key <= char.MaxValue:
                host.Input.PressKey((char)happened.key.key);
                break;
        }
    }

    private void Push(PointerAction action, float x, float y)
    {
        var mouse = window.Letterbox.ToScreen(new(x, y));
        // A release follows the drag like a move, so it ends with the same shift the press began
        // with.
        host.Input.Push(action, action == PointerAction.Down ? _finger.Press(mouse) : _finger.Follow(mouse));
    }
}
