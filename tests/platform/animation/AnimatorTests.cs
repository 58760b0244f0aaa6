/*
 * Runs animators in simulated time and checks the lid's height, the event count and the state
 * name. Four tests get the same chest from NewChest and drive the shared controller by trigger,
 * boolean, cross-fade or reset; the other two play clips directly on their own nodes. Each host
 * must be disposed, and nothing moves until it runs.
 */
namespace Lumivex.Tests.Platform.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Offsets add to the rest pose: the lid rests at 1, so this clip lifts it from 1 to 3 in one
    /// second, with its event halfway.
    /// </summary>
    private static readonly Clip Lift = new Clip()
        .Move("Lid", (0, Vector3.Zero), (1, new(0, 2, 0)))
        .Call<Counter>(0.5f, counter => counter.Count++);

    /// <summary>
    /// Closed, the first state, is where the chest returns after a reset or once Tick is false.
    /// Sunk has no trigger or condition, so the tests enter it by CrossFade.
    /// </summary>
    private static readonly AnimatorController Chest = new(
        State("Closed"),
        OnTrigger("Open", Lift).Then("Opened"),
        State("Opened"),
        State("Shake", Lift.Looping()).While("Tick"),
        State("Sunk", new Clip().MoveY("Lid", (0, -1)).Lasting(2))
    );

    [Fact]
    public void A_trigger_plays_its_state_once_and_holds_the_last_pose()
    {
        using var host = NewChest(out var animator, out var lid, out var counter);
        animator.SetTrigger("Open");
        host.RunSeconds(0.25f);
        // A quarter of the way up is 1 + 2 * 0.25 = 1.5, and the event at 0.5 is still ahead.
        Assert.Equal((1.5f, 0), (MathF.Round(lid.LocalPosition.Y, 3), counter.Count));

        host.RunSeconds(2);
        Assert.Equal((3f, 1, "Opened"), (lid.LocalPosition.Y, counter.Count, animator.StateName));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rebinding_or_deactivating_restores_the_pose_and_drops_triggers(bool deactivates)
    {
        using var host = NewChest(out var animator, out var lid, out _);
        animator.SetTrigger("Open");
        host.RunSeconds(0.5f);
        // Open is already playing, so this trigger is still waiting when the reset comes. If it
        // survived, the lid would be rising again at the end instead of resting at 1.
        animator.SetTrigger("Open");
        if (deactivates)
            animator.SceneObject.SetActive(false);
        else
            animator.Rebind();
        animator.SceneObject.SetActive(true);
        host.RunSeconds(0.5f);
        Assert.Equal((1f, "Closed"), (lid.LocalPosition.Y, animator.StateName));
    }

    [Fact]
    public void A_boolean_holds_a_loop_whose_event_comes_once_a_round_at_any_speed()
    {
        using var host = NewChest(out var animator, out _, out var counter);
        animator.Speed = 3;
        animator.SetBool("Tick", true);
        // Two seconds at speed 3 make six rounds of the one-second clip, with events at 0.5, 1.5
        // and so on up to 5.5.
        host.RunSeconds(2);
        animator.SetBool("Tick", false);
        host.RunSeconds(2);
        Assert.Equal((6, "Closed"), (counter.Count, animator.StateName));
    }

    [Fact]
    public void A_cross_fade_glides_from_the_pose_that_it_interrupts()
    {
        using var host = NewChest(out var animator, out var lid, out _);
        animator.SetTrigger("Open");
        host.RunSeconds(0.5f);
        // The fade is a share of the target's length: 0.5 of Sunk's 2 seconds is one second. It
        // leads from 2, where Open was interrupted, to 1 - 1 = 0, so the lid is at 1 after half a
        // second. If Open ran on underneath, the lid would be higher.
        animator.CrossFade("Sunk", 0.5f);
        host.RunSeconds(0.5f);
        Assert.Equal(1, lid.LocalPosition.Y, 0.01f);
        host.RunSeconds(0.6f);
        Assert.Equal(0, lid.LocalPosition.Y);
    }

    [Fact]
    public void An_event_that_deactivates_the_object_ends_the_clip()
    {
        // Both added events fall at 0.49, the deactivating one first. A count of 10 or more would
        // mean that the second still ran; the range leaves room only for Lift's own increment at
        // 0.5.
        var clip = Lift.Call<Counter>(0.49f, counter => counter.SceneObject.SetActive(false))
            .Call<Counter>(0.49f, counter => counter.Count += 10);
        var chest = Node("Chest", new Counter().As(out var counter)).With(Node("Lid")).Playing(clip);
        using var host = new TestHost(() => [chest]);
        host.RunSeconds(2);
        Assert.InRange(counter.Count, 0, 1);
    }

    [Fact]
    public void What_a_clip_switches_on_never_shows_at_full_size_before_it_pops_in()
    {
        var prize = Node("Prize").Playing(Motions.PopIn()).Inactive();
        var chest = Node("Chest").With(prize).Playing(new Clip().Active("Prize", (0, false), (0.5f, true)));
        using var host = new TestHost(() => [chest]);
        // This stops at the first frame with the prize active, when a prize not yet posed by its
        // own clip would show at scale 1.
        host.RunUntil(() => prize.IsActive);
        Assert.InRange(prize.Transform.LocalScale.X, 0, 0.5f);
    }

    private static TestHost NewChest(out Animator animator, out Transform lid, out Counter counter)
    {
        var chest = Node("Chest", new Animator(Chest).As(out animator), new Counter().As(out counter))
            .With(Node("Lid").At(0, 1, 0));
        lid = chest.Transform.Children[0];
        return new(() => [chest]);
    }

    private sealed class Counter : Component
    {
        public int Count { get; set; }
    }
}
