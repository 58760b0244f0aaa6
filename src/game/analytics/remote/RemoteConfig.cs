/*
 * Serves the level set and the rating level, from the cloud once it is ready and from built-in
 * values before that. Initialize fills the defaults and waits for CloudStatus; the first report of
 * readiness hands them to the cloud and starts a fetch. Each property chooses its source anew at
 * every read, so an answer can change during a run.
 */
namespace Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;

public interface RemoteConfig : Initializable
{
    /// <summary>The level set as JSON.</summary>
    string Levels { get; }

    /// <summary>The stored level whose completion asks for a rating.</summary>
    int RateUsLevelShow { get; }
}

/// <summary>Answers with the built-in values until the cloud service has accepted them as its defaults.</summary>
public sealed class CloudRemoteConfigLumivex(CloudStatus cloudStatus, RemoteConfigSettings remoteConfigSettings)
    : RemoteConfig
{
    public const string LevelsStringConstant = "levels";
    public const string RateUsLevelShowConstant = "rate_us_level_show";
    public const int RateUSLevelShowDefaultValue = 100;

    private readonly CloudService _cloud = Host.Current.Services.Cloud;
    private readonly Dictionary<string, object> _defaults = [];
    private volatile bool _cloudRemoteConfigDefaultValuesInitialized;
    private bool _isStarted;

    public string Levels =>
        RemoteConfigDefaultValuesInitialized ? _cloud.GetValue(LevelsStringConstant) : remoteConfigSettings.LevelsJson;

    /// <summary>
    /// The built-in 100 serves twice: before the cloud is ready, and when its value is no whole
    /// number.
    /// </summary>
    public int RateUsLevelShow =>
        RemoteConfigDefaultValuesInitialized
            ? NumberOf(RateUsLevelShowConstant, RateUSLevelShowDefaultValue)
            : RateUSLevelShowDefaultValue;

    private bool RemoteConfigDefaultValuesInitialized =>
        cloudStatus.Initialized && _cloudRemoteConfigDefaultValuesInitialized;

    public void Initialize()
    {
        // Filled before the subscription below, since the start may follow at once on another
        // thread. Initialize must run only once: Add throws on a key that is already there.
        _defaults.Add(LevelsStringConstant, remoteConfigSettings.LevelsJson);
        _defaults.Add(RateUsLevelShowConstant, RateUSLevelShowDefaultValue);

        // Listening before asking loses no report from another thread; at worst the start is called twice.
        cloudStatus.OnInitialized += InitializeCloudRemoteConfig;
        if (cloudStatus.Initialized)
            InitializeCloudRemoteConfig();
    }

    /// <summary>
    /// "150" gives 150; "1.5" or an empty text logs a warning and gives the fallback.
    /// </summary>
    private int NumberOf(string key, int fallback)
    {
        if (int.TryParse(_cloud.GetValue(key), out var number))
            return number;
        Log.Warning($"The remote value {key} is no whole number, and {fallback} is used.");
        return fallback;
    }

    private void InitializeCloudRemoteConfig()
    {
        // Exchange returns the old value in one step, so of two simultaneous callers just one sees
        // false and goes on.
        if (Interlocked.Exchange(ref _isStarted, true))
            return;
        // Neither task is awaited. SetDefaults runs up to its first await before it returns, so
        // the cloud is handed the defaults before the fetch is asked for.
        _ = SetDefaults();
        _ = _cloud.FetchAndActivate();
    }

    private async Task SetDefaults()
    {
        // A failure does not throw here, so the flag below is set either way and later reads go to
        // the cloud.
        await _cloud.SetDefaults(_defaults).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        _cloudRemoteConfigDefaultValuesInitialized = true;
    }
}
