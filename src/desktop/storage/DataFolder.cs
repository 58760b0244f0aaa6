using Quorvel.Games.Lumivex.Desktop.Failure;

namespace Quorvel.Games.Lumivex.Desktop.Storage;

/// <summary>The folder with the player's files, held against a second copy of the game for as long as this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    private const int BusyOnLinux = 11;
    private const int BusyOnMac = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    // The system drops the lock with the process, so a crash leaves nothing stale behind.
    private readonly FileStream? _lock;

    /// <exception cref="StartFailure">Another copy of the game holds the folder.</exception>
    public DataFolder(string location)
    {
        Location = location;
        try
        {
            Directory.CreateDirectory(location);
            _lock = new(Path.Combine(location, "game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException busy) when (busy.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows)
        {
            throw new StartFailure("Lumivex is already running, so this second copy ends.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Where nothing can be written there is nothing to guard, and the first save reports it.
        }
    }

    public static string UsersLocation =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Lumivex"
        );

    public string Location { get; }

    public void Dispose() => _lock?.Dispose();
}
