namespace Zelvor.Game;

/// <summary>How a place of the world map is drawn in one of its states: its tint, its size and the light behind it.</summary>
/// <param name="Tint">Multiplies the place's picture.</param>
/// <param name="Scale">Of the place's picture, about its foot.</param>
/// <param name="Glow">The opacity of the light behind the place.</param>
public readonly record struct MapLook(Colour Tint, float Scale = 1, float Glow = 0);
