/*
 * Checks which addresses DesktopDevice lets through to be opened, and which language
 * SystemLanguage reads from two locale values. Opened passes a recording callback in place of a
 * browser, so a null result means that the callback was never called.
 */
using Quorvel.Games.Lumivex.Desktop.Devices;

namespace Lumivex.Tests.Desktop.Devices;

public sealed class DesktopDeviceTests
{
    [Theory]
    [InlineData("https://store.example/a b?id=1", "https://store.example/a%20b?id=1")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("../privacy.html", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_addresses_reach_the_browser(string address, string? expected) =>
        Assert.Equal(expected, Opened(address));

    [Fact]
    public void The_privacy_page_is_shipped() =>
        Assert.True(File.Exists(new Uri(Opened(DesktopDevice.PrivacyPage)!).LocalPath));

    /// <summary>
    /// An empty value counts as unset and lets the second one decide, but C.UTF-8 is set and gives
    /// en without a look at ru_RU.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "fr_FR", "de")]
    [InlineData("", "zh_CN.UTF-8", "zh")]
    [InlineData("C.UTF-8", "ru_RU", "en")]
    [InlineData(null, "POSIX", "en")]
    [InlineData(null, null, "en")]
    public void The_first_locale_that_is_set_gives_the_language(string? all, string? lang, string language) =>
        Assert.Equal(language, SystemLanguage.Of(all, lang));

    private static string? Opened(string address)
    {
        string? opened = null;
        new DesktopDevice("en", page => (opened = page) is not null, new RecordingLog()).OpenPage(address);
        return opened;
    }
}
