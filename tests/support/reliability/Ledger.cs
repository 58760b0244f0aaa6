/*
 * Reduces saved preferences to a few totals and checks that a later save has lost nothing against
 * an earlier one. The price tables are built once from the game's own improvement and skin costs.
 * Of reads a store through them, and AssertNothingLostSince compares two of the resulting records,
 * failing the test with both printed.
 */
using Packages.Scripts.Runtime.Screens.ChestRoom;
using Quorvel.Games.Lumivex.Content.Skins;
using Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;
using Quorvel.Games.Lumivex.Runtime.Core;
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Lumivex.TestSupport.Reliability;

/// <summary>What a save holds of value. Goods count at their price, so a whole purchase leaves its worth unchanged.</summary>
internal sealed record Ledger(int Amount, int Goods, int Level, int Keys, int BoxProgress, bool IsBoxOwed)
{
    private const int LeastLevelReward = 200;
    private const int LeastChestPrize = 20;

    private static readonly int[] IncomePrices = PricesOf(level => new IncomeImprovement(
        new() { CurrentLevel = level },
        new JsonSaver()
    ));
    private static readonly int[] SquadPrices = PricesOf(level => new SquadImprovement(
        new() { CurrentLevel = level },
        new JsonSaver()
    ));
    private static readonly BodyProductCost SkinPrices = new();

    private int Worth => Amount + Goods;

    public static Ledger Of(PreferenceStore saved)
    {
        // Gives the number of upgrades paid for: level 3 means two, so the slices below sum the
        // first two prices.
        int Climbed(string record) =>
            (RecordJson.Read<SquadImprovementData>(saved.GetString($"T{record}")) ?? new()).CurrentLevel - 1;

        // Only the number of skins matters, as the cost is looked up by position: three skins are
        // worth the costs at 0, 1 and 2. Id 0 is left out.
        var skins = Enumerable
            .Range(1, SkinCatalogue.All.Count - 1)
            .Count(id => saved.GetFlag($"{UnitCustomizationControllerImpl.BodyGroupID}{id}Bought"));
        return new(
            saved.GetInt("Amount"),
            IncomePrices[..Climbed(IncomeImprovement.RecordName)].Sum()
                + SquadPrices[..Climbed(SquadImprovement.RecordName)].Sum()
                + Enumerable.Range(0, skins).Sum(SkinPrices.GetCurrentCost),
            saved.GetInt("Level"),
            Math.Min(saved.GetInt("ChestRoomKeysAmount"), KeysPanelImpl.MaxKeys),
            saved.GetInt("ChestBoxProgress"),
            saved.GetFlag("PopupPostponeStatusChestBoxEventsController")
        );
    }

    /// <summary>Holds between any two saves of one player. Between two in a row, no income can hide a loss.</summary>
    public void AssertNothingLostSince(Ledger before)
    {
        var gain = Worth - before.Worth;
        // One level gained and three keys spent demand a gain of at least 200 + 3 * 20 = 260. A
        // purchase alone moves amount into goods, so gain and due are both 0.
        var due = (Level - before.Level) * LeastLevelReward + Math.Max(before.Keys - Keys, 0) * LeastChestPrize;
        // Box progress may fall only if the box is marked as owed or worth has changed as well.
        var isBoxLost = BoxProgress < before.BoxProgress && !IsBoxOwed && gain == 0;
        if (Amount < 0 || Level < before.Level || Goods < before.Goods || gain < due || isBoxLost)
            Assert.Fail($"The save went from {before} to {this}.");
    }

    private static int[] PricesOf(Func<int, Improvement> atLevel) =>
        [
            .. Enumerable
                .Range(ImprovementLadder.FirstLevel, ImprovementLadder.TopLevel)
                .Select(level => atLevel(level).Price),
        ];
}
