namespace Lumivex.Tests.Platform.Animation;

public sealed class EaseTests
{
    /// <summary>
    /// Values at a quarter, half and three quarters of the way, and the lowest and highest that the curve reaches,
    /// worked out from the curves themselves: the back curves draw back or overshoot by 0.0998 at 0.42 of the way in
    /// from their still end, and the elastic overshoots to 1.3838 and swings below 1 again before it settles.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.2500f, 0.5000f, 0.7500f, 0.0000f, 1.0000f)]
    [InlineData(Ease.In, 0.0625f, 0.2500f, 0.5625f, 0.0000f, 1.0000f)]
    [InlineData(Ease.Out, 0.4375f, 0.7500f, 0.9375f, 0.0000f, 1.0000f)]
    [InlineData(Ease.InOut, 0.1464f, 0.5000f, 0.8536f, 0.0000f, 1.0000f)]
    [InlineData(Ease.InBack, -0.0641f, -0.0875f, 0.1828f, -0.0998f, 1.0000f)]
    [InlineData(Ease.OutBack, 0.8172f, 1.0875f, 1.0641f, 0.0000f, 1.0998f)]
    [InlineData(Ease.OutElastic, 1.0957f, 1.0442f, 0.9856f, 0.0000f, 1.3838f)]
    [InlineData(Ease.Step, 0.0000f, 0.0000f, 0.0000f, 0.0000f, 1.0000f)]
    public void Each_curve_runs_from_0_to_1_along_its_own_shape(
        Ease ease,
        float quarter,
        float half,
        float threeQuarters,
        float lowest,
        float highest
    )
    {
        var values = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToArray();

        foreach (var (at, expected) in new[] { (0, 0), (250, quarter), (500, half), (750, threeQuarters), (1000, 1) })
            Assert.Equal(expected, values[at], 1e-4);
        Assert.Equal(lowest, values.Min(), 1e-4);
        Assert.Equal(highest, values.Max(), 1e-4);
    }

    [Fact]
    public void The_step_holds_until_the_very_end() =>
        Assert.Equal([0, 0, 1, 1], new[] { -1, 0.9999f, 1, 2 }.Select(t => Ease.Step.At(t)));
}
