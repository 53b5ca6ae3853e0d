namespace Zelvor.Engine;

/// <summary>
/// The scene's light: its colour multiplies everything drawn before it across the camera's view, lifted towards each
/// light's own colour round the lights that shine in it. Left white, it costs nothing.
/// </summary>
/// <remarks>
/// The veil is a grid over the view whose corners each carry the light there, blended smoothly between them, so it
/// paints the view once however many lights shine, and a light's picture can be drawn in its place among the rest.
/// </remarks>
public sealed class LightVeil : Renderer
{
    /// <summary>A colour this close to white changes nothing that the eye could see.</summary>
    private const float Unseen = 1 / 255f;

    /// <summary>The side of a cell of the grid, in screen pixels: small enough that the smallest light stays round.</summary>
    private const float Cell = 32;

    private readonly List<(Vector2 Middle, float Radius, LightSource Light)> shining = [];
    private Colour[] corners = [];

    public LightVeil() => Blend = Blend.Multiply;

    /// <summary>Whether it would darken anything at all.</summary>
    public bool Shows => Colour.A > Unseen && MathF.Min(Colour.R, MathF.Min(Colour.G, Colour.B)) < 1 - Unseen;

    internal override Matrix3x2? Projection => Matrix3x2.Identity;

    /// <summary>The light that the veil lets through at a point of the screen.</summary>
    public Colour LightAt(Vector2 point)
    {
        Gather(Stage.Display.Camera?.ScreenArea ?? Display.Screen);
        return Lit(point, Tint);
    }

    internal override void Draw(DrawList list, Matrix3x2 worldToScreen)
    {
        var tint = Tint;
        if (!Shows)
            return;

        var view = Stage.Display.Camera?.ScreenArea ?? Display.Screen;
        Gather(view);
        if (shining.Count == 0)
        {
            list.AddRect(null, Rect.Unit, view, Matrix3x2.Identity, tint, Blend);
            return;
        }

        var (columns, rows) = ((int)MathF.Ceiling(view.Size.X / Cell), (int)MathF.Ceiling(view.Size.Y / Cell));
        if (corners.Length < (columns + 1) * (rows + 1))
            corners = new Colour[(columns + 1) * (rows + 1)];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
                corners[(row * (columns + 1)) + column] = Lit(Corner(column, row), tint);
        }

        // Runs of cells in the dark, which no light reaches, are painted as one; the fewer the triangles, the cheaper.
        for (var row = 0; row < rows; row++)
        {
            var column = 0;
            while (column < columns)
            {
                var end = column + 1;
                if (IsDark(column, row))
                {
                    while (end < columns && IsDark(end, row))
                        end++;
                }

                list.AddQuad(null, Blend, At(column, row), At(end, row), At(end, row + 1), At(column, row + 1));
                column = end;
            }
        }

        bool IsDark(int column, int row) =>
            Colour(column, row) == tint && Colour(column + 1, row) == tint && Colour(column, row + 1) == tint && Colour(column + 1, row + 1) == tint;

        Colour Colour(int column, int row) => corners[(row * (columns + 1)) + column];

        Vector2 Corner(int column, int row) => Vector2.Min(view.Min + (new Vector2(column, row) * Cell), view.Max);

        Vertex At(int column, int row) => new(Corner(column, row), Vector2.Zero, corners[(row * (columns + 1)) + column]);
    }

    /// <summary>Finds the lights that reach into the view, in screen pixels.</summary>
    private void Gather(Rect view)
    {
        shining.Clear();
        var camera = Stage.Display.Camera;
        foreach (var light in Stage.Display.Lights)
        {
            var place = light.Owner.Position;
            if (camera?.ProjectionAt(place.Z) is not { } toScreen)
                continue;

            var middle = Vector2.Transform(place.XY, toScreen);
            var radius = light.Reach * toScreen.M11;
            if (radius > 0 && new Rect(middle - new Vector2(radius), middle + new Vector2(radius)).Overlaps(view))
                shining.Add((middle, radius, light));
        }
    }

    private Colour Lit(Vector2 point, Colour tint)
    {
        var colour = tint with { A = 1 };
        foreach (var (middle, radius, light) in shining)
        {
            var share = light.ShareAt(Vector2.Distance(point, middle) / radius);
            if (share > 0)
                colour = Colour.Lerp(colour, Brightest(colour, light.Colour), share);
        }

        return colour with { A = tint.A };
    }

    /// <summary>Each channel at the brighter of the two, so that lights only ever lift the dark.</summary>
    private static Colour Brightest(Colour a, Colour b) => new(MathF.Max(a.R, b.R), MathF.Max(a.G, b.G), MathF.Max(a.B, b.B));
}
