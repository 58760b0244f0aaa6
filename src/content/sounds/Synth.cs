namespace Quorvel.Games.Lumivex.Content.Sounds;

/// <summary>A sound as a function of the seconds since it began.</summary>
public delegate float Voice(float time);

/// <summary>A few struck and blown voices, and the mixer that makes a clip of them.</summary>
internal static class Synth
{
    private const float Attack = 0.004f;
    private const float Release = 0.04f;

    /// <summary>The frequency some semitones above the C over middle C.</summary>
    public static float Note(int semitones) => 523.25f * float.Exp2(semitones / 12f);

    /// <summary>A round, glassy note whose overtones die first.</summary>
    public static Voice Bell(float pitch, float decay) =>
        time =>
            Sine(pitch * time) * Struck(time, decay)
            + 0.3f * Sine(2 * pitch * time) * Struck(time, decay / 2)
            + 0.1f * Sine(4.02f * pitch * time) * Struck(time, decay / 5);

    /// <summary>A note that slides to another pitch as it dies: a thud downwards, a pop upwards.</summary>
    public static Voice Slide(float from, float to, float decay) =>
        time => Sine(to * time + (from - to) * decay * (1 - MathF.Exp(-time / decay))) * Struck(time, decay);

    /// <summary>Wood or metal, struck: partials that are no harmonics.</summary>
    public static Voice Knock(float pitch, float decay) =>
        time =>
            (Sine(pitch * time) + 0.5f * Sine(1.59f * pitch * time) + 0.3f * Sine(2.71f * pitch * time))
            * Struck(time, decay);

    /// <summary>Air that swells and fades while its band sweeps. It keeps state, so it serves one mix only.</summary>
    public static Voice Whoosh(float from, float to, float seconds)
    {
        var random = new RandomSource(1);
        float low = 0,
            band = 0;
        return time =>
        {
            var progress = MathF.Min(time / seconds, 1);
            var tuning = MathF.Tau * float.Lerp(from, to, progress) / AudioClip.SampleRate;
            low += tuning * band;
            band += tuning * (random.Range(-1f, 1f) - low - 0.6f * band);
            return low * float.SinPi(progress) * float.SinPi(progress);
        };
    }

    /// <summary>Bells one after another.</summary>
    public static Voice Arpeggio(float gap, float decay, params int[] notes) =>
        Together([.. notes.Select((note, i) => Bell(Note(note), decay).At(i * gap))]);

    public static Voice At(this Voice voice, float start, float gain = 1) =>
        time => time < start ? 0 : gain * voice(time - start);

    /// <summary>Scaled so that the loudest sample is the peak, and faded out so that the end does not click.</summary>
    public static AudioClip Mix(string name, float seconds, float peak, params Voice[] voices)
    {
        var sound = Together(voices);
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (float)AudioClip.SampleRate;
            samples[i] = sound(time) * Ease.InOut.At((seconds - time) / Release);
        }
        var gain = peak / samples.Max(MathF.Abs);
        return new(name, Array.ConvertAll(samples, sample => sample * gain));
    }

    private static Voice Together(Voice[] voices) =>
        time =>
        {
            var sum = 0f;
            foreach (var voice in voices)
                sum += voice(time);
            return sum;
        };

    private static float Sine(float cycles) => MathF.Sin(MathF.Tau * cycles);

    private static float Struck(float time, float decay) => Ease.InOut.At(time / Attack) * MathF.Exp(-time / decay);
}
