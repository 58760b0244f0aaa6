namespace Quorvel.Platform.Animation;

/// <summary>Two rows of a baked animation: the pose lies <see cref="Weight"/> of the way from the old row to the new.</summary>
public readonly record struct SkinPose(int Row, int OldRow, float Weight);

/// <summary>
/// Plays baked clips for one member of a crowd. It only notes when each clip began and works the pose out when it is
/// drawn, so a crowd costs the loop nothing.
/// </summary>
public sealed class SkinningPlayerComponent(BakedAnimation animation) : Component
{
    private const int PhaseFrames = 600;

    private Playing _current = new(animation.Clips[0], 0);
    private Playing _previous = new(animation.Clips[0], 0);
    private float _fadeSeconds;
    private int _phase;

    public BakedAnimation Animation => animation;
    public string PlayingClipName => _current.Clip.Name;

    public SkinPose Pose
    {
        get
        {
            var elapsed = (float)(Host.Time.Now - _current.Since);
            var row = RowOf(_current);
            return elapsed < _fadeSeconds ? new(row, RowOf(_previous), elapsed / _fadeSeconds) : new(row, row, 1);
        }
    }

    /// <summary>Picks this member's own phase in the looping clips, so that a crowd does not move in step.</summary>
    public void Init() => _phase = Host.EffectRandom.Range(0, PhaseFrames);

    public void Play(string clip) => CrossFade(clip, 0);

    /// <summary>Asking for the looping clip that already plays changes nothing.</summary>
    public void CrossFade(string clip, float seconds)
    {
        var next = animation.Named(clip);
        if (next.Loops && next.Name == PlayingClipName)
            return;
        // Only two clips blend at once; of an interrupted fade the one that shows more is kept.
        if (Pose.Weight >= 0.5f)
            _previous = _current;
        (_current, _fadeSeconds) = (new(next, Host.Time.Now), seconds);
    }

    protected override void OnCreated() => Init();

    private int RowOf(Playing playing)
    {
        var frame = (long)Math.Round((Host.Time.Now - playing.Since) / GameTime.FrameSeconds);
        return animation.RowOf(playing.Clip, playing.Clip.Loops ? frame + _phase : frame);
    }

    private readonly record struct Playing(SkinnedClip Clip, double Since);
}
