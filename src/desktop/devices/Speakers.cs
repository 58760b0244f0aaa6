/*
 * Plays clips through SDL on a fixed pool of mono float streams bound to the default playback
 * device. The constructor makes the streams and opens the device, Play gives a clip to the stream
 * with the least left to play, and SetPaused closes or reopens the device beneath the same
 * streams. While _device is 0, paused or without hardware, Play drops the clip.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvel.Games.Lumivex.Desktop.Devices;

/// <summary>Plays each clip on a stream of its own, which the device mixes. Without a device it is silent.</summary>
public sealed unsafe class Speakers : AudioOutput, IDisposable
{
    private const int Voices = 16;

    private static readonly SDL_AudioSpec Format = new()
    {
        format = SDL_AUDIO_F32,
        channels = 1,
        freq = AudioClip.SampleRate,
    };

    private readonly SDL_AudioStream*[] _voices = [];
    private SDL_AudioDeviceID _device;

    public Speakers(LogSink log)
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = Format;
            _voices = new SDL_AudioStream*[Voices];
            for (var i = 0; i < Voices; i++)
                _voices[i] = SDL_CreateAudioStream(&format, null);
            Open();
        }
        if (_device == 0)
            log.Write(LogLevel.Info, "There is no sound device; the game is silent.");
    }

    public void Play(AudioClip clip, float volume)
    {
        if (_device == 0)
            return;
        var voice = VoiceNearestItsEnd();
        // Without this the clip would queue up behind whatever the voice still had to play.
        SDL_ClearAudioStream(voice);
        SDL_SetAudioStreamGain(voice, volume);
        fixed (float* samples = clip.Samples.Span)
            SDL_PutAudioStreamData(voice, (nint)samples, clip.Samples.Length * sizeof(float));
        SDL_FlushAudioStream(voice);
    }

    /// <summary>Lets go of the device meanwhile: one that is merely paused goes on playing silence.</summary>
    public void SetPaused(bool isPaused)
    {
        // Closing unbinds the streams but does not destroy them, so Open can bind the same ones
        // again.
        if (_device != 0)
            SDL_CloseAudioDevice(_device);
        _device = 0;
        if (!isPaused)
            Open();
    }

    /// <summary>Closes the device and its streams.</summary>
    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    private void Open()
    {
        var format = Format;
        _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        foreach (var voice in _voices)
            SDL_BindAudioStream(_device, voice);
    }

    /// <summary>
    /// A voice that has run dry has 0 bytes queued and wins; with all 16 busy, the one with the
    /// least left is cut short. Bytes compare as time because the voices share one format.
    /// </summary>
    private SDL_AudioStream* VoiceNearestItsEnd()
    {
        var nearest = _voices[0];
        foreach (var voice in _voices)
            if (SDL_GetAudioStreamQueued(voice) < SDL_GetAudioStreamQueued(nearest))
                nearest = voice;
        return nearest;
    }
}
