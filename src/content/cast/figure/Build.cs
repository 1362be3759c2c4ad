namespace Quorvantelis.Content.Cast;

/// <summary>A figure's proportions, from which its skeleton, its clothes and its clips are all cut to fit.</summary>
/// <param name="Neck">The height at which the head begins.</param>
/// <param name="Hip">The height of the hip joints.</param>
/// <param name="Chest">Half the width of the chest.</param>
/// <param name="Belly">Half the width of the belly.</param>
public sealed record Build(float Neck, float Hip, float Chest, float Belly)
{
    public const float Ankle = 0.11f;

    /// <summary>How deep a torso is for its width.</summary>
    public const float Depth = 0.86f;

    public static readonly Build Child = new(1.014f, 0.53f, 0.225f, 0.25f) { Hoop = 0.36f };

    public float HeadScale { get; init; } = 1;

    public float Arm { get; init; } = 0.42f;

    public float ArmRadius { get; init; } = 0.075f;

    public float LegRadius { get; init; } = 0.088f;

    /// <summary>Half the distance between the feet.</summary>
    public float Stance { get; init; } = 0.13f;

    /// <summary>Where the torso ends; lower than the neck only for those with a long one.</summary>
    public float Collar { get; init; } = Neck;

    public Vector3 Shoulder { get; init; } = new(Chest, Neck - 0.14f, 0);

    /// <summary>The height that somersaults turn about.</summary>
    public float Centre { get; init; } = 0.92f;

    public Vector3 RearAxle { get; init; }

    public Vector3 FrontAxle { get; init; }

    public bool KneesBendBack { get; init; }

    /// <summary>Half the width of the swim ring or tutu in its wardrobe, if there is one.</summary>
    public float Hoop { get; init; }

    public float HandRadius => 0.045f + ArmRadius * 0.72f;

    public float Leg => Hip - Ankle;

    public float Seat => Hip - 0.11f;

    public float TorsoHeight => Collar + 0.04f - Seat;

    /// <summary>From the space that heads and hats are modelled in, whose origin is the middle of the skull.</summary>
    public Matrix4x4 HeadSpace => Matrix4x4.CreateScale(HeadScale) * Matrix4x4.CreateTranslation(0, Neck + 0.39f * HeadScale, 0);

    /// <summary>From the space that gear is modelled in: a child's torso, 0.5 wide and 0.63 high, centred on the origin.</summary>
    public Matrix4x4 TorsoSpace
    {
        get
        {
            var girth = MathF.Max(Chest, Belly) / Child.Belly;
            var height = float.Lerp(TorsoHeight / Child.TorsoHeight, girth, 0.25f);
            return Matrix4x4.CreateScale(girth, height, girth) * Matrix4x4.CreateTranslation(0, Seat + TorsoHeight / 2, 0);
        }
    }
}
