/*
 * Adds nothing to MeshCombiner; PrizeScalier attaches it to models with several meshes.
 */
namespace Packages.Scripts.Runtime.Previews;

public sealed class ScreensMeshCombiner : MeshCombiner;
