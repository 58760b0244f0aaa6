namespace Quorvel.Games.Lumivex.Runtime.Level.MeshMaker;

public interface LineSmoothing;

public sealed class LineSmoothingImpl : LineSmoothing
{
    private const float MaxDistance = 1;

    /// <summary>The new position, unless it is a leap away from the last. Only whole units of distance count.</summary>
    public Vector3[] GetSteps(CursorStep lastStep, CursorStep newPosition) =>
        (int)Vector3.Distance(lastStep.Position, newPosition.Position) > MaxDistance ? [] : [newPosition.Position];
}
