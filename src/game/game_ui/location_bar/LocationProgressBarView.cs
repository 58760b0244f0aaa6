namespace Quorvel.Games.Lumivex.Runtime.UI.LocationBar;

/// <summary>One level's slot.</summary>
public interface LevelInfoView
{
    Image StateIconImage { get; }
    Image TypeIconImage { get; }
    UiRect Transform { get; }
}

public sealed record LevelInfoViewImpl(Image StateIconImage, Image TypeIconImage, UiRect Transform) : LevelInfoView;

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
