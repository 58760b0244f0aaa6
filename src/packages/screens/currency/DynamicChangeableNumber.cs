using Packages.Scripts.Runtime.Audio;
using Packages.Scripts.Runtime.GameState;

namespace Packages.Scripts.Runtime.Currency;

/// <summary>The currency counter. It reads the balance once; whoever changes that tells it how far to move.</summary>
public interface DynamicChangeableNumber
{
    /// <summary>Raised at every counting step.</summary>
    event Action? OnNumberChanged;

    /// <summary>Where the counter's panel is, for diamonds to fly to.</summary>
    Vector3 LocalParentPosition { get; }

    Transform ThisTransform { get; }

    /// <summary>Counts by the signed delta, beginning after <paramref name="startTime"/> seconds.</summary>
    void SetDeltaNumber(float startTime, float processingTime, int deltaNumber, bool needPlus = false);

    void SetNumber(int value);
}

public sealed class DynamicChangeableNumberImpl : DynamicChangeableNumber
{
    private const string TickParameter = "Tick";
    private const float TickSeconds = 0.1f;
    private const float SettleSeconds = 0.2f;

    private readonly DynamicChangeableNumberProvider _provider;
    private readonly DynamicChangeableNumberSound _sound;
    private readonly AudioPlayer _audioPlayer;
    private readonly UiText _text;
    private readonly Animator? _animator;
    private int _currentAmount;
    private int _unsettledDelta;
    private int _resultAmount;

    public DynamicChangeableNumberImpl(
        DynamicChangeableNumberProvider provider,
        DynamicChangeableNumberSound sound,
        AudioPlayer audioPlayer
    )
    {
        (_provider, _sound, _audioPlayer) = (provider, sound, audioPlayer);
        _text = provider.GetTextComponent;
        _animator = _text.SceneObject.Get<Animator>();
        SetNumber(new ScreenPropertiesImpl().Amount);
    }

    public event Action? OnNumberChanged;

    public Vector3 LocalParentPosition => ThisTransform.Parent?.LocalPosition ?? default;
    public Transform ThisTransform => _text.Transform;

    public void SetDeltaNumber(float startTime, float processingTime, int deltaNumber, bool needPlus = false)
    {
        // A count that is still under way is taken as done, so that no delta is ever lost.
        _provider.StopAllRoutine();
        _currentAmount += _unsettledDelta;
        _unsettledDelta = deltaNumber;
        _provider.ExecuteInSeconds(startTime, () => Count(ticks: (int)(processingTime / TickSeconds)));
    }

    public void SetNumber(int value) => Show(_currentAmount = value);

    private void Count(int ticks)
    {
        _resultAmount = _currentAmount;
        _animator?.SetBool(TickParameter, true);
        _provider.LoopExecuteInSeconds(TickSeconds, ticks, () => Tick(_unsettledDelta / ticks));
        _provider.ExecuteInSeconds(ticks * TickSeconds + SettleSeconds, Settle);
    }

    private void Tick(int step)
    {
        Show(_resultAmount + step);
        _audioPlayer.PlaySound(_sound.GetAudioClip(Sound.OneCrystalCounting));
        OnNumberChanged?.Invoke();
    }

    private void Settle()
    {
        SetNumber(_currentAmount + _unsettledDelta);
        _unsettledDelta = 0;
        _animator?.SetBool(TickParameter, false);
    }

    private void Show(int amount)
    {
        _resultAmount = amount;
        _text.Text = amount.ToString();
    }
}
