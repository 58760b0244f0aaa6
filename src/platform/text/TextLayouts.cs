namespace Quorvel.Platform.Text;

/// <summary>
/// Recent layouts, so that equal texts share one texture and a counter that returns to a number draws nothing anew.
/// </summary>
internal sealed class TextLayouts
{
    private const int Capacity = 512;

    private readonly Dictionary<TextRequest, TextLayout> _recent = [];

    public TextLayout Of(TextRequest request)
    {
        if (_recent.TryGetValue(request, out var layout))
            return layout;
        // Forgetting all at once is safe: a text on the screen holds on to its own layout.
        if (_recent.Count == Capacity)
            _recent.Clear();
        return _recent[request] = new(request);
    }
}
