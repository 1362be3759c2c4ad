namespace Quorvantelis.Content.Props;

/// <summary>What a sign beside the course teaches or warns of.</summary>
public enum SignKind { Jump, DoubleJump, Dash, WallKick, Hanger, Rope, Rail, Spring, Danger, Arrow, NoMiss }
