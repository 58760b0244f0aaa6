/*
 * Makes the keys panel, the chest box and the chest room. Each factory receives its dependencies
 * from the container through its constructor and passes them on when Create is called, so a new
 * dependency of a screen has to be added both to the factory's parameters and to the call.
 */
using Packages.Scripts.Runtime.Audio;
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Prizes;
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.Screens;
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;
using Packages.Scripts.Runtime.Screens.ChestRoom;
using Packages.Scripts.Runtime.Services;
using Packages.Scripts.Runtime.Timing;

namespace Quorvel.Games.Lumivex.Runtime.UI.Factories;

/// <summary>
/// Has no interface of its own, so it is asked for as ServiceFactory&lt;KeysPanelImpl&gt; or by its
/// class. The panel itself belongs to the shared HUD.
/// </summary>
public sealed class KeysPanelFactory(ReusableUIProvider hud, GameProperties gameProperties)
    : ServiceFactory<KeysPanelImpl>
{
    public KeysPanelImpl Create() => new(hud.PanelKeysGlobal, gameProperties);
}

public interface ChestBoxFactory : ServiceFactory<ChestBoxImpl>;

public sealed class ChestBoxFactoryImpl(
    ChestBoxReferenceHolder holder,
    ProductsContainer products,
    PrizeSettingsProvider settings,
    Pending pending,
    AudioPlayer audioPlayer,
    ScreenAds ads,
    ScreenAnalytics analytics,
    PrizeSetter prizeSetter,
    ReceivedPrizeCallbacks callbacks
) : ChestBoxFactory
{
    public ChestBoxImpl Create() =>
        new(holder, products, settings, pending, audioPlayer, ads, analytics, prizeSetter, callbacks);
}

public interface ChestRoomFactory : ServiceFactory<ChestRoomImpl>;

/// <summary>
/// Beyond what the chest box needs, the room also takes the screen properties and the network.
/// </summary>
public sealed class ChestRoomFactoryImpl(
    ChestRoomReferenceHolder holder,
    ChestRoomSettings settings,
    ScreenProperties properties,
    ProductsContainer products,
    ScreenAds ads,
    AudioPlayer audioPlayer,
    Pending pending,
    ScreenAnalytics analytics,
    PrizeSetter prizeSetter,
    ReceivedPrizeCallbacks callbacks,
    ScreensNetwork network
) : ChestRoomFactory
{
    public ChestRoomImpl Create() =>
        new(
            holder,
            settings,
            properties,
            products,
            ads,
            audioPlayer,
            pending,
            analytics,
            prizeSetter,
            callbacks,
            network
        );
}
