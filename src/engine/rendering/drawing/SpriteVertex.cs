namespace Quorvantelis.Engine;

/// <summary>A corner of an unlit, blended triangle: a world position, a place in the texture and a straight-alpha colour.</summary>
public record struct SpriteVertex(Vector3 Position, Vector2 Uv, Color32 Color);
