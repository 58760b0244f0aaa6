/*
 * Extends the package's fail screen with more buttons, a seat for a figure and two optional
 * callbacks around Show. The buttons and the seat come from the reference holder.
 */
using Packages.Scripts.Runtime.Screens;
using Packages.Scripts.Runtime.Services;

namespace Quorvel.Games.Lumivex.Runtime.UI.Screens;

public interface CustomFailScreen : FailScreen
{
    Button SkipButton { get; }
    Button RestartButton { get; }
    Button RestartNoAdsButton { get; }
    Action? BeforeShowScreenAction { get; set; }
    Action? PostShowScreenAction { get; set; }

    void SeatFigure(Template figure);
}

public sealed class CustomFailScreenImpl(CustomFailScreenReferenceHolder referenceHolder, ScreenAds screenAds)
    : FailScreenImpl(referenceHolder, screenAds),
        CustomFailScreen
{
    public Button SkipButton => referenceHolder.SkipButton;
    public Button RestartButton => referenceHolder.RestartButton;
    public Button RestartNoAdsButton => referenceHolder.RestartNoAdsButton;
    public Action? BeforeShowScreenAction { get; set; }
    public Action? PostShowScreenAction { get; set; }

    public void SeatFigure(Template figure)
    {
        // The seat is emptied first, since each call would otherwise add a further figure beside
        // the old one.
        foreach (var seated in referenceHolder.FigureSeat.Transform.Children)
            seated.SceneObject.Destroy();
        figure.Instantiate(referenceHolder.FigureSeat.Transform);
    }

    public override void Show()
    {
        // Runs before the base shows the screen, so last changes to it are in place by then.
        BeforeShowScreenAction?.Invoke();
        base.Show();
        PostShowScreenAction?.Invoke();
    }
}
