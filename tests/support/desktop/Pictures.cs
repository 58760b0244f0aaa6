using System.Collections.Concurrent;
using Quorvel.Games.Lumivex.Desktop.Rendering;
using Quorvel.Games.Lumivex.Desktop.Windowing;

namespace Lumivex.TestSupport;

/// <summary>Draws test scenes with the real renderer. An OpenGL context belongs to one thread, so it gets its own.</summary>
public static class Pictures
{
    private static readonly BlockingCollection<Task> Jobs = StartThread();
    private static readonly Lazy<GameWindow> SharedWindow = new(() => new());
    private static readonly Lazy<SceneRenderer> Renderer = new(() => new(Window.Gl));

    /// <summary>Only for use inside <see cref="WithRenderer"/>.</summary>
    public static GameWindow Window => SharedWindow.Value;

    /// <summary>Draws the scene as it stands, and leaves the picture in artifacts/screens.</summary>
    public static Picture TakePicture(this TestHost host, string name, int width = GameWindow.DefaultWidth) =>
        WithRenderer(renderer =>
        {
            renderer.Draw(host.Scene, width, width * Screen.Height / Screen.Width);
            var picture = new Picture(renderer.ReadPicture());
            picture.Save(name);
            return picture;
        });

    public static Picture TakePictureAfter(this TestHost host, float seconds, string name)
    {
        host.RunSeconds(seconds);
        return host.TakePicture(name);
    }

    /// <summary>Takes a numbered picture after each of the pauses, which are in seconds.</summary>
    public static void Film(this TestHost host, string name, params float[] pauses)
    {
        foreach (var (shot, pause) in pauses.Index())
            host.TakePictureAfter(pause, $"{name}-{shot:00}");
    }

    public static void FilmEvenly(this TestHost host, string name, int shots, int framesApart) =>
        host.Film(name, [0, .. Enumerable.Repeat(framesApart * GameTime.FrameSeconds, shots - 1)]);

    public static T WithRenderer<T>(Func<SceneRenderer, T> work)
    {
        Display.Require();
        var job = new Task<T>(() => work(Renderer.Value));
        Jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    private static BlockingCollection<Task> StartThread()
    {
        var jobs = new BlockingCollection<Task>();
        new Thread(() =>
        {
            foreach (var job in jobs.GetConsumingEnumerable())
                job.RunSynchronously();
        })
        {
            IsBackground = true,
        }.UnsafeStart();
        return jobs;
    }
}
