/*
 * Tests three independent helpers: easing curves, a rainbow colour scale and a component that
 * keeps one tagged object across scene loads. The easings are sampled densely and compared with
 * four-decimal values, the colours are checked at chosen points of the circle, and the keeper runs
 * in a small host with a scene of its own.
 */
using Quorvel.Games.Brindlecove.Runtime.Utils;
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Lumivex.Tests.Game.Core;

public sealed class UtilityTests
{
    /// <summary>Values at a quarter and three quarters of the way, and the lowest and highest that the curve reaches.</summary>
    [Theory]
    [InlineData(Easings.Functions.Linear, 0.2500f, 0.7500f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.QuadraticEaseIn, 0.0625f, 0.5625f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.QuadraticEaseOut, 0.4375f, 0.9375f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.QuadraticEaseInOut, 0.1250f, 0.8750f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.CubicEaseIn, 0.0156f, 0.4219f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.CubicEaseOut, 0.5781f, 0.9844f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.CubicEaseInOut, 0.0625f, 0.9375f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.QuarticEaseIn, 0.0039f, 0.3164f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.QuarticEaseOut, 0.6836f, 0.9961f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.QuarticEaseInOut, 0.0312f, 0.9688f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.QuinticEaseIn, 0.0010f, 0.2373f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.QuinticEaseOut, 0.7627f, 0.9990f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.QuinticEaseInOut, 0.0156f, 0.9844f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.SineEaseIn, 0.0761f, 0.6173f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.SineEaseOut, 0.3827f, 0.9239f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.SineEaseInOut, 0.1464f, 0.8536f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.CircularEaseIn, 0.0318f, 0.3386f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.CircularEaseOut, 0.6614f, 0.9682f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.CircularEaseInOut, 0.0670f, 0.9330f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.ExponentialEaseIn, 0.0055f, 0.1768f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.ExponentialEaseOut, 0.8232f, 0.9945f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.ExponentialEaseInOut, 0.0156f, 0.9844f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.ElasticEaseIn, -0.0051f, 0.0676f, -0.3643f, 1.0000f)]
    [InlineData(Easings.Functions.ElasticEaseOut, 0.9324f, 1.0051f, 0.0000f, 1.3643f)]
    [InlineData(Easings.Functions.ElasticEaseInOut, -0.0110f, 1.0110f, -0.1821f, 1.1821f)]
    [InlineData(Easings.Functions.BackEaseIn, -0.1612f, -0.1085f, -0.3788f, 1.0000f)]
    [InlineData(Easings.Functions.BackEaseOut, 1.1085f, 1.1612f, 0.0000f, 1.3788f)]
    [InlineData(Easings.Functions.BackEaseInOut, -0.1875f, 1.1875f, -0.1894f, 1.1894f)]
    [InlineData(Easings.Functions.BounceEaseIn, 0.0411f, 0.5273f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.BounceEaseOut, 0.4727f, 0.9589f, 0.0000f, 1.0000f)]
    [InlineData(Easings.Functions.BounceEaseInOut, 0.1406f, 0.8594f, 0.0000f, 1.0000f)]
    [InlineData((Easings.Functions)31, 0.2500f, 0.7500f, 0.0000f, 1.0000f)]
    public void Each_easing_runs_from_0_to_1_along_its_own_shape(
        Easings.Functions function,
        float quarter,
        float threeQuarters,
        float lowest,
        float highest
    )
    {
        // Taking 1001 samples puts both ends in the array and makes index 250 exactly a quarter
        // and 750 three quarters. QuadraticEaseIn, for example, gives 0.25 squared = 0.0625 and
        // 0.75 squared = 0.5625. The case cast from 31 expects the same numbers as Linear.
        var values = Enumerable.Range(0, 1001).Select(i => Easings.Interpolate(i / 1000f, function)).ToArray();

        Assert.Equal(0, values[0], 1e-4);
        Assert.Equal(1, values[^1], 1e-4);
        Assert.Equal(quarter, values[250], 1e-4);
        Assert.Equal(threeQuarters, values[750], 1e-4);
        // The extremes tell apart curves that overshoot: ElasticEaseIn dips to -0.3643 before
        // reaching 1, and BackEaseOut rises to 1.3788 before settling.
        Assert.Equal(lowest, values.Min(), 1e-4);
        Assert.Equal(highest, values.Max(), 1e-4);
        // Catches a jump where the pieces of a curve meet. The limit has to allow steep ends:
        // CircularEaseIn climbs about 0.045 in its last thousandth.
        Assert.InRange(values.Zip(values[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.05f);
    }

    /// <summary>
    /// The second argument divided by the first is the share of the circle: 1/12 gives orange, 3/6
    /// gives cyan, and 6/6 is a full turn, back at red.
    /// </summary>
    [Fact]
    public void The_rainbow_goes_round_to_red() =>
        Assert.Equal(
            [new(1, 0.5f, 0), new(0, 1, 1), new Color(1, 0, 0)],
            [RainbowColor.Rainbow(12, 1), RainbowColor.Rainbow(6, 3), RainbowColor.Rainbow(6, 6)]
        );

    [Fact]
    public void Only_the_first_object_of_a_tag_outlives_scene_loads()
    {
        using var host = new TestHost(() => [Node("Keeper", new KeepOneSceneObjectWithTag()).Tagged("Kept")]);
        var first = host.Find("Keeper");
        host.Scene.Reload();
        // The reload brings in a second Keeper with the same tag; a frame is run before counting
        // so that the newcomer can be gone.
        host.RunFrames(1);

        // Checks identity as well as number, since a lone newcomer would also make a single root.
        Assert.Same(first, Assert.Single(host.Scene.Roots));
    }
}
