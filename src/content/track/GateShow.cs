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
    private const float BurstSeconds = 0.24f;
    private const float NumberSwell = 1.5f;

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

    private void Burst()
    {
        _burst = MathF.Min(1, _burst + Host.Time.Delta / BurstSeconds);
        number.Transform.LocalScale = new(float.Lerp(1, NumberSwell, Ease.Out.At(_burst)));
        ShowNumber(1 - Ease.In.At(_burst));
    }

    private void ThinOut(float passed)
    {
        pane.Color = pane.Color with { A = float.Lerp(1, PassedAlpha, passed) };
        ShowNumber(1 - passed);
    }

    private void ShowNumber(float alpha)
    {
        number.Color = number.Color with { A = MathF.Min(alpha, number.Color.A) };
        number.Enabled = number.Color.A > 0;
    }
}
