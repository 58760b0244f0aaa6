namespace Lumivex.Tests.Desktop;

/// <summary>What tells one state of an area: its points that hold still, and of those the ones that are new.</summary>
public sealed class Likeness
{
    private const float Tolerance = 0.08f;
    private const float ShareToMatch = 0.75f;
    private const float SmallestChange = 0.05f;
    private const int Pitch = 2;

    private readonly Picture _expected;
    private readonly List<Vector2> _points;

    /// <param name="glances">The state at several moments.</param>
    /// <param name="before">The state that came before, which must not pass for this one.</param>
    public Likeness(Rect area, Picture[] glances, Picture[] before)
    {
        _expected = glances[0];
        var still = PointsIn(area).Where(point => glances.All(glance => Gap(glance, point) < Tolerance)).ToList();
        var changed = still.FindAll(point => before.All(glance => Gap(glance, point) > 2 * Tolerance));
        _points = changed.Count >= SmallestChange * still.Count ? changed : still;
        Assert.True(_points.Count > 0, $"Nothing holds still in {area}.");
    }

    public bool IsIn(Picture picture) =>
        _points.Count(point => Gap(picture, point) < Tolerance) >= ShareToMatch * _points.Count;

    private static IEnumerable<Vector2> PointsIn(Rect area)
    {
        for (var y = area.Y; y < area.Max.Y; y += Pitch)
        for (var x = area.X; x < area.Max.X; x += Pitch)
            if (Screen.Area.Contains(new(x, y)))
                yield return new(x, y);
    }

    private float Gap(Picture picture, Vector2 point) =>
        Vector4.Distance(picture.At(point).ToVector4(), _expected.At(point).ToVector4());
}
