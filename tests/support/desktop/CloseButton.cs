using System.Runtime.InteropServices;

namespace Lumivex.TestSupport;

/// <summary>
/// What a window's close button does: the window manager asks the window's owner to close it. The virtual screen has
/// no window manager, so the request is sent the way one would send it.
/// </summary>
internal static partial class CloseButton
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int AtomFormat = 32;

    /// <param name="window">The id as xdotool gives it.</param>
    public static void Press(string window)
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            throw new InvalidOperationException("The X display cannot be opened.");
        try
        {
            var request = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = (nint)ulong.Parse(window),
                MessageType = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false),
                Format = AtomFormat,
                Protocol = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false),
            };
            // With no event mask the event goes to whoever made the window.
            if (XSendEvent(display, request.Window, propagate: false, eventMask: 0, ref request) == 0)
                throw new InvalidOperationException($"The close request cannot be sent to window {window}.");
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(
        nint display,
        string name,
        [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists
    );

    [LibraryImport(X11)]
    private static partial int XSendEvent(
        nint display,
        nint window,
        [MarshalAs(UnmanagedType.Bool)] bool propagate,
        nint eventMask,
        ref ClientMessageEvent message
    );

    /// <summary>Also sends all that waits.</summary>
    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>The client message of the protocol, padded to the size of any X event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessageEvent
    {
        public int Type;
        public nint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        public nint Protocol;
        public nint Time;
    }
}
