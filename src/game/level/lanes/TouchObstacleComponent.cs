/*
 * Passes a tap on a tile to the subscribers of its event, and looks up the tile's renderer by
 * child path on creation.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

public sealed class TouchObstacleComponent : Component
{
    public event Action? OnClickOnObstacleEvent;

    /// <summary>Shows the tile's colour.</summary>
    public Renderer? Renderer { get; set; }

    public void OnClickOnObstacle() => OnClickOnObstacleEvent?.Invoke();

    protected override void OnCreated() =>
        Renderer = Transform.RequireChildAndComponent<Renderer>("Grounds/GroundTemplate/CubeConeModel");
}
