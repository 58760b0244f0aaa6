/*
 * Draws a full scene in a real window, clicks its button with a real pointer and judges the result
 * by the colours of the picture read back. A picture taken before the loop starts serves as the
 * reference for movement. The game loop then turns until it has both drawn some pictures and
 * received the click, and the checks sample regions found through the scene's own rectangles.
 */
using System.Diagnostics;
using Lumivex.Tests.Desktop.Rendering;
using Quorvel.Games.Lumivex.Desktop;

namespace Lumivex.Tests.Desktop.Windowing;

[Collection(Display.Name)]
public sealed class WindowTests
{
    /// <summary>
    /// Each string is both the text drawn and the name of its object, by which the test finds its
    /// rectangle, so no two may be equal.
    /// </summary>
    private static readonly string[] Scripts = ["Run, squad!", "Беги, отряд!", "开始游戏", "เริ่มเกม"];

    // The click goes through xdotool, the X server and SDL, each of which a busy machine may keep waiting for seconds.
    private static readonly TimeSpan ClickPatience = TimeSpan.FromSeconds(30);

    [Fact]
    public void The_window_draws_a_crowd_a_masked_model_and_four_scripts_and_takes_an_instant_click()
    {
        using var host = new TestHost(() => [.. Stage.World(), Stage.Crowd(300), Overlay()]);
        foreach (var runner in host.Scene.Active<SkinningPlayerComponent>())
        {
            runner.Init();
            runner.Play("Running");
        }
        var clicks = 0;
        host.Find("Button").RequireComponent<Button>().OnClick += () => clicks++;
        var before = host.TakePicture("window-start");

        var after = Pictures.WithRenderer(renderer =>
        {
            var loop = new GameLoop(host.Host, Pictures.Window, renderer);
            loop.Start();
            // The click is sent before the first turn of the loop, so it has to be kept until the
            // loop takes input.
            new RealPointer(Environment.ProcessId).Click(host.Find("Button").Rect.ScreenRect.Center);
            var waited = Stopwatch.StartNew();
            // At least ten turns are made even if the click comes early, so that the animation has
            // moved on; after that only a missing click keeps the loop going, up to the time
            // limit.
            for (var turn = 0; turn < 10 || (clicks == 0 && waited.Elapsed < ClickPatience); turn++)
            {
                loop.WaitForNextPicture();
                loop.Turn();
            }
            Pictures.Window.Hide();
            return new Picture(renderer.ReadPicture());
        });
        after.Save("window");

        Assert.Equal(1, clicks);
        var crowd = new Rect(340, 650, 400, 300);
        Assert.InRange(after.ShareOf(crowd, color => color.B > color.R + 0.3f), 0.6f, 1);
        // One changed pixel along this row is enough to show that the runners' pose differs from
        // the one in the first picture.
        Assert.Contains(Enumerable.Range(0, 400), x => after.At(crowd.X + x, 800) != before.At(crowd.X + x, 800));

        // The ball's centre lies 110 right of the mask's centre and the mask ends at 130, so the
        // ball crosses that edge: gold must show at 120 and be cut off at 140.
        var mask = host.Find("Mask").Rect.ScreenRect;
        Assert.True(IsGold(after.At(mask.Max.X - 10, mask.Center.Y)));
        Assert.False(IsGold(after.At(mask.Max.X + 10, mask.Center.Y)));
        // The lower bound catches a text that was not drawn, the upper one a solid dark block.
        Assert.All(
            Scripts,
            text => Assert.InRange(after.ShareOf(host.Find(text).Rect.ScreenRect, color => color.G < 0.2f), 0.03f, 0.5f)
        );
    }

    private static bool IsGold(Color color) => color.R > color.B + 0.3f;

    /// <summary>
    /// The lines of text are 110 high and 110 apart, so they touch without overlapping and each
    /// rectangle holds one script.
    /// </summary>
    private static SceneObject Overlay() =>
        CanvasRoot("Canvas")
            .With(
                Scripts.Select(
                    (text, line) =>
                        Element(text, new UiText(text, Fonts.Outlined with { Size = 80 }))
                            .Sized(600, 110)
                            .At(0, 880 - 110 * line)
                )
            )
            .With(
                Element("Mask", new Mask { CornerRadius = 50 }, new Image { Color = Palette.Violet })
                    .Sized(260, 260)
                    .At(-370, 300)
                    .With(Stage.Ball(Palette.Gold).Scaled(200).At(110, 0, 0)),
                Element("Button", new Button(), new Image { Color = Palette.Help }).Sized(400, 140).At(200, -800)
            );
}
