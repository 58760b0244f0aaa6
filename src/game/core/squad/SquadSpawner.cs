/*
 * Assembles units from three factories, so that the squad receives finished controllers.
 * SpawnSquad goes through CreateUnit for each unit, and that through CreateUnitWithoutSquad, which
 * does the assembly. Adding them to a squad's list and giving them springs is left to the caller.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

public interface SquadSpawner
{
    Rigidbody CreateSquadParent();

    /// <summary>The units stand at the origin until the squad places them.</summary>
    List<UnitController> SpawnSquad(int count, Vector3 startPosition);

    UnitController CreateUnit(Vector3 position = default);
    UnitController CreateUnitWithoutSquad();
}

public sealed class SquadSpawnerImpl(
    Unit.Factory unitFactory,
    UnitAnimatorImpl.Factory animatorFactory,
    UnitControllerImpl.Factory controllerFactory
) : SquadSpawner
{
    public Rigidbody CreateSquadParent() => SquadViewImpl.AddSquadBody(SceneObject.Spawn("Squad"));

    /// <summary>
    /// Built into a list at once, because a lazy query would create new units each time it was
    /// enumerated.
    /// </summary>
    public List<UnitController> SpawnSquad(int count, Vector3 startPosition) =>
        [.. Enumerable.Range(0, count).Select(_ => CreateUnit())];

    public UnitController CreateUnit(Vector3 position = default)
    {
        var controller = CreateUnitWithoutSquad();
        controller.UnitTransform.Position = position;
        return controller;
    }

    public UnitController CreateUnitWithoutSquad()
    {
        // The animator and the controller must share this one unit.
        var unit = unitFactory.Create();
        return controllerFactory.Create(unit, animatorFactory.Create(unit));
    }
}
