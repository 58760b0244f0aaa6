using Quorvel.Games.Lumivex.Runtime.Core;

namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>Keeps its node at the rear of the crowd round its parent, and rises with the crowd in a jump.</summary>
internal sealed class SquadTrailer : Component, FrameHook
{
    private const float Height = 0.7f;
    private const float Gap = 0.75f;

    /// <summary>Stragglers further back than this would lead it out of the picture.</summary>
    private const float LongestTail = 0.85f;

    /// <summary>Units further off are not the squad's: they wait in the finish.</summary>
    private const float CrowdRadius = 2;

    private const float Briskness = 14;

    /// <summary>Until the squad sets off, the start button stands behind it.</summary>
    private static readonly Vector3 Overhead = new(0, 1.05f, -0.1f);

    private Vector3 _start;

    private Vector3 Centre => Transform.Parent?.Position ?? default;

    void FrameHook.OnFrame() =>
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, Place(), Briskness * Host.Time.Delta);

    protected override void OnStart() => (_start, Transform.LocalPosition) = (Centre, Overhead);

    private Vector3 Place()
    {
        var centre = Centre;
        if (centre == _start)
            return Overhead;
        var (count, heights, tail) = (0, 0f, 0f);
        foreach (var unit in Host.Scene.Active<Unit>())
        {
            var offset = unit.Transform.Position - centre;
            if (MathF.Abs(offset.Z) > CrowdRadius || !unit.MainCollider.Enabled)
                continue;
            (count, heights, tail) = (count + 1, heights + MathF.Max(0, offset.Y), MathF.Max(tail, -offset.Z));
        }
        return new(0, Height + heights / Math.Max(1, count), -Gap - MathF.Min(tail, LongestTail));
    }
}
