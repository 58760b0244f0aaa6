using Quorvel.Games.Lumivex.Runtime.Core;

namespace Quorvel.Games.Lumivex.Content.Runner;

/// <summary>
/// What a unit's body does for show, whichever skin it wears: it pops into being, looks at the player while it waits,
/// and in a figure grows with its collider and cheers up at the camera.
/// </summary>
internal sealed class BodyLanguage(Unit unit) : Component, FrameHook
{
    private const float PopSeconds = 0.36f;
    private const float PopHeight = 0.26f;
    private const float TurnSeconds = 0.22f;
    private const float GrowSeconds = 0.35f;

    private const float SwollenRadius = 0.25f;

    private const float GrownScale = 2.1f;
    private const float GrownPuffScale = 1.35f;

    /// <summary>A grown body leans back so as never to be seen from more steeply above than this.</summary>
    private const float SteepestView = 48;

    /// <summary>A grown body is wider than its collider, so it stands this share of the way in from the wall.</summary>
    private const float Huddle = 0.14f;

    private const float UpwardGaze = 18;
    private const float ChestHeight = 0.5f;
    private const float CloseUpDistance = 11;

    private float _age;
    private float _turned;
    private float _grown;

    void FrameHook.OnFrame()
    {
        var player = unit.SkinningPlayerComponent;
        var isSwollen = unit.MainCollider.Radius > SwollenRadius && Host.Scene.Active<Limelight>().Count > 0;
        var isWaiting = player.PlayingClipName is UnitClips.Idle1 or UnitClips.Idle2;
        var facesPlayer = isSwollen || (isWaiting && (_age == 0 || _turned == 1));
        if (_age >= PopSeconds && _turned == 0 && !facesPlayer)
            return;

        if (isSwollen && _grown == 0)
            player.CrossFade(Host.EffectRandom.Value() < 0.5f ? UnitClips.Victory1 : UnitClips.Victory2, GrowSeconds);
        _turned = _age == 0 && facesPlayer ? 1 : Eased(_turned, facesPlayer, TurnSeconds);
        _grown = Eased(_grown, isSwollen, GrowSeconds);
        _age += Host.Time.Delta;
        Pose(player.Transform);
    }

    protected override void OnCreated() => Pose(unit.SkinningPlayerComponent.Transform);

    private float Eased(float value, bool isOn, float seconds) =>
        Math.Clamp(value + (isOn ? 1 : -1) * Host.Time.Delta / seconds, 0, 1);

    private Vector3 TowardsLimelight()
    {
        foreach (var limelight in Host.Scene.Active<Limelight>())
            return Transform.ToLocal(limelight.Transform.Position) with { Y = 0 };
        return Vector3.Zero;
    }

    private void Pose(Transform body)
    {
        var eye = Camera.MainOf(Host.Scene)?.Transform ?? Transform;
        var popped = MathF.Min(1, _age / PopSeconds);
        var scale = Ease.OutBack.At(popped) * float.Lerp(1, GrownScale, Ease.OutBack.At(_grown));
        var pitch = float.RadiansToDegrees(MathF.Asin(-eye.Rotation.Rotate(Vector3.Forward).Y));
        var lean = float.Lerp(_turned * UpwardGaze, MathF.Max(0, pitch - SteepestView), _grown);
        var chestShift = _grown * ChestHeight * scale * MathF.Sin(float.DegreesToRadians(lean));
        body.LocalScale = new(scale);
        body.LocalRotation = Quaternion.Euler(-lean, 180 * Ease.InOut.At(_turned), 0);
        body.LocalPosition =
            new Vector3(0, PopHeight * 4 * popped * (1 - popped), -chestShift) + _grown * Huddle * TowardsLimelight();
        unit.DiedParticles.Transform.LocalScale = new(float.Lerp(1, GrownPuffScale, _grown));
        body.SceneObject.Get<SkinnedRenderer>()?.IsCloseUp =
            _turned > 0 && Vector3.Distance(eye.Position, Transform.Position) < CloseUpDistance;
    }
}
