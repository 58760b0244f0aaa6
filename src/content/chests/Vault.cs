namespace Quorvel.Games.Lumivex.Content.Chests;

/// <summary>The scenery that both chest screens stand in.</summary>
public static class Vault
{
    private static readonly Clip Wheeling = Motions.Spin(-Vector3.Forward, 40);
    private static readonly Clip Loading = Motions.Spin(-Vector3.Forward, 1);

    private static Mesh Dais =>
        field ??= Shape
            .Merge(
                Shapes
                    .Cylinder(0.46f, 0.05f, bevel: 0.015f, sides: 48)
                    .At(0, -0.025f, 0)
                    .Painted(Palette.Ice, Color.White),
                Shapes
                    .Cylinder(0.5f, 0.06f, bevel: 0.02f, sides: 48)
                    .At(0, -0.07f, 0)
                    .Painted(Palette.GoldDark, Palette.Gold)
            )
            .ToMesh("Podium");

    /// <summary>A deep wash of the tone, with beams that wheel round the given height.</summary>
    public static SceneObject Backdrop(Tone tone, float lightAt) =>
        Kit.Backdrop("Background", tone.Lip, tone.Edge)
            .FadingIn()
            .With(
                Picture("Beams", Sprites.Rays, 2000, 2000, tone.Light with { A = 0.55f })
                    .At(0, lightAt)
                    .Playing(Wheeling)
            );

    /// <summary>The middle of its top is the origin.</summary>
    public static SceneObject Podium(float width) =>
        Element("Podium")
            .With(
                Node("Dais", new MeshRenderer(Dais, Materials.Plastic with { Glow = 0.35f }))
                    .Rotated(ChestRig.Pitch, 0, 0)
                    .Scaled(width)
            );

    /// <summary>For a button whose advertisement is not ready.</summary>
    public static SceneObject LoadingMark(string name) =>
        Icon(name, Icons.Restart, 80).Anchored(Anchor.TopRight, -20, -20).Playing(Loading).Inactive();
}
