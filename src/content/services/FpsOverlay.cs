/*
 * Builds a small card with three frame-rate columns, highest, average and lowest, and the
 * components that measure, show and drag it. Column makes a title and a number and hands the
 * number back, so that the display component can be given its label.
 */
using Quorvel.Packages.Views.FPS.Runtime.DragHandler;
using Quorvel.Packages.Views.FPS.Runtime.Measuring;
using Quorvel.Packages.Views.FPS.Runtime.Overlay;

namespace Quorvel.Games.Lumivex.Content.Services;

/// <summary>A frame-rate panel for a developer to put under the canvas. It can be dragged; three clicks dismiss it.</summary>
public static class FpsOverlay
{
    /// <summary>
    /// Shared by the display and the data source, so that both work over the same number of frames.
    /// </summary>
    private const int FrameRange = 60;
    private const float ColumnWidth = 130;

    /// <summary>
    /// The columns come before the components, because the display takes the labels the columns
    /// hand out. The colour thresholds run from 50 down to 0, so keep that order when changing one.
    /// </summary>
    public static Template Template { get; } =
        Template.Of(() =>
            Card("FPSPanel", Tone.Slate, 440, 190)
                .Tagged(FpsFactory.PanelTag)
                .At(-300, 640)
                .With(
                    Column("MAX", -1, out var highest),
                    Column("AVG", 0, out var average),
                    Column("MIN", 1, out var lowest)
                )
                .Having(
                    new FPSSettings(),
                    new DragHandlerComponent(),
                    new FPSDisplayComponent
                    {
                        frameRange = FrameRange,
                        deactivationClickAmount = 3,
                        fpsColors = [new(Palette.Help, 50), new(Palette.Gold, 30), new(Palette.Danger, 0)],
                        highestFPSLabel = highest.Text,
                        averageFPSLabel = average.Text,
                        lowestFPSLabel = lowest.Text,
                    },
                    new FpsDataSourceComponent
                    {
                        frameRange = FrameRange,
                        lowestFpsCountValue = 6,
                        thresholdFpsValue = 30,
                        frameCountDelayValueOnResume = 30,
                    }
                )
        );

    /// <summary>
    /// The place is -1, 0 or 1 and puts the column at -130, 0 or 130. Three columns take 390 of the
    /// card's 440.
    /// </summary>
    private static SceneObject Column(string name, int place, out SceneObject number) =>
        Element(name)
            .At(place * ColumnWidth, 8)
            .With(
                Label("Title", name, 32, ColumnWidth, 44).At(0, 46),
                Label("Number", "00", 80, ColumnWidth, 100).At(0, -22).As(out number)
            );
}
