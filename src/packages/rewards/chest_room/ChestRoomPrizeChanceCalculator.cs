using System.Text;

namespace Packages.Scripts.Runtime.Screens.ChestRoom;

/// <summary>Draws which opening of the room yields the main prize; which chest is chosen makes no difference.</summary>
public interface ChestRoomPrizeChanceCalculator
{
    /// <summary>Counts an opening, and says whether it is the lucky one.</summary>
    bool IsPrize();

    /// <summary>For authoring: logs the luck of many simulated rooms.</summary>
    void PrizeLogicTest();
}

public sealed class ChestRoomPrizeChanceCalculatorImpl : ChestRoomPrizeChanceCalculator
{
    private const int Rounds = 3;
    private const int OpeningsPerRound = KeysPanelImpl.MaxKeys;

    private readonly RandomSource _random = Host.Current.Random;
    private readonly ChestRoomSettings _settings;
    private int _countChestOpened;
    private int _prizeChestNumber;

    /// <param name="hasPaidBefore">
    /// Whether a room has paid its main prize yet: until one has, a room always pays it within its first three keys.
    /// </param>
    public ChestRoomPrizeChanceCalculatorImpl(ChestRoomSettings chestRoomSettings, bool hasPaidBefore)
    {
        _settings = chestRoomSettings;
        SetPrizeChest(hasPaidBefore);
    }

    public bool IsPrize() => _countChestOpened++ == _prizeChestNumber;

    public void PrizeLogicTest()
    {
        var (openings, wins) = (new StringBuilder(), new int[Rounds]);
        for (var room = 0; room < _settings.CountShowChestRoomForTest; room++)
        {
            SetPrizeChest(hasPaidBefore: true);
            wins[_prizeChestNumber / OpeningsPerRound]++;
            for (var opening = 1; opening <= Rounds * OpeningsPerRound; opening++)
                openings.Append(IsPrize() ? '1' : '0').Append(opening % OpeningsPerRound == 0 ? " " : "");
            openings.Append("    ");
        }
        Log.Info(openings.ToString());
        Log.Info($"First count = {wins[0]}\nSecond count = {wins[1]}\nThird count = {wins[2]}");
    }

    private void SetPrizeChest(bool hasPaidBefore)
    {
        _prizeChestNumber = hasPaidBefore ? CalculateChanceForSecondShowing() : CalculateChanceForFirstShowing();
        _countChestOpened = 0;
    }

    private int CalculateChanceForFirstShowing() => AnyOpeningOf(round: 0);

    private int CalculateChanceForSecondShowing() =>
        _random.Range(0, 100) switch
        {
            var percent when percent < _settings.FirstChance => AnyOpeningOf(round: 0),
            var percent when percent < _settings.SecondChance => AnyOpeningOf(round: 1),
            _ => AnyOpeningOf(round: 2),
        };

    private int AnyOpeningOf(int round) => _random.Range(round * OpeningsPerRound, (round + 1) * OpeningsPerRound);
}
