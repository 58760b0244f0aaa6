namespace Quorvel.Platform.Devices;

public interface AudioOutput
{
    /// <summary>Plays the clip once, over whatever is already playing.</summary>
    void Play(AudioClip clip, float volume);
}

/// <summary>Mono samples in −1 to 1.</summary>
public sealed record AudioClip(string Name, ReadOnlyMemory<float> Samples)
{
    public const int SampleRate = 44100;

    public float Seconds => Samples.Length / (float)SampleRate;
}
