/*
 * Groups the three star views of the final panel with their scene object, so that one Restart call
 * restarts the first, second and third in turn.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Stars;

public interface FinalStarsPanelView
{
    SceneObject SceneObject { get; }
    FinalStarView Star1 { get; }
    FinalStarView Star2 { get; }
    FinalStarView Star3 { get; }

    void Restart();
}

public sealed record FinalStarsPanelViewImpl(
    SceneObject SceneObject,
    FinalStarView Star1,
    FinalStarView Star2,
    FinalStarView Star3
) : FinalStarsPanelView
{
    public void Restart()
    {
        Star1.Restart();
        Star2.Restart();
        Star3.Restart();
    }
}
