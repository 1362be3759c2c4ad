namespace Quorvantelis.Engine;

/// <summary>The sprites that particles can wear, in the order of their cells in the atlas.</summary>
public enum ParticleShape
{
    Dot,
    Glow,
    Puff,
    Star,
    Twinkle,
    Spark,
    Ring,
    Confetti,
    Shard,
    Coin,
    Heart,
    Bubble,
    Flash,
    Rays,
    Leaf,
    Chevron,
}
