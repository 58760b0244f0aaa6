/*
 * Kills the unit that a collider belongs to; other layers, and objects without a Unit, are
 * ignored.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

internal static class Hazards
{
    public static void KillIfUnit(Collider collider)
    {
        if (collider.SceneObject.Layer == Layers.Units)
            collider.SceneObject.Get<Unit>()?.SetDie();
    }
}
