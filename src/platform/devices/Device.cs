namespace Quorvel.Platform.Devices;

/// <summary>The machine that the game runs on.</summary>
public interface Device
{
    /// <summary>The system's language as a lower-case ISO 639-1 code, such as "de".</summary>
    string Language { get; }

    DevicePlatform Platform { get; }

    /// <summary>Whether the outside services can be reached.</summary>
    bool IsOnline { get; }

    /// <summary>The part of the screen that nothing covers, in screen pixels.</summary>
    Rect SafeArea { get; }

    void OpenPage(string address);
    void Vibrate(HapticPattern pattern);
}

public enum DevicePlatform
{
    Desktop,
    Android,
    Ios,
}

public enum HapticPattern
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
