/*
 * Builds the idle loop of a waiting character and the small gestures that can play in it. Idle
 * asks the character's Acting for a standing pose, passes it through the character's Gesture and
 * blends the two, so a gesture need not ease itself in or out. Each gesture works only from the
 * pose and time it is given: it copies the pose, and the parts it leaves unset stay as they stood.
 * Their waves run whole cycles, so they end where they began.
 */
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Cast.Timing;

namespace Quorvantelis.Content.Cast;

/// <summary>Changes a standing pose, over a time from 0 to 1.</summary>
public delegate Pose Gesture(Pose standing, float t);

/// <summary>The little acts by which characters show who they are while they wait.</summary>
public static class Gestures
{
    /// <summary>
    /// Lies only about 0.64 arm lengths from the shoulder, so Poser.Reach has to bend the elbow
    /// well out.
    /// </summary>
    private static readonly Vector3 OnHip = new(0.12f, -0.62f, 0.12f);

    /// <summary>A loop of standing with one gesture and two blinks in it.</summary>
    public static Pose Idle(Character who, float t)
    {
        // Each starts at its own point before the gesture, or a row of them would blink and wave in step.
        t = (t + 0.06f * (Math.Abs((int)who.Actor) * 3 % 7)) % 1;
        var standing = who.Acting.Stand(t);
        // Gesture time runs from 0 to 1 while t goes from 0.4 to 0.9, and its last pose is held
        // while the share fades out by 0.94. Shouts cannot be blended: Toward flips it at half
        // share, near 0.42 and 0.89.
        var pose = standing.Toward(who.Gesture(standing, Math.Clamp((t - 0.4f) / 0.5f, 0, 1)), Ease(t, 0.38f, 0.46f) - Ease(t, 0.84f, 0.94f));
        // Both blinks fall outside the gesture's share, and taking the larger value keeps shut any
        // eyes the pose has shut already.
        return pose with { Blink = MathF.Max(pose.Blink, Pulse(t, 0.2f, 0.25f) + Pulse(t, 0.94f, 0.99f)) };
    }

    public static Pose Wave(Pose pose, float t) =>
        pose with
        {
            RightHand = V(0.86f + 0.1f * Sine(t, 4), 0.3f - 0.22f * Sine(t, 4), 0.3f),
            LeftHand = OnHip,
            Chest = V(0, 0, 7),
            Head = V(-3, 0, 8),
        };

    public static Pose Hop(Pose pose, float t)
    {
        // Air and low are the two halves of one wave, so they are never both above 0. The lag
        // starts it at the bottom: low is 1 at t = 0, and the first hop peaks at t = 1/6.
        var air = MathF.Max(Sine(t, 3, 0.25f), 0);
        var low = MathF.Max(-Sine(t, 3, 0.25f), 0);
        return pose with
        {
            Shift = pose.Shift + V(0, 0.045f * air, 0),
            Stretch = 0.015f * air - 0.09f * low,
            Crouch = 0.25f * low,
            Hands = V(0.85f, 0.5f * air - 0.3f * low, 0.2f),
            Toes = new(30 * air),
            Trail = 35 * low,
            Wings = 45 * Sine(t, 6),
            Blink = air,
        };
    }

    /// <summary>
    /// Dips twice per sway: Crouch is 0.22 where the sway is widest and 0.02 as it passes the
    /// middle.
    /// </summary>
    public static Pose Dance(Pose pose, float t) => pose with
    {
        Crouch = 0.12f + 0.1f * Sine(t, 4, 0.25f),
        Chest = V(0, 18 * Sine(t, 2), 9 * Sine(t, 2)),
        Head = V(0, -10 * Sine(t, 2), -12 * Sine(t, 2, 0.1f)),
        RightHand = V(0.7f, 0.45f * Sine(t, 2) - 0.1f, 0.4f),
        LeftHand = V(0.7f, -0.45f * Sine(t, 2) - 0.1f, 0.4f),
        Wag = 35 * Sine(t, 2),
    };

    public static Pose Twirl(Pose pose, float t)
    {
        // Past half a turn the angle is counted from the other side, so that easing back to standing does not unwind it.
        var turn = 360 * Ease(t, 0.15f, 0.75f);
        // The jump from 180 to -180 goes unseen only at full share. Idle gives that from about
        // 0.12 to 0.88 of gesture time, and the turn keeps within 0.15 to 0.75; at half share the
        // yaw would leap from 90 to -90.
        return pose.Spun(0, turn > 180 ? turn - 360 : turn) with
        {
            Shift = V(0, 0.05f, 0),
            Hands = V(0.95f, 0.15f, 0),
            LeftFoot = V(0, 0.45f, -0.1f),
            Toes = new(30, 60),
            Trail = 50 * Pulse(t, 0.1f, 0.9f),
        };
    }

    public static Pose Flex(Pose pose, float t) => pose with
    {
        Stretch = 0.035f * Sine(t, 3),
        Crouch = 0.15f,
        Chest = V(-6, 12 * Sine(t), 0),
        Head = V(-5, 18 * Sine(t), 0),
        Hands = V(0.62f, 0.38f + 0.08f * Sine(t, 3), 0.12f),
    };

    public static Pose Salute(Pose pose, float t) => pose with
    {
        Stretch = 0.04f,
        Crouch = 0,
        Chest = V(-5, 0, 0),
        Head = V(0, 0, -7),
        RightHand = V(0.4f, 0.62f, 0.66f),
        LeftHand = V(0.2f, -0.98f, 0),
        Feet = Vector3.Zero,
    };

    public static Pose Proud(Pose pose, float t) =>
        pose with { Stretch = 0.03f, Chest = V(-9, 0, 0), Head = V(-6, 16 * Sine(t), 0), Hands = OnHip, Trail = 40 + 10 * Sine(t, 5) };

    public static Pose Punch(Pose pose, float t) => pose with
    {
        Crouch = 0.2f,
        Chest = V(6, -22 * Sine(t, 2), 0),
        Head = V(0, 18 * Sine(t, 2), 0),
        Shouts = true,
        RightHand = V(0.15f, -0.1f, 0.65f + 0.33f * Sine(t, 2)),
        LeftHand = V(0.15f, -0.1f, 0.65f - 0.33f * Sine(t, 2)),
    };

    /// <summary>
    /// The clamp rests the head at 40 and at -12 degrees for a third of the time each, with quick
    /// sweeps between.
    /// </summary>
    public static Pose LookAround(Pose pose, float t) =>
        pose with { Chest = V(6, 6 * Sine(t), 0), Head = V(-4, 14 + 26 * Math.Clamp(2 * Sine(t), -1, 1), 0), Wag = 35 * Sine(t, 5) };

    /// <summary>
    /// NinjaActing.Crash also takes this pose, at t = 0, where the chest does not sway.
    /// </summary>
    public static Pose Meditate(Pose pose, float t) => pose with
    {
        Crouch = 0.05f,
        Chest = V(0, 0, 3 * Sine(t, 2)),
        Head = V(6, 0, 0),
        RightHand = V(-0.42f, -0.05f, 0.62f),
        LeftHand = V(-0.42f, -0.42f, 0.58f),
        LeftFoot = V(-0.2f, 0.55f, 0.15f),
        Toes = new(0, 50),
        Trail = 40 + 12 * Sine(t, 4),
        Blink = 1,
    };

    public static Pose NodOff(Pose pose, float t)
    {
        // Sinks until 0.6, stays down until 0.68 and is up again by 0.74, while the shout and the
        // stretch begin at 0.68.
        var asleep = Ease(t, 0, 0.6f) - Ease(t, 0.68f, 0.74f);
        return pose with
        {
            Head = pose.Head + V(24 * asleep, 0, 10 * asleep),
            Stretch = 0.035f * Pulse(t, 0.68f, 0.88f),
            Blink = asleep,
            Shouts = t > 0.68f,
        };
    }

    public static Pose Giggle(Pose pose, float t) => pose with
    {
        Stretch = 0.025f * Sine(t, 7),
        Chest = V(-6, 0, 0),
        Head = V(-10, 0, 9),
        RightHand = V(0.1f, 0.1f, 0.8f),
        Blink = 0.85f,
        Wag = 20 * Sine(t, 4),
    };

    public static Pose Shrug(Pose pose, float t) =>
        pose with { Stretch = -0.04f, Head = V(0, 0, 14 * Sine(t)), Hands = V(0.72f, -0.05f, 0.3f) };
}
