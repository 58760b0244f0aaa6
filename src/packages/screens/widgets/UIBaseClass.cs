/*
 * Hides an element by firing its "Hide" trigger and deactivating it afterwards, or deactivates it
 * at once if it is inactive or has no such trigger.
 */
namespace Packages.Scripts.Runtime.Widgets;

/// <summary>An element that leaves through its own animation, if it has one.</summary>
public class UIBaseClass : Component
{
    public const string HideAnimatorTrigger = "Hide";
    private const float HideSeconds = 0.2f;

    public bool CheckAnimatorTrigger(string triggerName, Animator? objectAnimator) =>
        SceneObject.IsActive && objectAnimator?.Parameters.Contains(triggerName) == true;

    public void Hide()
    {
        var animator = SceneObject.Get<Animator>();
        if (CheckAnimatorTrigger(HideAnimatorTrigger, animator))
        {
            animator?.SetTrigger(HideAnimatorTrigger);
            // The wait is fixed, so a hide animation longer than 0.2 seconds is cut off.
            StartRoutine(Timers.After(Wait.Seconds(HideSeconds), Deactivate));
        }
        else
            Deactivate();
    }

    private void Deactivate() => SceneObject.SetActive(false);
}
