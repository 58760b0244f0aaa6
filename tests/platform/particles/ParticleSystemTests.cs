/*
 * Checks particle systems by running a host and counting particles or reading the quad that is
 * drawn. Spawn puts each effect on a node of its own, and QuadOf passes the renderer through a
 * DrawList to get the matrix of a single particle. The tests vary one base effect, Still.
 */
namespace Lumivex.Tests.Platform.Particles;

public sealed class ParticleSystemTests
{
    /// <summary>
    /// A lifetime of 10 seconds outlasts the counting runs, so their results are what was emitted,
    /// with nothing expired.
    /// </summary>
    private static readonly ParticleEffect Still = new() { Material = new(), Lifetime = 10 };

    /// <summary>
    /// A round lasts one second, so 2.5 seconds hold one round without looping and bursts at 0, 1
    /// and 2 with it: 3 * 5 = 15. In the last case 15 + 30 * 2.5 = 90 is cut to 40.
    /// </summary>
    [Theory]
    [InlineData(5, 0, false, 100, 5)]
    [InlineData(5, 0, true, 100, 15)]
    [InlineData(0, 30, false, 100, 30)]
    [InlineData(5, 30, true, 40, 40)]
    public void Bursts_and_rates_add_up_to_the_maximum(int burst, float rate, bool loops, int max, int expected)
    {
        using var host = new TestHost();
        var system = Spawn(host, Still with { Burst = burst, Rate = rate, Loops = loops });
        system.MaxParticles = max;
        host.RunSeconds(2.5f);
        Assert.Equal(expected, system.ParticleCount);
    }

    [Fact]
    public void Playing_reaches_the_layers_below_and_leaves_the_games_random_numbers_alone()
    {
        using var host = new TestHost(setup: new() { Seed = 7 });
        var waiting = Still with { Burst = 3, PlaysOnEnable = false };
        var system = Spawn(host, waiting);
        var layer = Spawn(host, waiting);
        // The layer becomes a child only here, and the Play call below goes to the parent alone.
        layer.Transform.SetParent(system.Transform);
        host.RunSeconds(1);
        Assert.False(layer.IsPlaying);

        system.Play();
        host.RunSeconds(1);
        Assert.Equal(3, layer.ParticleCount);
        // That makes 11 seconds since Play, past the lifetime of 10, so the layer has run out of
        // particles and stops.
        host.RunSeconds(10);
        Assert.False(layer.IsPlaying);
        // The host's first random value still equals that of a new source with the same seed, so
        // the particles drew none from it.
        Assert.Equal(new RandomSource(7).Value(), host.Host.Random.Value());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void Only_local_particles_follow_their_node_and_both_kinds_take_its_scale(bool isInWorldSpace, float x)
    {
        using var host = new TestHost();
        var system = Spawn(host, Still with { Burst = 1, IsInWorldSpace = isInWorldSpace });
        system.Transform.LocalScale = new(3);
        // The particle must be emitted before the node moves: in world space it then stays at 0,
        // and a local one goes along to 5.
        host.RunFrames(1);
        system.Transform.Position = new(5, 0, 0);
        var quad = QuadOf(system);
        Assert.Equal((x, 3f), (quad.Translation.X, quad.X.X));
    }

    [Fact]
    public void Written_particles_fly_on_from_where_they_were_put()
    {
        using var host = new TestHost();
        var system = Spawn(host, Still with { Burst = 1, Gravity = 2 });
        host.RunFrames(1);
        var buffer = new Particle[4];
        var count = system.GetParticles(buffer);
        buffer[0].Position = new(0, 10, 0);
        // Only the particles that were read are written back, not the whole buffer of four.
        system.SetParticles(buffer.AsSpan(0, count));
        host.RunSeconds(1);
        // Gravity of 2 takes 2 * 1² / 2 = 1 off the height of 10 in one second. The tolerance
        // covers the frame steps.
        Assert.Equal(9, QuadOf(system).Translation.Y, 0.05f);
    }

    private static ParticleSystem Spawn(TestHost host, ParticleEffect effect) =>
        host.Scene.Add(Node("Effect").Emitting(effect)).RequireComponent<ParticleSystem>();

    /// <summary>
    /// Needs a system with exactly one live particle, since Assert.Single fails on any other
    /// number. The identity view and projection leave the drawing free of a camera.
    /// </summary>
    private static Matrix4x4 QuadOf(ParticleSystem system)
    {
        var list = new DrawList();
        list.Begin(new(Matrix4x4.Identity, Matrix4x4.Identity));
        list.Add(system.SceneObject.RequireComponent<ParticleRenderer>());
        list.End();
        return Assert.Single(list.InstancesOf(list.Batches[0]).ToArray()).ToWorld;
    }
}
