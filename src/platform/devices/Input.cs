namespace Quorvel.Platform.Devices;

public enum PointerAction
{
    Down,
    Move,
    Up,
}

public readonly record struct PointerSample(PointerAction Action, Vector2 Position);

/// <summary>What the player did since the last frame. Samples are queued, so no click is too quick to be seen.</summary>
public sealed class Input
{
    private readonly List<PointerSample> _pointer = [];
    private readonly HashSet<char> _keys = [];

    public IReadOnlyList<PointerSample> Pointer => _pointer;

    public void Push(PointerAction action, Vector2 position)
    {
        // A fast mouse reports many times a frame; the game sees one move with the whole distance.
        if (action == PointerAction.Move && _pointer is [.., { Action: PointerAction.Move }])
            _pointer[^1] = new(action, position);
        else
            _pointer.Add(new(action, position));
    }

    public void PressKey(char key) => _keys.Add(char.ToUpperInvariant(key));

    public bool WasKeyPressed(char key) => _keys.Contains(char.ToUpperInvariant(key));

    internal void EndFrame()
    {
        _pointer.Clear();
        _keys.Clear();
    }
}
