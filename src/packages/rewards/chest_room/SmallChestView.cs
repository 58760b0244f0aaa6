/*
 * Drives one small chest through its scene references: it appears on Show, plays idle moves, and
 * Open marks it opened and starts the opening animation. The advertisement mark depends on three
 * flags: IsChestForReward, IsOpened and the advertisement state. That state is read once on
 * construction and then kept current by the network's event, which also refreshes the mark.
 */
namespace Packages.Scripts.Runtime.Screens.ChestRoom;

public interface SmallChestView
{
    SmallChestReferenceHolder ReferenceHolder { get; }

    /// <summary>Whether an advertisement is the way to open it.</summary>
    bool IsChestForReward { get; set; }

    bool IsOpened { get; }

    void Show();
    void Open();

    /// <summary>Brings the advertisement mark up to date.</summary>
    void SetOpenForAds();

    void ChangeIdleAnimation();
}

public sealed class SmallChestViewImpl : SmallChestView
{
    public const string MoveTrigger1 = "Move1";
    public const string MoveTrigger2 = "Move2";
    public const string MoveTrigger3 = "Move3";
    public const string OpenTrigger = "Open";

    private static readonly string[] Moves = [MoveTrigger1, MoveTrigger2, MoveTrigger3];
    private static readonly Color OutlineColorActive = Color.White;
    /// <summary>
    /// Zero alpha makes the outline invisible while its image stays enabled.
    /// </summary>
    private static readonly Color OutlineColorDisable = Color.White with { A = 0 };

    private readonly Animator _animator;
    private bool _adsState;

    public SmallChestViewImpl(SmallChestReferenceHolder referenceHolder, ScreensNetwork screensNetwork)
    {
        ReferenceHolder = referenceHolder;
        _animator = referenceHolder.Animator;
        referenceHolder.ChestOutLine.Color = OutlineColorDisable;
        _adsState = screensNetwork.AdsCurrentState;
        screensNetwork.AdsStateChanged += state =>
        {
            _adsState = state;
            SetOpenForAds();
        };
    }

    public SmallChestReferenceHolder ReferenceHolder { get; }
    /// <summary>
    /// Setting this does not touch the mark, so a caller has to follow it with SetOpenForAds to see
    /// the change.
    /// </summary>
    public bool IsChestForReward { get; set; }
    public bool IsOpened { get; private set; }

    public void Show() => ReferenceHolder.ChestObject.SetActive(true);

    public void Open()
    {
        // This has to precede SetOpenForAds below, which reads it to turn the mark off.
        IsOpened = true;
        ReferenceHolder.ChestOutLine.Color = OutlineColorActive;
        ReferenceHolder.ChestButton.Interactable = false;
        _animator.SetTrigger(OpenTrigger);
        SetOpenForAds();
        // The trigger only starts the animation; the panel behind the prize waits until the
        // animation reports its flash.
        ReferenceHolder.ChestRoomAnimationEvent.OnFlashShowed += () => ReferenceHolder.PanelProduct.SetActive(true);
    }

    /// <summary>
    /// An unopened reward chest shows the mark while advertisements are on; any one of the three
    /// conditions failing hides it.
    /// </summary>
    public void SetOpenForAds() => ReferenceHolder.AdsImage.SetActive(IsChestForReward && !IsOpened && _adsState);

    public void ChangeIdleAnimation()
    {
        // ChestObject is inactive until Show, so a chest that has not appeared yet gets no
        // trigger.
        if (_animator.SceneObject.ActiveSelf)
            _animator.SetTrigger(Moves[Host.Current.Random.Range(0, Moves.Length)]);
    }
}
