using Quorvel.Games.Lumivex.Runtime.Level;

namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>Gives a tile that a swipe moves a warm slab and arrows to both sides. The lanes only paint its tray.</summary>
internal sealed class SwipeLivery(Renderer slab, SceneObject arrows) : Component
{
    private static readonly Color Apricot = Color.Hex(0xFFECBE);

    protected override void OnStart()
    {
        if (Transform.Parent?.SceneObject.Get<TouchObstacleComponent>() is null)
            return;
        slab.Color = Apricot;
        arrows.SetActive(true);
    }
}
