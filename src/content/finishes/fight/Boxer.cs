/*
 * Builds a jointed fighter out of separate rigid meshes. Skeleton makes the tree of joints, Parts
 * holds a mesh for those that carry one, and Build pairs them by name for a single renderer, under
 * an animator that plays the clips of BoxerClips. Body shapes are modelled in the runner's figure
 * space and shifted to their joint, so Rig's measurements apply to both figures. Joint names and
 * nesting must match the paths in BoxerMotion.
 */
using Quorvel.Games.Lumivex.Content.Effects;
using Quorvel.Games.Lumivex.Content.Runner;

namespace Quorvel.Games.Lumivex.Content.Finishes.Fight;

/// <summary>The runner's big brother: the same head and joints, on longer arms, in shorts and gloves.</summary>
internal static class Boxer
{
    private const float BotSize = 0.8f;
    /// <summary>
    /// Enlarges the model but not the trigger, which is on the node above. With BotSize, the figure
    /// ends up 0.8 * 3.8 = 3.04 times its modelled size.
    /// </summary>
    private const float ModelScale = 3.8f;
    private const float HeadScale = 0.88f;
    /// <summary>
    /// Length of the upper arm and of the forearm alike: it sizes both meshes and also places the
    /// elbow and the glove.
    /// </summary>
    private const float ArmBone = 0.075f;

    private static readonly Vector3 RightShoulder = new(0.088f, 0.275f, 0);
    private static readonly Material Trim = new()
    {
        Gloss = 0.45f,
        Rim = 0.3f,
        Glow = 0.15f,
    };
    /// <summary>
    /// Copies Trim, so it has to be declared below it; static fields are set in order.
    /// </summary>
    private static readonly Material Skin = Trim with { Color = Palette.Squad, Rim = 0.45f };
    private static readonly Sculptor S = Sculptor.Showcase;

    /// <summary>By the name of the joint that carries each; the first sub-mesh takes the body colour.</summary>
    private static Dictionary<string, Mesh> Parts =>
        field ??= new()
        {
            ["Torso"] = Shape.ToMesh("BoxerTorso", Chest().At(-Rig.Waist), Shorts().At(-Rig.Waist)),
            ["Head"] = Shape.ToMesh("BoxerHead", OnNeck(S.Ball(Rig.HeadRadius)), OnNeck(Face())),
            ["UpperArm"] = Shape.ToMesh("BoxerArm", S.Ball(0.038f) + Bone(0.03f, ArmBone)),
            ["Forearm"] = Shape.ToMesh("BoxerForearm", Bone(0.027f, ArmBone), Glove().At(0, -ArmBone - 0.015f, 0)),
            ["Thigh"] = Shape.ToMesh(
                "BoxerThigh",
                Bone(0.03f, Rig.ThighLength),
                S.Drum(0.042f, 0.06f).Painted(Color.White).At(0, -0.015f, 0)
            ),
            ["Shin"] = Shape.ToMesh(
                "BoxerShin",
                Bone(0.027f, 0.04f),
                Figure.ShoeOf(S, Palette.Ink).At(0, Rig.ThighLength, 0)
            ),
        };

    public static SceneObject Build()
    {
        var skeleton = Skeleton();
        // Joints without a mesh, such as Hips or LeftArm, drop out here, and so would a misspelt
        // one, without an error. Limb names occur on both sides, so ten joints share six meshes.
        var joints = skeleton.SelfAndDescendants().Where(joint => Parts.ContainsKey(joint.Name)).ToArray();
        // The two arrays must keep the same order, as a mesh belongs to the joint at its index.
        // Skin goes to the first sub-mesh and Trim to the second.
        var figure = new JointedRenderer(
            Array.ConvertAll(joints, joint => joint.Transform),
            Array.ConvertAll(joints, joint => Parts[joint.Name]),
            Skin,
            Trim
        );
        // The skeleton is a direct child of the animated node, because the clip paths begin at
        // Body.
        return Node("Fighter", Trigger.Sphere(0.5f, new(0, 0.4f, 0)))
            .Scaled(BotSize)
            .With(
                Node("UnitModel", new Animator(BoxerClips.Controller))
                    .Scaled(ModelScale)
                    .With(Node("Character1", figure), skeleton),
                Bursts.LevelUp("ShootParticles", playsOnEnable: false).At(0, 1, 0.3f)
            );
    }

    /// <summary>"Body" carries the figure about, and "Hips" tumbles it.</summary>
    private static SceneObject Skeleton() =>
        Node("Body")
            .With(
                Node("Hips")
                    .At(Rig.Waist)
                    .With(
                        Node("Torso")
                            .With(Node("Head").At(Rig.Neck - Rig.Waist), Arm("RightArm", 1), Arm("LeftArm", -1)),
                        Leg("RightLeg", 1),
                        Leg("LeftLeg", -1)
                    )
            );

    /// <summary>
    /// The shoulder is given in figure space, and the torso sits at the waist, hence the
    /// subtraction. The side flips x: 0.088 becomes -0.088 on the left. This node swings and
    /// spreads the arm, the one below twists it, and the forearm bends.
    /// </summary>
    private static SceneObject Arm(string name, int side) =>
        Node(name)
            .At(RightShoulder with { X = side * RightShoulder.X } - Rig.Waist)
            .With(Node("UpperArm").With(Node("Forearm").At(0, -ArmBone, 0)));

    /// <summary>
    /// Hangs from the hips rather than the torso, so a leaning chest leaves the legs in place.
    /// </summary>
    private static SceneObject Leg(string name, int side) =>
        Node(name)
            .At(Rig.RightHip with { X = side * Rig.RightHip.X } - Rig.Waist)
            .With(Node("Thigh").With(Node("Shin").At(0, -Rig.ThighLength, 0)));

    /// <summary>
    /// The extra two radii put the centres of the round ends on the joints, so the limb shows no
    /// gap when it bends. A forearm of 0.075 with a radius of 0.027 is 0.129 long.
    /// </summary>
    private static Shape Bone(float radius, float length) =>
        Shapes.Capsule(radius, length + 2 * radius).At(0, -length / 2, 0);

    /// <summary>
    /// Moved before it is scaled, so the head shrinks towards the neck joint and stays seated on
    /// it. Ball and face both pass through here and so keep together.
    /// </summary>
    private static Shape OnNeck(Shape shape) => shape.At(Rig.HeadCenter - Rig.Neck).Scaled(HeadScale);

    /// <summary>
    /// The heights count from the figure's feet, as in Shorts; Parts takes the waist off both.
    /// </summary>
    private static Shape Chest() =>
        S.Soft((0, 0.14f), (0.058f, 0.16f), (0.072f, 0.21f), (0.082f, 0.268f), (0, 0.32f)).Scaled(1.1f, 1, 0.92f);

    private static Shape Shorts() =>
        S.Soft((0, 0.115f), (0.06f, 0.128f), (0.074f, 0.16f), (0.068f, 0.182f), (0, 0.185f)).Painted(Color.White)
        + S.Band(0.068f, 0.012f).Painted(Palette.Gold).At(0, 0.183f, 0);

    private static Shape Face() =>
        S.Face() + S.Frown() + S.Band(0.086f, 0.013f).Painted(Color.White).At(0, 0.066f, 0).Rotated(-10, 0, 0);

    /// <summary>
    /// Centred on the fist, with the cuff 0.05 above it. Parts hangs it just past the end of the
    /// forearm.
    /// </summary>
    private static Shape Glove() =>
        (S.Egg(0.048f, 0.055f, 0.05f) + S.Ball(0.022f).At(0, 0.005f, 0.042f)).Painted(Palette.Gold)
        + S.Drum(0.036f, 0.03f).Painted(Color.White).At(0, 0.05f, 0);
}
