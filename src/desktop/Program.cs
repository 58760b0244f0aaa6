using Quorvel.Games.Lumivex.Content;
using Quorvel.Games.Lumivex.Content.Gameplay;
using Quorvel.Games.Lumivex.Desktop;
using Quorvel.Games.Lumivex.Desktop.Devices;
using Quorvel.Games.Lumivex.Desktop.Failure;
using Quorvel.Games.Lumivex.Desktop.Services;
using Quorvel.Games.Lumivex.Desktop.Storage;
using Quorvel.Games.Lumivex.Desktop.Windowing;
using SDL;

const int Success = 0;
const int Failure = 1;

DataFolder? folder = null;
GameLog? log = null;
try
{
    folder = new DataFolder(DataFolder.UsersLocation);
    // Before the window, so that the reason why it cannot open is kept.
    log = new GameLog(folder.Location, Console.Out);
    using var window = new GameWindow();
    return Play(folder.Location, window, log);
}
catch (StartFailure failure)
{
    failure.TellPlayer(log);
    return Failure;
}
finally
{
    // The log first: a copy that starts the moment the folder is free must find the log closed, or Windows refuses it.
    log?.Dispose();
    folder?.Dispose();
}

static int Play(string folder, GameWindow window, LogSink log)
{
    var clock = TimeProvider.System;
    using var speakers = new Speakers(log);
    using var host = new Host(
        new()
        {
            Scene = GameScene.Build,
            Device = new DesktopDevice(SystemLanguage.Detect(), address => SDL3.SDL_OpenURL(address), log),
            Audio = speakers,
            Services = LocalServices.In(folder, clock, log),
            Build = ThisBuild.Settings,
            Fonts = Fonts.Library,
            Log = log,
            Clock = clock,
            Seed = (ulong)clock.GetUtcNow().UtcTicks,
            DataFolder = folder,
        }
    );

    var isShown = false;
    try
    {
        var loop = new GameLoop(host, window, new(window.Gl));
        loop.PauseChanged += speakers.SetPaused;
        loop.Shown += () =>
        {
            isShown = true;
            log.Write(LogLevel.Info, $"Drawing with {window.Driver}.");
            // Any earlier, and it would hold up the first picture.
            WarmUp.Start();
        };
        loop.Run();
        return Success;
    }
    catch (FatalStopException stop)
    {
        // Stopped before its first picture, the game has failed to start, and says why as any start failure does. The
        // stop has been logged already.
        if (!isShown)
            StartFailure.ShowBox(stop.Message);
        return Failure;
    }
    catch (Exception failure)
    {
        log.Write(LogLevel.Error, failure.ToString());
        return Failure;
    }
}
