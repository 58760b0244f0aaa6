/*
 * Switches the HUD with the shop: opening brings up its shop view, and closing always leads to the
 * start screen's.
 */
using Quorvel.Games.Lumivex.Runtime.UI.Hud;
using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;

public sealed class CharacterShopEvents(ReusableUIEventController hud) : ShopEvents
{
    public void Show() => hud.ShopSceneShow();

    public void Hide() => hud.StartScreenShow();

    public void CrystalsButtonNotAvailable() { }
}
