/*
 * Builds the scenes that the renderer tests share: a floor under a tilted camera, single balls and
 * crowds of runners. The meshes are static and reused, while nodes and renderers are made anew on
 * each call.
 */
using Quorvel.Games.Lumivex.Content.Runner;

namespace Lumivex.Tests.Desktop.Rendering;

/// <summary>A white floor, 4 wide and 8 long, over water, and things to put on it.</summary>
internal static class Stage
{
    private const int Files = 15;

    /// <summary>
    /// Lowering the slab by half its height puts its top at y = 0, where things are placed.
    /// </summary>
    private static readonly Mesh Slab = Shapes.Box(4, 0.3f, 8, 0.05f).At(0, -0.15f, 0).ToMesh("Slab");
    private static readonly Mesh Sea = Shapes.Box(300, 0.1f, 300, 0).At(0, -1.6f, 0).ToMesh("Sea");
    private static readonly Mesh Sphere = Shapes.Sphere(0.5f).ToMesh("Sphere");

    public static SceneObject[] World() =>
        [
            Node("Camera", new Camera()).Tagged(Camera.MainTag).At(0, 5, -7).Rotated(28, 0, 0),
            Node("Floor", new MeshRenderer(Slab, Materials.Matte)),
            Node("Sea", new MeshRenderer(Sea, new Material { Color = Color.Hex(0x19B8E8), Ripples = Color.White })),
        ];

    /// <summary>Of diameter 1, in one flat colour.</summary>
    public static SceneObject Ball(Color color) =>
        Node("Ball", new MeshRenderer(Sphere, Materials.Glowing) { Color = color });

    /// <summary>
    /// Units stand in rows of 15, with x from -7 * 0.22 = -1.54 to 1.54, inside the floor's half
    /// width of 2. The integer division i / Files gives the row: unit 299 is in row 19, at z = 19 *
    /// 0.22 - 2 = 2.18.
    /// </summary>
    public static SceneObject Crowd(int count) =>
        Node("Crowd")
            .With(
                Enumerable
                    .Range(0, count)
                    .Select(i =>
                        Runners.Hero.Body.Build().At((i % Files - Files / 2) * 0.22f, 0, i / Files * 0.22f - 2)
                    )
            );
}
