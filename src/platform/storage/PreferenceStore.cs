namespace Quorvel.Platform.Storage;

/// <summary>
/// The saved key-value pairs. A frame is the transaction: all that it changed is written together at its end, so a
/// payment never reaches the disk without its goods. What reports a change waits for it to be saved. A value of another
/// type reads as the default, with one warning.
/// </summary>
public sealed class PreferenceStore
{
    private const int FramesBetweenRetries = 60;

    private readonly PreferenceFile _file;
    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly LogSink _log;
    private readonly HashSet<string> _reportedKeys = [];
    private bool _isChanged;
    private bool _isSaveRequested;
    private List<Action> _waitingForSave = [];
    private int _framesUntilRetry;

    public PreferenceStore(string folder, LogSink log)
    {
        (_file, _log) = (new(folder, log), log);
        _values = _file.Load();
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key).Number is { } number && number == (int)number
            ? (int)number
            : Default(key, fallback);

    /// <summary>A number too large for a float is of the wrong type too.</summary>
    public float GetFloat(string key, float fallback = 0) =>
        (float?)_values.GetValueOrDefault(key).Number is { } number && float.IsFinite(number)
            ? number
            : Default(key, fallback);

    public string GetString(string key, string fallback = "") =>
        _values.GetValueOrDefault(key).Text ?? Default(key, fallback);

    /// <summary>A flag is stored as 1 or 0, and is true only for exactly 1.</summary>
    public bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public void SetInt(string key, int value) => Set(key, new(value, null));

    public void SetFloat(string key, float value) => Set(key, new(float.IsFinite(value) ? value : 0, null));

    public void SetString(string key, string value) => Set(key, new(null, value));

    public void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void DeleteKey(string key) => _isChanged |= _values.Remove(key);

    /// <summary>Repairs a whole number that lies outside its range, with a warning.</summary>
    public void KeepWithin(string key, int least, int most)
    {
        var value = GetInt(key, least);
        var repaired = Math.Clamp(value, least, most);
        if (repaired == value)
            return;
        _log.Write(LogLevel.Warning, $"The saved {key} is {value}; it goes on from {repaired}.");
        SetInt(key, repaired);
    }

    /// <summary>Makes this frame's changes survive even a fatal stop before the frame ends.</summary>
    public void Save() => _isSaveRequested = true;

    /// <summary>
    /// Runs once what this frame changed has reached the disk, or once a later save gets there where the disk refused
    /// this one. A fatal stop drops it.
    /// </summary>
    /// <remarks>
    /// For whatever tells the outside world of a change, such as an analytics event: a kill between the two then loses
    /// the report along with the change, or the report alone, and never leaves a report of a change that was not kept.
    /// </remarks>
    public void WhenSaved(Action action) => _waitingForSave.Add(action);

    /// <summary>
    /// At the end of every frame. While the disk refuses, all there is to save is tried again about once a second, not
    /// at every frame.
    /// </summary>
    internal void Commit()
    {
        if (_file.IsBehind && --_framesUntilRetry > 0)
            _isSaveRequested = false;
        else
            WriteAndRelease();
    }

    /// <summary>Where the disk refused the last write, it gets one more chance.</summary>
    internal void CommitAtExit() => WriteAndRelease();

    /// <summary>For a fatal stop, after which nothing else of the game runs.</summary>
    internal void CommitIfRequested()
    {
        if (_isSaveRequested)
            Write();
    }

    // What waited for the save goes once the save is on disk.
    private void WriteAndRelease()
    {
        Write();
        if (_file.IsBehind)
            _framesUntilRetry = FramesBetweenRetries;
        else
            RunWhatWaitedForTheSave();
    }

    // What a refused write held is still to be saved, whatever changed since.
    private void Write()
    {
        if (_isChanged || _file.IsBehind)
            _file.Write(_values);
        _isChanged = _isSaveRequested = false;
    }

    // What runs here may wait for the next save in its turn.
    private void RunWhatWaitedForTheSave()
    {
        if (_waitingForSave is [])
            return;
        var due = _waitingForSave;
        _waitingForSave = [];
        foreach (var action in due)
        {
            try
            {
                action();
            }
            catch (Exception failure) when (failure is not FatalStopException)
            {
                _log.Write(LogLevel.Error, failure.ToString());
            }
        }
    }

    private T Default<T>(string key, T fallback)
    {
        if (HasKey(key) && _reportedKeys.Add(key))
            _log.Write(LogLevel.Warning, $"The saved {key} is of the wrong type, and its default is used.");
        return fallback;
    }

    private void Set(string key, PreferenceValue value)
    {
        _isChanged |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }
}

internal readonly record struct PreferenceValue(double? Number, string? Text);
