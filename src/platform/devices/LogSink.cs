/*
 * Separates whoever logs from where messages go: an implementer receives level and text.
 */
namespace Quorvel.Platform.Devices;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface LogSink
{
    void Write(LogLevel level, string message);
}
