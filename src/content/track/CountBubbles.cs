namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>The bubble that tells the size of a squad.</summary>
public static class CountBubbles
{
    private static Mesh BlueBubble => field ??= Bubble(Palette.SquadDark, Palette.Squad);
    private static Mesh RedBubble => field ??= Bubble(Palette.DangerDark, Palette.Danger);

    /// <summary>Follows behind the squad, where it hides nothing that is still to come.</summary>
    public static SceneObject Blue() => Count(BlueBubble).Rotated(55, 0, 0).Having(new SquadTrailer());

    public static SceneObject Red() => Count(RedBubble).Rotated(30, 0, 0);

    private static SceneObject Count(Mesh bubble) =>
        Node("SquadScoreText", new WorldText("", Fonts.World, size: 0.5f) { MaxWidth = 0.74f }.As(out var count))
            .Having(new SwellOnChange(count))
            .With(Node("Bubble", new MeshRenderer(bubble, Materials.Glowing)).At(0, 0, 0.05f));

    // The white edge sets it off from a gate of its own colour behind it.
    private static Mesh Bubble(Color bottom, Color top) =>
        (Balloon(0).Painted(bottom, top) + Balloon(0.035f).At(0, 0, 0.02f)).ToMesh("Bubble");

    private static Shape Balloon(float edge) =>
        Shapes.Patch(Outlines.RoundedRectangle(0.84f, 0.54f, 0.24f, detail: 5).Inset(-edge)).Rotated(-90, 0, 0);

    /// <summary>After its last swell, the bubble of a squad that is gone shrinks away.</summary>
    private sealed class SwellOnChange(WorldText count) : Component, FrameHook
    {
        private const float Swell = 0.32f;
        private const float Seconds = 0.3f;

        private string _shown = "";
        private Vector3 _restingScale;
        private float _left;

        void FrameHook.OnFrame()
        {
            _left = count.Text == _shown ? MathF.Max(0, _left - Host.Time.Delta / Seconds) : 1;
            _shown = count.Text;
            Transform.LocalScale = _restingScale * float.Lerp(_shown == "0" ? 0 : 1, 1 + Swell, Ease.InOut.At(_left));
        }

        protected override void OnStart() => (_shown, _restingScale) = (count.Text, Transform.LocalScale);
    }
}
