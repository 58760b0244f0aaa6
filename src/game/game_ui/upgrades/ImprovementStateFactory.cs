/*
 * Builds the improvement state from two start screen buttons, income first and squad second; both
 * are made by the same factory, so only their order tells them apart.
 */
using Quorvel.Games.Lumivex.Runtime.UI.Screens;

namespace Quorvel.Games.Lumivex.Runtime.UI.Upgrades;

public sealed class ImprovementStateFactory(
    ImprovementStateImpl.Factory stateFactory,
    ImprovementsButtonImpl.Factory buttonFactory,
    CustomStartScreen startScreen
) : ServiceFactory<ImprovementStateImpl>
{
    public ImprovementStateImpl Create() =>
        stateFactory.Create(
            buttonFactory.Create(startScreen.IncomeUpButton),
            buttonFactory.Create(startScreen.SquadUpButton)
        );
}
