/*
 * Plays the opening of one chest and shows the prize inside it. SetPrize places a prize in the
 * chest and hides it, OpenChestBox fires the animator and schedules the reveal, and ResetState
 * winds the chest back. The animation events drive only the sounds; the reveal runs on its own
 * timer through Pending. Two fields carry the state: _prize is the prize in the chest, and
 * _prizeGo is its object once shown.
 */
using Packages.Scripts.Runtime.Audio;
using Packages.Scripts.Runtime.Previews;
using Packages.Scripts.Runtime.ScreenUtils;

namespace Packages.Scripts.Runtime.Screens.ChestBoxScreen;

public interface ChestView
{
    void OpenChestBox();

    /// <summary>Closes the chest, and destroys a prize that it has shown.</summary>
    void ResetState();

    /// <summary>Hides this prize in the chest, and destroys the one that was there.</summary>
    void SetPrize(Prize prize);
}

public sealed class ChestViewImpl : ChestView
{
    public const string OpenTrigger = "Open";
    public const string ChestBoxProductParentName = "PrizeParent";

    /// <summary>Seconds from the trigger until the prize appears.</summary>
    public const float PrizeDelay = 1.15f;

    private const float MultiplierForOffset = 0;
    private const float ScaleUiMultiplier = 1;

    private static readonly Vector3 ObjectScale = new(1.3f);

    private readonly Animator _chestAnimator;
    private readonly Transform _chestBoxProductParent;
    private readonly Pending _pending;
    private Prize _prize;
    private SceneObject? _prizeGo;

    public ChestViewImpl(
        SceneObject chestObject,
        Prize chestPrize,
        Pending pending,
        AudioPlayer audioPlayer,
        ChestBoxSound chestBoxSound,
        ChestBoxAnimationEvents chestBoxAnimationEvents
    )
    {
        (_prize, _pending) = (chestPrize, pending);
        _chestAnimator = chestObject.RequireComponent<Animator>();
        _chestBoxProductParent = chestObject.Transform.RequireChild(ChestBoxProductParentName);
        // _prize already holds chestPrize here, so SetPrize destroys nothing and only places and
        // hides it. It needs _chestBoxProductParent, so it comes after that line.
        SetPrize(chestPrize);

        chestBoxAnimationEvents.OnChestOpened += Playing(Sound.OpenChest);
        chestBoxAnimationEvents.OnChestFall += Playing(Sound.FallChest);
        chestBoxAnimationEvents.OnFlashShowed += Playing(Sound.Flash);
        chestBoxAnimationEvents.OnKeyOpened += Playing(Sound.Key);

        Action Playing(Sound sound) => () => audioPlayer.PlaySound(chestBoxSound.GetAudioClip(sound));
    }

    public void OpenChestBox()
    {
        _chestAnimator.SetTrigger(OpenTrigger);
        // Reads _prize when the delay ends, so a prize set within the 1.15 seconds is the one
        // shown.
        _pending.ExecuteInSeconds(PrizeDelay, () => SetPrizePanel(_prize));
    }

    public void ResetState()
    {
        _chestAnimator.Rebind();
        // Null while the prize is still hidden, so a prize that was never shown survives the
        // reset.
        _prizeGo?.Destroy();
        _prizeGo = null;
    }

    public void SetPrize(Prize prize)
    {
        // Setting the same prize again must not destroy the object that is about to be placed.
        if (_prize != prize)
            _prize.SceneObject.Destroy();
        _prize = prize;
        prize.SceneObject.Transform.SetParent(_chestBoxProductParent);
        prize.SceneObject.SetActive(false);
    }

    private static void SetLayerToObject(SceneObject root, int layer)
    {
        foreach (var part in ChildObjectsFinder.FindDeepChildren(root))
            part.Layer = layer;
    }

    private void SetPrizePanel(Prize prize)
    {
        // Scaled and layered before it is activated, so it first appears at its final size.
        PrizeScalier.ScalePrize(prize, _chestBoxProductParent, ObjectScale, MultiplierForOffset, ScaleUiMultiplier);
        _prizeGo = prize.SceneObject;
        SetLayerToObject(_prizeGo, Layers.Ui);
        _prizeGo.SetActive(true);
    }
}
