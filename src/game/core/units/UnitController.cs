/*
 * Joins one Unit to its movement, contacts, animation, haptics and stuck check, and reports its
 * end through events. Initialize hooks up the contacts and holds the body still; Run then frees it
 * and starts the watchdog, and Tick moves it frame by frame. Contacts, the watchdog or outside
 * callers end the run through Dead, Finished or SetPushAnimation. The flags set there steer the
 * other parts: IsPushed halts Tick, IsDead mutes triggers, and IsStand tells the watchdog whether
 * to kill.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>The logic of one runner: how it moves, what it does on a touch, and how it ends.</summary>
public interface UnitController : Initializable, Tickable
{
    event Action<UnitController>? OnDeadEvent;
    event Action<UnitController>? OnFinishedEvent;
    event Action<UnitController>? OnDisposeEvent;

    Unit Unit { get; }
    Transform UnitTransform { get; }
    bool IsPushed { get; }
    bool IsFinished { get; }

    /// <summary>Whether it should be running and is not. The first reading only arms the check.</summary>
    bool IsStand { get; }

    bool IsDead { get; }
    SpringJoint? SpringJoint { get; set; }
    bool IsDisableChecking { get; set; }
    bool IsFirstCheck { get; set; }

    void Run();
    void Dead();
    void Finished();

    /// <summary>Counts as finished, but stays a body that physics moves.</summary>
    void SetFinishing();

    void SetPushAnimation();
    void RunToFinishPoint(Vector3 point);
    void RunToTransform(Transform point);
    void MoveToPoint(Vector3 point, float dopSpeed);
    void MoveToFinishPoint(Vector3 point);
    void RemoveUnitFromSquad();
    void SetSpeed(float speed);

    /// <summary>Lets go of the unit, whose object stays for another controller to take.</summary>
    void Destroy();
}

public sealed class UnitControllerImpl : UnitController
{
    private readonly UnitAnimator _animator;
    private readonly GameHaptic _haptic;
    private readonly UnitMovement _movement;
    private readonly UnitContacts _contacts;
    private readonly StuckUnitWatchdog _watchdog;

    public UnitControllerImpl(
        Unit unit,
        UnitAnimator animator,
        UnitCollisionDetector collisionDetector,
        WaitingView waitingView,
        GameHaptic haptic
    )
    {
        (Unit, _animator, _haptic) = (unit, animator, haptic);
        // Unit must be assigned before this line, because UnitMovement reads UnitTransform while
        // it is being constructed.
        _movement = new(this);
        _contacts = new(this, collisionDetector);
        _watchdog = new(this, waitingView);
    }

    public event Action<UnitController>? OnDeadEvent;
    public event Action<UnitController>? OnFinishedEvent;
    public event Action<UnitController>? OnDisposeEvent;

    public Unit Unit { get; }
    public Transform UnitTransform => Unit.Transform;
    public bool IsPushed { get; private set; }
    public bool IsFinished { get; private set; }
    public bool IsDead { get; private set; }
    public SpringJoint? SpringJoint { get; set; }
    public bool IsFirstCheck { get; set; }

    public bool IsDisableChecking
    {
        get;
        set
        {
            // Here the backing field still holds the old value, so this runs just on the change
            // from true to false. The watchdog then starts a new second from the present position.
            if (field && !value)
                _watchdog.ForgetPause();
            field = value;
        }
    }

    public bool IsStand
    {
        get
        {
            // Reading this property changes it, so an extra read, even for logging, uses up the
            // arming. With IsFirstCheck false at the start, the watchdog's sample after one second
            // gets false whatever the progress, and the sample after two seconds is the first that
            // can kill.
            var isArmed = IsFirstCheck;
            IsFirstCheck = true;
            return isArmed
                && !(IsPushed || IsFinished || IsDisableChecking)
                && _movement.IsRunning
                && _watchdog.SawNoProgress;
        }
    }

    private Rigidbody Body => Unit.RigidbodyMain;

    [Inject]
    public void Initialize()
    {
        _contacts.Subscribe();
        // Keeps physics from moving the unit until UnitMovement.Run makes the body dynamic.
        Body.IsKinematic = true;
    }

    public void Tick()
    {
        if (!IsPushed)
            _movement.Tick();
    }

    public void Run()
    {
        IsPushed = false;
        _movement.Run();
        _animator.Run();
        _watchdog.Watch();
    }

    public void Dead()
    {
        // A trigger, Unit.SetDie and the watchdog can all lead here, even for the same unit; later
        // calls must not raise the event or destroy the object again.
        if (IsDead)
            return;
        IsDead = true;
        _watchdog.Stop();
        Body.IsKinematic = true;
        // Raised while the unit's object is still whole, as the animator destroys it next. IsDead
        // is already true, so a listener that calls Dead again returns at once.
        OnDeadEvent?.Invoke(this);
        _animator.Dead();
        _haptic.Died();
    }

    public void Finished()
    {
        _animator.Finished();
        MarkFinished(isKinematic: true);
    }

    public void SetFinishing() => MarkFinished(isKinematic: false);

    public void SetPushAnimation()
    {
        // Movement keeps its orders but gets no more frames, and IsStand reads false, until Run
        // clears the flag.
        IsPushed = true;
        _watchdog.Stop();
        _animator.Push();
        _haptic.Died();
    }

    public void RunToFinishPoint(Vector3 point) => _movement.RunToFinishPoint(point);

    public void RunToTransform(Transform point) => _movement.RunToTransform(point);

    public void MoveToPoint(Vector3 point, float dopSpeed) => _movement.MoveToPoint(point, dopSpeed);

    public void MoveToFinishPoint(Vector3 point) => _movement.MoveToFinishPoint(point);

    /// <summary>
    /// Listeners treat the unit as lost, yet IsDead stays false and the object lives on.
    /// </summary>
    public void RemoveUnitFromSquad() => OnDeadEvent?.Invoke(this);

    public void SetSpeed(float speed) => _movement.Speed = speed;

    public void Destroy()
    {
        _watchdog.Stop();
        // The spring would tie the unit to the squad that it leaves.
        SpringJoint?.Destroy();
        SpringJoint = null;
        OnDisposeEvent?.Invoke(this);
        // The unit outlives this controller, so its events must no longer reach it once another
        // one takes over.
        _contacts.Unsubscribe();
    }

    private void MarkFinished(bool isKinematic)
    {
        Body.IsKinematic = isKinematic;
        // The flag is repeated on the Unit for code that has no controller at hand. Both are set
        // before the event, so listeners see a finished unit.
        IsFinished = Unit.IsFinish = true;
        OnFinishedEvent?.Invoke(this);
    }

    public sealed class Factory(Container container)
    {
        public UnitController Create(Unit unit, UnitAnimator animator) =>
            container.Create<UnitControllerImpl>(unit, animator);
    }
}
