/*
 * Checks copying, lookup, parenting and rotation on small trees. Copies must point to their own
 * pieces wherever the original pointed inside itself, and to the same objects wherever it pointed
 * outside. Pose checks compare points or angles within a tolerance, since rotation leaves rounding
 * errors.
 */
namespace Lumivex.Tests.Platform.Scenes;

public sealed class SceneGraphTests
{
    [Fact]
    public void A_copy_of_a_live_tree_refers_to_its_own_pieces_and_shares_the_rest()
    {
        using var host = new TestHost();
        var outside = SceneObject.Spawn("Outside");
        var inside = Node("Inside").At(1, 2, 3);
        // Inside is part of the tree and Outside is not, and Many holds one of each, so a single
        // list has to be partly redirected.
        var original = host.Scene.Add(Node("Tree", new Links { One = inside, Many = [inside, outside] }).With(inside));

        var copy = original.Instantiate();

        var copiedInside = copy.Transform.RequireChild("Inside").SceneObject;
        Assert.Equal("Tree(Clone)", copy.Name);
        Assert.Same(copiedInside, copy.RequireComponent<Links>().One);
        Assert.Equal([copiedInside, outside], copy.RequireComponent<Links>().Many);
        // The copy needs a list of its own; redirecting entries in a shared one would change the
        // original here.
        Assert.Equal([inside, outside], original.RequireComponent<Links>().Many);
        Assert.Equal(new(1, 2, 3), copiedInside.Transform.Position);
    }

    [Fact]
    public void Child_lookup_finds_inactive_objects_and_scene_lookup_does_not()
    {
        using var host = new TestHost(() => [Node("Root").With(Node("Off").Inactive().With(Node("Leaf")))]);

        Assert.NotNull(host.Find("Root").Find("Off/Leaf"));
        // A lookup from an object follows a path from child to child, so a bare name does not
        // reach a grandchild.
        Assert.Null(host.Find("Root").Find("Leaf"));
        Assert.Null(host.Scene.Find("Leaf"));
    }

    [Fact]
    public void Changing_parent_keeps_the_world_pose()
    {
        // The scale is the same on all axes. With an uneven one, a turned child could not keep its
        // shape through position, rotation and scale alone.
        var parent = Node("Parent").At(1, 2, 3).Rotated(10, 90, 0).Scaled(2);
        var child = Node("Child").At(4, 5, 6).Rotated(0, 30, 45);
        var before = child.Transform.LocalToWorld;

        child.Transform.SetParent(parent.Transform);

        // Zero shows whether the position was kept; One also shows a wrong rotation or scale.
        Assert.All(
            [Vector3.Zero, Vector3.One],
            point =>
                Assert.Equal(
                    0,
                    Vector3.Distance(Vector3.Transform(point, before), child.Transform.ToWorld(point)),
                    1e-4f
                )
        );
    }

    [Fact]
    public void Euler_angles_pitch_down_turn_right_and_read_back()
    {
        Assert.Equal(-1, Quaternion.Euler(90, 0, 0).Rotate(Vector3.Forward).Y, 1e-5f);
        Assert.Equal(1, Quaternion.Euler(0, 90, 0).Rotate(Vector3.Forward).X, 1e-5f);
        // About z, then x, then y: right goes up, then forward, then right again.
        Assert.Equal(1, Quaternion.Euler(90, 90, 90).Rotate(Vector3.Right).X, 1e-5f);
        // Angles read back between 0 and 360, so -50 returns as 310.
        Assert.Equal(0, Vector3.Distance(new(20, 200, 310), Quaternion.Euler(20, 200, -50).EulerAngles), 1e-2f);
    }

    private sealed class Links : Component
    {
        public required SceneObject One { get; init; }
        public required List<SceneObject> Many { get; init; }
    }
}
