/*
 * Tests how PrizeScalier sizes and places a prize under a parent transform, and how
 * ScreensMeshCombiner merges the meshes of a model. The scaling tests wrap a model with PrizeOf,
 * call ScalePrize, then read the renderer's bounds or the prize's transform. The box to fit comes
 * either as a vector or from a reference renderer. The brick of 2 x 1 x 1 is shared, so expected
 * sizes follow from its sides.
 */
using Packages.Scripts.Runtime.Previews;
using Packages.Scripts.Runtime.Prizes;
using Packages.Scripts.Runtime.Products;

namespace Lumivex.Tests.Packages.Screens.Previews;

public sealed class PreviewTests : IDisposable
{
    private static readonly Mesh Brick = Shapes.Box(2, 1, 1).ToMesh("Brick");

    private readonly TestHost _host = new(() => [CanvasRoot("Canvas").With(Element("Panel"))]);

    private Transform Panel => _host.Find("Panel").Transform;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_model_is_fitted_to_the_box_and_brought_forward()
    {
        var prize = PrizeOf(Node("Model", new MeshRenderer(Brick, Materials.Matte).As(out var renderer)));

        PrizeScalier.ScalePrize(prize, Panel, Vector3.One, multiplierForOffset: 100, uiScale: 7);

        // The brick's longest side, 2, must fit the box edge of 1, so the scale is 0.5 and the
        // size 1 x 0.5 x 0.5; the uiScale of 7 plays no part for a mesh.
        AssertNear(new(1, 0.5f, 0.5f), renderer.Bounds.Size);
        AssertNear(new(0, 0, -100), prize.SceneObject.Transform.LocalPosition);
    }

    /// <summary>
    /// The reference cube has edge 1 at scale 3, so the box edge is 3 and the brick grows by 1.5 to
    /// 3 x 1.5 x 1.5. The depth is 100 x 3 when the model draws itself, and half of that when a
    /// child draws it.
    /// </summary>
    [Theory]
    [InlineData(false, -300)]
    [InlineData(true, -150)]
    public void A_reference_model_gives_the_box(bool isDrawnByChild, float depth)
    {
        var cube = new MeshRenderer(Shapes.Box(1, 1, 1).ToMesh("Cube"), Materials.Matte);
        _host.Scene.Add(Node("Reference", cube).Scaled(3));
        var drawing = Node("Drawing", new MeshRenderer(Brick, Materials.Matte).As(out var renderer));
        var prize = PrizeOf(isDrawnByChild ? Node("Model").With(drawing) : drawing);

        PrizeScalier.ScalePrize(
            prize,
            _host.Scene.Add(Node("Seat")).Transform,
            cube,
            multiplierForOffset: 100,
            uiScale: 7
        );

        AssertNear(new(3, 1.5f, 1.5f), renderer.Bounds.Size);
        AssertNear(new(0, 0, depth), prize.SceneObject.Transform.LocalPosition);
    }

    [Fact]
    public void A_flat_prize_takes_the_ui_scale()
    {
        var prize = PrizeOf(Element("Card").At(50, 50));

        // With no mesh to measure, the card gets the scale 7 directly, and its offset of (50, 50)
        // is reset to zero.
        PrizeScalier.ScalePrize(prize, Panel, Vector3.One, multiplierForOffset: 100, uiScale: 7);

        Assert.Equal(
            (new Vector3(7), Vector3.Zero),
            (prize.SceneObject.Transform.LocalScale, prize.SceneObject.Transform.LocalPosition)
        );
    }

    [Fact]
    public void A_model_of_many_meshes_is_merged_by_material_and_centred_on_the_panel()
    {
        // Bricks at heights 0, 1.5 and 3 span 2 x 4 x 1 together. Fitting 4 into 2 halves this to
        // the 1 x 2 x 0.5 expected below.
        var parts = new[] { Materials.Matte, Materials.Metal, Materials.Matte }.Select(
            (material, i) => Node("Part", new MeshRenderer(Brick, material)).At(0, 1.5f * i, 0)
        );
        var prize = PrizeOf(Node("Model", new MeshRenderer()).With(parts), multipleMeshes: true);

        PrizeScalier.ScalePrize(prize, Panel, new Vector3(2), multiplierForOffset: 0, uiScale: 1);

        var drawn = Assert.Single(prize.SceneObject.GetAllInChildren<MeshRenderer>(), renderer => renderer.IsActive);
        Assert.Equal([Materials.Matte, Materials.Metal], drawn.Materials);
        AssertNear(new(1, 2, 0.5f), drawn.Bounds.Size);
        AssertNear(Panel.Position, drawn.Bounds.Center);
    }

    [Fact]
    public void A_merge_into_one_material_takes_the_first_and_can_leave_the_parts_active_but_undrawn()
    {
        var parts = Array.ConvertAll([Materials.Metal, Materials.Matte], material => new MeshRenderer(Brick, material));
        var model = _host.Scene.Add(
            Node("Model", new MeshRenderer().As(out var own)).With(parts.Select(part => Node("Part", part)))
        );
        var combiner = new ScreensMeshCombiner
        {
            DestroyCombinedChildren = true,
            DeactivateCombinedChildrenMeshRenderers = true,
        };

        model.Add(combiner).CombineMeshes(showCreatedMeshInfo: true);

        Assert.Equal([Materials.Metal], own.Materials);
        // With both flags set, the parts stay in the scene as active objects and lose just their
        // drawing.
        Assert.All(parts, part => Assert.Equal((true, false), (part.SceneObject.IsActive, part.Enabled)));
        Assert.Contains(
            $"<color=#00cc00><b>Mesh \"Model\" was created from 2 children meshes and has {2 * Brick.Vertices.Count} vertices.</b></color>",
            _host.Log.Messages
        );
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");

    /// <summary>
    /// ReceivingPrize may be null here because these tests place prizes and do not grant them.
    /// </summary>
    private PrizeImpl PrizeOf(SceneObject model, bool multipleMeshes = false) =>
        new(
            _host.Scene.Add(model),
            ReceivingPrize: null!,
            new Product
            {
                Id = 1,
                GroupId = "",
                TypeId = "",
                Object3D = Template.Of(() => model),
                MultipleMeshes = multipleMeshes,
            }
        );
}
