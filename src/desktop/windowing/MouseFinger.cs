namespace Quorvel.Games.Lumivex.Desktop.Windowing;

/// <summary>
/// Steadies the pressed mouse, in screen pixels. The game takes any sideways move of two pixels for a swipe. In a small
/// window that is the least a mouse can tremble, and in a large one it is more than a slow drag moves at a time.
/// </summary>
public sealed class MouseFinger
{
    private const float LeastStride = 3;
    private const float LeastTurn = 24;

    private Vector2 _shift;
    private float _x;
    private int _heading;

    /// <summary>A press on the bars round the screen lands on its nearest edge, and the drag goes on from there.</summary>
    public Vector2 Press(Vector2 mouse)
    {
        var finger = Vector2.Clamp(mouse, Vector2.One, Screen.Size - Vector2.One);
        (_shift, _x, _heading) = (finger - mouse, finger.X, 0);
        return finger;
    }

    public Vector2 Follow(Vector2 mouse)
    {
        var wanted = mouse + _shift;
        var stride = wanted.X - _x;
        if (MathF.Abs(stride) >= (MathF.Sign(stride) == _heading ? LeastStride : LeastTurn))
            (_x, _heading) = (wanted.X, MathF.Sign(stride));
        return wanted with { X = _x };
    }
}
