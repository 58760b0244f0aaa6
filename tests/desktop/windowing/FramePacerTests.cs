/*
 * Drives FramePacer with the real time between displayed pictures and checks the number of game
 * frames it hands back, summed over a second and picture by picture.
 */
using Quorvel.Games.Lumivex.Desktop.Windowing;

namespace Lumivex.Tests.Desktop.Windowing;

public sealed class FramePacerTests
{
    /// <summary>
    /// At 4 pictures a second, sixty frames would need 15 for each picture; five at the most gives
    /// 4 × 5 = 20. At 20 pictures, 3 each is within the limit.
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

    /// <summary>
    /// The intervals alternate between about 14.7 and 18.7 ms, so plain rounding down would give 0
    /// for the short ones.
    /// </summary>
    [Fact]
    public void A_jittery_display_still_gets_one_frame_for_each_picture()
    {
        var pacer = new FramePacer();
        Assert.All(
            Enumerable.Range(0, 60),
            i => Assert.Equal(1, pacer.Advance(1 / 60.0 + (i % 2 == 0 ? -0.002 : 0.002)))
        );
    }
}
