/*
 * Moves one body of the siege and settles its fights. The squad gives it a place and calls Tick,
 * which chooses between the run after a win, the walk to that place and a victory walk. Contacts
 * arrive through the Unit's events, and the attacker passes the blow on to the defender's
 * CastleFinishUnitCallbacksImpl, to which the defender's controller listens. A death ends in the
 * public RemoveUnit, which tells the squad before the body is destroyed. Initialize has to come
 * before orders to walk, as it creates the animator.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

/// <summary>One unit of the siege, on either side.</summary>
public interface CastleFinishUnitController : Initializable, Tickable
{
    event Action<CastleFinishUnitController>? OnUnitDied;

    /// <summary>How far it walks in a frame.</summary>
    float MAXDistanceDelta { get; set; }

    Transform Transform { get; }
    Rigidbody Rigidbody { get; }
    Unit Unit { get; }

    void FollowToPosition(Vector3 localPosition, Transform parentTransform);
    void SetCirclePosition(Vector3 localPosition, Transform parent);
    void SetColor(Color color);

    /// <summary>Runs straight ahead from now on, whatever place it is given.</summary>
    void SetWin();

    void RemoveUnit();
}

public sealed class CastleFinishUnitControllerImpl(
    Unit unit,
    CastleFinishUnitCallbacks callbacks,
    GameHaptic haptic,
    CastleFinishUnitAnimatorWithShader.Factory animatorFactory
) : CastleFinishUnitController
{
    public const string PlayerName = "Player";
    public const string EnemyName = "Enemy";

    private const float Radius = 0.3f;
    private const float Drag = 5;
    private const float WinSpeed = 4;
    private const float ArrivalDistance = 0.1f;
    private const float StandingSpeed = 0.1f;

    private CastleFinishUnitAnimator? _animator;
    /// <summary>
    /// Null until the first FollowToPosition, and until then Tick leaves the unit standing where
    /// SetCirclePosition put it.
    /// </summary>
    private Transform? _parentTransform;
    private Vector3 _localPosition;
    private VictoryWalk? _finishRun;
    private bool _hasWon;

    public event Action<CastleFinishUnitController>? OnUnitDied;

    public float MAXDistanceDelta { get; set; } = 0.05f;
    public Transform Transform => unit.Transform;
    public Rigidbody Rigidbody => unit.RigidbodyMain;
    public Unit Unit => unit;

    public void Initialize()
    {
        (Rigidbody.Velocity, Rigidbody.Drag, Rigidbody.AngularDrag) = (Vector3.Zero, Drag, Drag);
        unit.MainCollider.Radius = Radius;
        unit.OnCollisionEnterEvent += OnCollisionEnter;
        unit.OnTriggerEnterEvent += OnTriggerEnter;
        // This is how a defender learns that it was hit: the attacker finds the component on the
        // defender's object and raises the event there.
        callbacks.OnUnitCollisionEnterEvent += RemoveUnit;
        _animator = animatorFactory.Create(unit.SkinningPlayerComponent);
    }

    public void Tick()
    {
        // A unit taken in by SpawnUnit stays in the squad's list after its death, so a tick can
        // still reach a destroyed body.
        if (unit.IsDestroyed)
            return;
        // A win outranks any place given before or after it. Otherwise the goal is put at the
        // body's own height, so the walk stays level even if the node lies higher or lower.
        if (_hasWon)
            Rigidbody.RunForward(WinSpeed);
        else if (_parentTransform is not null)
            WalkTo(_parentTransform.ToWorld(_localPosition) with { Y = Rigidbody.Position.Y });
        else
            _finishRun?.Step(MAXDistanceDelta);
    }

    public void FollowToPosition(Vector3 localPosition, Transform parentTransform)
    {
        (_localPosition, _parentTransform) = (localPosition, parentTransform);
        _animator?.SetRun();
    }

    /// <summary>Walks to a place round the node, faces the node and cheers. A siege ends in the castle instead.</summary>
    public void FollowToFinishPosition(Vector3 localPosition, Transform parentTransform) =>
        (_finishRun, _parentTransform) = (new(unit, parentTransform, localPosition), null);

    public void SetCirclePosition(Vector3 localPosition, Transform parent)
    {
        Transform.Position = parent.ToWorld(localPosition);
        Transform.SnapDrawnPose();
    }

    /// <summary>
    /// The particles and the sprite are coloured along with the body, so that what a fallen unit
    /// leaves matches its side.
    /// </summary>
    public void SetColor(Color color) =>
        unit.Renderer.Color = unit.DiedParticles.StartColor = unit.DiedSpriteRenderer.Color = color;

    public void SetWin()
    {
        _hasWon = true;
        // Straight ahead means the world's forward direction, whichever way the unit faced in the
        // fight.
        Rigidbody.MoveRotation(Quaternion.Identity);
        _animator?.SetRun();
    }

    public void RemoveUnit()
    {
        unit.LeaveRemains();
        // The squad hears of the death while the body still exists, and if this was its last unit,
        // the siege is decided within this call.
        OnUnitDied?.Invoke(this);
        unit.SceneObject.Destroy();
    }

    private void RemoveUnit(CastleFinishUnitController opponent)
    {
        // Dropping the subscription first means that a second attacker striking the same defender
        // cannot make it die twice.
        callbacks.OnUnitCollisionEnterEvent -= RemoveUnit;
        RemoveUnit();
    }

    private void WalkTo(Vector3 place)
    {
        var way = place - Transform.Position;
        // Turning only beyond this distance also keeps LookAlong from being given a direction of
        // zero length.
        var isOnItsWay = way.Length() > ArrivalDistance;
        if (isOnItsWay)
        {
            Rigidbody.MovePosition(Vector3.MoveTowards(Transform.Position, place, MAXDistanceDelta));
            Rigidbody.MoveRotation(Quaternion.LookAlong(way));
        }

        // A step gives the body no velocity, so by its speed alone a walking unit would glide along standing.
        if (isOnItsWay || Rigidbody.Velocity.Length() >= StandingSpeed)
            _animator?.SetRun();
        else
            _animator?.SetIdle();
    }

    /// <summary>The attacker acts for the pair, and the defender dies first: last against last is a win.</summary>
    private void OnCollisionEnter(Collision collision)
    {
        var other = collision.SceneObject;
        // Both bodies of a pair get the collision, so the defender's call stops at its own name
        // and the pair is settled once. Ground and other plain objects stop at the last test, and
        // so does a comrade whose name lacks "Player", since an attacker's callbacks are disabled.
        if (
            other.Name.Contains(PlayerName)
            || unit.SceneObject.Name.Contains(EnemyName)
            || other.Get<CastleFinishUnitCallbacksImpl>() is not { Enabled: true } opponent
        )
            return;
        // If this was the last defender, the win is declared inside this call, before the
        // attacker's own death empties its squad.
        opponent.OnUnitCollisionEnter(this);
        haptic.Died();
        RemoveUnit(this);
    }

    /// <summary>
    /// The unit only announces itself; what entering means is up to whoever listens, as the castle
    /// does by removing it.
    /// </summary>
    private void OnTriggerEnter(Collider trigger) =>
        trigger.SceneObject.Get<CastleFinishUnitCallbacksImpl>()?.OnUnitTriggerEnter(this);

    public sealed class Factory(Container container)
    {
        /// <summary>For a runner that joins the attack.</summary>
        public CastleFinishUnitController Create(Unit unit) => Create(unit, isDefender: false);

        public CastleFinishUnitController Create(Template template, string name)
        {
            var instance = template.Instantiate();
            // The name is more than a label: OnCollisionEnter tells the sides apart by it.
            instance.Name = name;
            return Create(instance.RequireComponent<Unit>(), isDefender: name != PlayerName);
        }

        /// <summary>
        /// The enabled flag is what makes contact deadly to an attacker, so it is set for defenders
        /// alone.
        /// </summary>
        private CastleFinishUnitControllerImpl Create(Unit unit, bool isDefender) =>
            container.Create<CastleFinishUnitControllerImpl>(
                unit,
                unit.SceneObject.Add(new CastleFinishUnitCallbacksImpl { Enabled = isDefender })
            );
    }
}
