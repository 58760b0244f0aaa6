/*
 * Adds nothing to MeshCombiner; CellModel attaches it to merge a model's meshes.
 */
namespace Quorvel.Packages.Shop.Character.Internal.Models;

public sealed class ShopMeshCombiner : MeshCombiner;
