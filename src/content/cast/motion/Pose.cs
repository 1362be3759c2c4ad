namespace Quorvantelis.Content.Cast;

/// <summary>How a figure hangs from its hook, which shows only while it does.</summary>
public enum Grip
{
    None,
    BothHands,
    RightHand,
}

/// <summary>One moment of acting, in terms that suit any build. Angles are degrees, and a positive pitch tips forwards.</summary>
public sealed record Pose
{
    public static readonly Pose Rest = new();

    /// <summary>Moves the whole figure.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole figure about its middle: pitch, yaw and roll.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Above 0 taller and thinner, below 0 squashed.</summary>
    public float Stretch { get; init; }

    /// <summary>How far the hips sink, in leg lengths.</summary>
    public float Crouch { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>From the shoulder, in arm lengths: outwards, up and forwards.</summary>
    public Vector3 RightHand { get; init; } = new(0.42f, -0.86f, 0.08f);

    public Vector3 LeftHand { get; init; } = new(0.42f, -0.86f, 0.08f);

    /// <summary>From where the foot stands, in leg lengths: outwards, up and forwards.</summary>
    public Vector3 RightFoot { get; init; }

    public Vector3 LeftFoot { get; init; }

    /// <summary>The pitch of the right and the left foot.</summary>
    public Vector2 Toes { get; init; }

    /// <summary>The pitch of what the hands hold.</summary>
    public float Wrists { get; init; }

    /// <summary>How far hair, scarves and tails are blown back and up.</summary>
    public float Trail { get; init; }

    public float Wag { get; init; }

    public float Wings { get; init; }

    public float Wheels { get; init; }

    public float Blink { get; init; }

    public bool Shouts { get; init; }

    public bool Dazed { get; init; }

    public Grip Grip { get; init; }

    /// <summary>Sets both hands alike.</summary>
    public Vector3 Hands
    {
        init => (RightHand, LeftHand) = (value, value);
    }

    /// <summary>Sets both feet alike.</summary>
    public Vector3 Feet
    {
        init => (RightFoot, LeftFoot) = (value, value);
    }

    public Pose Toward(Pose to, float share) => (share < 0.5f ? this : to) with
    {
        Shift = Vector3.Lerp(Shift, to.Shift, share),
        Tumble = Vector3.Lerp(Tumble, to.Tumble, share),
        Stretch = float.Lerp(Stretch, to.Stretch, share),
        Crouch = float.Lerp(Crouch, to.Crouch, share),
        Chest = Vector3.Lerp(Chest, to.Chest, share),
        Head = Vector3.Lerp(Head, to.Head, share),
        RightHand = Vector3.Lerp(RightHand, to.RightHand, share),
        LeftHand = Vector3.Lerp(LeftHand, to.LeftHand, share),
        RightFoot = Vector3.Lerp(RightFoot, to.RightFoot, share),
        LeftFoot = Vector3.Lerp(LeftFoot, to.LeftFoot, share),
        Toes = Vector2.Lerp(Toes, to.Toes, share),
        Wrists = float.Lerp(Wrists, to.Wrists, share),
        Trail = float.Lerp(Trail, to.Trail, share),
        Wag = float.Lerp(Wag, to.Wag, share),
        Wings = float.Lerp(Wings, to.Wings, share),
        Wheels = float.Lerp(Wheels, to.Wheels, share),
        Blink = float.Lerp(Blink, to.Blink, share),
    };

    /// <summary>The same pose with the whole figure turned further.</summary>
    public Pose Spun(float pitch, float yaw = 0, float roll = 0) => this with { Tumble = Tumble + new Vector3(pitch, yaw, roll) };
}
