using static Quorvantelis.Content.Cast.Sculpting;

namespace Quorvantelis.Content.Cast;

/// <summary>A bone's place in its parent's space.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

/// <summary>Works out every bone's local pose from a <see cref="Pose"/>, bending the limbs so that hands and feet reach their marks.</summary>
public sealed class Poser
{
    // Hidden parts shrink to a speck, not to nothing, so that their normals stay defined.
    private static readonly Vector3 Hidden = new(0.001f);

    private readonly Skeleton _skeleton;

    /// <param name="skeleton">The joints to pose.</param>
    /// <param name="pose">The pose to take.</param>
    /// <param name="earlier">The pose a moment ago, which loose things are still following.</param>
    public Poser(Skeleton skeleton, Pose pose, Pose earlier)
    {
        _skeleton = skeleton;
        Bones = Array.ConvertAll(Skeleton.Bones, bone => new BonePose(skeleton.LocalPositionOf(bone), Quaternion.Identity, Vector3.One));
        PoseTrunk(pose);
        PoseSide(0, pose.RightHand, pose.RightFoot, pose.Toes.X, pose);
        PoseSide(1, pose.LeftHand, pose.LeftFoot, pose.Toes.Y, pose);
        PoseLooseParts(pose, earlier);
        PoseFace(pose);
        if (pose.Grip != Grip.None)
            HangFromHook(pose.Grip);
    }

    public BonePose[] Bones { get; }

    /// <summary>The bones that poses scale and never turn.</summary>
    public static bool Resizes(Bone bone) =>
        bone is Bone.Root or Bone.Eyes or Bone.ShutEyes or Bone.DazedEyes or Bone.Smile or Bone.Shout or Bone.Hook;

    /// <summary>From a bone's space into the figure's.</summary>
    public Matrix4x4 MatrixOf(Bone bone)
    {
        var (position, rotation, scale) = Bones[(int)bone];
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        return bone == Bone.Root ? local : local * MatrixOf(_skeleton.ParentOf(bone));
    }

    private void PoseTrunk(Pose pose)
    {
        var width = 1 / MathF.Sqrt(1 + pose.Stretch);
        Resize(Bone.Root, V(width, 1 + pose.Stretch, width));
        Move(Bone.Spin, pose.Shift);
        Turn(Bone.Spin, Euler.ToRotation(pose.Tumble));
        Move(Bone.Hips, V(0, -pose.Crouch * _skeleton.Build.Leg, 0));
        Turn(Bone.Chest, Euler.ToRotation(pose.Chest));
        Turn(Bone.Head, Euler.ToRotation(pose.Head));
    }

    private void PoseSide(int side, Vector3 hand, Vector3 foot, float toe, Pose pose)
    {
        var build = _skeleton.Build;
        var mirror = V(1 - 2 * side, 1, 1);
        Reach(Bone.ArmRight + side, ClearOfHoop(hand) * mirror, V(0.6f, -0.35f, -0.7f) * mirror, pose.Wrists);
        Reach(Bone.ThighRight + side, foot * mirror + V(0, pose.Crouch - 1, 0), V(0.12f, 0.3f, build.KneesBendBack ? -1 : 1) * mirror, toe);
        Turn(Bone.WingRight + side, Euler.ToRotation(V(0, -pose.Wings * 0.4f, pose.Wings) * mirror.X));
    }

    /// <summary>Swings a lowered hand out past whatever may be worn round the waist, since one clip serves every outfit.</summary>
    private Vector3 ClearOfHoop(Vector3 hand)
    {
        var build = _skeleton.Build;
        var clear = (build.Hoop + build.HandRadius - build.Shoulder.X) / build.Arm;
        if (build.Hoop == 0 || hand.X >= clear)
            return hand;

        var outwards = float.Lerp(hand.X, clear, Math.Clamp((-hand.Y - 0.15f) / 0.25f, 0, 1));
        var rest = hand with { X = 0 };
        return rest * MathF.Min(MathF.Sqrt(1 - outwards * outwards) / rest.Length(), 1) + V(outwards, 0, 0);
    }

    /// <summary>Bends a limb of two equal halves towards a target given in limb lengths, its middle joint pointing along a hint.</summary>
    private void Reach(Bone upper, Vector3 target, Vector3 hint, float endPitch)
    {
        var distance = MathF.Min(target.Length(), 0.999f);
        var along = Vector3.Normalize(target);
        var aside = Vector3.Normalize(hint - along * Vector3.Dot(hint, along));
        var middle = along * distance / 2 + aside * MathF.Sqrt(0.25f - distance * distance / 4);
        var (first, second) = (Aim(middle), Aim(along * distance - middle));
        Turn(upper, first);
        Turn(upper + 2, Quaternion.Inverse(first) * second);
        Turn(upper + 4, Quaternion.Inverse(second) * Euler.ToRotation(endPitch, 0, 0));
    }

    private void PoseLooseParts(Pose pose, Pose earlier)
    {
        Turn(Bone.Hair, Euler.ToRotation(earlier.Trail * 0.7f, earlier.Wag * 0.5f, 0));
        Turn(Bone.Crest, Euler.ToRotation(earlier.Trail * -0.35f, 0, earlier.Wag * 0.3f));
        Turn(Bone.Scarf, Euler.ToRotation(Math.Clamp(earlier.Trail - pose.Chest.X * 0.5f, -5, 85), 0, earlier.Wag * 0.3f));
        Turn(Bone.Tail, Euler.ToRotation(earlier.Trail * 0.4f - pose.Chest.X * 0.8f, earlier.Wag, 0));
        Turn(Bone.RearWheels, Euler.ToRotation(pose.Wheels, 0, 0));
        Turn(Bone.FrontWheels, Euler.ToRotation(pose.Wheels, 0, 0));
        Resize(Bone.Hook, Hidden);
    }

    private void PoseFace(Pose pose)
    {
        var shouts = pose.Shouts || pose.Dazed;
        var shut = pose.Blink > 0.55f && !pose.Dazed;
        Resize(Bone.Eyes, shut || pose.Dazed ? Hidden : V(1, 1 - 0.8f * pose.Blink, 1));
        Resize(Bone.ShutEyes, shut ? Vector3.One : Hidden);
        Resize(Bone.DazedEyes, pose.Dazed ? Vector3.One : Hidden);
        Resize(Bone.Smile, shouts ? Hidden : Vector3.One);
        Resize(Bone.Shout, shouts ? Vector3.One : Hidden);
    }

    private void HangFromHook(Grip grip)
    {
        // Both hands hold the ends of the bar; one hand holds its middle, and the ends are folded away.
        var both = grip == Grip.BothHands;
        Resize(Bone.Hook, V(both ? 1 : 0.5f, 1, 1));
        Resize(Bone.Root, Vector3.One);
        Move(Bone.Spin, (_skeleton[Bone.Hook] - MatrixOf(Bone.HandRight).Translation) * V(both ? 0 : 1, 1, 1));
    }

    private void Move(Bone bone, Vector3 by) => Bones[(int)bone] = Bones[(int)bone] with { Position = Bones[(int)bone].Position + by };

    private void Turn(Bone bone, Quaternion rotation) => Bones[(int)bone] = Bones[(int)bone] with { Rotation = rotation };

    private void Resize(Bone bone, Vector3 scale) => Bones[(int)bone] = Bones[(int)bone] with { Scale = scale };

    /// <summary>The shortest turn that points a hanging bone along a direction.</summary>
    private static Quaternion Aim(Vector3 direction)
    {
        var unit = Vector3.Normalize(direction);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(-Vector3.UnitY, unit), 1.0001f - unit.Y));
    }
}
