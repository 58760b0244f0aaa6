/*
 * Sends messages to the log sink of the calling flow's host, and throws InvalidOperationException
 * when that flow has none.
 */
namespace Quorvel.Platform.Scenes;

public static class Log
{
    public static void Info(string message) => Host.Current.LogSink.Write(LogLevel.Info, message);

    public static void Warning(string message) => Host.Current.LogSink.Write(LogLevel.Warning, message);

    public static void Error(string message) => Host.Current.LogSink.Write(LogLevel.Error, message);
}
