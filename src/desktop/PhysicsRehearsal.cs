using Quorvel.Games.Lumivex.Content;
using Quorvel.Games.Lumivex.Desktop.Devices;
using Quorvel.Games.Lumivex.Desktop.Services;
using static Quorvel.Platform.Scenes.SceneAuthoring;

namespace Quorvel.Games.Lumivex.Desktop;

/// <summary>
/// Runs a crowd packed as a gate packs it through the physics, in a host of its own that is never drawn. Compiling
/// ahead only gives the first, unoptimised tier of code; the runtime optimises a method once it has run often, and
/// the crowd's contacts are what a gate's frame spends most on.
/// </summary>
internal static class PhysicsRehearsal
{
    private const int Runners = 160;
    private const int Frames = 240;

    /// <param name="folder">Its data folder, which it deletes at the end.</param>
    public static void Run(string folder)
    {
        try
        {
            using var host = new Host(
                new()
                {
                    Scene = Crowd,
                    Device = new DesktopDevice("en", _ => false, Silence.Instance),
                    Audio = Silence.Instance,
                    Services = LocalServices.In(folder, TimeProvider.System, Silence.Instance),
                    Build = ThisBuild.Settings,
                    Fonts = Fonts.Library,
                    Log = Silence.Instance,
                    Clock = TimeProvider.System,
                    Seed = 1,
                    DataFolder = folder,
                }
            );
            for (var frame = 0; frame < Frames; frame++)
                host.RunFrame();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static IEnumerable<SceneObject> Crowd()
    {
        yield return Node("Floor", Solid.Box(new(4, 0.3f, 400), new(0, -0.15f, 0)));
        for (var runner = 0; runner < Runners; runner++)
            yield return Node(
                    "Runner",
                    new Rigidbody { Constraints = FrozenAxes.Rotation },
                    Solid.StandingCapsule(0.07f, 0.5f),
                    new Forward()
                )
                .OnLayer(Layers.Units)
                .At(runner % 12 * 0.09f - 0.5f, 0.02f, runner / 12 * 0.09f);
    }

    private sealed class Forward : Component, FixedStepHook
    {
        public void OnFixedStep()
        {
            var body = SceneObject.RequireComponent<Rigidbody>();
            body.Velocity = body.Velocity with { Z = 3 };
        }
    }

    private sealed class Silence : AudioOutput, LogSink
    {
        public static readonly Silence Instance = new();

        public void Play(AudioClip clip, float volume) { }

        public void Write(LogLevel level, string message) { }
    }
}
