/*
 * Supplies the materials for drawing lines and for their colliders.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.MeshMaker;

public sealed class MeshMakerSettings
{
    public required PhysicsMaterial PhysicMaterial { get; init; }
    public required Material LineMaterial { get; init; }
}
