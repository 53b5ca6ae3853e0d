/*
 * Vertices gather in one array until Flush draws them as a list of triangles. Use comes before
 * Add, and flushes first if the texture, tiling or multiplying changes, so that waiting vertices
 * are drawn as they were meant. Callers add vertices in threes and call Flush after the last, or
 * the final run stays undrawn.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Zelvor.Desktop;

/// <summary>Gathers triangles in the game's screen pixels, and draws each run that shares a texture in one call.</summary>
internal sealed class Batch : IDisposable
{
    /// <summary>
    /// A multiple of three, so a full array ends on a whole triangle.
    /// </summary>
    private const int Capacity = 6 * 2048;

    /// <summary>
    /// The screen is multiplied by colour + 1 - alpha. A channel of 0.4 at alpha 0.5 arrives
    /// premultiplied as 0.2 and leaves 0.7 of the screen, halfway between 1 and 0.4. The target's
    /// alpha stays as it was.
    /// </summary>
    private static readonly BlendState Multiply = new()
    {
        ColorSourceBlend = Xna.Graphics.Blend.DestinationColor,
        ColorDestinationBlend = Xna.Graphics.Blend.InverseSourceAlpha,
        AlphaSourceBlend = Xna.Graphics.Blend.Zero,
        AlphaDestinationBlend = Xna.Graphics.Blend.One,
    };

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly Texture2D white;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity];
    private (Texture2D? Texture, bool Tiles, bool Multiplies) state;
    private bool adds;
    private int count;

    public Batch(GraphicsDevice device)
    {
        this.device = device;
        white = new Texture2D(device, 1, 1);
        white.SetData([Xna.Color.White]);
        // The projection puts zero at the bottom left, with Y going up.
        effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Display.Width, 0, Display.Height, -1, 1),
        };
    }

    /// <summary>Sets how the next vertices are drawn. A null texture is plain colour.</summary>
    public void Use(Texture2D? texture, Engine.Blend blend, bool tiles = false)
    {
        var next = (texture, tiles, blend == Engine.Blend.Multiply);
        if (next != state)
            Flush();
        (state, adds) = (next, blend == Engine.Blend.Add);
    }

    public void Add(Vector2 position, Vector2 onTexture, Colour colour)
    {
        if (count == Capacity)
            Flush();

        // With premultiplied colour, adding light is blending with no opacity, and needs no state of its own.
        var premultiplied = new Xna.Color(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, adds ? 0 : colour.A);
        vertices[count++] = new VertexPositionColorTexture(new Xna.Vector3(position.X, position.Y, 0), premultiplied, onTexture);
    }

    /// <summary>Adds a rectangle, unless it is off the screen.</summary>
    public void Add(Rect area, Matrix3x2 toScreen, Rect onTexture, Colour colour)
    {
        if (!area.Transformed(toScreen).Overlaps(Display.Screen))
            return;

        // Two triangles share the diagonal from (0, 0) to (1, 1). Each corner is a fraction that
        // picks the point in the area and on the texture alike.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)])
            Add(Vector2.Transform(Vector2.Lerp(area.Min, area.Max, corner), toScreen), onTexture.At(corner), colour);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        // A matrix that mirrors, such as the flip in Painter, turns the winding round, and culling
        // would drop those triangles.
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        device.BlendState = state.Multiplies ? Multiply : BlendState.AlphaBlend;
        device.SamplerStates[0] = state.Tiles ? SamplerState.LinearWrap : SamplerState.LinearClamp;
        // The effect multiplies texture by vertex colour, so a white texel leaves the plain
        // colour.
        effect.Texture = state.Texture ?? white;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3);
        count = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        white.Dispose();
    }
}
