namespace Quorvantelis.Engine;

/// <summary>How a surface combines with what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,

    /// <summary>For sprites whose vertex colours are already multiplied by alpha: the lower the alpha, the more they glow.</summary>
    Premultiplied,
}
