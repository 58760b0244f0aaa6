/*
 * Checks the row arithmetic of skinned players that read their poses from a shared baked table.
 * The clips lie one after the other at 60 rows a second: Stand takes rows 0 to 29 and Walk rows 30
 * to 89. A Pose names the current row, the row being faded out and the weight between them.
 */
namespace Lumivex.Tests.Platform.Animation;

public sealed class CrowdAnimationTests
{
    private static readonly BakedAnimation Baked = new(
        boneCount: 2,
        new("Stand", 0.5f, (_, bones) => bones.Fill(Matrix4x4.Identity)),
        new("Walk", 1, (t, bones) => bones[1] = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(0, t, 0))
    );

    [Fact]
    public void A_cross_fade_blends_into_a_loop_and_is_not_restarted_by_asking_again()
    {
        using var host = new TestHost();
        var player = SceneObject.Spawn().Add(new SkinningPlayerComponent(Baked));
        player.CrossFade("Walk", 0.5f);
        var start = player.Pose;
        host.RunSeconds(0.25f);
        player.CrossFade("Walk", 0.5f);
        // A quarter of a second is 15 rows. Each row wraps within its own clip, and the weight is
        // 0.25 / 0.5; a restart by the second request would have put it back to 0.
        Assert.Equal(
            new(Row: 30 + (start.Row - 30 + 15) % 60, OldRow: (start.OldRow + 15) % 30, Weight: 0.5f),
            player.Pose
        );

        host.RunSeconds(0.25f);
        host.RunUntil(() => player.Pose.Row == 60, maxSeconds: 1);
        // Row 60 is Walk at (60 - 30) / 60 = 0.5. The second texel of bone 1 holds its Y row (0,
        // 2, 0, 0.5), scale and height, which sums to 2.5.
        var heightTexel = Baked.Texels[player.Pose.Row * Baked.Width + BakedAnimation.TexelsPerBone + 1];
        Assert.Equal((2.5f, 1f), (Vector4.Dot(heightTexel, Vector4.One), player.Pose.Weight));
    }

    [Fact]
    public void Members_of_a_crowd_are_out_of_step()
    {
        using var host = new TestHost();
        var crowd = Enumerable
            .Range(0, 20)
            .Select(_ => SceneObject.Spawn().Add(new SkinningPlayerComponent(Baked)))
            .ToList();
        // Stand has only 30 rows, so some of the 20 players may share one.
        Assert.InRange(crowd.DistinctBy(player => player.Pose.Row).Count(), 10, 20);
    }
}
