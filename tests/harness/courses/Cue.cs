using Quorvantelis.Content.Courses;

namespace Quorvantelis.Harness;

/// <summary>A press in the world, made <paramref name="Delay"/> real seconds after the runner passes its place or catches hold.</summary>
public readonly record struct Cue(PressKind Kind, float Z, float Delay)
{
    private const float KickDelay = 0.2f;

    public static Cue[] Of(IEnumerable<Press> presses, float origin) =>
        [.. presses.Select(press => new Cue(press.Kind, origin + press.Z, press.Kind == PressKind.Kick ? KickDelay : 0))];

    public static Cue[] Of(Chunk chunk, float origin) =>
        [.. chunk.Placements.SelectMany(place => Of(place.Section.Route, origin + place.Origin.X))];
}
