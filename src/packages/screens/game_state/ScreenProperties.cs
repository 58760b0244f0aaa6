/*
 * Keeps progress, balances and settings in the host's preference store, each under a fixed key.
 * Getters read the store directly and setters write and save at once, so no separate save call is
 * needed. Constructing an instance first brings the four counts into their allowed range. Setting
 * the chest room keys also notifies the subscribers of that instance.
 */
namespace Packages.Scripts.Runtime.GameState;

public delegate void PropertiesChange<in T>(T value);

public interface ScreenProperties : DailyBonusProperties
{
    /// <summary>
    /// Raised on every assignment, even when the number stays the same.
    /// </summary>
    event PropertiesChange<int>? OnChestRoomKeysChanged;

    /// <summary>The level to play, from 0; screens show it plus one.</summary>
    int Level { get; set; }

    /// <summary>The currency balance.</summary>
    int Amount { get; set; }

    int ChestRoomKeysAmount { get; set; }

    /// <summary>In percent.</summary>
    int ChestBoxProgress { get; set; }

    bool IsRateUsClicked { get; set; }
    bool IsFirstLaunch { get; set; }
    bool IsSignGDPR { get; set; }
    bool IsSoundEnabled { get; set; }
    bool IsHaptic { get; set; }
    bool ChestRoomFirstLaunch { get; set; }
}

/// <summary>Caches nothing, so all instances agree on every value; only the events are per instance.</summary>
public class ScreenPropertiesImpl : ScreenProperties
{
    /// <summary>
    /// The keys name values that are already saved, so changing one cuts its property off from the
    /// stored value.
    /// </summary>
    private const string LevelKey = "Level";
    private const string AmountKey = "Amount";
    private const string ChestRoomKeysAmountKey = "ChestRoomKeysAmount";
    private const string ChestBoxProgressKey = "ChestBoxProgress";
    private const string IsRateUsClickedKey = "IsRateUsClicked";
    private const string IsFirstLaunchKey = "IsFirstLaunch";
    private const string IsSignGDPRKey = "IsSignGDPR";
    /// <summary>
    /// The stored name differs from the property's, as it does for DateStart; the key, not the
    /// property name, has to stay stable.
    /// </summary>
    private const string IsSoundEnabledKey = "IsSound";
    private const string IsHapticKey = "IsHaptic";
    private const string ChestRoomFirstLaunchKey = "ChestRoomFirstLaunch";
    private const string DailyBonusCurrentDayKey = "DailyBonusCurrentDay";
    private const string DateStartKey = "DailyBonusLastDay";

    // Beyond the reach of any play, and far enough from the end of the range that adding never overflows.
    private const int LargestCount = 1_000_000_000;

    /// <summary>
    /// Works on the keys rather than the properties, so no virtual setter runs during construction
    /// and no event is raised. The setters do not apply the range themselves.
    /// </summary>
    public ScreenPropertiesImpl() => RepairCounts(LevelKey, AmountKey, ChestRoomKeysAmountKey, ChestBoxProgressKey);

    public event PropertiesChange<int>? OnChestRoomKeysChanged;

    public virtual int Level
    {
        get => Store.GetInt(LevelKey);
        set => Save(LevelKey, value);
    }

    public virtual int Amount
    {
        get => Store.GetInt(AmountKey);
        set => Save(AmountKey, value);
    }

    public virtual int ChestRoomKeysAmount
    {
        get => Store.GetInt(ChestRoomKeysAmountKey);
        set
        {
            // Saved before the event, so a handler that reads the property gets the new number.
            Save(ChestRoomKeysAmountKey, value);
            OnChestRoomKeysChanged?.Invoke(value);
        }
    }

    public virtual int ChestBoxProgress
    {
        get => Store.GetInt(ChestBoxProgressKey);
        set => Save(ChestBoxProgressKey, value);
    }

    public virtual bool IsRateUsClicked
    {
        get => Store.GetFlag(IsRateUsClickedKey);
        set => Save(IsRateUsClickedKey, value);
    }

    public virtual bool IsFirstLaunch
    {
        get => Store.GetFlag(IsFirstLaunchKey);
        set => Save(IsFirstLaunchKey, value);
    }

    public virtual bool IsSignGDPR
    {
        get => Store.GetFlag(IsSignGDPRKey);
        set => Save(IsSignGDPRKey, value);
    }

    public virtual bool IsSoundEnabled
    {
        // The fallback leaves sound on until a choice has been saved; IsHaptic works the same way.
        get => Store.GetFlag(IsSoundEnabledKey, fallback: true);
        set => Save(IsSoundEnabledKey, value);
    }

    public virtual bool IsHaptic
    {
        get => Store.GetFlag(IsHapticKey, fallback: true);
        set => Save(IsHapticKey, value);
    }

    public virtual bool ChestRoomFirstLaunch
    {
        get => Store.GetFlag(ChestRoomFirstLaunchKey);
        set => Save(ChestRoomFirstLaunchKey, value);
    }

    public virtual int DailyBonusCurrentDay
    {
        get => Store.GetInt(DailyBonusCurrentDayKey);
        set => Save(DailyBonusCurrentDayKey, value);
    }

    public virtual string DateStart
    {
        // Plain text as far as this class goes; the format is up to whoever sets it.
        get => Store.GetString(DateStartKey);
        set => Save(DateStartKey, value);
    }

    /// <summary>
    /// The initializer runs before the constructor body, which RepairCounts relies on.
    /// </summary>
    protected PreferenceStore Store { get; } = Host.Current.Preferences;

    /// <summary>
    /// Protected, so a derived class can repair counts of its own. Two counts at the upper limit
    /// add up to 2,000,000,000, still under the int maximum of 2,147,483,647.
    /// </summary>
    protected void RepairCounts(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Store.KeepWithin(key, 0, LargestCount);
    }

    /// <summary>
    /// The overload follows the value's type, so an int property must read with GetInt, a bool with
    /// GetFlag and a string with GetString. Each call saves, so several assignments in a row save
    /// several times.
    /// </summary>
    protected void Save(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Save();
    }

    protected void Save(string key, bool value)
    {
        Store.SetFlag(key, value);
        Store.Save();
    }

    protected void Save(string key, string value)
    {
        Store.SetString(key, value);
        Store.Save();
    }
}
