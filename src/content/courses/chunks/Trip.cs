namespace Quorvantelis.Content.Courses;

/// <summary>The clips of something that waits for the runner and then travels, easing in and out.</summary>
internal static class Trip
{
    public const string Wait = "wait", Go = "go";

    private static readonly Clip Waiting = new(Wait, 1, [new ClipTrack("") { Position = _ => Vector3.Zero }]);

    public static ClipPlayer Player(Travel travel, bool returns)
    {
        var way = Curve.Of((0, Vector3.Zero), (travel.Seconds, travel.By.InSpace()), (2 * travel.Seconds, Vector3.Zero)).Eased();
        var player = new ClipPlayer();
        player.Add(Waiting);
        player.Add(new Clip(Go, travel.Seconds * (returns ? 2 : 1), [new ClipTrack("") { Position = way.At }]));
        return player;
    }
}
