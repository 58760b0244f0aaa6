/*
 * Builds the popup resolver from the chest room and the chest box, in that order.
 */
using Packages.Scripts.Runtime.Popups;

namespace Quorvel.Games.Lumivex.Runtime.UI.Popups;

public sealed class PopupResolverFactoryImpl(ChestRoomEventsController chestRoom, ChestBoxEventsController chestBox)
    : ServiceFactory<PopupResolverImpl>
{
    public PopupResolverImpl Create() => new(chestRoom, chestBox);
}
