/*
 * Gathers the hint's screen, arrow and finger animator from an instantiated template, finding the
 * children by name.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

public interface TutorialDirectionView
{
    Transform ScreenTransform { get; }
    Transform ArrowTransform { get; }
    Animator FingerAnimator { get; }
}

public sealed record TutorialDirectionViewImpl(
    Transform ScreenTransform,
    Transform ArrowTransform,
    Animator FingerAnimator
) : TutorialDirectionView
{
    public sealed class Factory
    {
        public TutorialDirectionView Create(SceneObject root)
        {
            // Hidden at once, because the template is instantiated when the tutorial starts, while
            // the first lesson comes 1.5 seconds later.
            root.SetActive(false);
            return new TutorialDirectionViewImpl(
                root.Transform,
                root.Transform.RequireChild("ArrowImage"),
                root.Transform.RequireChildAndComponent<Animator>("FingerObject")
            );
        }
    }
}
