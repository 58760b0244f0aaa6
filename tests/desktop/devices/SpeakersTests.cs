/*
 * Plays two overlapping clips through SDL's disk driver, which writes the mixed sound to a file,
 * and checks the loudest sample in that file.
 */
using System.Runtime.InteropServices;
using Quorvel.Games.Lumivex.Desktop.Devices;
using SDL;

namespace Lumivex.Tests.Desktop.Devices;

[Collection(Display.Name)]
public sealed class SpeakersTests
{
    [Fact]
    public void Clips_sound_over_each_other_at_their_volumes_also_after_a_pause()
    {
        var recording = Path.GetTempFileName();
        // Both hints must be set before Speakers opens the device, since SDL reads them then.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        var level = new AudioClip("Level", Enumerable.Repeat(0.4f, 2 * AudioClip.SampleRate).ToArray());
        using (var speakers = new Speakers(new RecordingLog()))
        {
            speakers.SetPaused(true);
            speakers.SetPaused(false);
            speakers.Play(level, 1);
            speakers.Play(level, 0.5f);
            var enough = new FileInfo(recording).Length + AudioClip.SampleRate * sizeof(float);
            Assert.True(
                SpinWait.SpinUntil(() => new FileInfo(recording).Length > enough, TimeSpan.FromSeconds(30)),
                "The sound device took no second of sound."
            );
        }

        // Reading waits until the speakers are disposed, so nothing is still writing to the file.
        var heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        File.Delete(recording);
        // The clips add up to 0.4 * 1 + 0.4 * 0.5 = 0.6; one clip alone would reach no more than
        // 0.4.
        Assert.Equal(0.6, heard.Max(), 0.01);
    }
}
