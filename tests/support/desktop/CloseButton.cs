using System.Runtime.InteropServices;

namespace Lumivex.TestSupport;

/// <summary>
/// Asks one window to close with the message that a window manager sends when its close button is pressed. The X
/// server runs no window manager, so this sends it in its place.
/// </summary>
internal static class CloseButton
{
    private const string X = "libX11.so.6";
    private const int ClientMessageType = 33;

    public static void Press(string window)
    {
        var display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException("The X server cannot be reached.");
        try
        {
            var message = new ClientMessage
            {
                Type = ClientMessageType,
                Window = nuint.Parse(window),
                MessageType = XInternAtom(display, "WM_PROTOCOLS", 0),
                Format = 32,
                Protocol = (nint)XInternAtom(display, "WM_DELETE_WINDOW", 0),
            };
            if (XSendEvent(display, message.Window, 0, 0, ref message) == 0)
                throw new InvalidOperationException($"Window {window} cannot be asked to close.");
            XSync(display, 0);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>The client message form of an X event, as large as any event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessage
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nint Protocol;
        public nint Time;
    }

    [DllImport(X)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X)]
    private static extern nuint XInternAtom(
        nint display,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        int onlyIfExists
    );

    [DllImport(X)]
    private static extern int XSendEvent(
        nint display,
        nuint window,
        int propagate,
        nint mask,
        ref ClientMessage message
    );

    [DllImport(X)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X)]
    private static extern int XCloseDisplay(nint display);
}
