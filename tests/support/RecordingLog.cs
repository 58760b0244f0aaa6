/*
 * Keeps every logged line and judges each error as it arrives. Expect and Tolerate must therefore
 * be called before the error is logged. An expected error has to turn up, or ThrowOnMissingError
 * throws; a tolerated one may stay away.
 */
namespace Lumivex.TestSupport;

public sealed class RecordingLog : LogSink
{
    private readonly List<string> _expected = [];
    private readonly List<string> _tolerated = [];
    private readonly List<string> _unexpected = [];

    public List<(LogLevel Level, string Message)> Lines { get; } = [];
    public IEnumerable<string> Messages => Lines.Select(line => line.Message);
    public IEnumerable<string> Errors => Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public void Write(LogLevel level, string message)
    {
        Lines.Add((level, message));
        if (level == LogLevel.Error && !_expected.Concat(_tolerated).Any(message.Contains))
            _unexpected.Add(message);
    }

    internal void Expect(string part) => _expected.Add(part);

    internal void Tolerate(string part) => _tolerated.Add(part);

    internal void ThrowOnUnexpectedError()
    {
        if (_unexpected.Count == 0)
            return;
        var errors = string.Join('\n', _unexpected);
        // Cleared before the throw, so a later call reports only errors that came after this one.
        _unexpected.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{errors}");
    }

    internal void ThrowOnMissingError()
    {
        // Searches all errors so far, so one error can meet several expectations; only the first
        // unmet one is named.
        if (_expected.Find(part => !Errors.Any(error => error.Contains(part))) is { } missing)
            throw new InvalidOperationException($"No error containing \"{missing}\" was logged.");
    }
}
