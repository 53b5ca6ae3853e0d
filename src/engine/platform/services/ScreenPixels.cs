namespace Zelvor.Engine;

/// <summary>A frame as the window showed it: four bytes a pixel, red first, the lowest row first as the screen counts them.</summary>
public sealed record ScreenPixels(int Width, int Height, byte[] Rgba);
