/*
 * Wraps the transform of a track hint, the one thing its controller needs to move and hide it.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

public interface OnLevelTutorialView
{
    Transform TutorialTransform { get; }
}

public sealed record OnLevelTutorialViewImpl(Transform TutorialTransform) : OnLevelTutorialView
{
    public sealed class Factory
    {
        public OnLevelTutorialView Create(Transform node) => new OnLevelTutorialViewImpl(node);
    }
}
