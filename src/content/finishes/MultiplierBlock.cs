/*
 * Builds the block that stands across a lane: a trigger box with a bevelled mesh and an empty text
 * in front, beside the cross. Build places the nodes, while Body and Trim supply the two
 * sub-meshes, matched to the two materials.
 */
namespace Quorvel.Games.Lumivex.Content.Finishes;

/// <summary>A studded block across one lane, with a cross before its number.</summary>
internal static class MultiplierBlock
{
    private static readonly Vector3 Size = new(1.4f, 0.9f, 0.6f);

    /// <summary>
    /// Meshed on first use and then shared by later blocks, so nothing specific to one block may go
    /// into it.
    /// </summary>
    private static Mesh Block => field ??= Shape.ToMesh("MultiplierBlock", Body(), Trim());

    public static SceneObject Build() =>
        Node("MultiplierBlock", Trigger.Box(Size, Vector3.Up * Size.Y / 2))
            .With(
                Node("Render", new MeshRenderer(Block, Materials.Plastic, Materials.Plastic)),
                Node("MultiplierText", new WorldText("", Fonts.World, size: 0.6f) { MaxWidth = 0.8f })
                    .At(0.17f, Size.Y / 2 + 0.06f, -Size.Z / 2 - 0.1f)
            );

    private static Shape Body() => Shapes.Box(Size.X, Size.Y, Size.Z, bevel: 0.1f, detail: 3).Standing();

    /// <summary>
    /// The white cross sits 0.02 in front of the ink one and is 0.05 smaller both ways, which
    /// leaves a dark rim 0.025 wide.
    /// </summary>
    private static Shape Trim() =>
        Shape.Merge(
            Cross(0.3f, 0.11f, Palette.Ink).At(-0.41f, Size.Y / 2, -Size.Z / 2),
            Cross(0.25f, 0.06f, Color.White).At(-0.41f, Size.Y / 2, -Size.Z / 2 - 0.02f),
            Shapes.Box(Size.X + 0.08f, 0.14f, Size.Z + 0.08f, bevel: 0.04f).Painted(Palette.Iron).Standing(),
            Shapes.Dome(0.12f).Painted(Palette.Gold).Repeated(3, (stud, i) => stud.At((i - 1) * 0.42f, Size.Y, 0))
        );

    private static Shape Cross(float length, float width, Color color) =>
        Shapes.Box(length, width, 0.04f, bevel: 0.015f).Rotated(0, 0, 45).Paired().Painted(color);
}
