/*
 * Draws small scenes with the real renderer and compares picture points, draw calls, allocated
 * bytes and resource counts with what the layout demands. Tests of looks build a TestHost, often
 * through Showing, and sample the result of TakePicture; tests of cost call Draw inside
 * Pictures.WithRenderer. The middle of a picture is (540, 960) with y upwards, and canvas
 * positions count from there in the same units, so an element at (0, 400) is sampled at (540,
 * 1360).
 */
using Quorvel.Games.Lumivex.Content.Runner;
using Quorvel.Games.Lumivex.Desktop.Rendering;

namespace Lumivex.Tests.Desktop.Rendering;

[Collection(Display.Name)]
public sealed class RendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private const float Alpha = 0.7f;

    [Fact]
    public void Canvas_models_keep_their_own_depth_but_layer_in_tree_order()
    {
        using var host = Showing(
            Stage.Ball(Red).Scaled(400).At(0, 0, -900),
            Stage.Ball(Green).Scaled(600),
            Element("Between", new Image { Color = Color.White }).Sized(200, 200).At(150, 0),
            Stage.Ball(Blue).Scaled(80).At(120, 0, 900)
        );
        var picture = host.TakePicture("canvas-order");

        // At 290 only green reaches. At 540 red wins over green by depth, although it comes
        // earlier in the tree. At 760 the white image covers green, and at 660 blue covers the
        // image because it comes later, although its z of 900 puts it farthest away.
        Assert.Equal([Green, Red, Blue, Color.White], new[] { 290, 540, 660, 760 }.Select(x => picture.At(x, 960)));
    }

    [Fact]
    public void Rounded_masks_fades_and_switched_off_buttons_apply_to_what_is_below_them()
    {
        using var host = Showing(
            Element("Back", new Image { Color = Color.White }).Stretched(),
            Element("Mask", new Mask { CornerRadius = 80 }).Sized(200, 200).With(Stage.Ball(Red).Scaled(900)),
            Element("Fade", new Fade { Alpha = 0.5f }, new Image { Color = Color.Black }).At(0, 400),
            Element("Off", new Button { Interactable = false }, new Image { Color = Green }).At(0, -400)
        );
        var picture = host.TakePicture("canvas-paint");

        // The mask spans 440 to 640 across and 860 to 1060 upwards, so 630 is inside and 650
        // outside. The point (630, 1050) is within the square but 99 from the corner arc's centre
        // at (560, 980), more than the radius of 80, so it is cut off.
        Assert.Equal(
            [Red, Color.White, Color.White],
            [picture.At(630, 960), picture.At(650, 960), picture.At(630, 1050)]
        );
        Assert.Equal(0.5, picture.At(540, 1360).R, 0.01);
        // Equal green and red show that the switched-off button has lost its pure green.
        Assert.Equal(picture.At(540, 560).G, picture.At(540, 560).R);
    }

    [Fact]
    public void See_through_things_show_the_nearer_over_the_farther()
    {
        // The middle one is of another drawable, so that neither a reversed sort nor one that keeps a drawable's
        // instances together passes: each puts a different colour on top.
        var sphere = Shapes.Sphere(0.5f).ToMesh("Glass");
        var cube = Shapes.Box(1, 1, 1).ToMesh("GlassCube");
        // The backdrop's front face lies at 12 - 5 = 7, just behind the far ball, which ends at
        // 6.6, so all three layers are seen over black.
        using var host = new TestHost(() =>
            [
                Node("Camera", new Camera()).Tagged(Camera.MainTag),
                Node("Backdrop", new MeshRenderer(cube, Materials.Glowing) { Color = Color.Black })
                    .Scaled(10)
                    .At(0, 0, 12),
                Node("Far", new MeshRenderer(sphere, Materials.Translucent) { Color = Red with { A = Alpha } })
                    .Scaled(1.2f)
                    .At(0, 0, 6),
                Node("Middle", new MeshRenderer(cube, Materials.Translucent) { Color = Green with { A = Alpha } })
                    .Scaled(0.5f)
                    .At(0, 0, 4.5f),
                Node("Near", new MeshRenderer(sphere, Materials.Translucent) { Color = Blue with { A = Alpha } })
                    .Scaled(0.3f)
                    .At(0, 0, 3),
            ]
        );
        var seen = host.TakePicture("see-through-order").At(540, 960);

        // Over black, each layer keeps what it lets through of those behind it.
        var (near, middle, far) = (Alpha, (1 - Alpha) * Alpha, (1 - Alpha) * (1 - Alpha) * Alpha);
        // With an alpha of 0.7 the shares are 0.063 for red, 0.21 for green and 0.7 for blue. A
        // reversed order would swap red and blue, far beyond the tolerance of 0.02.
        Assert.Equal(far, seen.R, 0.02);
        Assert.Equal(middle, seen.G, 0.02);
        Assert.Equal(near, seen.B, 0.02);
    }

    [Fact]
    public void A_mesh_too_large_for_short_indices_draws_the_triangles_past_them()
    {
        // Every vertex but the last three sits on one point, so that an index cut to 16 bits draws nothing.
        var count = Mesh.MaxVerticesFor16Bits + 4;
        var vertices = Enumerable.Repeat(Corner(0, 0), count - 3).Concat([Corner(-1, -1), Corner(0, 1), Corner(1, -1)]);
        // The first triangle has no area. The second uses the last three vertices, whose indices
        // all lie above MaxVerticesFor16Bits, and covers the middle of the picture.
        var mesh = new Mesh("Wide", [.. vertices], [0, 0, 0, count - 3, count - 2, count - 1]);
        using var host = Showing(
            Element("Back", new Image { Color = Blue }).Stretched(),
            Node("Wide", new MeshRenderer(mesh, Materials.Glowing) { Color = Red }).Scaled(400)
        );

        Assert.Equal(IndexFormat.Bits32, mesh.IndexFormat);
        Assert.Equal(Red, host.TakePicture("wide-indices").At(540, 960));

        static Vertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.UnitZ, Color.White);
    }

    [Fact]
    public void A_photograph_is_upright_and_outlives_its_subject()
    {
        var film = new RenderTexture(256, 256);
        using var host = Showing(
            Element("Back", new Image { Color = Blue }).Stretched(),
            Element("Photograph", new Image(new(film))).Sized(800, 800)
        );
        var camera = new Camera { TargetTexture = film, CullingMask = Layers.Mask(Layers.RenderRoom) };
        host.Scene.Add(Node("Room", camera).At(0, 0, -3));
        host.Scene.Add(Stage.Ball(Green).At(0, -1, 0));
        var subject = host.Scene.Add(Stage.Ball(Red).At(0, 1, 0).OnLayer(Layers.RenderRoom));
        // The subject has to be rendered before it is destroyed; from then on only the film holds
        // its image.
        camera.Render();
        subject.DestroyNow();
        var picture = host.TakePicture("photograph");

        // Red in the upper half shows that the photograph is upright. Blue in the lower half shows
        // that the green ball, which was not put on the RenderRoom layer, stayed out of it.
        Assert.Equal([Red, Blue], [picture.At(540, 1190), picture.At(540, 730)]);
    }

    [Fact]
    public void A_shadow_falls_on_the_floor_and_stops_at_its_edge()
    {
        using var host = new TestHost(Stage.World);
        var camera = host.Find("Camera").RequireComponent<Camera>();
        // The floor ends at z = 4, where the second shadow is centred, so a point at 4.2 is within
        // the shadow's reach but already past the edge and must not change at all.
        var (onFloor, overEdge) = (camera.WorldToScreen(new(0, 0, -3.8f)).XY, camera.WorldToScreen(new(0, 0, 4.2f)).XY);
        var before = host.TakePicture("shadow");
        host.Scene.Add(Node("Near", new BlobShadow(0.5f)).At(0, 0, -3.8f));
        host.Scene.Add(Node("Far", new BlobShadow(0.5f)).At(0, 0, 4));
        var after = host.TakePicture("shadow");

        Assert.True(after.At(onFloor).R < before.At(onFloor).R - 0.15f);
        Assert.Equal(before.At(overEdge), after.At(overEdge));
    }

    [Fact]
    public void A_larger_squad_with_more_deaths_takes_no_more_draw_calls_and_allocates_nothing()
    {
        // The tuples are compared whole, so both draw calls and bytes must be the same for 5 units
        // as for 300.
        Assert.Equal(Cost(5), Cost(300));
        Assert.Equal(0, Cost(300).Bytes);

        static (int DrawCalls, long Bytes) Cost(int units)
        {
            using var host = new TestHost(() =>
                [
                    .. Stage.World(),
                    Stage.Crowd(units),
                    CanvasRoot("Canvas").With(Element("Mask", new Mask(), new Image()).With(Stage.Ball(Red))),
                ]
            );
            for (var i = 0; i < units; i++)
                foreach (var trace in new[] { Runners.Splat(Blue), Runners.DeathPuff(Blue) })
                {
                    host.Scene.Add(trace.At(0, 0.01f, i * 0.01f)).SetActive(true);
                    trace.Get<ParticleSystem>()?.Play();
                }
            host.RunFrames(5);
            return Pictures.WithRenderer(renderer =>
            {
                // Two draws with Settle between them come first, so that whatever is made only on
                // first use stays out of the measurement. The counter covers this thread alone,
                // which keeps work on other threads out of it.
                Draw(renderer, host);
                renderer.Settle();
                Draw(renderer, host);
                var before = GC.GetAllocatedBytesForCurrentThread();
                Draw(renderer, host);
                return (renderer.DrawCalls, GC.GetAllocatedBytesForCurrentThread() - before);
            });
        }
    }

    [Fact]
    public void What_earlier_scenes_drew_is_freed()
    {
        using var host = new TestHost(() =>
            [.. Stage.World(), Node("Own", new MeshRenderer(Shapes.Sphere(1).ToMesh("Own"), new Material()))]
        );
        // Select is lazy, so ToList has to run inside the callback, while the renderer is there to
        // draw with.
        var counts = Pictures.WithRenderer(renderer =>
            Enumerable
                .Range(0, 8)
                .Select(_ =>
                {
                    host.Scene.Reload();
                    host.RunFrames(1);
                    Draw(renderer, host);
                    return renderer.ResourceCount;
                })
                .ToList()
        );

        // The count may climb during the first reloads but must be level from the fourth to the
        // eighth; one resource left behind per reload would make the last count four higher.
        Assert.Equal(counts[3], counts[^1]);
    }

    private static void Draw(SceneRenderer renderer, TestHost host) => renderer.Draw(host.Scene, 540, 960);

    private static TestHost Showing(params SceneObject[] elements) => new(() => [CanvasRoot("Canvas").With(elements)]);
}
