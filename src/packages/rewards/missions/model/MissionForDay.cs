using System.Text.Json.Serialization;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.Model;

/// <summary>A day's missions. The day is a mission itself: to take all of their prizes.</summary>
public interface IMissionForDay : IMission
{
    IReadOnlyList<Mission> MissionsList { get; }

    /// <summary>Whether the popup has ever offered itself for this day. Leaving the day does not clear it.</summary>
    bool ShownToday { get; set; }

    /// <summary>When the day became current, packed.</summary>
    long DateStart { get; }

    /// <summary>How many missions are complete and wait for their prize to be taken.</summary>
    int ClaimableCount => MissionsList.Count(mission => mission is { IsComplete: true, IsTaken: false });

    void SetValueMission(int currencyId, int value);
    void SetFirstShow();
    void SetDate(long dateStart);

    /// <summary>Starts the open missions of one kind over.</summary>
    void ClearMissionProgress(int clearCurrencyId);
}

public sealed class MissionForDay : IMissionForDay
{
    public MissionForDay(
        string currentMissionName,
        IReadOnlyList<Mission> missionsList,
        int productId,
        int rewardCount,
        int currencyId,
        string groupId
    )
    {
        (CurrentMissionText, MissionsList, CurrencyId) = (currentMissionName, missionsList, currencyId);
        (ProductId, RewardCount, GroupId) = (productId, rewardCount, groupId);
    }

    [JsonConstructor]
    private MissionForDay() { }

    [JsonInclude, JsonPropertyName("currencyId")]
    public int CurrencyId { get; private set; }

    [JsonInclude, JsonPropertyName("currentMissionName")]
    public string CurrentMissionText { get; private set; } = "";

    [JsonPropertyName("dateStart")]
    public long DateStart { get; set; }

    [JsonPropertyName("firstShow")]
    public bool FirstCheckShow { get; set; }

    [JsonPropertyName("firstShowing")]
    public bool ShownToday { get; set; }

    [JsonInclude, JsonPropertyName("groupId")]
    public string GroupId { get; private set; } = "";

    [JsonInclude, JsonPropertyName("isComplete")]
    public bool IsComplete { get; private set; }

    [JsonInclude, JsonPropertyName("isTaken")]
    public bool IsTaken { get; private set; }

    [JsonInclude, JsonPropertyName("missionsList")]
    public IReadOnlyList<Mission> MissionsList { get; private set; } = [];

    [JsonInclude, JsonPropertyName("productId")]
    public int ProductId { get; private set; }

    [JsonInclude, JsonPropertyName("rewardCount")]
    public int RewardCount { get; private set; }

    /// <summary>The prizes taken, but for the last. Players' saves hold the key as it is spelt here.</summary>
    [JsonInclude, JsonPropertyName("umberAwardsReceived")]
    public int CurrentValue { get; private set; }

    public int FinishValue => MissionsList.Count;

    public void SetValue(int value)
    {
        if (CurrentValue + 1 < FinishValue)
            CurrentValue += value;
        else
            IsComplete = true;
    }

    public void SetValueMission(int currencyId, int value)
    {
        foreach (var mission in MissionsOfKind(currencyId))
            mission.SetValue(value);
    }

    public void ClearMissionProgress(int clearCurrencyId)
    {
        foreach (var mission in MissionsOfKind(clearCurrencyId))
            if (mission is { IsComplete: false, IsTaken: false })
                mission.ClearProgress();
    }

    public void ClearProgress()
    {
        (CurrentValue, IsComplete, IsTaken, FirstCheckShow) = (0, false, false, false);
        foreach (var mission in MissionsList)
            mission.ClearProgress();
    }

    public void SetTakenPrize() => IsTaken = true;

    public void SetFirstShow() => FirstCheckShow = ShownToday = true;

    public void SetDate(long dateStart) => DateStart = dateStart;

    public void NewPrizeProduct(Product product) => (ProductId, GroupId) = (product.Id, product.GroupId);

    private IEnumerable<Mission> MissionsOfKind(int currencyId) =>
        MissionsList.Where(mission => mission.CurrencyId == currencyId);
}
