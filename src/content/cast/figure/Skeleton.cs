/*
 * Turns a Build's measures into a rest position and a parent for the bones, kept in two arrays
 * indexed by the bone's number. The constructor fills both through Joint and Sides, then derives
 * the bind poses from the finished joints. Joints are given in the figure's own space, not
 * relative to the parent, so the order of the rows is free. LocalPositionOf takes the difference
 * where a relative place is needed.
 */
using static Quorvantelis.Content.Cast.Sculpting;

namespace Quorvantelis.Content.Cast;

/// <summary>Where a build's joints lie at rest, standing straight with arms hanging and no bone turned.</summary>
public sealed class Skeleton
{
    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    /// <summary>
    /// Root gets no row in the constructor, so it keeps the array defaults: a joint at zero, and
    /// the bone numbered 0 as its parent.
    /// </summary>
    private readonly Bone[] _parents = new Bone[Bones.Length];
    private readonly Vector3[] _joints = new Vector3[Bones.Length];

    public Skeleton(Build build)
    {
        Build = build;
        var back = -build.Chest * Build.Depth;

#pragma warning disable format
        //    bone              parent             joint
        Joint(Bone.Spin,        Bone.Root,         V(0, build.Centre, 0));
        Joint(Bone.Hips,        Bone.Spin,         V(0, build.Hip, 0));
        // Chest shares its joint with Hips, and Head with Neck, which gives two separate turns
        // about one point.
        Joint(Bone.Chest,       Bone.Hips,         V(0, build.Hip, 0));
        Joint(Bone.Neck,        Bone.Chest,        V(0, build.Neck, 0));
        Joint(Bone.Head,        Bone.Neck,         V(0, build.Neck, 0));
        Joint(Bone.Eyes,        Bone.Head,         InHead(0, -0.04f, 0.3f));
        Joint(Bone.ShutEyes,    Bone.Head,         InHead(0, -0.04f, 0.3f));
        Joint(Bone.DazedEyes,   Bone.Head,         InHead(0, -0.04f, 0.3f));
        Joint(Bone.Smile,       Bone.Head,         InHead(0, -0.2f, 0.385f));
        Joint(Bone.Shout,       Bone.Head,         InHead(0, -0.2f, 0.385f));
        Joint(Bone.Hair,        Bone.Head,         InHead(0, 0.18f, -0.28f));
        Joint(Bone.Crest,       Bone.Head,         InHead(0, 0.4f, 0));
        Joint(Bone.Scarf,       Bone.Chest,        V(0, build.Collar - 0.05f, back * 0.8f));
        Joint(Bone.Tail,        Bone.Chest,        V(0, build.Hip + 0.05f, back));
        Sides(Bone.ArmRight,     Bone.Chest,        build.Shoulder);
        Sides(Bone.ForearmRight, Bone.ArmRight,     build.Shoulder - V(0, build.Arm / 2, 0));
        Sides(Bone.HandRight,    Bone.ForearmRight, build.Shoulder - V(0, build.Arm, 0));
        Sides(Bone.ThighRight,   Bone.Hips,         V(build.Stance, build.Hip, 0));
        Sides(Bone.ShinRight,    Bone.ThighRight,   V(build.Stance, build.Hip - build.Leg / 2, 0));
        Sides(Bone.FootRight,    Bone.ShinRight,    V(build.Stance, Build.Ankle, 0));
        Sides(Bone.WingRight,    Bone.Chest,        V(build.Chest * 0.6f, build.Collar - 0.16f, back * 0.7f));
        Joint(Bone.RearWheels,  Bone.Spin,         build.RearAxle);
        Joint(Bone.FrontWheels, Bone.Spin,         build.FrontAxle);
        Joint(Bone.Hook,        Bone.Root,         V(0, ZipHook.BarHeight, 0));
#pragma warning restore format

        // No bone is turned at rest, so undoing the joint's translation is the whole inverse. It
        // has to come after the rows that set the joints.
        BindPoses = Array.ConvertAll(_joints, joint => Matrix4x4.CreateTranslation(-joint));

        Vector3 InHead(float x, float y, float z) => Vector3.Transform(V(x, y, z), build.HeadSpace);
    }

    public Build Build { get; }

    public Matrix4x4[] BindPoses { get; }

    /// <summary>A joint in the figure's own space.</summary>
    public Vector3 this[Bone bone] => _joints[(int)bone];

    public Bone ParentOf(Bone bone) => _parents[(int)bone];

    public Vector3 LocalPositionOf(Bone bone) => this[bone] - this[ParentOf(bone)];

    private void Joint(Bone bone, Bone parent, Vector3 joint) => (_parents[(int)bone], _joints[(int)bone]) = (parent, joint);

    private void Sides(Bone right, Bone parent, Vector3 joint)
    {
        Joint(right, parent, joint);
        // A left bone must be numbered one above its right. Parents from ArmRight on are taken for
        // such pairs, so the left forearm hangs from ArmRight + 1, while Chest and Hips must be
        // numbered lower to serve both sides.
        Joint(right + 1, parent >= Bone.ArmRight ? parent + 1 : parent, joint with { X = -joint.X });
    }
}
