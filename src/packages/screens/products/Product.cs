namespace Packages.Scripts.Runtime.Products;

/// <summary>Something that the player can own or win.</summary>
public sealed record Product
{
    public required Template Object3D { get; init; }
    public Vector3 Object3DPosition { get; init; }

    /// <summary>Euler angles.</summary>
    public Vector3 Object3DRotation { get; init; }

    public Vector3 Object3DScale { get; init; }

    /// <summary>Unique in the catalogue, and part of the saved keys.</summary>
    public required int Id { get; init; }

    /// <summary>The index within its own kind, such as that of a body template.</summary>
    public int LocalId { get; init; }

    /// <summary>The slot in which one product at a time is in use.</summary>
    public required string TypeId { get; init; }

    /// <summary>The group that prices and owns it.</summary>
    public required string GroupId { get; init; }

    public bool MultipleMeshes { get; init; }

    /// <summary>Called when the catalogue finds the product in use at its start.</summary>
    public Action? SelectedEvent { get; init; }
}
