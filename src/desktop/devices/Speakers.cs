using SDL;
using static SDL.SDL3;

namespace Quorvel.Games.Lumivex.Desktop.Devices;

/// <summary>Plays each clip on a stream of its own, which the device mixes. Without a device it is silent.</summary>
public sealed unsafe class Speakers : AudioOutput, IDisposable
{
    private const int Voices = 16;

    private readonly SDL_AudioStream*[] _voices = [];

    public Speakers(LogSink log)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format)
            : 0;
        if (device == 0)
        {
            log.Write(LogLevel.Info, "There is no sound device; the game is silent.");
            return;
        }

        _voices = new SDL_AudioStream*[Voices];
        for (var i = 0; i < Voices; i++)
        {
            _voices[i] = SDL_CreateAudioStream(&format, null);
            SDL_BindAudioStream(device, _voices[i]);
        }
    }

    public void Play(AudioClip clip, float volume)
    {
        if (_voices.Length == 0)
            return;
        var voice = VoiceNearestItsEnd();
        SDL_ClearAudioStream(voice);
        SDL_SetAudioStreamGain(voice, volume);
        fixed (float* samples = clip.Samples.Span)
            SDL_PutAudioStreamData(voice, (nint)samples, clip.Samples.Length * sizeof(float));
        SDL_FlushAudioStream(voice);
    }

    /// <summary>Closes the device and its streams.</summary>
    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    private SDL_AudioStream* VoiceNearestItsEnd()
    {
        var nearest = _voices[0];
        foreach (var voice in _voices)
            if (SDL_GetAudioStreamQueued(voice) < SDL_GetAudioStreamQueued(nearest))
                nearest = voice;
        return nearest;
    }
}
