namespace Quorvel.Games.Lumivex.Content.Locations;

/// <summary>Keeps its node level with the camera along the track, so that the horizon never comes closer.</summary>
internal sealed class CameraEscort : Component, FrameHook
{
    void FrameHook.OnFrame()
    {
        if (Camera.MainOf(Host.Scene) is { } camera)
            Transform.Position = Transform.Position with { Z = camera.Transform.Position.Z };
    }
}
