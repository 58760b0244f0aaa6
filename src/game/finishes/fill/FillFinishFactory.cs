/*
 * Builds the fill finish from templates: it instantiates the finish and the current figure, joins
 * them in a view and wraps that in a controller. The caller still has to call Initialize.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;

public interface FillFinishFactory
{
    /// <summary>The finish with the current figure, not yet initialised.</summary>
    FillFinishController Create();
}

public sealed class FillFinishFactoryImpl(
    FillFinishViewImpl.Factory viewFactory,
    FillFinishControllerImpl.Factory controllerFactory,
    FillingFinishSettings settings,
    GameProperties gameProperties
) : FillFinishFactory
{
    public FillFinishController Create()
    {
        var figures = settings.FillingObjectTemplate;
        // The remainder makes the figures repeat: with 3 figures, number 7 gives index 1.
        var figure = figures[gameProperties.CurrentFillingFigureNumber % figures.Count].Instantiate();
        return controllerFactory.Create(viewFactory.Create(settings.FillingFinishTemplate.Instantiate(), figure));
    }
}
