namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>The springs that hold each unit of a squad to its place in the formation.</summary>
public sealed class SquadRanks(Rigidbody squadBody, IReadOnlyList<UnitController> units, RingFormation formation)
{
    public const float DHero = 0.2f;
    public const float Spring = 130;

    private const float Damper = 15;
    private const float MaxLead = 0.4f;

    // The outer rings of a large crowd reach past the borders; a unit born out there would fall.
    private const float LaneHalfWidth = 0.65f;

    /// <summary>The newcomers, who end the squad's list, start in its middle and press the others outwards.</summary>
    public void TakeIn(IReadOnlyList<UnitController> newcomers)
    {
        formation.SpawnCirclePoints(DHero, units.Count);
        for (var i = 0; i < newcomers.Count; i++)
            Attach(newcomers[i], formation.Positions[i]);
        AnchorFrom(newcomers.Count);
    }

    public void Close()
    {
        formation.SpawnCirclePoints(DHero, units.Count);
        AnchorFrom(0);
    }

    /// <summary>
    /// Whether the body has left every unit behind, as at a closed door. If it ran on, it would take the camera away
    /// from them and stretch the springs until they were pulled through.
    /// </summary>
    public bool HasLeftUnitsBehind()
    {
        var rear = squadBody.Position.Z - MaxLead;
        for (var i = 0; i < units.Count; i++)
            if (units[i].UnitTransform.Position.Z > rear)
                return false;
        return true;
    }

    public void Dissolve()
    {
        foreach (var unit in units)
        {
            unit.SpringJoint?.Destroy();
            unit.SpringJoint = null;
        }
    }

    private void Attach(UnitController unit, Vector3 place)
    {
        unit.UnitTransform.Position =
            squadBody.Position + place with { X = Math.Clamp(place.X, -LaneHalfWidth, LaneHalfWidth) };
        unit.UnitTransform.SnapDrawnPose();
        // Also before the run, or a bought unit would stay hidden inside the one in the centre.
        unit.Unit.RigidbodyMain.IsKinematic = false;
        unit.SpringJoint = unit.Unit.SceneObject.Add(
            new SpringJoint
            {
                ConnectedBody = squadBody,
                ConnectedAnchor = place,
                Spring = Spring,
                Damper = Damper,
            }
        );
    }

    private void AnchorFrom(int first)
    {
        for (var i = first; i < units.Count; i++)
            units[i].SpringJoint?.ConnectedAnchor = formation.Positions[i];
    }
}
