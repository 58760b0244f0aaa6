/*
 * Names the kinds of piece that a level cell can hold. Renumbering a member would change what
 * stored levels mean.
 */
namespace Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

/// <summary>The numbers are the level format.</summary>
public enum ObstacleType
{
    Empty = 0,
    Gate = 1,
    Saw = 2,
    Spikes = 3,
    Triangle = 4,
    Cross = 5,
    Stick = 6,
    Turnstile = 7,
    Bomb = 8,
    Jump = 9,
    Wall = 10,
    Crystal = 11,
    Button = 12,
    Key = 13,
    Fight = 14,
    Hol = 15,
    DoubleTriangle = 16,
    Capsules = 17,
}
