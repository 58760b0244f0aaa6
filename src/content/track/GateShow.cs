using Quorvel.Games.Lumivex.Runtime.Core;
using Quorvel.Games.Lumivex.Runtime.Level.Obstacles;

namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>
/// How a gate answers the squad. One that helps is spent at the first touch, and shatters. Any other thins out behind
/// the squad, which it would otherwise hide, but stays in sight because it still acts on stragglers.
/// </summary>
internal sealed class GateShow(SpriteRenderer pane, WorldText number, ParticleSystem shards, ParticleSystem cheer)
    : Component,
        FrameHook,
        ContactListener
{
    private const float FadeDistance = 0.4f;
    private const float PassedAlpha = 0.22f;
    private const float BurstSeconds = 0.42f;

    /// <summary>The number of a spent gate hops clear of the squad's heads and dwindles, keeping pace with it.</summary>
    private static readonly Vector3 Leap = new(0, 1.1f, 1.1f);

    private Vector3 _numberPlace;
    private bool _isTouched;
    private float _burst;

    private bool IsSpent => _isTouched && pane.Color with { A = 1 } == MultiplierControllerImpl.GoodColor;

    void ContactListener.OnTriggerEnter(Collider other)
    {
        if (_isTouched || other.SceneObject.Get<Unit>() is null)
            return;
        _isTouched = true;
        shards.StartColor = pane.Color with { A = 1 };
        shards.Play();
        if (!IsSpent)
            return;
        cheer.Play();
        pane.Enabled = false;
        SceneObject.RequireComponentInChildren<ParticleRenderer>().Enabled = false;
    }

    void FrameHook.OnFrame()
    {
        if (IsSpent)
            Burst();
        // The camera's rig rides on the squad.
        else if (Camera.MainOf(Host.Scene)?.Transform.Parent is { } rig)
            ThinOut(Math.Clamp((rig.Position.Z - Transform.Position.Z) / FadeDistance + 1, 0, 1));
    }

    protected override void OnStart() => _numberPlace = number.Transform.LocalPosition;

    private void Burst()
    {
        _burst = MathF.Min(1, _burst + Host.Time.Delta / BurstSeconds);
        number.Transform.LocalPosition = _numberPlace + Leap * new Vector3(1, Ease.Out.At(_burst), _burst);
        number.Transform.LocalScale = new(1 - Ease.In.At(_burst));
        number.Color = Color.White;
        number.Enabled = Enabled = _burst < 1;
    }

    private void ThinOut(float passed)
    {
        pane.Color = pane.Color with { A = float.Lerp(1, PassedAlpha, passed) };
        number.Color = number.Color with { A = 1 - passed };
    }
}
