/*
 * Fades a dark overlay in for a tutorial and removes it at once afterwards. Besides the dimming,
 * it can move a UI element under the overlay or change the layer of a game object's descendants,
 * remembering the old state so that the matching UnSelect call can put it back. One element of
 * each kind is remembered at a time, so undo a selection before making the next.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>Dims the screen, and can lift one element out of the dimming.</summary>
public interface TutorialBlackScreenController
{
    void SetBlackScreen();
    void UnSetBlackScreen();
    void SelectUIElement(UiRect element);
    void UnSelectUIElement();
    void SelectGameElement(Transform element);
    void UnSelectGameElement();
}

public sealed class TutorialBlackScreenControllerImpl(Image overlay, WaitingView waitingView)
    : TutorialBlackScreenController
{
    /// <summary>
    /// The overlay goes from clear to half-opaque black over these steps; at fraction 0.5 its alpha
    /// is 0.25.
    /// </summary>
    private const int FadeInSteps = 25;
    private static readonly Color ActiveColor = new(0, 0, 0, 0.5f);

    private readonly RoutineSlot _fade = new(waitingView);
    private (UiRect Element, Transform? Parent, int SiblingIndex)? _uiSelection;
    private (Transform Element, int Layer)? _gameSelection;

    public void SetBlackScreen()
    {
        // The overlay is switched on before the fade starts, because UnSetBlackScreen leaves it
        // inactive.
        overlay.SceneObject.SetActive(true);
        _fade.Start(
            TimedMoves.InSteps(FadeInSteps, fraction => overlay.Color = Color.Lerp(Color.Clear, ActiveColor, fraction))
        );
    }

    public void UnSetBlackScreen()
    {
        // The fade may still be running; if it were not stopped first, its next step would colour
        // the overlay again.
        _fade.Stop();
        overlay.Color = Color.Clear;
        overlay.SceneObject.SetActive(false);
    }

    public void SelectUIElement(UiRect element)
    {
        // Parent and index are read before SetParent, which changes both.
        _uiSelection = (element, element.Parent, element.SiblingIndex);
        element.SetParent(overlay.Transform);
    }

    public void UnSelectUIElement()
    {
        if (_uiSelection is not var (element, parent, siblingIndex))
            return;
        // The parent comes first, because the index counts places among that parent's children.
        element.SetParent(parent);
        element.SiblingIndex = siblingIndex;
    }

    public void SelectGameElement(Transform element)
    {
        // One layer is kept, the element's own, and undoing the selection writes it to all the
        // descendants.
        _gameSelection = (element, element.SceneObject.Layer);
        SetLayerBelow(element, Layers.Default);
    }

    public void UnSelectGameElement()
    {
        if (_gameSelection is var (element, layer))
            SetLayerBelow(element, layer);
    }

    private static void SetLayerBelow(Transform node, int layer)
    {
        // Skip(1) passes over the node itself, so its own layer stays as it was.
        foreach (var descendant in node.SceneObject.SelfAndDescendants().Skip(1))
            descendant.Layer = layer;
    }
}

public interface TutorialBlackScreenFactory
{
    Image Image { get; }
}

public sealed class TutorialBlackScreenFactoryImpl(TutorialScreenSettings screens, WaitingView waitingView)
    : TutorialBlackScreenFactory,
        ServiceFactory<TutorialBlackScreenControllerImpl>
{
    public Image Image => screens.TutorialScreenObject.RequireComponent<Image>();

    public TutorialBlackScreenControllerImpl Create() => new(Image, waitingView);
}
