namespace Quorvel.Platform.Animation;

/// <summary>
/// Plays a controller's states on its object and those below. A change of state takes effect in the frame's animation
/// phase, and the last one asked for wins. Disabling the component pauses it; deactivating its object rebinds it.
/// </summary>
public sealed class Animator(AnimatorController controller) : Component, AnimationHook
{
    private List<string> _trueBooleans = [];
    private ClipPlayback? _playback;
    private AnimatorState _state = controller.First;
    private float? _pendingFade = 0;

    /// <summary>Plays the one clip from each activation on.</summary>
    public Animator(Clip clip)
        : this(new AnimatorController(new AnimatorState("Default", clip))) { }

    public Animator(params AnimatorState[] states)
        : this(new AnimatorController(states)) { }

    public float Speed { get; set; } = 1;
    public IReadOnlyList<string> Parameters => controller.Parameters;
    public string StateName => _state.Name;

    public void SetTrigger(string name)
    {
        if (StateFor(name) is { } state && (state.Source is null || state.Source == StateName))
            Enter(state, state.FadeSeconds);
    }

    public void SetBool(string name, bool value)
    {
        if (value == _trueBooleans.Contains(name) || StateFor(name) is not { } state)
            return;
        if (value)
        {
            _trueBooleans.Add(name);
            Enter(state, state.FadeSeconds);
        }
        else if (_trueBooleans.Remove(name) && _state == state)
            Enter(controller.First, controller.First.FadeSeconds);
    }

    public void Play(string state) => CrossFade(state, 0);

    /// <param name="fraction">The length of the fade, as a part of the new state's length.</param>
    public void CrossFade(string state, float fraction)
    {
        var next = controller.Named(state);
        Enter(next, fraction * (next.Clip?.Length ?? 0));
    }

    /// <summary>Returns to the authored pose and the first state, and forgets triggers and booleans.</summary>
    public void Rebind()
    {
        _trueBooleans.Clear();
        _playback?.Restore();
        Enter(controller.First, 0);
    }

    void AnimationHook.OnAnimate()
    {
        _playback ??= new(SceneObject);
        if (_pendingFade is { } fade)
        {
            _pendingFade = null;
            _playback.Stop();
            if (_state.Clip is { } clip)
                _playback.Start(clip, fade);
        }

        if (_playback.Advance(Host.Time.Delta * Speed) && _pendingFade is null && _state.Next is { } name)
        {
            var next = controller.Named(name);
            Enter(next, next.FadeSeconds);
        }
    }

    protected override void OnDisabled()
    {
        if (!SceneObject.IsActive && !SceneObject.IsDestroyed)
            Rebind();
    }

    protected override void OnCopied()
    {
        _playback?.RestoreOn(SceneObject);
        (_playback, _trueBooleans) = (null, []);
        Rebind();
    }

    private void Enter(AnimatorState state, float fadeSeconds) => (_state, _pendingFade) = (state, fadeSeconds);

    private AnimatorState? StateFor(string parameter)
    {
        var state = controller.EnteredBy(parameter);
        if (state is null)
            Log.Warning($"The animator of {SceneObject} has no parameter {parameter}.");
        return state;
    }
}
