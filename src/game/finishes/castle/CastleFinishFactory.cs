/*
 * Assembles the castle finish from its templates: the set piece and the scale's overlay are
 * instantiated, wrapped in views and handed to the controller. The garrison is not there yet, as
 * it is spawned by Initialize, which the caller runs after placing the finish.
 */
using Packages.Scripts.Runtime.Screens;
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

namespace Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

public sealed class CastleFinishFactory(
    CastleFinishSettings settings,
    CastleFinishViewImpl.Factory viewFactory,
    CastleFinishControllerImpl.Factory controllerFactory,
    CastleFinishSquadViewImpl.Factory squadViewFactory,
    CastleFinishSquadControllerImpl.Factory squadFactory,
    FinishFastScaleViewImpl.Factory scaleViewFactory,
    FinishTimingScaleControllerImpl.Factory scaleFactory,
    GameScreen gameScreen
)
{
    /// <summary>The finish, not yet initialised.</summary>
    public Finish Create()
    {
        var view = viewFactory.Create(settings.CastleFinishTemplate.Instantiate());
        var overlay = gameScreen.AddOverlay(settings.ScaleTemplate);
        // Each side gets a squad controller of its own, with its own node and colour, so the two
        // count their units and report their ends separately.
        return controllerFactory.Create(
            view,
            squadFactory.Create(squadViewFactory.Create(view.PlayerSquad), settings.PlayerColor),
            squadFactory.Create(squadViewFactory.Create(view.BotSquad), settings.EnemyColor),
            scaleFactory.Create(scaleViewFactory.Create(overlay))
        );
    }
}
