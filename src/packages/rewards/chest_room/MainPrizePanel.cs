/*
 * Hands the main prize, its parent transform and its scale to PrizeScalier once, on construction,
 * together with two fixed multipliers, and keeps no state afterwards.
 */
using Packages.Scripts.Runtime.Previews;

namespace Packages.Scripts.Runtime.Screens.ChestRoom;

/// <summary>Puts the room's main prize on display.</summary>
public interface MainPrizePanel;

public sealed class MainPrizePanelImpl : MainPrizePanel
{
    private const float MultiplierForOffset = 300;
    private const float ScaleUiMultiplier = 1;

    public MainPrizePanelImpl(Prize mainPrize, Transform prizeSpawnParent, Vector3 mainObjectScale) =>
        PrizeScalier.ScalePrize(mainPrize, prizeSpawnParent, mainObjectScale, MultiplierForOffset, ScaleUiMultiplier);
}
