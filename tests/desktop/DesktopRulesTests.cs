/*
 * Tests the desktop rules that need no window: which addresses may be opened, which language is
 * chosen, how the pointer maps to the screen and how many frames a picture gets. Most are tables
 * of inputs and results for one call. Opened stands in for the browser by recording what the
 * device passes on, and FramePacer keeps state between calls, so its tests use one pacer
 * throughout.
 */
using Quorvel.Games.Lumivex.Desktop.Devices;
using Quorvel.Games.Lumivex.Desktop.Windowing;

namespace Lumivex.Tests.Desktop;

public sealed class DesktopRulesTests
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
    /// An empty value counts as not set, but C.UTF-8 counts as set: it gives English and the second
    /// locale is not consulted.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "fr_FR", "de")]
    [InlineData("", "zh_CN.UTF-8", "zh")]
    [InlineData("C.UTF-8", "ru_RU", "en")]
    [InlineData(null, "POSIX", "en")]
    [InlineData(null, null, "en")]
    public void The_first_locale_that_is_set_gives_the_language(string? all, string? lang, string language) =>
        Assert.Equal(language, SystemLanguage.Of(all, lang));

    /// <summary>
    /// Screen coordinates are 1080 by 1920 with Y upwards. In the second case the scale is 0.5, so
    /// the picture is 540 wide with bars of 730, and (1270 - 730) / 0.5 is 1080. In the third the
    /// pointer is first multiplied by the density: 250 becomes 500, just the height of the bar,
    /// which is the top edge.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1, 0, 0, 0, 1920)]
    [InlineData(2000, 960, 1, 1270, 960, 1080, 0)]
    [InlineData(1080, 2920, 2, 270, 250, 540, 1920)]
    public void The_pointer_is_mapped_through_the_letterbox(
        int width,
        int height,
        float density,
        float x,
        float y,
        float screenX,
        float screenY
    ) => Assert.Equal(new(screenX, screenY), new Letterbox(width, height, density).ToScreen(new(x, y)));

    /// <summary>
    /// At 4 pictures a second each would need 15 frames but gets 5, which makes 20. At 20 pictures,
    /// 3 frames each still make 60.
    /// </summary>
    [Theory]
    [InlineData(144, 60)]
    [InlineData(20, 60)]
    [InlineData(4, 20)]
    public void A_second_is_sixty_frames_unless_that_takes_over_five_for_a_picture(int pictures, int frames)
    {
        var pacer = new FramePacer();
        Assert.Equal(frames, Enumerable.Range(0, pictures).Sum(_ => pacer.Advance(1.0 / pictures)));
    }

    [Fact]
    public void A_jittery_display_still_gets_one_frame_for_each_picture()
    {
        // The first picture is 2 ms short, so a plain running total would give it no frame at all.
        var pacer = new FramePacer();
        Assert.All(
            Enumerable.Range(0, 60),
            i => Assert.Equal(1, pacer.Advance(1 / 60.0 + (i % 2 == 0 ? -0.002 : 0.002)))
        );
    }

    /// <summary>
    /// Null means that the device never called its opener.
    /// </summary>
    private static string? Opened(string address)
    {
        string? opened = null;
        new DesktopDevice("en", page => (opened = page) is not null, new RecordingLog()).OpenPage(address);
        return opened;
    }
}
