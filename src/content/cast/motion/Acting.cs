/*
 * Gives a Pose for a time from 0 to 1 in each move, which CastClips samples and bakes. Protected
 * key poses such as Crouched and Falling are the raw material: moves vary them using "with", or
 * blend between them at set times through Through and Toward. Since these are virtual, overriding
 * one changes the moves built on it. Looping moves have to come back to their first pose at 1, and
 * moves that lead into the run finish on Run(0), the start of its loop.
 */
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Cast.Timing;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>How a figure on two legs acts out each move, over a time from 0 to 1. Other gaits override what differs.</summary>
public class Acting(Build build)
{
    /// <summary>The ground that passes in one second of a clip.</summary>
    public const float GroundSpeed = 8.25f;

    /// <summary>How far ahead of the runner's middle a wall is when it clings to one.</summary>
    protected const float WallDistance = 0.6f;

    /// <summary>
    /// Half the way a planted foot travels, in leg lengths: it lands this far ahead and lifts off
    /// as far behind. Swing must start and end at the same places, or the foot would jump.
    /// </summary>
    private const float StrideReach = 0.55f;

    // A foot's way through the air from lift-off to touch-down; x carries its pitch.
    private static readonly Vector3[] Swing = Spline(
        120, V(0, 0, -StrideReach), V(75, 0.45f, -0.95f), V(110, 0.85f, -0.7f), V(60, 0.65f, -0.05f), V(5, 0.72f, 0.62f),
        V(-35, 0.5f, 0.92f), V(0, 0, StrideReach));

    /// <summary>Seconds for one loop of the run: a step with each foot.</summary>
    public virtual float RunLength => 0.42f;

    protected Build Build => build;

    /// <summary>
    /// Curl and WallJump end here, Jump ends half-way to it, and Fall sways about it.
    /// </summary>
    protected virtual Pose Falling => new()
    {
        Chest = V(4, 20, 0), Head = V(8, -16, 0), RightHand = V(0.7f, 0.25f, -0.6f), LeftHand = V(0.7f, 0.25f, 0.6f),
        RightFoot = V(0.05f, 0.45f, 0.5f), LeftFoot = V(0.05f, 0.25f, -0.45f), Toes = new(10, 40), Trail = 85, Wings = 30,
    };

    /// <summary>
    /// Dash, Jump and WallJump start from this pose, and both landings rise out of it.
    /// </summary>
    protected virtual Pose Crouched => new()
    {
        Stretch = -0.18f, Crouch = 0.4f, Chest = V(22, 0, 0), Head = V(-16, 0, 0), Hands = V(0.5f, -0.5f, -0.6f),
        RightFoot = V(0.1f, 0, 0.25f), LeftFoot = V(0.1f, 0, -0.25f), Trail = -10, Wings = -25, Blink = 0.7f,
    };

    protected virtual Pose Tucked => new()
    {
        Crouch = 0.15f, Chest = V(10, 0, 0), Head = V(14, 0, 0), Hands = V(0.15f, -0.55f, 0.65f), Feet = V(0, 0.85f, 0.55f),
        Toes = new(35), Trail = 70, Wings = -30, Blink = 0.8f,
    };

    protected virtual Pose Leaping => new()
    {
        Stretch = 0.04f, Chest = V(4, 18, 0), Head = V(-12, -14, 0), RightHand = V(0.45f, -0.35f, -0.8f),
        LeftHand = V(0.45f, 0.45f, 0.8f), RightFoot = V(0, 0.65f, 0.6f), LeftFoot = V(0, 0.3f, -0.75f), Toes = new(5, 80), Trail = 25,
        Wings = 35, Shouts = true,
    };

    protected virtual Pose Charging => new()
    {
        Shift = V(0, -0.04f, 0), Tumble = V(52, 0, 0), Chest = V(8, 22, 0), Head = V(-48, -10, 0), RightHand = V(0.4f, -0.6f, -0.7f),
        LeftHand = V(0.1f, 0.55f, 0.85f), RightFoot = V(0, 0.05f, -0.3f), LeftFoot = V(0, 0.55f, -0.1f), Toes = new(60), Trail = 45,
        Wings = -20, Shouts = true,
    };

    /// <summary>
    /// The shift brings the leading hand to the wall. With an arm of 0.4 and a radius of 0.05 it is
    /// 0.6 - 0.34 - 0.07 = 0.19, so a reach of 0.85 arms and the hand's thickness make up the rest
    /// of WallDistance.
    /// </summary>
    protected virtual Pose Clinging => new()
    {
        Shift = V(0, 0.05f, WallDistance - 0.85f * Build.Arm - 1.4f * Build.ArmRadius), Crouch = 0.12f, Chest = V(-4, 0, 0),
        Head = V(-18, 0, 0), RightHand = V(0.45f, 0.35f, 0.8f), LeftHand = V(0.45f, 0.1f, 0.85f), RightFoot = V(0.1f, 0.55f, 0.75f),
        LeftFoot = V(0.1f, 0.2f, 0.75f), Toes = new(-75), Trail = 30,
    };

    /// <summary>Sitting where a crash has dropped it.</summary>
    protected virtual Pose Slumped => new()
    {
        Shift = V(0, -Build.Seat + 0.02f, 0), Chest = V(-10, 0, 0), Hands = V(0.7f, -0.65f, -0.25f), Feet = V(0.3f, 0.98f, 0.95f),
        Toes = new(-75), Wings = -35, Dazed = true,
    };

    /// <summary>The last word on every pose, for those whose legs or hands are otherwise engaged.</summary>
    public virtual Pose Adapt(Pose pose) => pose;

    /// <summary>Standing and breathing, before any gesture.</summary>
    public virtual Pose Stand(float t) => new()
    {
        Stretch = 0.014f * Sine(t, 3), Crouch = 0.015f - 0.012f * Sine(t, 3), Chest = V(0, 0, 1.5f * Sine(t)),
        Head = V(1.5f * Sine(t, 3, 0.2f), 0, 3 * Sine(t, 1, 0.1f)), Hands = V(0.46f + 0.04f * Sine(t, 3, 0.15f), -0.84f, 0.1f),
        Feet = V(0.06f, 0, 0), Trail = 4 + 5 * Sine(t, 3, 0.2f), Wag = 12 * Sine(t, 2), Wings = 7 * Sine(t, 3),
    };

    public virtual Pose Run(float t)
    {
        // The left foot does the same as the right, half a loop later.
        var (right, left) = (Step(t), Step(t + 0.5f));
        // A loop holds two steps, so time is doubled and Contact with it. For a leg of 0.63,
        // Contact is 0.693 / 3.465 = 0.2: a foot is down for the first 0.4 of each step, and the
        // body is in the air for the rest. That needs Contact to stay below 0.5.
        var air = Pulse(t * 2 % 1, 2 * Contact, 1);
        var swing = Sine(t, 1, 0.2f);
        // The x that Step returns is a pitch and not a place, so it goes to Toes and is cleared
        // from the feet.
        return new Pose
        {
            Shift = V(0, 0.13f * air, 0), Stretch = 0.08f * air - 0.045f, Crouch = 0.2f - 0.12f * air, Chest = V(15, -16 * swing, 0),
            Head = V(-11 + 4 * Sine(t, 2, 0.45f), 12 * swing, 0), RightHand = Pump(swing), LeftHand = Pump(-swing),
            RightFoot = right with { X = 0 }, LeftFoot = left with { X = 0 }, Toes = new(right.X, left.X),
            Trail = 52 + 16 * Sine(t, 2, 0.6f), Wag = 16 * swing, Wings = 10 + 20 * Sine(t, 2),
        };

        // The squared term lifts the hand at both ends of its swing, and more in front: its height
        // is -0.08 at 1, -0.6 at 0 and -0.28 at -1.
        static Vector3 Pump(float swing) => V(0.25f, -0.6f + 0.42f * swing * swing + 0.1f * swing, 0.85f * swing);
    }

    /// <summary>
    /// Ends on the first pose of the run, so that the run clip can follow without a jump.
    /// </summary>
    public virtual Pose Dash(float t) => Through(
        t, (0, Crouched), (0.14f, Charging with { Stretch = -0.14f }), (0.4f, Charging with { Trail = Charging.Trail + 25 }),
        (0.78f, Charging), (1, Run(0)));

    public virtual Pose Jump(float t)
    {
        // Still low in the feet and drawn out long, for the moment of leaving the ground; Leaping
        // takes over by 0.55.
        var launched = Leaping with
        {
            Stretch = 0.2f,
            RightFoot = V(0, 0.2f, 0.1f),
            LeftFoot = V(0, 0, -0.3f),
            Toes = new(50, 70),
            Trail = -15,
            Wings = -35,
        };
        return Through(t, (0, Crouched), (0.16f, launched), (0.55f, Leaping), (1, Leaping.Toward(Falling, 0.5f)));
    }

    /// <summary>
    /// One whole turn, which ends upright as it began. Whip has done 0.71 of it, about 257 degrees,
    /// by 0.46 and all of it by 0.92, leaving the last part free of spin.
    /// </summary>
    public virtual Pose DoubleJump(float t) => Curl(t).Spun(360 * Whip(t));

    /// <summary>
    /// The 25 degrees belong to the first two keys only and fade out on the way to Falling, while
    /// the full turn is laid over the blended result.
    /// </summary>
    public virtual Pose WallJump(float t) =>
        Through(t, (0, Crouched.Spun(25)), (0.2f, Leaping.Spun(25) with { Stretch = 0.18f }), (1, Falling)).Spun(0, 360 * Whip(t));

    public virtual Pose HangJump(float t) => Curl(t).Spun(-360 * Whip(t));

    /// <summary>
    /// Right and left get opposite signs, so the limbs paddle in turn. Hands and feet start from
    /// Falling and follow an override of it, but Stretch, Trail and Wings are set outright here.
    /// </summary>
    public virtual Pose Fall(float t) => Falling with
    {
        RightHand = Falling.RightHand + V(0, 0.22f * Sine(t), 0.3f * Sine(t, 1, 0.25f)),
        LeftHand = Falling.LeftHand - V(0, 0.22f * Sine(t), 0.3f * Sine(t, 1, 0.25f)),
        RightFoot = Falling.RightFoot + V(0, 0.12f, 0.2f) * Sine(t),
        LeftFoot = Falling.LeftFoot - V(0, 0.12f, 0.2f) * Sine(t),
        Stretch = 0.05f,
        Trail = 85 + 10 * Sine(t, 2),
        Wings = 25 + 25 * Sine(t, 2),
    };

    /// <summary>
    /// The crouch is whole until 0.05 and gone by 0.55. Beneath it RunInto counts back from the
    /// end: a clip half as long as the run loop starts at phase 0.5 and ends at 0. The 4 added
    /// there keeps the remainder from going negative for clips of up to four loops.
    /// </summary>
    public Pose Land(float t) => RunInto(t, RunnerClips.Landing).Toward(Crouched, 1 - Ease(t, 0.05f, 0.55f));

    public Pose LandHard(float t)
    {
        var flattened = Crouched with { Stretch = -0.28f, Hands = V(0.9f, -0.3f, 0.1f), Blink = 1 };
        var rebound = RunInto(t, RunnerClips.HardLanding);
        // The stretch is added to the run's own and starts at 0.3, before the flattening has faded
        // at 0.5, so the body springs up past its normal height.
        return (rebound with { Stretch = rebound.Stretch + 0.14f * Pulse(t, 0.3f, 0.8f) }).Toward(flattened, 1 - Ease(t, 0.12f, 0.5f));
    }

    public virtual Pose Grind(float t) => new()
    {
        Tumble = V(0, 48, 0), Crouch = 0.3f + 0.06f * Sine(t, 2), Chest = V(12, 0, 9 * Sine(t)), Head = V(-8, -44, -6 * Sine(t)),
        RightHand = V(0.95f, 0.05f + 0.25f * Sine(t, 1, 0.1f), -0.1f), LeftHand = V(0.95f, -0.05f - 0.25f * Sine(t, 1, 0.1f), 0.15f),
        RightFoot = V(0.22f, 0, -0.35f), LeftFoot = V(0.22f, 0, 0.35f), Trail = 60 + 12 * Sine(t, 4), Wag = 30, Wings = 25,
    };

    public Pose Rappel(float t) => Dangle(-44 + 4 * Sine(t)) with
    {
        RightFoot = V(0.1f, 0.5f + 0.15f * Sine(t), 0.7f),
        LeftFoot = V(0.1f, 0.4f - 0.15f * Sine(t), 0.65f),
        Trail = 70 + 14 * Sine(t, 3),
        Shouts = true,
    };

    /// <summary>
    /// Varies the same Dangle as Rappel, so its grip and hands are changed for both in one place.
    /// </summary>
    public Pose Hang(float t) => Dangle(-38 + 5 * Sine(t)) with
    {
        RightFoot = V(0, 0.25f, -0.5f + 0.3f * Sine(t, 2)),
        LeftFoot = V(0, 0.25f, -0.5f - 0.3f * Sine(t, 2)),
        Toes = new(50),
        Trail = 15 * Sine(t, 1, 0.2f),
    };

    public Pose HitWall(float t) =>
        Through(t, (0, Clinging with { Stretch = 0.2f, Trail = -20, Blink = 1 }), (0.5f, Clinging with { Stretch = -0.1f }), (1, Clinging));

    public Pose HoldWall(float t) => Clinging with
    {
        Stretch = 0.015f * Sine(t, 4),
        RightHand = Clinging.RightHand + V(0, 0.15f * Sine(t, 2), 0),
        LeftHand = Clinging.LeftHand - V(0, 0.15f * Sine(t, 2), 0),
        Trail = 35 + 10 * Sine(t, 2),
        Wings = 20 * Sine(t, 2),
    };

    /// <summary>Flattened against what it hit, flung back head over heels, and left sitting and dizzy.</summary>
    public virtual Pose Crash(float t)
    {
        var splat = new Pose
        {
            Stretch = 0.3f, Shift = V(0, 0, 0.15f), Hands = V(0.9f, 0.4f, 0.2f), Feet = V(0.5f, 0.2f, 0.2f), Trail = -20, Dazed = true,
        };
        var flung = splat with { Stretch = 0, Shift = V(0, 0.1f, 0), Feet = V(0.3f, 0.5f, 0.6f), Trail = 70 };
        var pose = Through(
            t, (0.05f, splat), (0.14f, flung), (0.34f, flung), (0.4f, Slumped with { Stretch = -0.25f }),
            (0.48f, Slumped with { Stretch = 0.08f }), (0.56f, Slumped));
        // The backward turn is over by 0.38, just before the seat lands at 0.4. Shift is rebuilt
        // from the pose, replacing whatever Spun left there, with a high hop and a small bounce.
        // In a clip of 1.5 seconds these fall at about 0.08 to 0.59 and 0.63 to 0.81 seconds, in
        // step with the slide in CastClips.KnockbackOf.
        return Dizzy(pose, t).Spun(-360 * Ease(t, 0.04f, 0.38f)) with
        {
            Shift = pose.Shift + V(0, 0.75f * Pulse(t, 0.05f, 0.39f) + 0.14f * Pulse(t, 0.42f, 0.54f), 0),
        };
    }

    /// <summary>Feet scrabbling, then shooting out from under it.</summary>
    public virtual Pose Slip(float t)
    {
        // Seven run loops in one clip make the legs race: over 1.5 seconds each takes about 0.21,
        // against the usual 0.42.
        var scrabbling = Run(t * 7 % 1).Spun(-18) with { Hands = V(0.8f, 0.5f * Sine(t, 9), 0.4f * Sine(t, 9, 0.25f)), Shouts = true };
        // Slumped is already dazed, so that is switched off until the figure has landed.
        var aloft = Slumped with
        {
            Shift = V(0, 0.45f, 0),
            Tumble = V(-75, 0, 0),
            Hands = V(0.9f, 0.3f, 0),
            Trail = 60,
            Dazed = false,
            Shouts = true,
        };
        var down = Slumped.Spun(-14);
        return Dizzy(
            Through(
                t, (0.12f, scrabbling), (0.26f, aloft), (0.38f, down with { Stretch = -0.3f }), (0.47f, down with { Stretch = 0.08f }),
                (0.56f, Slumped)), t);
    }

    /// <summary>The share of a run loop that a foot stays down, chosen so that it moves back exactly as fast as the ground does.</summary>
    private float Contact => 2 * StrideReach * Build.Leg / (GroundSpeed * RunLength);

    /// <summary>A turn that starts at once and settles softly.</summary>
    protected static float Whip(float t) => 1 - MathF.Pow(1 - MathF.Min(t / 0.92f, 1), 1.8f);

    /// <summary>
    /// The head starts to reel only from 0.4, when both falls have reached the ground, but Wag is
    /// replaced from the very start.
    /// </summary>
    protected static Pose Dizzy(Pose pose, float t) =>
        pose with { Head = pose.Head + V(9 * Sine(t, 3), 14, 13 * Sine(t, 3, 0.25f)) * Ease(t, 0.4f, 0.55f), Wag = 20 * Sine(t, 3) };

    protected virtual Pose Dangle(float pitch) =>
        new() { Grip = Grip.BothHands, Tumble = V(pitch, 0, 0), Head = V(-20, 0, 0), Hands = V(-0.15f, 0.36f, 0.92f), Wings = 15 };

    /// <summary>
    /// The tuck is held from 0.18 to 0.58, while the caller's spin is under way.
    /// </summary>
    private Pose Curl(float t) => Through(t, (0, Leaping with { Stretch = 0.12f }), (0.18f, Tucked), (0.58f, Tucked), (1, Falling));

    /// <summary>The run, timed to reach the start of its loop just as a clip of this length ends.</summary>
    private Pose RunInto(float t, float length) => Run((4 + (t - 1) * length / RunLength) % 1);

    private Vector3 Step(float phase)
    {
        phase %= 1;
        // On the ground the foot moves back evenly, from 0.55 through 0 half-way to -0.55. In the
        // air it takes the nearest sample of Swing: with Contact at 0.2, phase 0.6 is the middle
        // of the table. Phase must not be negative, as the remainder would keep its sign.
        return phase < Contact
            ? V(0, 0, StrideReach * (1 - 2 * phase / Contact))
            : Swing[(int)MathF.Round((phase - Contact) / (1 - Contact) * (Swing.Length - 1))];
    }
}
