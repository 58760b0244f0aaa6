/*
 * Carries the parts of the bar that the factory found or made, with the level slots in the order
 * of the levels.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.LocationBar;

public interface LocationProgressBarView
{
    Image CurrentIconImage { get; }
    Image NextIconImage { get; }
    Transform ProgressTransform { get; }
    LevelInfoView[] LevelInfoViews { get; }
}

public sealed record LocationProgressBarViewImpl(
    Image CurrentIconImage,
    Image NextIconImage,
    Transform ProgressTransform,
    LevelInfoView[] LevelInfoViews
) : LocationProgressBarView;
