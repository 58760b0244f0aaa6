using Quorvel.Games.Brindlecove.Runtime.Utils;
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Lumivex.Tests.Game.Core;

public sealed class UtilityTests
{
    [Fact]
    public void Every_easing_runs_from_0_to_1_without_a_jump() =>
        Assert.All(
            Enum.GetValues<Easings.Functions>(),
            function =>
            {
                var values = Enumerable.Range(0, 1001).Select(i => Easings.Interpolate(i / 1000f, function)).ToArray();
                Assert.Equal(0, values[0], 1e-4);
                Assert.Equal(1, values[^1], 1e-4);
                Assert.InRange(values.Zip(values[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.05f);
            }
        );

    [Theory]
    [InlineData(Easings.Functions.QuarticEaseOut, 0.5f, 0.9375f)]
    [InlineData(Easings.Functions.CubicEaseInOut, 0.75f, 0.9375f)]
    [InlineData(Easings.Functions.CircularEaseOut, 0.2f, 0.6f)]
    [InlineData(Easings.Functions.ElasticEaseOut, 0.1f, 1.227f)]
    [InlineData((Easings.Functions)31, 0.3f, 0.3f)]
    public void Mirrored_easings_have_their_known_values(Easings.Functions function, float p, float value) =>
        Assert.Equal(value, Easings.Interpolate(p, function), 1e-3);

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
        host.RunFrames(1);

        Assert.Same(first, Assert.Single(host.Scene.Roots));
    }
}
