namespace Quorvantelis.Engine;

/// <summary>One living particle, in world space or, for a local style, in its object's space; angles are radians.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Roll;
    public float Spin;
    public float Tumble;
}
