using Quorvel.Games.Lumivex.Runtime.Level;

namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>
/// Gives a tile that a swipe moves a warm slab, and arrows that point the one way it can go from where it stands. The
/// lanes only paint its tray.
/// </summary>
internal sealed class TileLivery(Renderer slab, SceneObject arrows) : Component
{
    private static readonly Color Apricot = Color.Hex(0xFFECBE);

    public bool IsMovable => Transform.Parent?.SceneObject.Get<TouchObstacleComponent>() is not null;

    protected override void OnStart()
    {
        if (!IsMovable)
            return;
        slab.Color = Apricot;
        arrows.Having(new Pointing()).SetActive(true);
    }

    private sealed class Pointing : Component, FrameHook
    {
        private bool _belongsRight;
        private bool _pointsRight = true;

        void FrameHook.OnFrame()
        {
            var isInMiddle = MathF.Abs(Transform.Position.X) < Tiles.Size / 2;
            if (_pointsRight == (isInMiddle == _belongsRight))
                return;
            _pointsRight = !_pointsRight;
            Transform.LocalRotation = Quaternion.Euler(0, _pointsRight ? 0 : 180, 0);
        }

        protected override void OnCreated() => _belongsRight = Transform.Position.X > 0;
    }
}
