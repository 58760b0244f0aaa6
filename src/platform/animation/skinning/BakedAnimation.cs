namespace Quorvel.Platform.Animation;

/// <summary>Fills in, for a moment from 0 to 1 in a clip, each bone's move from where the mesh was modelled.</summary>
public delegate void BonePoser(float progress, Span<Matrix4x4> bones);

public sealed record SkinnedClip(string Name, float Length, BonePoser Pose, bool Loops = true)
{
    internal int FrameCount => Math.Max(1, (int)MathF.Round(Length / GameTime.FrameSeconds));
}

/// <summary>
/// Clips as a table that a whole crowd is drawn from: a row for each game frame, three texels for each bone. A vertex
/// <c>p</c> with a w of 1 moves to its dot products with its bone's texels; a normal likewise, with a w of 0.
/// </summary>
public sealed class BakedAnimation : BoneTable
{
    public const int TexelsPerBone = 3;

    private readonly Dictionary<string, (SkinnedClip Clip, int FirstRow)> _clips = [];
    private readonly Vector4[] _texels;

    /// <summary>The first clip is the one that a player begins with.</summary>
    public BakedAnimation(int boneCount, params SkinnedClip[] clips)
    {
        (Width, Height) = (boneCount * TexelsPerBone, clips.Sum(clip => clip.FrameCount));
        Clips = clips;
        _texels = new Vector4[Width * Height];
        var bones = new Matrix4x4[boneCount];
        var row = 0;
        foreach (var clip in clips)
        {
            _clips.Add(clip.Name, (clip, row));
            var steps = clip.Loops ? clip.FrameCount : Math.Max(1, clip.FrameCount - 1);
            for (var frame = 0; frame < clip.FrameCount; frame++)
            {
                clip.Pose(frame / (float)steps, bones);
                WriteRow(row++, bones);
            }
        }
    }

    public int Width { get; }
    public int Height { get; }
    public IReadOnlyList<SkinnedClip> Clips { get; }
    public ReadOnlySpan<Vector4> Texels => _texels;

    public SkinnedClip Named(string name) =>
        _clips.TryGetValue(name, out var found)
            ? found.Clip
            : throw new ArgumentException($"There is no baked clip {name}.", nameof(name));

    internal int RowOf(SkinnedClip clip, long frame) =>
        _clips[clip.Name].FirstRow + (int)(clip.Loops ? frame % clip.FrameCount : Math.Min(frame, clip.FrameCount - 1));

    private void WriteRow(int row, Matrix4x4[] bones)
    {
        for (var bone = 0; bone < bones.Length; bone++)
        {
            var columns = Matrix4x4.Transpose(bones[bone]);
            var at = row * Width + bone * TexelsPerBone;
            (_texels[at], _texels[at + 1], _texels[at + 2]) = (columns.X, columns.Y, columns.Z);
        }
    }
}
