/*
 * Turns game moments into vibration patterns and sends them through one gate, Play. FixedTick
 * counts the steps since the last vibration, and Play reads that count and the player's haptic
 * setting before it reaches the device. The diamond counter feeds the same gate, so its rapid
 * changes are thinned out with the rest.
 */
using Packages.Scripts.Runtime.Currency;

namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>The moments that vibrate. One that comes too soon after the last is dropped, not queued.</summary>
public interface GameHaptic : FixedTickable
{
    void Died();
    void FinishStairs();
    void FinishChestOpened();
    void MultiplierGood();
    void MultiplierBad();
    void SoftImpact();
    void MediumImpact();
}

public sealed class GameHapticImpl : GameHaptic
{
    private const int MinStepsApart = 4;

    private readonly GameProperties _gameProperties;
    /// <summary>
    /// Starts at 0, so the first vibration also has to wait for four ticks.
    /// </summary>
    private int _stepsSinceLast;

    public GameHapticImpl(DynamicChangeableNumber counter, GameProperties gameProperties)
    {
        _gameProperties = gameProperties;
        counter.OnNumberChanged += DiamondsTick;
    }

    public void FixedTick() => _stepsSinceLast++;

    public void Died() => SoftImpact();

    public void FinishStairs() => SoftImpact();

    public void FinishChestOpened() => MediumImpact();

    public void MultiplierGood() => SoftImpact();

    public void MultiplierBad() => Play(HapticPattern.Warning);

    public void SoftImpact() => Play(HapticPattern.SoftImpact);

    public void MediumImpact() => Play(HapticPattern.MediumImpact);

    private void DiamondsTick() => SoftImpact();

    private void Play(HapticPattern pattern)
    {
        // A dropped request leaves the count alone, so a burst cannot delay the next vibration:
        // after one plays, requests at 1 to 3 ticks are dropped and one at 4 plays.
        if (_stepsSinceLast < MinStepsApart || !_gameProperties.IsHaptic)
            return;
        _stepsSinceLast = 0;
        Host.Current.Device.Vibrate(pattern);
    }
}
