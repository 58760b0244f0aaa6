namespace Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;

/// <summary>The units in the figure. They swell so that a few dozen fill it, and they neither rise nor fall.</summary>
internal sealed class HeldUnits(WaitingView waitingView)
{
    private const float StandingRadius = 0.3f;
    private const float SwollenRadius = 0.4f;
    private const int SwellSteps = 5;
    private const float Push = 80;

    private readonly List<UnitController> _unitControllers = [];

    public int Count => _unitControllers.Count;

    /// <summary>A unit from an earlier level stands still on its point.</summary>
    public void Place(UnitController unit, Transform point)
    {
        unit.UnitTransform.Position = point.Position;
        unit.Unit.MainCollider.Radius = StandingRadius;
        waitingView.OnTickEvent += unit.Tick;
        unit.OnDeadEvent += _ => waitingView.OnTickEvent -= unit.Tick;
        Hold(unit);
    }

    /// <summary>A unit that has just arrived is pressed towards the far end.</summary>
    public void UnitEntered(UnitController unit)
    {
        if (unit.IsFinished)
            return;
        unit.SetFinishing();
        unit.Unit.ConstantForce = unit.Unit.SceneObject.Add(new ConstantForce { Force = Vector3.Forward * Push });
        unit.SetSpeed(0);
        var swelling = waitingView.SendRoutine(UnitScale(unit.Unit.MainCollider));
        unit.OnDeadEvent += _ => swelling.Stop();
        Hold(unit);
    }

    /// <summary>Stops those that are still there, and answers them from the far end to the near.</summary>
    public List<UnitController> Halt()
    {
        var present = _unitControllers.FindAll(unit => !unit.IsDead && !unit.Unit.IsDestroyed);
        foreach (var unit in present)
        {
            unit.Unit.ConstantForce?.Force = Vector3.Zero;
            unit.SetSpeed(0);
        }
        return [.. present.OrderByDescending(unit => unit.UnitTransform.Position.Z)];
    }

    /// <summary>Ends one step short of the target, which the figures are sized for.</summary>
    private static IEnumerator<Wait> UnitScale(CapsuleCollider collider)
    {
        var start = collider.Radius;
        for (var step = 0; step < SwellSteps; step++)
        {
            collider.Radius = float.Lerp(start, SwollenRadius, step / (float)SwellSteps);
            yield return Wait.FixedStep;
        }
    }

    private void Hold(UnitController unit)
    {
        unit.Unit.RigidbodyMain.Constraints |= FrozenAxes.PositionY;
        _unitControllers.Add(unit);
    }
}
