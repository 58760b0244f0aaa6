/*
 * Checks what objects may rely on as they come to life and what must be left of them once they are
 * gone. Probes act from inside the created hook, which makes the tree change while the host is
 * still walking it. The last test holds a finished level by weak references alone and asks the
 * garbage collector whether anything else still does.
 */
using System.Runtime.CompilerServices;

namespace Lumivex.Tests.Platform.Scenes;

public sealed class LifetimeTests
{
    [Fact]
    public void A_created_hook_sees_its_whole_template_and_the_rest_of_the_scene()
    {
        SceneObject? found = null;
        // First comes before Last in the scene, so its hook finds Last only if the whole scene
        // stands before any hook runs.
        var first = Probe.On("created", () => found = Host.Current.Scene.Find("Last")?.Find("Part"));

        using var host = new TestHost(() => [Node("First", first), Node("Last").With(Node("Part", new Camera()))]);

        Assert.NotNull(found?.Get<Camera>());
    }

    [Fact]
    public void What_leaves_the_tree_as_it_comes_to_life_costs_its_neighbour_no_hook()
    {
        using var host = new TestHost();
        var (onSameObject, onNextChild) = (new Camera(), new Camera());
        var leaver = Node("Leaver");
        leaver.Add(Probe.On("created", () => leaver.Transform.SetParent(null)));
        var root = Node("Root");
        // Components[0] is the probe itself: it removes itself during its own hook, and the camera
        // behind it moves up one place and must not be skipped.
        root.Having(Probe.On("created", () => root.Components[0].DestroyNow()), onSameObject);

        host.Scene.Add(root.With(leaver, Node("Next", onNextChild)));

        Assert.Equal((true, true), (onSameObject.IsActive, onNextChild.IsActive));
    }

    [Fact]
    public void What_is_destroyed_stays_gone()
    {
        using var host = new TestHost();
        List<string> seen = [];
        var holder = host.Scene.Add(Node("Holder", new Probe(seen.Add).As(out var probe)).Inactive());
        var ghost = SceneObject.Spawn("Ghost");
        // The holder is inactive, so no hook has run yet, and a probe that was never created must
        // not report its destruction either.
        probe.DestroyNow();
        ghost.DestroyNow();

        holder.SetActive(true);
        probe.Enabled = true;
        ghost.Transform.SetParent(holder.Transform);

        Assert.Empty(seen);
        Assert.Equal([holder], host.Scene.Objects);
    }

    [Fact]
    public void Nothing_holds_on_to_a_level_once_the_next_has_loaded()
    {
        using var game = TestGame.OnTrack(". +5|saw fight3 . .");
        game.Tap();
        game.RunToEnd();
        var level = WatchScene(game);

        game.Scene.Reload();
        game.RunFrames(2);
        GC.Collect();

        // Target is null once an object is collected, so whatever OfType lets through is still
        // held by something.
        Assert.Empty(level.Select(watched => watched.Target).OfType<object>());
    }

    // In a method of its own, so that no local of the test keeps the objects alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchScene(TestGame game) =>
        [
            new(game.Container),
            .. game.Scene.Roots.Where(root => !root.IsPersistent).Select(root => new WeakReference(root)),
        ];
}
