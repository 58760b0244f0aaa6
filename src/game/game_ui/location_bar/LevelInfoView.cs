/*
 * Groups the images and the rectangle of one level's slot, which the progress bar repaints in
 * place.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.LocationBar;

/// <summary>One level's slot.</summary>
public interface LevelInfoView
{
    Image StateIconImage { get; }
    Image TypeIconImage { get; }
    UiRect Transform { get; }
}

public sealed record LevelInfoViewImpl(Image StateIconImage, Image TypeIconImage, UiRect Transform) : LevelInfoView;
