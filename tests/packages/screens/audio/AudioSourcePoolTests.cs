/*
 * Fills an audio source pool with playing clips and checks which source it hands out while they
 * are busy and after they end.
 */
using Packages.Scripts.Runtime.Audio;

namespace Lumivex.Tests.Packages.Screens.Audio;

public sealed class AudioSourcePoolTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Busy_audio_sources_are_handed_out_in_turn()
    {
        var holder = SceneObject.Spawn();
        var pool = new AudioSourceGetterImpl(holder);
        // Each source is still playing when the next is requested, so the pool has to grow to
        // three.
        for (var i = 0; i < 3; i++)
            pool.GetAudioSource(topOfAll: true).PlayOneShot(new("Second", new float[AudioClip.SampleRate]));
        int Next() => Array.IndexOf(holder.GetAll<AudioSource>(), pool.GetAudioSource(topOfAll: false));

        // After the third source the turn returns to index 0, which comes twice.
        Assert.Equal([0, 1, 2, 0, 0, 1], Enumerable.Range(0, 6).Select(_ => Next()));
        _host.RunSeconds(1.1f);
        Assert.Equal(0, Next());
    }
}
