namespace Quorvantelis.Content.Courses;

/// <summary>The presses of a route. A kick is the jump key pressed shortly after catching a wall or a hanger.</summary>
public enum PressKind { Jump = 'J', Dash = 'D', Kick = 'K' }

/// <summary>One press of a route, made as the runner passes <paramref name="Z"/>; a kick is made wherever the runner has caught hold.</summary>
public readonly record struct Press(PressKind Kind, float Z);

/// <summary>How much a place on the route deserves a rich item.</summary>
public enum SpotRank { Trail, Peak, Prize }

/// <summary>A place (z, y) for an item that the runner passes through on the route.</summary>
public readonly record struct Spot(Vector2 At, SpotRank Rank);

/// <summary>A section's centred presses, their narrowest window in milliseconds, and the way they take the runner.</summary>
public sealed record FittedRoute(string Fingerprint, int Margin, IReadOnlyList<Press> Presses, IReadOnlyList<Spot> Trail);
