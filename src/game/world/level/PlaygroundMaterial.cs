namespace Quorvantelis.Game;

/// <summary>The paints of a course's blocks and rails, which give a stage its mood.</summary>
public sealed record PlaygroundMaterial(Material m_block, Material m_grind);
