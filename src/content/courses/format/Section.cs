namespace Quorvantelis.Content.Courses;

/// <summary>A short stretch of course with one idea. It begins at z = 0, y = 0 and ends at its length and rise, flat at both ends.</summary>
public sealed record Section(string Name, string Idea, int Length, int Rise, IReadOnlyList<Feature> Features, CourseLine Source)
{
    /// <summary>The flat roof added before and after every map.</summary>
    public const int RunIn = 5, RunOut = 2;

    /// <summary>Where a revived runner stands.</summary>
    public const float SpawnZ = 1;

    public EDistance Zoom { get; init; } = EDistance.Normal;

    /// <summary>Its items lie closer together, and along the roofs as well as the leaps.</summary>
    public bool Laden { get; init; }

    /// <summary>Identifies the map as drawn, so that a route fitted to an earlier drawing is noticed.</summary>
    public required string Fingerprint { get; init; }

    /// <summary>The route fitted to this very map, if there is one.</summary>
    public FittedRoute? Fitted { get; init; }

    public IReadOnlyList<Press> Route => Fitted?.Presses ?? Sketch;

    /// <summary>The presses as they are marked on the map.</summary>
    public IReadOnlyList<Press> Sketch =>
    [
        .. All(FeatureKind.Jump, FeatureKind.Dash, FeatureKind.Kick).Select(mark => new Press(mark.Kind switch
        {
            FeatureKind.Jump => PressKind.Jump,
            FeatureKind.Dash => PressKind.Dash,
            _ => PressKind.Kick,
        }, mark.Centre.X)),
    ];

    public bool HasExtras => Features.Any(feature => feature.Extra);

    /// <summary>The lowest height at which the runner is meant to be.</summary>
    public float Floor => Features.Min(feature => feature.Kind switch
    {
        FeatureKind.Roof or FeatureKind.Ramp => Math.Min(feature.Y, feature.Top),
        FeatureKind.Ledge => feature.Top,
        FeatureKind.Lift => feature.Top + Math.Min(0, feature.Travel.By.Y),
        FeatureKind.Rail => feature.Points.Min(point => point.Y),
        FeatureKind.Rope => feature.Points.Min(point => point.Y) - Rides.Reach,
        FeatureKind.Hanger or FeatureKind.Trolley => feature.Centre.Y - Rides.Reach + Math.Min(0, feature.Travel.By.Y),
        _ => 0,
    });

    public IEnumerable<Feature> All(params FeatureKind[] kinds) => Features.Where(feature => kinds.Contains(feature.Kind));

    public bool Has(params FeatureKind[] kinds) => All(kinds).Any();
}
