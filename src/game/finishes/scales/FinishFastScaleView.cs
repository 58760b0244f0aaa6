/*
 * Collects the parts of a scale overlay, found by child name under its root. Both the tapping
 * scale and the timing scale work on this view.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

public interface FinishFastScaleView
{
    SceneObject FightFinishObject { get; }
    UiRect CursorObjectRectTransform { get; }
    UiRect TapTextTransform { get; }
    UiText[] MultipliersText { get; }
    Button Button { get; }
    UiOutline CursorOutline { get; }
}

public sealed record FinishFastScaleViewImpl(
    SceneObject FightFinishObject,
    UiRect CursorObjectRectTransform,
    UiRect TapTextTransform,
    UiText[] MultipliersText,
    Button Button,
    UiOutline CursorOutline
) : FinishFastScaleView
{
    public sealed class Factory
    {
        public FinishFastScaleView Create(SceneObject overlay)
        {
            var root = overlay.Transform;
            // The texts must come out in the order that ScaleBand.Label assumes, and there must be
            // at least seven, as the labels run from 0 to 6. Reordering the texts under
            // "ScaleImage" would make the wrong one flash.
            return new FinishFastScaleViewImpl(
                overlay,
                root.RequireChild("CursorObject").SceneObject.Rect,
                root.RequireChild("TapText").SceneObject.Rect,
                root.RequireChild("ScaleImage").SceneObject.RequireComponentsInChildren<UiText>(),
                root.RequireChildAndComponent<Button>("Button"),
                root.RequireChildAndComponent<UiOutline>("CursorObject/CursorImage")
            );
        }
    }
}
