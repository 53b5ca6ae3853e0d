namespace Zelvor.Content;

/// <summary>Puts scenery at depths behind and in front of a level's path, drawn at the size it shows.</summary>
/// <remarks>
/// Things at a depth are enlarged just so much that a pixel of their art is a pixel of the screen, and spread over as
/// much of the world as any camera over the level sees at that depth, which is more than the level for far ones.
/// </remarks>
public static class Backdrop
{
    /// <summary>How far before the path a level's camera looks from.</summary>
    public const float CameraDistance = -LevelCameras.Depth;

    /// <summary>Half the width and half the height that a level camera sees on the path.</summary>
    public const float HalfView = 16.5f, HalfHeight = 9.24f;

    /// <summary>How far behind the path a sky is drawn.</summary>
    private const float SkyDepth = 400;

    /// <summary>How high a level camera looks from above the ground.</summary>
    private const float EyeHeight = 3;

    public static float ScaleAt(float depth) => (CameraDistance + depth) / CameraDistance;

    /// <summary>From where to where at that depth some camera over the level may look.</summary>
    public static (float From, float To) Span(LevelBuilder level, float depth)
    {
        var bounds = level.Bounds;
        var reach = HalfView * ScaleAt(depth);
        return (bounds.Min.X + HalfView - reach, bounds.Max.X - HalfView + reach);
    }

    /// <summary>Calls for points along what cameras see at that depth, spaced as so many units of the view apart.</summary>
    public static void Along(LevelBuilder level, float depth, float spacing, Action<float> put)
    {
        var (from, to) = Span(level, depth);
        var step = spacing * ScaleAt(depth);
        for (var x = from; x <= to; x += step)
            put(x);
    }

    /// <summary>The height at that depth which shows so many units above the middle of the view, or below if negative.</summary>
    /// <remarks>Cameras are taken to look from a little above the ground, as the skyline runs.</remarks>
    public static float InView(Skyline skyline, float x, float depth, float units) => InView(skyline.HeightAt(x), depth, units);

    /// <summary>The same for a camera over ground of that height.</summary>
    public static float InView(float ground, float depth, float units) => ground + EyeHeight + (ScaleAt(depth) * units);

    /// <summary>Adds a sprite with its anchor at a point of the world, at that depth.</summary>
    public static SceneObject Put(Scene scene, Sprite sprite, Vector2 at, float depth, int order = 0, bool mirrored = false)
    {
        var thing = scene.Add(sprite.Piece, at.X, at.Y, depth);
        var scale = ScaleAt(depth);
        thing.LocalScale = new Vector3(scale, scale, 1);
        if (mirrored)
            thing.Rotation = Rotation.Turned;
        thing.Add(new SpriteRenderer(sprite) { Order = order });
        return thing;
    }

    /// <summary>A sprite whose anchor lies at that point of its sheet.</summary>
    public static Sprite Anchored(string sheet, string piece, float x, float y) =>
        new(sheet, piece) { Pivot = new Vector2(x, y) };

    /// <summary>One gradient from above the top of the view, stretched along the whole level: so far off, it hardly moves.</summary>
    /// <remarks>Below it shows the camera's own colour, which costs nothing to draw.</remarks>
    /// <param name="sky">A piece centred on its top edge, of that width in units.</param>
    /// <param name="above">How far above the top of the view it begins.</param>
    /// <param name="stretch">How much taller it is drawn than it was painted.</param>
    public static void Sky(LevelBuilder level, Skyline skyline, Sprite sky, float width, float above, float stretch)
    {
        var middle = level.Bounds.Centre.X;
        var top = new Vector2(middle, InView(skyline, middle, SkyDepth, HalfHeight + above));
        var thing = Put(level.Scene, sky, top, SkyDepth);
        var (from, to) = Span(level, SkyDepth);
        thing.LocalScale = new Vector3((to - from) / width, thing.LocalScale.Y * stretch, 1);
    }

    /// <summary>A soft glow that breathes round something that shines: so many units across, at its brightest so opaque.</summary>
    /// <param name="breath">The least and most seconds of one breath.</param>
    public static SceneObject Glow(LevelBuilder level, Vector2 at, float depth, Colour colour, float size, float strength, (float Least, float Most) breath)
    {
        const float SheetSize = 64;

        var chance = level.Chance;
        var glow = Put(level.Scene, new Sprite("effects/particles", "glow") { Pivot = new Vector2(SheetSize / 2) }, at, depth, order: 20);
        glow.LocalScale *= new Vector3(size * Sprite.PixelsPerUnit / SheetSize, size * Sprite.PixelsPerUnit / SheetSize, 1);
        var renderer = glow.Get<SpriteRenderer>();
        (renderer.Blend, renderer.Colour) = (Blend.Add, colour.Faded(strength));
        return glow.Pulse(dimmest: 0.55f, seconds: chance.Range(breath.Least, breath.Most), phase: chance.Range(0f, 1f));
    }

    /// <summary>Dark things before the path, now and then along the level, each standing below the lowest ground near it.</summary>
    /// <remarks>Standing so low, none rises over the hero's feet, and none hangs in the air over a ravine.</remarks>
    /// <param name="inTen">How many places in ten along the level have one.</param>
    /// <param name="piece">The pieces' name before their number, 1 to <paramref name="kinds"/>, each in the slot of its number less one.</param>
    /// <param name="sink">The least and most that a thing's foot stands below the middle of the view, in the units of the path.</param>
    /// <param name="sway">How far each sways, in degrees; 0 keeps them still.</param>
    public static void Foreground(
        LevelBuilder level, float depth, float spacing, int inTen, Sheet sheet, string piece, int kinds, (float Least, float Most) sink, float sway = 0)
    {
        const float Reach = 10;

        var chance = level.Chance;
        Along(level, depth, spacing, x =>
        {
            var (shown, kind, mirrored) = (chance.Range(0, 10) >= 10 - inTen, chance.Range(0, kinds), chance.Range(0, 2) == 0);
            if (!shown || LowestNear(level, x, Reach) is not { } ground)
                return;

            var at = new Vector2(x, InView(ground, depth, -chance.Range(sink.Least, sink.Most)));
            var thing = Put(level.Scene, sheet[$"{piece}-{kind + 1}", kind], at, depth, mirrored: mirrored);
            if (sway > 0)
                thing.Sway(sway, seconds: chance.Range(4f, 6f), phase: chance.Range(0f, 1f));
        });
    }

    /// <summary>The lowest ground within reach to either side of an x, below which things in front may stand; null near a gap.</summary>
    /// <remarks>Standing so low, they never rise over the hero's feet, and none hangs in the air over a ravine.</remarks>
    public static float? LowestNear(LevelBuilder level, float x, float reach)
    {
        var near = Enumerable.Range(-2, 5).Select(step => level.GroundAt(x + (step * reach / 2))).ToArray();
        return near.Any(height => height is null) ? null : near.Min();
    }

    /// <summary>Where something before the path may stand at x so that it never rises over the ground near it.</summary>
    /// <returns>The lowest ground within reach, less the eye's height; none near a gap, where it would hang in the air.</returns>
    public static float? UnderGround(LevelBuilder level, float x, float reach) => LowestNear(level, x, reach) + EyeHeight;

    /// <summary>A shaft of light from a sun up to the left: a band from its top, fading as it goes down.</summary>
    public static SceneObject Shaft(Scene scene, Vector2 top, float depth, float width, float length, Colour colour)
    {
        const float Feather = 0.35f;

        var down = Maths.Direction(-62);
        var across = new Vector2(width, 0);
        var feather = new Vector2(width * Feather, 0);
        var bottom = top + (down * length);
        var (lit, faded) = (colour, colour.Faded(0));
        Vertex[] vertices =
        [
            new(top - feather, default, faded), new(top, default, lit),
            new(top + across, default, lit), new(top + across + feather, default, faded),
            new(bottom - feather, default, faded), new(bottom, default, faded),
            new(bottom + across, default, faded), new(bottom + across + feather, default, faded),
        ];
        int[] indices = [0, 1, 5, 0, 5, 4, 1, 2, 6, 1, 6, 5, 2, 3, 7, 2, 7, 6];
        var shaft = scene.Add("sunlight", z: depth);
        shaft.Add(new MeshRenderer(vertices, indices) { Blend = Blend.Add });
        return shaft;
    }

    /// <summary>A far line of treetops at a depth: round crowns side by side, over a body that fades away below them.</summary>
    /// <remarks>A mesh costs only the pixels it covers; a sprite of so wide and ragged a shape would cost its box.</remarks>
    /// <param name="lineAt">The height in the world of the foot of the crowns at an x.</param>
    /// <param name="crowns">The least and greatest radius of a crown, and the depth of the body, in the units of the path.</param>
    public static void Treetops(
        LevelBuilder level, float depth, Func<float, float> lineAt, Colour colour, (float Least, float Most, float Fade) crowns)
    {
        const int PiecesPerCrown = 8;
        const float Flattening = 0.8f;

        var scale = ScaleAt(depth);
        var (from, to) = Span(level, depth);
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var x = from; x < to;)
        {
            var radius = level.Chance.Range(crowns.Least, crowns.Most) * scale;
            var lift = level.Chance.Range(-0.3f, 0.3f) * radius;
            for (var piece = 0; piece <= PiecesPerCrown; piece++)
            {
                var angle = MathF.PI * (1 - ((float)piece / PiecesPerCrown));
                var at = x + radius + (radius * MathF.Cos(angle));
                var foot = lineAt(at);
                var first = vertices.Count;
                var top = foot + ((lift + (radius * Flattening)) * MathF.Sin(angle));
                vertices.Add(new Vertex(new Vector2(at, top), default, colour));
                vertices.Add(new Vertex(new Vector2(at, foot - (crowns.Fade * scale)), default, colour.Faded(0)));
                if (first > 0)
                    indices.AddRange(first - 2, first, first + 1, first - 2, first + 1, first - 1);
            }

            x += 2 * radius;
        }

        level.Scene.Add("treetops", z: depth).Add(new MeshRenderer([.. vertices], [.. indices]));
    }

    /// <summary>A far skyline of one colour at a depth, whose top runs as it is told, over a body that fades away below.</summary>
    /// <remarks>Like the treetops, a mesh, which costs only what it covers.</remarks>
    /// <param name="body">How far below its top the body is whole, and how much further it has faded away, in the units of the path.</param>
    public static void Ridge(LevelBuilder level, float depth, Func<float, float> topAt, Colour colour, (float Whole, float Fade) body)
    {
        const float Step = 0.5f;

        var scale = ScaleAt(depth);
        var (from, to) = Span(level, depth);
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var x = from; x < to + (Step * scale); x += Step * scale)
        {
            var top = topAt(x);
            var first = vertices.Count;
            vertices.Add(new Vertex(new Vector2(x, top), default, colour));
            vertices.Add(new Vertex(new Vector2(x, top - (body.Whole * scale)), default, colour));
            vertices.Add(new Vertex(new Vector2(x, top - ((body.Whole + body.Fade) * scale)), default, colour.Faded(0)));
            if (first > 0)
            {
                for (var band = 0; band < 2; band++)
                {
                    var (a, b) = (first - 3 + band, first + band);
                    indices.AddRange(a, b, b + 1, a, b + 1, a + 1);
                }
            }
        }

        level.Scene.Add("ridge", z: depth).Add(new MeshRenderer([.. vertices], [.. indices]));
    }

    /// <summary>A far row of stone teeth at a depth, rising from a line, or hanging from it, over a body that fades away behind.</summary>
    /// <param name="lineAt">The height in the world of the teeth's foot at an x.</param>
    /// <param name="teeth">The least and greatest height of a tooth, and the depth of the body, in the units of the path; negative hangs.</param>
    public static void Teeth(
        LevelBuilder level, float depth, Func<float, float> lineAt, Colour colour, (float Least, float Most, float Body) teeth)
    {
        var scale = ScaleAt(depth);
        var (from, to) = Span(level, depth);
        var (up, chance) = (MathF.Sign(teeth.Most), level.Chance);
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var x = from; x < to;)
        {
            // Each tooth is a triangle fan: two feet and a point between them, over the band of its body.
            var width = chance.Range(1.2f, 3.2f) * scale;
            var height = chance.Range(teeth.Least, teeth.Most) * scale;
            var tip = x + (width * chance.Range(0.35f, 0.65f));
            var first = vertices.Count;
            vertices.Add(new Vertex(new Vector2(x, lineAt(x)), default, colour));
            vertices.Add(new Vertex(new Vector2(tip, lineAt(tip) + height), default, colour));
            vertices.Add(new Vertex(new Vector2(x + width, lineAt(x + width)), default, colour));
            vertices.Add(new Vertex(new Vector2(x, lineAt(x) - (up * teeth.Body * scale)), default, colour.Faded(0)));
            vertices.Add(new Vertex(new Vector2(x + width, lineAt(x + width) - (up * teeth.Body * scale)), default, colour.Faded(0)));
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 4, first, first + 4, first + 3);
            x += width;
        }

        level.Scene.Add("teeth", z: depth).Add(new MeshRenderer([.. vertices], [.. indices]));
    }

    /// <summary>A veil of haze that follows the skyline at a depth: clear at its top, thick from a little below.</summary>
    /// <param name="clear">How far above the skyline the veil begins, in the units that show at the path.</param>
    /// <param name="thick">How far below the skyline it is at its thickest.</param>
    public static void Haze(LevelBuilder level, Skyline skyline, float depth, Colour colour, float clear, float thick)
    {
        const float Step = 6;
        const float BelowView = 12;

        var scale = ScaleAt(depth);
        var (from, to) = Span(level, depth);
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var x = from; x < to + Step; x += Step)
        {
            var line = skyline.HeightAt(x);
            var first = vertices.Count;
            vertices.Add(new Vertex(new Vector2(x, line + (clear * scale)), default, colour.Faded(0)));
            vertices.Add(new Vertex(new Vector2(x, line - (thick * scale)), default, colour));
            vertices.Add(new Vertex(new Vector2(x, line - ((thick + BelowView) * scale)), default, colour));
            if (first > 0)
            {
                for (var band = 0; band < 2; band++)
                {
                    var (a, b) = (first - 3 + band, first + band);
                    indices.AddRange(a, b, b + 1, a, b + 1, a + 1);
                }
            }
        }

        level.Scene.Add("haze", z: depth).Add(new MeshRenderer([.. vertices], [.. indices]));
    }

    /// <summary>A sheet whose pieces stand side by side in slots of one width, each on one base line.</summary>
    public readonly record struct Sheet(string Name, float SlotWidth, float BaseLine)
    {
        public Sprite this[string piece, int slot] => Anchored(Name, piece, (slot + 0.5f) * SlotWidth, BaseLine);
    }
}
