/*
 * Assembles the fight finish: two fighters from one template, the finish with its row of 20 glass
 * walls, and the duel's overlay, all handed to the controller. Create builds each part's view
 * before the controller that uses it, and leaves Initialize to the caller, who must place the
 * finish first.
 */
using Packages.Scripts.Runtime.Screens;

namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

public sealed class FinishFightFactory(
    FinishFightSettings settings,
    FinishFightControllerImpl.Factory controllerFactory,
    FinishFightViewImpl.Factory viewFactory,
    FinishFightUnitViewImpl.Factory fighterViewFactory,
    FinishFightUnitControllerImpl.Factory fighterFactory,
    FinishFightMultiplierViewImpl.Factory wallViewFactory,
    FinishFightMultiplierControllerImpl.Factory wallFactory,
    FinishFightMultiplierGlassViewImpl.Factory glassViewFactory,
    FinishFightMultiplierGlassControllerImpl.Factory glassFactory,
    FinishFightMultipliersControllerImpl.Factory rowFactory,
    FinishFightTapFightViewImpl.Factory duelViewFactory,
    FinishFightTapFightControllerImpl.Factory duelFactory,
    FinishFightTapProgressImpl.Factory progressFactory,
    GameScreen gameScreen
) : ServiceFactory<FinishFightControllerImpl>
{
    private const int WallCount = 20;
    private const float WallSpacing = 4;

    /// <summary>Not yet initialised.</summary>
    public FinishFightControllerImpl Create()
    {
        var (player, bot) = (CreateFighter(), CreateFighter());
        var view = viewFactory.Create(settings.FightFinishTemplate.Instantiate());
        var walls = rowFactory.Create(CreateMultipliers(view.MultiplierObject, WallCount));
        var duel = duelFactory.Create(
            duelViewFactory.Create(gameScreen.AddOverlay(settings.ScaleTemplate), progressFactory)
        );
        return controllerFactory.Create(player, bot, view, walls, duel);
    }

    /// <summary>
    /// The wall in the template serves as the first of the row, and the other count - 1 are its
    /// copies under the same parent. A count of 0 gives an empty array and leaves the template's
    /// wall where it is.
    /// </summary>
    public FinishFightMultiplierController[] CreateMultipliers(SceneObject multiplierObject, int count)
    {
        // All copies are made first, or each would inherit the relay that the first wall's view adds.
        var walls = Enumerable
            .Range(0, count)
            .Select(i => i == 0 ? multiplierObject : multiplierObject.Instantiate(multiplierObject.Transform.Parent))
            .ToArray();
        return [.. walls.Select(CreateWall)];
    }

    private FinishFightUnitController CreateFighter() =>
        fighterFactory.Create(fighterViewFactory.Create(settings.FightUnitTemplate.Instantiate()));

    private FinishFightMultiplierController CreateWall(SceneObject wall, int index)
    {
        // Each wall starts from the same authored place, so index alone spaces the row: wall 0
        // stays, wall 3 moves 12 forward, and wall 19 moves 76.
        wall.Transform.LocalPosition += Vector3.Forward * WallSpacing * index;
        var view = wallViewFactory.Create(wall);
        return wallFactory.Create(view, glassFactory.Create(glassViewFactory.Create(view.GlassTransform.SceneObject)));
    }
}
