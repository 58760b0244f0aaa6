/*
 * Lets the shop start and stop its routines on the game's WaitingView, handing each enumerator
 * over unchanged.
 */
using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;

public sealed class CharacterShopRoutine(WaitingView waitingView) : ShopRoutine
{
    public void StopRoutine(IEnumerator<Wait> routine) => waitingView.StopRoutine(routine);

    public void SendRoutine(IEnumerator<Wait> routine) => waitingView.SendRoutine(routine);
}
