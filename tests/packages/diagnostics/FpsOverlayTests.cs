/*
 * Checks the frame-rate overlay: its labels, its statistics, and how its panel is dragged and
 * dismissed. RunAt feeds the host frames of a chosen length, and the tests then read the figures
 * through Source or from the labels. Statistics build up over all frames run so far, so the order
 * and the number of frames in each test are part of its arithmetic.
 */
using Quorvel.Games.Lumivex.Content.Services;
using Quorvel.Packages.Views.FPS.Runtime.DragHandler;
using Quorvel.Packages.Views.FPS.Runtime.Measuring;

namespace Lumivex.Tests.Packages.Diagnostics;

public sealed class FpsOverlayTests : IDisposable
{
    private readonly TestHost _host = new(() => [CanvasRoot("Canvas").With(FpsOverlay.Template.Build())]);

    private SceneObject Panel => _host.Find("Canvas/FPSPanel");
    /// <summary>
    /// Calls the factory at each read, yet the tests count on reaching the same measurements every
    /// time.
    /// </summary>
    private static FpsDataSource Source => FpsDataSourceFactory.Create()!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_labels_show_the_last_frames_clamped_and_coloured_and_an_instant_frame_is_no_sample()
    {
        // The 60 samples add up to 58 * 60 + 120 + 20 = 3620, an average of 60. The 120 is shown
        // as 99, the highest the label goes.
        RunAt(60, frames: 58);
        RunAt(120, frames: 1);
        RunAt(20, frames: 1);
        // An infinite rate makes a frame of zero length. If these 100 frames counted, they would
        // push the earlier ones out.
        RunAt(float.PositiveInfinity, frames: 100);

        var labels = ((string[])["MAX", "AVG", "MIN"]).Select(column =>
            Panel.Transform.RequireChild($"{column}/Number").SceneObject.RequireComponent<UiText>()
        );
        Assert.Equal(
            [("99", Palette.Help), ("60", Palette.Help), ("20", Palette.Danger)],
            labels.Select(label => (label.Text, label.Color))
        );
    }

    [Fact]
    public void Slow_frames_count_as_dropped_except_between_a_pause_and_the_return_of_focus()
    {
        RunAt(20, frames: 59);
        Assert.Equal((59, 20), (Source.FramesDropCount, Source.LowestFps));

        _host.Host.ReportPause(true);
        RunAt(10, frames: 60);
        Assert.Equal((59, 20), (Source.FramesDropCount, Source.LowestFps));

        _host.Host.ReportFocus(true);
        RunAt(10, frames: 60);
        // 59 + 60 = 119, so the 60 frames run during the pause are left out, and their rate of 10
        // becomes the lowest only when it recurs after focus returns.
        Assert.Equal((119, 10), (Source.FramesDropCount, Source.LowestFps));
    }

    [Fact]
    public void The_lowest_average_takes_the_slowest_frames_of_every_window_so_far()
    {
        RunAt(60, frames: 49);
        RunAt(20, frames: 10);
        Assert.Equal(20, Source.LowestAverageFps);

        RunAt(60, frames: 55);
        RunAt(40, frames: 5);
        // Each window of 60 gives its six slowest frames: six at 20 from the first, five at 40 and
        // one at 60 from the second. That is 380 / 12, or 31 in whole numbers.
        Assert.Equal((6 * 20 + 5 * 40 + 60) / 12, Source.LowestAverageFps);

        // More than a window holds takes the whole window.
        FpsDataSourceInteractorFactory.Create()!.LowestFpsCountValue = 100;
        RunAt(50, frames: 60);
        // Asking for 100 takes all 60 frames of the new window, so 3000 joins the 380 and the
        // divisor grows from 12 to 72, which gives 46.
        Assert.Equal((6 * 20 + 5 * 40 + 60 + 60 * 50) / 72, Source.LowestAverageFps);
    }

    [Fact]
    public void Idle_measuring_averages_its_windows_and_stopping_it_twice_is_fatal()
    {
        RunAt(60, frames: 59);
        Source.StartIdleMeasuring();
        RunAt(50, frames: 60);
        RunAt(60, frames: 60);
        // One window at 50 and one at 60 average 55; the frames before the start do not count.
        Assert.Equal(55, Source.StopIdleMeasuring());

        _host.ExpectError("Nothing was being measured");
        Assert.Throws<FatalStopException>(() => Source.StopIdleMeasuring());
    }

    [Fact]
    public void The_sums_outgrow_32_bits_unharmed()
    {
        // 5,999 frames at 1,048,576 add up to about 6.29 billion, more than 32 bits can hold.
        RunAt(1 << 20, frames: 60 * 100 - 1);
        Assert.InRange(Source.AverageFps, 1_048_000, 1 << 20);
    }

    [Fact]
    public void A_dragged_panel_stops_at_the_edge_and_comes_back_under_the_pointer()
    {
        // Grabbed 50 to the right of the centre, so that a panel which jumped to the pointer would
        // be noticed.
        var grab = Panel.Rect.ScreenRect.Center + new Vector2(50, 0);
        _host.Host.Input.Push(PointerAction.Down, grab);
        _host.Host.Input.Push(PointerAction.Move, new(1070, 5));
        _host.RunFrames(1);
        Assert.Equal(new(540 - 220, -960 + 95), Panel.Rect.AnchoredPosition);

        _host.Host.Input.Push(PointerAction.Move, new(700, 960));
        _host.RunFrames(1);
        // With the pointer at 700 the centre is at 650, so the grip of 50 outlasts the stop at the
        // edge.
        Assert.Equal(0, Vector2.Distance(new(650, 960), Panel.Rect.ScreenRect.Center), 0.01f);
    }

    [Fact]
    public void The_third_click_dismisses_it()
    {
        _host.Click(Panel);
        _host.Click(Panel);
        Assert.True(Panel.IsActive);
        _host.Click(Panel);
        Assert.False(Panel.IsActive);
    }

    [Fact]
    public void A_misplaced_handler_and_an_empty_frame_range_are_refused()
    {
        _host.ExpectError("Canvas is null");
        // The other three settings are valid, so the zero range alone is refused.
        _host.ExpectError("frameRange");
        SceneObject
            .Spawn()
            .Having(
                new DragHandlerComponent(),
                new FpsDataSourceComponent
                {
                    frameRange = 0,
                    lowestFpsCountValue = 1,
                    thresholdFpsValue = 1,
                    frameCountDelayValueOnResume = 1,
                }
            );
    }

    private void RunAt(float framesPerSecond, int frames)
    {
        // The length stays in force until the next call changes it.
        _host.Host.Time.DrawnDelta = 1 / framesPerSecond;
        _host.RunFrames(frames);
    }
}
