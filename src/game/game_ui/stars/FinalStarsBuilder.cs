/*
 * Builds a star panel from a template and wraps its three stars in views, remembering the last
 * panel for FinalStarsPanelView. The child names looked up here must match the template's.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Stars;

public interface FinalStarsBuilder
{
    FinalStarsPanelView CreateFinalStarsPanel();
}

public sealed class FinalStarsBuilderImpl(Template finalStarsTemplate, Transform parent, WaitingView waitingView)
    : FinalStarsBuilder
{
    private const float PanelWidth = 500;
    private const float PanelHeight = 150;
    private const float RiseAboveParent = 122;

    private FinalStarsPanelView? _lastPanel;

    /// <summary>The panel that was built last, or a first one.</summary>
    public FinalStarsPanelView FinalStarsPanelView => _lastPanel ?? CreateFinalStarsPanel();

    /// <summary>
    /// Each call makes a new panel; only the property reuses one.
    /// </summary>
    public FinalStarsPanelView CreateFinalStarsPanel() => _lastPanel = CreateFinalStarsPanelView();

    private FinalStarsPanelViewImpl CreateFinalStarsPanelView()
    {
        // Pivot and anchor are both the top, so the panel's upper edge lies 122 above the
        // parent's.
        var panel = finalStarsTemplate
            .Instantiate(parent)
            .Scaled(1)
            .At(Vector3.Zero)
            .Rotated(0, 0, 0)
            .Pivoted(Anchor.Top)
            .Anchored(Anchor.Top, 0, RiseAboveParent)
            .Sized(PanelWidth, PanelHeight);
        return new(panel, StarOf(panel, "Star1"), StarOf(panel, "Star2"), StarOf(panel, "Star3"));
    }

    private FinalStarViewImpl StarOf(SceneObject panel, string name)
    {
        var star = panel.Transform.RequireChild(name);
        var full = star.RequireChild("FullStar");
        // The two particle systems share a type, so swapping them would still compile: the first
        // is exposed as FinishParticle, the second is the one Move plays on arrival.
        return new(
            star.SceneObject.Rect,
            star.RequireComponent<Animator>(),
            waitingView,
            full.RequireChildAndComponent<ParticleSystem>("FinalStarFinishParticle"),
            full.RequireComponent<Image>(),
            full.RequireChildAndComponent<ParticleSystem>("FinalCountStarFinishParticle")
        );
    }
}
