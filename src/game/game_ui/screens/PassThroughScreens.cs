/*
 * Gives the game a type of its own for several package screens and for the prize setter. Each
 * interface is an empty extension of the package's, and each class only hands its constructor
 * arguments to the base, which does all the work. Code that asks for the package type accepts
 * these as well: the settings controllers take a SettingsScreen or a GDPRScreen.
 */
using Packages.Scripts.Runtime.Currency;
using Packages.Scripts.Runtime.Diamonds;
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Prizes;
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.Screens;
using Packages.Scripts.Runtime.Services;
using Packages.Scripts.Runtime.Timing;

namespace Quorvel.Games.Lumivex.Runtime.UI.Screens;

// These add nothing to the package; they exist so that the game binds types of its own.

public interface CustomFinalScreen : FinalScreen;

public sealed class CustomFinalScreenImpl(
    FinalScreenReferenceHolder referenceHolder,
    Pending pending,
    DiamondFlightManager flights,
    DynamicChangeableNumber counter,
    ScreenAds ads,
    ScreenAnalytics analytics
) : FinalScreenImpl(referenceHolder, pending, flights, counter, ads, analytics), CustomFinalScreen;

public interface CustomSettingsScreen : SettingsScreen;

public sealed class CustomSettingsScreenImpl(SettingsScreenReferenceHolder referenceHolder)
    : SettingsScreenImpl(referenceHolder),
        CustomSettingsScreen;

public interface CustomGDPRScreen : GDPRScreen;

public sealed class CustomGDPRScreenImpl(GDPRScreenReferenceHolder referenceHolder)
    : GDPRScreenImpl(referenceHolder),
        CustomGDPRScreen;

public interface CustomReusableUIScreen : ReusableUIScreen;

/// <summary>
/// Takes the package's provider type, so the star panel of CustomReusableUIProvider is not visible
/// through it.
/// </summary>
public sealed class CustomReusableUIScreenImpl(ReusableUIProvider provider)
    : ReusableUIScreenImpl(provider),
        CustomReusableUIScreen;

public interface CustomPrizeSetter : PrizeSetter;

/// <summary>
/// The argument order is the base's own: pending follows the counter here, but precedes the flights
/// in the final screen.
/// </summary>
public sealed class CustomPrizeSetterImpl(
    DiamondFlightManager flights,
    DynamicChangeableNumber counter,
    Pending pending,
    ProductsContainer products,
    ScreenAnalytics analytics,
    ScreenProperties properties,
    ReceivedPrizeCallbacks callbacks
) : PrizeSetterImpl(flights, counter, pending, products, analytics, properties, callbacks), CustomPrizeSetter;
