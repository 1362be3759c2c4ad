namespace Quorvantelis.Game;

/// <summary>The measures of one kind of carousel, in interface units.</summary>
/// <param name="Pitch">The distance between neighbouring items.</param>
/// <param name="Wraps">A step past an end, made from the end item, goes to the other end.</param>
public sealed record CarouselStyle(int Pitch, Vector3 m_scale_focus, Vector3 m_scale_default, bool Wraps)
{
    /// <summary>Where the focus roots of the selected and the other items stand; without them they are not moved.</summary>
    public Vector3? m_pos_focus { get; init; }

    public Vector3? m_pos_default { get; init; }
}
