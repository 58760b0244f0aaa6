/*
 * Pins down the order in which a frame calls hooks, contacts, input, routines and clip events, and
 * what happens when those calls spawn, destroy, throw or reload. Probes write to a shared list,
 * and its order is what gets compared. Frames come 60 to the second and fixed steps 50, so a frame
 * may hold no step; several numbers here follow from that ratio.
 */
namespace Lumivex.Tests.Platform.Scenes;

public sealed class LoopTests
{
    [Fact]
    public void Hooks_come_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        using var host = new TestHost();
        List<string> seen = [];
        var probed = host.Scene.Add(Node("Probed", new Probe(seen.Add)).Inactive());
        Assert.Empty(seen);

        probed.SetActive(true);
        // Destroy only marks the object. It still starts, steps and gets its frame before the last
        // two hooks; DestroyNow would not wait.
        probed.Destroy();
        Assert.False(probed.IsDestroyed);
        host.RunFrames(2);

        Assert.Equal(["created", "enabled", "start", "step", "frame", "disabled", "destroyed"], seen);
        Assert.True(probed.IsDestroyed);
        Assert.Empty(host.Scene.Roots);
    }

    [Fact]
    public void The_phases_of_a_frame_come_in_order()
    {
        using var host = new TestHost(() => [CanvasRoot("Canvas").With(Element("Button", new Button()))]);
        List<string> seen = [];
        var probe = new Probe(seen.Add);
        host.Find("Button").RequireComponent<Button>().OnClick += () => seen.Add("click");
        var contacts = new Physics.ContactRecorder { Entered = _ => seen.Add("contact") };
        var animator = new Animator(new Clip().Call<Probe>(0, _ => seen.Add("clip event")));
        host.Scene.Add(Node("Probed", probe, contacts, animator, new Rigidbody(), Solid.Sphere(1)));
        host.Scene.Add(Node("Zone", Trigger.Sphere(1)));
        probe.StartRoutine(Timers.After(Wait.EndOfFrame, () => seen.Add("end of frame")));
        probe.StartRoutine(Timers.After(Wait.NextFrame, () => seen.Add("routine")));
        probe.StartRoutine(Timers.After(Wait.FixedStep, () => seen.Add("after step")));
        // Marked before the frame begins, the object lives through one full frame, so the list
        // also shows that destruction comes last.
        probe.Destroy();
        // Drops "created" and "enabled", which were reported when the object was added.
        seen.Clear();

        // The click call itself runs the frame; no RunFrames is needed after it.
        host.Click("Button");

        Assert.Equal(
            "start, step, contact, after step, click, frame, routine, clip event, end of frame, disabled, destroyed",
            string.Join(", ", seen)
        );
    }

    [Fact]
    public void An_hour_of_frames_holds_exactly_an_hour_of_steps()
    {
        using var host = new TestHost();
        // These 215,999 frames must already hold all 180,000 steps, so the last frame of the hour
        // adds none. Over such a length, a small rounding error in each frame could add up to a
        // lost or extra step.
        host.RunFrames(60 * 3600 - 1);
        Assert.Equal(50 * 3600, host.Host.Time.StepCount);
    }

    [Fact]
    public void A_hook_may_spawn_and_destroy_and_a_failing_one_does_not_end_the_frame()
    {
        using var host = new TestHost();
        host.ExpectError("broken hook");
        List<string> seen = [];
        var victim = Node("Victim", Probe.On("frame", () => seen.Add("victim")));
        host.Scene.Add(
            Node(
                "Killer",
                Probe.On(
                    "frame",
                    () =>
                    {
                        // The victim's turn would come later in this same frame, so it must be
                        // passed over. The object spawned next has to wait for the following
                        // frame, and the throw must not keep Last from its turn.
                        victim.DestroyNow();
                        host.Scene.Add(Node("Spawned", Probe.On("frame", () => seen.Add("spawned"))));
                        throw new InvalidOperationException("broken hook");
                    }
                )
            )
        );
        host.Scene.Add(victim);
        host.Scene.Add(Node("Last", Probe.On("frame", () => seen.Add("last"))));

        host.RunFrames(1);

        Assert.Equal(["last"], seen);
    }

    [Fact]
    public void A_reload_keeps_only_persistent_objects_and_ends_the_others_routines()
    {
        using var host = new TestHost(() => [Node("Level", new Probe(_ => { }))]);
        var level = host.Find("Level");
        var routine = level.Components[0].StartRoutine(Timers.Every(1, () => { }));
        SceneObject.Spawn("Kept").IsPersistent = true;

        host.Scene.Reload();
        host.RunFrames(1);

        Assert.True(level.IsDestroyed);
        Assert.False(routine.IsRunning);
        // The Level found here is a new one from the scene factory; the old one is destroyed. Kept
        // stays in place and therefore comes first.
        Assert.Equal(["Kept", "Level"], host.Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void What_moves_in_steps_is_drawn_at_an_even_pace()
    {
        using var host = new TestHost();
        var mover = SceneObject.Spawn();
        mover.Add(Probe.On("step", () => mover.Transform.Position += Vector3.Forward * 6));
        var child = Node("Child");
        mover.With(child);
        host.RunFrames(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = child.Transform.DrawnLocalToWorld.Translation.Z;
            host.RunFrames(1);
            // Six units a step at 50 steps a second are 300 a second, or 5 for each of 60 frames.
            // The raw position would jump by 6 in five frames and by 0 in the sixth.
            Assert.Equal(5, child.Transform.DrawnLocalToWorld.Translation.Z - before, 0.001f);
        }
    }
}
