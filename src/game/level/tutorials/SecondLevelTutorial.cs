/*
 * Lays a hint at the built level's tutorial position and waits for it to report a tap, then lays a
 * second, mirrored one at the same point. The first hint stays in place.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>Teaches the tap: a hint lies on the track, and the first tap on a tile adds its mirror image.</summary>
public interface SecondLevelTutorial : OnLevelTutorial;

public sealed class SecondLevelTutorialImpl(
    OnLevelTutorialControllerImpl.Factory hintFactory,
    OnLevelTutorialViewImpl.Factory viewFactory,
    LevelBuilderSettings settings,
    LevelBuilder levelBuilder
) : SecondLevelTutorial
{
    /// <summary>
    /// Flips the x axis, so a part at x = 0.5 appears at x = -0.5.
    /// </summary>
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    public void CreateLevelTutorial()
    {
        var hint = LayHint(Vector3.One);
        hint.OnFinishedTutorial += SecondPartTutorial;

        void SecondPartTutorial()
        {
            // Later taps raise the event again; without this each would lay another mirrored hint.
            hint.OnFinishedTutorial -= SecondPartTutorial;
            LayHint(Mirrored);
        }
    }

    private OnLevelTutorialController LayHint(Vector3 scale)
    {
        // The level must be built first. Checking before Instantiate means a failure leaves no
        // stray hint behind.
        var level = levelBuilder.Level ?? throw new InvalidOperationException("No level has been built.");
        var node = settings.SecondTutorialTemplate.Instantiate().Transform;
        node.LocalScale = scale;
        var hint = hintFactory.Create(viewFactory.Create(node));
        hint.SetCenterPoint(level.TutorialPosition);
        return hint;
    }

    public sealed class Factory(Container container)
    {
        public SecondLevelTutorial Create() => container.Create<SecondLevelTutorialImpl>();
    }
}
