namespace Packages.Scripts.Runtime.Widgets;

public delegate void ToggleEvent(bool isActive);

public interface Toggle
{
    /// <summary>Raised by a click, with the state that the switch is heading to.</summary>
    event ToggleEvent? ChangedToggle;

    /// <summary>Setting it raises nothing; the knob follows when the switch next appears.</summary>
    bool ActiveState { get; set; }
}

/// <summary>A sliding switch. Without a button of its own it takes the one on its object.</summary>
public sealed class ToggleComponent(UiRect handle, Image togglePanel, Button? selfButtonComponent = null)
    : Component,
        Toggle
{
    private const float DeltaXPosition = 30;
    private const float TurnSpeed = 0.3f;
    private const float TurnStepSeconds = 0.01f;
    private const float ArrivalDistance = 1;

    private Routine? _clickRoutine;

    public event ToggleEvent? ChangedToggle;

    public required Sprite TurnOnColor { get; init; }
    public required Sprite TurnOffColor { get; init; }
    public Action? ThenTurnOn { get; init; }
    public Action? ThenTurnOff { get; init; }
    public bool ActiveState { get; set; }

    protected override void OnCreated() =>
        (selfButtonComponent ?? SceneObject.RequireComponent<Button>()).OnClick += ToggleClicked;

    // At every appearance, since closing the screen can leave the knob half way.
    protected override void OnEnabled()
    {
        Announce(ActiveState);
        handle.AnchoredPosition = KnobPosition(ActiveState);
    }

    private static Vector2 KnobPosition(bool state) => new(state ? DeltaXPosition : -DeltaXPosition, 0);

    private void ToggleClicked()
    {
        var nextState = !ActiveState;
        if (_clickRoutine?.IsRunning != true)
            _clickRoutine = StartRoutine(Turn(nextState));
        ChangedToggle?.Invoke(nextState);
    }

    private IEnumerator<Wait> Turn(bool nextState)
    {
        Announce(nextState);
        var target = KnobPosition(nextState);
        while (Vector2.Distance(handle.AnchoredPosition, target) > ArrivalDistance)
        {
            yield return Wait.Seconds(TurnStepSeconds);
            handle.AnchoredPosition = Vector2.Lerp(handle.AnchoredPosition, target, TurnSpeed);
        }
        ActiveState = nextState;
    }

    private void Announce(bool state)
    {
        togglePanel.Sprite = state ? TurnOnColor : TurnOffColor;
        (state ? ThenTurnOn : ThenTurnOff)?.Invoke();
    }
}
