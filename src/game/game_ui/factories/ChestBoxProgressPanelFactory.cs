/*
 * Makes the chest box progress panel from its scene references and the timer, handing it only the
 * ChestBoxProgress part of the game properties rather than the whole.
 */
using Packages.Scripts.Runtime.ChestBoxProgress;
using Packages.Scripts.Runtime.Timing;

namespace Quorvel.Games.Lumivex.Runtime.UI.Factories;

public interface ChestBoxProgressPanelFactory : ServiceFactory<ChestBoxProgressPanelImpl>;

public sealed class ChestBoxProgressPanelFactoryFactoryImpl(
    ChestBoxProgressPanelReferenceHolder holder,
    Pending pending,
    GameProperties gameProperties
) : ChestBoxProgressPanelFactory
{
    public ChestBoxProgressPanelImpl Create() => new(holder, pending, gameProperties.ChestBoxProgress);
}
