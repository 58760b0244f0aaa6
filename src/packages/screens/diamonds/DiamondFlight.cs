/*
 * Moves a burst of diamonds, either scattering them around where they lie or sending them to a
 * target. The constructor creates the whole pool, hidden, at the parent's position. Both moves
 * play one sound for the burst and give each diamond its own motion, which replaces an earlier
 * one. A run that destroys its diamonds also empties the pool, so it is the last move of the
 * flight.
 */
using Packages.Scripts.Runtime.Audio;

namespace Packages.Scripts.Runtime.Diamonds;

/// <summary>
/// One burst of diamonds. A speed is the share of the remaining way covered in a frame; each diamond sets off at a
/// random moment within the gap.
/// </summary>
public interface DiamondFlight
{
    /// <summary>The node in whose space a target is given.</summary>
    Transform Parent { get; }

    void RunDiamondsFromPoint(Vector3 target, float speed, float gap, bool destroyAfter = true, float zPos = 0);
    void ScatterDiamonds(float speed, float gap, float minRadius, float maxRadius, float zPos = 0);
}

public sealed class DiamondsFlightImpl : DiamondFlight
{
    private readonly RandomSource _random = Host.Current.Random;
    private readonly List<FlyingDiamond> _poolDiamonds;
    private readonly DiamondFlightSound _sound;
    private readonly AudioPlayer _audioPlayer;

    public DiamondsFlightImpl(
        DiamondCreator creator,
        int diamondsCount,
        Transform parent,
        DiamondFlightSound sound,
        AudioPlayer audioPlayer
    )
    {
        // The first diamond is read below, so an empty pool cannot be allowed.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(diamondsCount);
        (_sound, _audioPlayer) = (sound, audioPlayer);
        // The spread runs the lazy iterator to its end here, so every diamond exists before the
        // first is read.
        _poolDiamonds = [.. CreateDiamonds(diamondsCount, parent, creator)];
        // The creator may attach diamonds higher up than the node it was given, so the parent in
        // whose space they move is read back from one of them.
        Parent = _poolDiamonds[0].Transform.Parent ?? parent;
    }

    public Transform Parent { get; }

    public void ScatterDiamonds(float speed, float gap, float minRadius, float maxRadius, float zPos = 0)
    {
        _audioPlayer.PlaySound(_sound.GetAudioClip(Sound.Crumbled));
        foreach (var diamond in _poolDiamonds)
        {
            // Each target is an offset from the diamond's own position, so a scatter starts from
            // wherever the diamonds are.
            var target =
                diamond.Transform.LocalPosition.XY + GetRandomPointOnCircle(_random.Range(minRadius, maxRadius));
            diamond.SetInMotion(gap, destroyAfter: false, target, speed, zPos);
        }
    }

    public void RunDiamondsFromPoint(Vector3 target, float speed, float gap, bool destroyAfter = true, float zPos = 0)
    {
        _audioPlayer.PlaySound(_sound.GetAudioClip(Sound.Fly));
        foreach (var diamond in _poolDiamonds)
            diamond.SetInMotion(gap, destroyAfter, target.XY, speed, zPos);
        // These diamonds destroy themselves on arrival, so the pool must not hand them out again.
        if (destroyAfter)
            _poolDiamonds.Clear();
    }

    private static IEnumerable<FlyingDiamond> CreateDiamonds(
        int diamondsNumber,
        Transform parent,
        DiamondCreator creator
    )
    {
        for (var i = 0; i < diamondsNumber; i++)
        {
            var diamond = creator.CreateDiamond(parent);
            diamond.Transform.Position = parent.Position;
            // Hidden until SetInMotion switches it on, which is also when it takes its random
            // scale.
            diamond.SetActive(false);
            yield return diamond.RequireComponent<FlyingDiamond>();
        }
    }

    private Vector2 GetRandomPointOnCircle(float radius)
    {
        // Whole radians, 360 of them, fall evenly round the circle.
        var (sin, cos) = MathF.SinCos(_random.Range(0, 360));
        return new Vector2(cos, sin) * radius;
    }
}
