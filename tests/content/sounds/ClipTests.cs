/*
 * Measures each clip that Clips exposes as a property, so a new property is tested without being
 * listed here. The theory gets the names by reflection and reads the clip back by its name. Limits
 * on length, peak, loudness and offset come first, then the two edges are compared with the clip's
 * own peak.
 */
using Quorvel.Games.Lumivex.Content.Sounds;

namespace Lumivex.Tests.Content.Sounds;

public sealed class ClipTests
{
    private const int HalfMillisecond = AudioClip.SampleRate / 2000;

    public static TheoryData<string> Names => [.. typeof(Clips).GetProperties().Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_short_and_audible_and_neither_clicks_nor_clips(string name)
    {
        var clip = Assert.IsType<AudioClip>(typeof(Clips).GetProperty(name)?.GetValue(null));
        var samples = clip.Samples.ToArray();
        var peak = samples.Max(MathF.Abs);

        Assert.InRange(clip.Seconds, 0.05f, 1.5f);
        Assert.InRange(peak, 0.05f, 0.5f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.015f, 0.15f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        // Both edges are judged relative to the peak: at a peak of 0.5 the first half millisecond
        // must stay below 0.05 and the last below 0.005.
        Assert.True(samples[..HalfMillisecond].Max(MathF.Abs) < peak / 10, "The attack is hard.");
        Assert.True(samples[^HalfMillisecond..].Max(MathF.Abs) < peak / 100, "The end is cut off.");
    }
}
