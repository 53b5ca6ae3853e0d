namespace Zelvor.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Texture">Its place in the sprite's frame, from (0, 0) at the lower left to (1, 1).</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Texture, Colour Colour);
