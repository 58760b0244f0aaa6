namespace Quorvel.Platform.Scenes;

public sealed class AudioSource : Component
{
    private double _silentAt;

    public float Volume { get; set; } = 1;

    /// <summary>Judged by game time, so that a run is the same with and without a sound device.</summary>
    public bool IsPlaying => Host.Time.Now < _silentAt;

    /// <summary>Plays the clip over whatever the source is already playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        _silentAt = Math.Max(_silentAt, Host.Time.Now + clip.Seconds);
        Host.Audio.Play(clip, Volume);
    }
}
