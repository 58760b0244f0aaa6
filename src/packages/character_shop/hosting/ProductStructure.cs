namespace Quorvel.Packages.Shop.Character;

/// <param name="TypeId">The slot in which one product at a time is worn.</param>
/// <param name="GroupId">The group that prices the product.</param>
public sealed record ProductStructure(
    int ID,
    Template Model,
    Vector3 Position,
    Vector3 Rotation,
    Vector3 Scale,
    string TypeId,
    string GroupId
);
