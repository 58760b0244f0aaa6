namespace Quorvel.Games.Lumivex.Content.Runner;

/// <summary>The skeleton that every skin shares. The figure stands on the origin, arms down, and faces +z.</summary>
internal static class Rig
{
    public const int Torso = 0;
    public const int Head = 1;
    public const int Tail = 2;

    // A limb has two bones, the lower after the upper.
    public const int RightArm = 3;
    public const int LeftArm = 5;
    public const int RightLeg = 7;
    public const int LeftLeg = 9;
    public const int BoneCount = 11;

    public const float HeadRadius = 0.108f;
    public const float UpperArmLength = 0.06f;
    public const float ThighLength = 0.07f;

    public static readonly Vector3 Waist = new(0, 0.15f, 0);
    public static readonly Vector3 Neck = new(0, 0.3f, 0);
    public static readonly Vector3 HeadCenter = new(0, 0.395f, 0.005f);
    public static readonly Vector3 TailRoot = new(0, 0.22f, -0.05f);
    public static readonly Vector3 RightShoulder = new(0.064f, 0.268f, 0);
    public static readonly Vector3 RightHip = new(0.038f, 0.145f, 0);
}
