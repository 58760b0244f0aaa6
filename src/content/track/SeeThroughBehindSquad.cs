namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>Thins out what the squad has run through, which would otherwise hide it from the camera.</summary>
internal sealed class SeeThroughBehindSquad(Renderer renderer, float alpha) : Component, FrameHook
{
    private const float FadeDistance = 0.6f;

    void FrameHook.OnFrame()
    {
        // The camera's rig rides on the squad.
        if (Camera.MainOf(Host.Scene)?.Transform.Parent is not { } rig)
            return;
        var passed = Math.Clamp((rig.Position.Z - Transform.Position.Z) / FadeDistance, 0, 1);
        renderer.Color = renderer.Color with { A = float.Lerp(1, alpha, passed) };
        Enabled = passed < 1;
    }
}
