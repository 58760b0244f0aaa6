namespace Quorvel.Platform.Scenes;

/// <summary>
/// A piece of behaviour or data on a scene object. Implement <see cref="FrameHook"/> or
/// <see cref="FixedStepHook"/> to be called by the loop.
/// </summary>
public abstract class Component : Destroyable
{
    private List<Routine>? _routines;
    private bool _isCreated;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity(SceneObject?.IsActive == true);
        }
    } = true;

    /// <summary>Enabled and on an active object: between the enabled hook and the disabled hook.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    protected Host Host => SceneObject?.Host ?? Host.Current;

    /// <summary>
    /// Runs the routine at once up to its first wait. It ends early when the object is deactivated or the
    /// component destroyed; on an inactive object it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, _routines ??= []);
        if (SceneObject.IsActive && !IsDestroyed)
            Host.Routines.Start(routine);
        return routine;
    }

    /// <summary>Stops the routine that runs these steps, if there is one.</summary>
    public void StopRoutine(IEnumerator<Wait> steps) => _routines?.Find(routine => routine.Steps == steps)?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is [.., var routine])
            routine.Stop();
    }

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy() => Host.Scene.MarkForDestruction(this);

    public void DestroyNow()
    {
        SceneObject.Remove(this);
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity(isObjectActive: false);
        if (_isCreated)
            Guard.Call(this, static component => component.OnDestroyed());
    }

    /// <summary>Once, when the object is first active. Its whole template or scene exists by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>On a fresh field-by-field copy: drop whatever must not be shared with the original.</summary>
    protected virtual void OnCopied() { }

    internal void RefreshActivity(bool isObjectActive)
    {
        if (!isObjectActive)
            StopAllRoutines();
        else if (!_isCreated && !IsDestroyed)
        {
            _isCreated = true;
            Guard.Call(this, static component => component.OnCreated());
            isObjectActive = SceneObject.IsActive;
        }

        var isActive = isObjectActive && Enabled && !IsDestroyed;
        if (isActive == IsActive)
            return;
        IsActive = isActive;
        if (isActive)
        {
            Host.Scene.OnActivated(this);
            Guard.Call(this, static component => component.OnEnabled());
        }
        else
        {
            Host.Scene.OnDeactivated(this);
            Guard.Call(this, static component => component.OnDisabled());
        }
    }

    internal void StartIfActive()
    {
        if (IsStarted || !IsActive)
            return;
        IsStarted = true;
        Guard.Call(this, static component => component.OnStart());
    }

    internal Component CopyFields()
    {
        var copy = (Component)MemberwiseClone();
        copy._routines = null;
        copy._isCreated = copy.IsActive = copy.IsStarted = false;
        return copy;
    }

    internal void FinishCopy() => OnCopied();
}
