namespace Quorvel.Games.Lumivex.Content.Screens;

/// <summary>The game only darkens a key that the player lacks; this shows the hollow that waits for it instead.</summary>
internal sealed class KeySlot : Component, FrameHook
{
    void FrameHook.OnFrame()
    {
        var image = SceneObject.RequireComponent<Image>();
        image.Sprite = image.Color == Color.White ? Icons.Key : Icons.KeySlot;
    }
}
