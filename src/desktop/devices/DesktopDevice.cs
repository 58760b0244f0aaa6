namespace Quorvel.Games.Lumivex.Desktop.Devices;

/// <param name="openInBrowser">Hands an address to the system, and says whether that worked.</param>
public sealed class DesktopDevice(string language, Func<string, bool> openInBrowser, LogSink log) : Device
{
    public const string PrivacyPage = "privacy.html";

    public string Language => language;
    public DevicePlatform Platform => DevicePlatform.Desktop;

    /// <summary>Every outside service has a local stand-in here, so a missing network must switch nothing off.</summary>
    public bool IsOnline => true;

    public Rect SafeArea => Screen.Area;

    public void OpenPage(string address)
    {
        if (PageAt(address) is not { } page)
            log.Write(LogLevel.Warning, $"\"{address}\" is not a web address, and is not opened.");
        else if (!openInBrowser(page.AbsoluteUri))
            log.Write(LogLevel.Warning, $"No browser opened {page.AbsoluteUri}.");
    }

    /// <summary>A desktop has no motor.</summary>
    public void Vibrate(HapticPattern pattern) { }

    // The system would also run a program, or any scheme's handler, that an address named.
    private static Uri? PageAt(string address) =>
        address == PrivacyPage ? new Uri(Path.Combine(AppContext.BaseDirectory, PrivacyPage))
        : Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page
        : null;
}
