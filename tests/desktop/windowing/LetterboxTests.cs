/*
 * Checks how Letterbox turns a pointer position, counted from the window's top left, into a 1080
 * by 1920 screen whose y grows upwards.
 */
using Quorvel.Games.Lumivex.Desktop.Windowing;

namespace Lumivex.Tests.Desktop.Windowing;

public sealed class LetterboxTests
{
    /// <summary>
    /// Second row: the scale is 960 / 1920 = 0.5, the picture 540 wide and each bar 730, so x 1270
    /// is the right edge, 1080. Third row: density 2 makes the 500 pixel bar 250 points high, so y
    /// 250 is the top, 1920.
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
}
