using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;
using Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen;

/// <summary>The kinds of mission. The table of days and players' saves hold the numbers.</summary>
public enum ValueType
{
    Level = 0,
    Key = 1,
    Balls = 2,
    LevelsInRow = 3,
    CompleteAllMissions = 4,
    LevelThreeStars = 5,
}

/// <summary>Turns what happens in play into progress.</summary>
public interface DailyMissionsValueCounter
{
    void SetValue(ValueType valueType, int value);
    void SetFinishLevel();
    void SetFailLevel();
}

public sealed class DailyMissionsValueCounterImpl(DailyMissions dailyMissions) : DailyMissionsValueCounter, KeyCounter
{
    public void SetValue(ValueType valueType, int value) => dailyMissions.SetValue((int)valueType, value);

    public void SetFinishLevel()
    {
        SetValue(ValueType.LevelsInRow, 1);
        SetValue(ValueType.Level, 1);
    }

    public void SetFailLevel() => dailyMissions.ClearValue((int)ValueType.LevelsInRow);

    public void CountKey() => SetValue(ValueType.Key, 1);
}
