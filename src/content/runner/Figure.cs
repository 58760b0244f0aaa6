namespace Quorvel.Games.Lumivex.Content.Runner;

/// <summary>
/// The plain runner, part by part; a skin replaces or adds parts. Head, torso, arm and leg take the body colour, and
/// the rest is painted. What belongs to the head is modelled about its centre, and a right arm or leg about its top.
/// </summary>
internal sealed record Figure
{
    private const float JointMargin = 0.004f;

    public Figure(Sculptor s)
    {
        Head = s.Ball(Rig.HeadRadius);
        Torso = s.Soft((0, 0.112f), (0.06f, 0.132f), (0.077f, 0.185f), (0.066f, 0.262f), (0, 0.315f));
        Arm = s.Soft((0, -0.142f), (0.029f, -0.118f), (0.023f, -0.06f), (0.026f, 0), (0, 0.02f));
        Leg = s.Soft((0, -0.14f), (0.025f, -0.104f), (0.031f, -0.07f), (0.035f, -0.01f), (0, 0.03f));
        Face = s.Face() + s.Cheeks();
        Shoe = ShoeOf(s, Color.White);
    }

    public Shape Head { get; init; }
    public Shape Torso { get; init; }
    public Shape Arm { get; init; }
    public Shape Leg { get; init; }

    public Shape Face { get; init; }
    public Shape Headwear { get; init; } = Shape.Empty;
    public Shape Clothes { get; init; } = Shape.Empty;
    public Shape Glove { get; init; } = Shape.Empty;
    public Shape Shoe { get; init; }

    /// <summary>Swings behind the figure: a tail, a cape or wings.</summary>
    public Shape Tail { get; init; } = Shape.Empty;

    /// <summary>In place on the rig, with each vertex on its bone.</summary>
    public IEnumerable<(string Name, Shape Body, Shape Trim)> Parts =>
        [
            ("Torso", Torso.OnBone(Rig.Torso), Clothes.OnBone(Rig.Torso) + Tail.OnBone(Rig.Tail)),
            ("Head", OnHead(Head), OnHead(Face + Headwear)),
            ("Arms", OnArms(Arm), OnArms(Glove)),
            ("Legs", OnLegs(Leg), OnLegs(Shoe)),
        ];

    public static Shape ShoeOf(Sculptor s, Color color) =>
        s.Dome(0.039f).Scaled(1, 1.2f, 1.35f).At(0, -Rig.RightHip.Y, 0.01f).Painted(color);

    public static Shape GloveOf(Sculptor s, Color color) => s.Ball(0.033f).At(0, -0.116f, 0).Painted(color);

    /// <summary>Two sub-meshes: the body, and the trim.</summary>
    public Mesh ToMesh(string name) =>
        Shape.ToMesh(name, Shape.Merge(Parts.Select(part => part.Body)), Shape.Merge(Parts.Select(part => part.Trim)));

    private static Shape OnHead(Shape shape) => shape.At(Rig.HeadCenter).OnBone(Rig.Head);

    private static Shape OnArms(Shape right) =>
        Jointed(right, Rig.RightArm, Rig.UpperArmLength).At(Rig.RightShoulder)
        + Jointed(right, Rig.LeftArm, Rig.UpperArmLength).At(Rig.RightShoulder).Mirrored();

    private static Shape OnLegs(Shape right) =>
        Jointed(right, Rig.RightLeg, Rig.ThighLength).At(Rig.RightHip)
        + Jointed(right, Rig.LeftLeg, Rig.ThighLength).At(Rig.RightHip).Mirrored();

    private static Shape Jointed(Shape limb, int upperBone, float upperLength) =>
        limb.Mapped(vertex =>
            vertex with
            {
                Bone = vertex.Position.Y < -upperLength - JointMargin ? upperBone + 1 : upperBone,
            }
        );
}
