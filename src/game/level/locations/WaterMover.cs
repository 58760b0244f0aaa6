/*
 * Shifts the texture along x by elapsed time over 40, so a full repeat takes 40 seconds at any
 * frame rate.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>Makes the texture of the object's renderer flow.</summary>
public sealed class WaterMover : Component, FrameHook
{
    private const float SecondsPerRepeat = 40;

    private Renderer? _renderer;

    void FrameHook.OnFrame() => _renderer?.TextureOffset += Vector2.UnitX * Host.Time.Delta / SecondsPerRepeat;

    protected override void OnCreated() => _renderer = this.RequireComponent<Renderer>();
}
