using Microsoft.Extensions.Time.Testing;
using Quorvel.Games.Lumivex.Desktop.Services;

namespace Lumivex.TestSupport;

/// <summary>
/// The real platform with no window. Only the clock, the seed, the data folder and the device are fakes. Any
/// logged error fails the frame in which it appears, unless it was announced with <see cref="ExpectError"/>.
/// </summary>
public class TestHost : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(GameTime.FrameSeconds);

    private readonly Func<IEnumerable<SceneObject>> _scene;
    private readonly TestSetup _setup;

    /// <summary>Starts the host and runs its first frame, which loads the scene.</summary>
    public TestHost(Func<IEnumerable<SceneObject>>? scene = null, TestSetup? setup = null)
    {
        (_scene, _setup) = (scene ?? (() => []), setup ?? new());
        Clock = new(_setup.Now);
        Device = new() { Language = _setup.Language };
        foreach (var (name, content) in _setup.Files)
            File.WriteAllText(Path.Combine(DataFolder, name), content);
        Array.ForEach(_setup.ExpectedErrors, ExpectError);
        Array.ForEach(_setup.ToleratedErrors, Log.Tolerate);
        Host = NewHost();
        _setup.Saved?.Invoke(Preferences);
        RunFrames(1);
    }

    public Host Host { get; private set; }
    public Scene Scene => Host.Scene;
    public PreferenceStore Preferences => Host.Preferences;
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lumivex-").FullName;
    public FakeTimeProvider Clock { get; }
    public FakeDevice Device { get; }
    public RecordingLog Log { get; } = new();

    /// <summary>Lets errors containing this text pass. The test fails at its end if none came.</summary>
    public void ExpectError(string part) => Log.Expect(part);

    /// <summary>The action must log the message and stop the application.</summary>
    public void AssertFatal(string message, Action action)
    {
        ExpectError(message);
        try
        {
            action();
        }
        catch (FatalStopException stop) when (stop.Message.Contains(message))
        {
            return;
        }

        throw new InvalidOperationException($"Nothing stopped the application with \"{message}\".");
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(FrameLength);
            Host.RunFrame();
            Log.ThrowOnUnexpectedError();
            OnFrameEnded();
        }
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / GameTime.FrameSeconds));

    public void RunUntil(
        Func<bool> isDone,
        float maxSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(isDone))] string what = ""
    )
    {
        for (var frames = 0; !isDone(); frames++)
        {
            if (frames * GameTime.FrameSeconds > maxSeconds)
                throw new TimeoutException($"Not within {maxSeconds} s of game time: {what}");
            RunFrames(1);
        }
    }

    /// <summary>Closes the application and opens it again on the same data folder.</summary>
    public void Restart(TimeSpan closedFor = default) => Reopen(() => Clock.Advance(closedFor));

    /// <summary>Ends the application between two frames, with no chance to tidy up, and opens it again.</summary>
    public void Kill() => Kill(FilesNow());

    /// <summary>What a kill at this very moment would leave in the data folder, even in the middle of a frame.</summary>
    public IReadOnlyDictionary<string, byte[]> FilesNow() =>
        Directory
            .EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);

    /// <summary>Ends the application as a kill at the moment of <paramref name="left"/> would, and opens it again.</summary>
    public void Kill(IReadOnlyDictionary<string, byte[]> left) =>
        Reopen(() =>
        {
            foreach (var path in Directory.EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories))
                if (!left.ContainsKey(path))
                    File.Delete(path);
            foreach (var (path, content) in left)
                File.WriteAllBytes(path, content);
        });

    /// <summary>The first active object with this name, or at this path below one, such as "Door/Left".</summary>
    public SceneObject Find(string path) =>
        TryFind(path) ?? throw new InvalidOperationException($"The scene shows no {path}.");

    public SceneObject? TryFind(string path) =>
        path.Split('/', 2) is [var name, var rest] ? Scene.Find(name)?.Find(rest) : Scene.Find(path);

    public void Click(string path) => Click(Find(path));

    /// <summary>A real click at the element's centre: whatever lies on top there gets it.</summary>
    public void Click(SceneObject element) => Click(element.Rect.ScreenRect.Center);

    public void Click(Vector2 pixel)
    {
        Host.Input.Push(PointerAction.Down, pixel);
        Host.Input.Push(PointerAction.Up, pixel);
        RunFrames(1);
    }

    /// <summary>A real drag that moves once in each of <paramref name="frames"/> frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Host.Input.Push(PointerAction.Down, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Input.Push(PointerAction.Move, Vector2.Lerp(from, to, frame / (float)frames));
            if (frame == frames)
                Host.Input.Push(PointerAction.Up, to);
            RunFrames(1);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        Log.ThrowOnUnexpectedError();
        Log.ThrowOnMissingError();
    }

    protected virtual void OnFrameEnded() { }

    private void Reopen(Action whileClosed)
    {
        Host.Dispose();
        whileClosed();
        Host = NewHost();
        RunFrames(1);
    }

    private Host NewHost() =>
        new(
            new()
            {
                Scene = _scene,
                Device = Device,
                Audio = Device,
                Services = _setup.Services(LocalServices.In(DataFolder, Clock, Log)),
                Build = _setup.Build,
                Fonts = _setup.Fonts,
                Log = Log,
                Clock = Clock,
                Seed = _setup.Seed,
                DataFolder = DataFolder,
            }
        );
}
