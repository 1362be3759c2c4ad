namespace Quorvantelis.Engine;

/// <summary>Fades the graphics of an object and all its children together, and can cut them off at its rectangle.</summary>
public sealed class GraphicGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Clips { get; set; }

    /// <summary>Lends its grey and chroma scales to the graphics of the group.</summary>
    public Material? Tone { get; set; }
}
