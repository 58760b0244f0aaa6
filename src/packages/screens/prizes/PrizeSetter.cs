/*
 * Gathers the services that prizes draw on, so that a prize can be handed one object instead of
 * six. ReceivingPrizeDiamond takes its flight manager, balance, counter and timer from here, and
 * PrizeGetterImpl takes the analytics for product prizes. ApplyDiamondPrize is the short way to
 * pay currency when no model has to be shown.
 */
using Packages.Scripts.Runtime.Currency;
using Packages.Scripts.Runtime.Diamonds;
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.Services;
using Packages.Scripts.Runtime.Timing;

namespace Packages.Scripts.Runtime.Prizes;

/// <summary>The services that granting a prize needs.</summary>
public interface PrizeSetter
{
    DiamondFlightManager DiamondFlightManager { get; }
    DynamicChangeableNumber DynamicChangeableNumber { get; }
    Pending Pending { get; }
    ProductsContainer ProductsContainer { get; }
    ScreenAnalytics ScreenAnalytics { get; }
    ScreenProperties ScreenProperties { get; }

    /// <summary>
    /// The radius holds a range, not a point: X is the least and Y the greatest scatter distance.
    /// </summary>
    void ApplyDiamondPrize(int reward, Transform startPoint, Vector2 radius, ReceivedPrizeSource receivedPrizeSource);
}

public class PrizeSetterImpl(
    DiamondFlightManager diamondFlightManager,
    DynamicChangeableNumber dynamicChangeableNumber,
    Pending pending,
    ProductsContainer productsContainer,
    ScreenAnalytics screenAnalytics,
    ScreenProperties screenProperties,
    ReceivedPrizeCallbacks receivedPrizeCallbacks
) : PrizeSetter
{
    public DiamondFlightManager DiamondFlightManager => diamondFlightManager;
    public DynamicChangeableNumber DynamicChangeableNumber => dynamicChangeableNumber;
    public Pending Pending => pending;
    public ProductsContainer ProductsContainer => productsContainer;
    public ScreenAnalytics ScreenAnalytics => screenAnalytics;
    public ScreenProperties ScreenProperties => screenProperties;

    /// <summary>
    /// Builds a one-off currency prize with this object as its services and grants it at once, so
    /// two calls pay twice. The callbacks are passed separately because the interface does not
    /// expose them.
    /// </summary>
    public void ApplyDiamondPrize(
        int reward,
        Transform startPoint,
        Vector2 radius,
        ReceivedPrizeSource receivedPrizeSource
    ) =>
        new ReceivingPrizeDiamond(this, receivedPrizeCallbacks, reward, startPoint, radius).ReceivingPrize(
            receivedPrizeSource
        );
}
