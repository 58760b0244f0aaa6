/*
 * Plays one star's show on timers: StartAnimation picks a place, then schedules the appearance,
 * the lighting of that place and the departure, all through At. The chosen place is kept in _place
 * so that HideAnimation can clear its ghost later. Each delay counts from the StartAnimation call,
 * not from the step before it.
 */
using Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;

namespace Quorvel.Games.Lumivex.Runtime.UI.Stars;

/// <summary>A single star that appears in one of three places, and then flies off and leaves its ghost there.</summary>
public interface Star
{
    void StartAnimation(int starIndex);
    void HideAnimation();
}

public readonly record struct StarTriggers(string Show, string Return, string GoToTheBrain);

public readonly record struct StarPlace(SceneObject Glow, SceneObject Ghost);

public sealed class StarImpl(
    Animator animator,
    StarTriggers triggers,
    WaitingView waitingView,
    IReadOnlyList<StarPlace> places,
    ScreensController screensController
) : Star
{
    private const float ShownAt = 1.5f;
    private const float LeavesAt = 3;

    private StarPlace? _place;

    public void StartAnimation(int starIndex)
    {
        // Index 0 or 1 picks that place, and any other index the last one: of three places, 2 and
        // 7 both give the third.
        var place = starIndex is 0 or 1 ? places[starIndex] : places[^1];
        _place = place;
        At(ShownAt, () => animator.SetTrigger(triggers.Show));
        At(LeavesAt, () => SetPlaceActive(place, true));
        // Has the same delay as the line above and must run after it, or the glow would be left on
        // beside the ghost.
        At(LeavesAt, () => Leave(place));
    }

    public void HideAnimation()
    {
        animator.SetTrigger(triggers.Return);
        // Null before the first StartAnimation, when there is nothing to clear.
        if (_place is { } place)
            SetPlaceActive(place, false);
    }

    private static void SetPlaceActive(StarPlace place, bool isActive)
    {
        place.Glow.SetActive(isActive);
        place.Ghost.SetActive(isActive);
    }

    private void Leave(StarPlace place)
    {
        place.Glow.SetActive(false);
        animator.SetTrigger(triggers.GoToTheBrain);
    }

    private void At(float seconds, Action action) =>
        screensController.AddOnStopSubscription(waitingView.SendRoutine(Timers.After(Wait.Seconds(seconds), action)));
}
