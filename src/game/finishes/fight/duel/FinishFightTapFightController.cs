/*
 * Runs the duel as routines that share _isHitting, the lock on the one blow under way, and
 * _cooldown, the wait before the bot's next blow. A tap starts PlayerHit and the end of the
 * cooldown starts BotHit, both through TryHit, which drops a blow while another is under way. Each
 * blow lowers the other Corner's health, and the one that empties it goes to FinishEnd, which
 * raises OnFinished. Subscribe to that before calling StartFight.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

/// <summary>Each tap is a hook, and the bot answers at its own pace. Only one blow is under way at a time.</summary>
public interface FinishFightTapFightController
{
    /// <summary>Says whether the player won.</summary>
    event Action<bool>? OnFinished;

    void StartFight(FinishFightUnitController player, FinishFightUnitController bot);
}

public sealed class FinishFightTapFightControllerImpl(
    FinishFightTapFightView view,
    WaitingView waitingView,
    GameHaptic haptic
) : FinishFightTapFightController
{
    /// <summary>
    /// Health starts at 1, so the fourth blow decides: 0.7, 0.4, 0.1, then about -0.2.
    /// </summary>
    private const float HpForOneHitPlayer = 0.3f;
    private const float HpForOneHitBot = 0.3f;
    private const int CooldownSteps = 75;
    private const float SwingSeconds = 0.25f;
    private const float RecoverySeconds = 0.1f;

    private Routine? _cooldown;
    private bool _isHitting;

    public event Action<bool>? OnFinished;

    public void StartFight(FinishFightUnitController player, FinishFightUnitController bot)
    {
        var corners = new Corners(
            new(player, view.PlayerFinishFightTapProgress),
            new(bot, view.BotFinishFightTapProgress)
        );
        view.FightFinishTapGo.SetActive(true);
        view.Button.OnClick += OnClickButton;
        _cooldown = waitingView.StartRoutine(PlayerHitCooldown(corners));

        void OnClickButton() => TryHit(PlayerHit(corners));
    }

    /// <summary>
    /// A refused blow has no effect at all, because an iterator's body does not run until its first
    /// step.
    /// </summary>
    private void TryHit(IEnumerator<Wait> hit)
    {
        if (_isHitting)
            return;
        _isHitting = true;
        waitingView.StartRoutine(hit);
    }

    /// <summary>
    /// Counts down to the bot's blow. If the player is striking when it ends, TryHit drops that
    /// blow and PlayerHit makes up for it.
    /// </summary>
    private IEnumerator<Wait> PlayerHitCooldown(Corners corners)
    {
        for (var step = 0; step < CooldownSteps; step++)
            yield return Wait.FixedStep;
        TryHit(BotHit(corners));
    }

    private IEnumerator<Wait> PlayerHit(Corners corners)
    {
        corners.Player.Fighter.Hit();
        yield return Wait.Seconds(SwingSeconds);
        haptic.SoftImpact();
        if (!corners.Bot.Survives(HpForOneHitPlayer))
        {
            SetWin();
            yield break;
        }
        yield return Wait.Seconds(RecoverySeconds);
        // Released first, or TryHit would refuse the bot's blow below.
        _isHitting = false;
        // The bot's turn came during this blow.
        if (_cooldown is not { IsRunning: true })
            TryHit(BotHit(corners));
    }

    private IEnumerator<Wait> BotHit(Corners corners)
    {
        corners.Bot.Fighter.Hit();
        yield return Wait.Seconds(SwingSeconds);
        haptic.MediumImpact();
        if (!corners.Player.Survives(HpForOneHitBot))
        {
            SetLoose();
            yield break;
        }
        yield return Wait.Seconds(RecoverySeconds);
        // Set before the lock is released, so the player's next blow sees a running cooldown and
        // does not start another bot blow.
        _cooldown = waitingView.StartRoutine(PlayerHitCooldown(corners));
        _isHitting = false;
    }

    private void SetWin() => FinishEnd(isWin: true);

    private void SetLoose() => FinishEnd(isWin: false);

    /// <summary>The last blow is never recovered from, so no tap starts another.</summary>
    private void FinishEnd(bool isWin)
    {
        waitingView.StopRoutine(_cooldown);
        view.FightFinishTapGo.SetActive(false);
        OnFinished?.Invoke(isWin);
    }

    private sealed record Corners(Corner Player, Corner Bot);

    private sealed class Corner
    {
        private readonly FinishFightTapProgress _bar;
        private float _health = 1;

        public Corner(FinishFightUnitController fighter, FinishFightTapProgress bar)
        {
            (Fighter, _bar) = (fighter, bar);
            bar.SetValue(_health);
        }

        public FinishFightUnitController Fighter { get; }

        /// <summary>
        /// Changes state: it takes off the damage, redraws the bar and has the fighter take the
        /// hit, so call it once for each blow. Exactly 0 counts as beaten.
        /// </summary>
        public bool Survives(float damage)
        {
            _health -= damage;
            _bar.SetValue(_health);
            Fighter.TakeHit();
            return _health > 0;
        }
    }

    public sealed class Factory(Container container)
    {
        public FinishFightTapFightController Create(FinishFightTapFightView view) =>
            container.Create<FinishFightTapFightControllerImpl>(view);
    }
}
