/*
 * Holds the target, progress and prize of one mission, in the form in which it is written to and
 * read from JSON. SetValue adds progress until the target is reached, SetTakenPrize records that
 * the prize was handed out, and ClearProgress starts over. Completion and taking are separate
 * flags, so a finished mission can wait for its prize. The day that contains the missions
 * implements the same interface.
 */
using System.Text.Json.Serialization;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.Model;

/// <summary>A target to reach and the prize for it.</summary>
public interface IMission
{
    int CurrentValue { get; }
    int FinishValue { get; }
    bool IsTaken { get; }

    /// <summary>The kind: the index of the mission's name, and the key under which progress is reported.</summary>
    int CurrencyId { get; }

    /// <summary>The diamonds paid when the prize is not a product.</summary>
    int RewardCount { get; }

    bool IsComplete { get; }
    string GroupId { get; }

    /// <summary>The label for analytics; players never see it.</summary>
    string CurrentMissionText { get; }

    int ProductId { get; }

    void ClearProgress();
    void SetValue(int value);
    void SetTakenPrize();
    void NewPrizeProduct(Product product);
}

public sealed class Mission : IMission
{
    public Mission(
        string currentMissionName,
        int currencyId,
        int finishValue,
        int productId,
        int rewardCount,
        string groupId
    )
    {
        (CurrentMissionText, CurrencyId, FinishValue) = (currentMissionName, currencyId, finishValue);
        (ProductId, RewardCount, GroupId) = (productId, rewardCount, groupId);
    }

    /// <summary>
    /// The serializer creates an empty mission through this and then fills the properties one by
    /// one.
    /// </summary>
    [JsonConstructor]
    private Mission() { }

    /// <summary>
    /// JsonInclude lets the serializer use the private setter. The explicit name is the key in the
    /// JSON, so changing it would leave the value unread from data already written.
    /// </summary>
    [JsonInclude, JsonPropertyName("currencyId")]
    public int CurrencyId { get; private set; }

    [JsonInclude, JsonPropertyName("currentMissionName")]
    public string CurrentMissionText { get; private set; } = "";

    [JsonInclude, JsonPropertyName("currentValue")]
    public int CurrentValue { get; private set; }

    [JsonInclude, JsonPropertyName("finishValue")]
    public int FinishValue { get; private set; }

    [JsonInclude, JsonPropertyName("groupId")]
    public string GroupId { get; private set; } = "";

    [JsonInclude, JsonPropertyName("isComplete")]
    public bool IsComplete { get; private set; }

    [JsonInclude, JsonPropertyName("isTaken")]
    public bool IsTaken { get; private set; }

    [JsonPropertyName("productId")]
    public int ProductId { get; set; }

    [JsonInclude, JsonPropertyName("rewardCount")]
    public int RewardCount { get; private set; }

    /// <summary>
    /// The target and the prize stay, so the same mission can be played again.
    /// </summary>
    public void ClearProgress() => (CurrentValue, IsComplete, IsTaken) = (0, false, false);

    public void SetValue(int value)
    {
        // A complete mission ignores further progress until it is cleared.
        if (IsComplete)
            return;
        // The value is an amount to add, not a new total: 8 of 10 plus 5 gives 10. The cap is what
        // lets the next line test for equality.
        CurrentValue = Math.Min(CurrentValue + value, FinishValue);
        IsComplete = CurrentValue == FinishValue;
    }

    /// <summary>
    /// Completion is not checked here, so the caller has to make sure of it first.
    /// </summary>
    public void SetTakenPrize() => IsTaken = true;

    /// <summary>
    /// The id and the group change together to keep describing one product; RewardCount is left as
    /// it was.
    /// </summary>
    public void NewPrizeProduct(Product product) => (ProductId, GroupId) = (product.Id, product.GroupId);
}
