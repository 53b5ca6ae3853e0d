namespace Zelvor.Content;

/// <summary>Lays out a level as a walk from left to right: its ground, its gaps and platforms, and its named places.</summary>
/// <remarks>
/// The walk begins at the origin. It refuses a gap or a climb that the hero cannot make, as <see cref="Reach"/> measures
/// him, unless it is marked optional, as the way to a secret is.
/// </remarks>
public sealed class LevelBuilder
{
    /// <summary>The radius of the curve where one slope meets another.</summary>
    private const float CornerRadius = 6;

    private const float ArcPiece = 0.5f;

    /// <summary>A stretch steeper than this, in degrees, is a face and no place to stand.</summary>
    private const float SteepestStanding = 60;

    /// <summary>How far the world reaches below the lowest ground, and above the highest, for the cameras.</summary>
    private const float BelowLowest = 6, AboveHighest = 16;

    /// <summary>How far the ground's body goes on below the world, so that no camera sees its floor.</summary>
    private const float BodyBelowWorld = 6;

    private const float PlatformThickness = 3;

    /// <summary>How far the ground reaches past the two ends of the world, so that no camera sees where it stops.</summary>
    private const float PastTheEnds = 20;

    /// <summary>How far below the lower lip of a ravine the hero falls before it takes him.</summary>
    private const float PitDepth = 7;

    private readonly List<List<Corner>> lands = [[new Corner(Vector2.Zero, Sharp: true)]];
    private readonly List<(Vector2 Left, Vector2 Right)> platforms = [];
    private readonly List<Landmark> landmarks = [];
    private readonly List<Leap> leaps = [];
    private readonly List<Leap> rides = [];
    private readonly List<(Vector2 Near, Vector2 Far)> gaps = [];
    private readonly List<PathTerrain> terrain = [];
    private readonly List<Vector2[]> tops = [];
    private Rect? built;
    private bool carried;

    public LevelBuilder(Scene scene, Theme theme, int seed)
    {
        (Scene, Theme) = (scene, theme);
        Chance = new Chance(seed);
        Drops = theme.Drops;
    }

    public Scene Scene { get; }

    public Theme Theme { get; }

    /// <summary>The level's own random numbers, so that its scenery is the same in every run.</summary>
    public Chance Chance { get; }

    /// <summary>The items that the level's foes, vases and crates may drop: its world's own unless the layout names a table of its own.</summary>
    public IReadOnlyList<int> Drops { get; set; }

    /// <summary>What stands at the level's goal and wins it: the owl on its totem unless the layout puts something else there.</summary>
    public Func<Scene, Vector2, FimDaFase> GoalPiece { get; set; } = Goal.Build;

    /// <summary>How the level's camera follows the hero: the standard lead unless the layout picks another of <see cref="LevelCameras"/>.</summary>
    public Action<SceneObject> Camera { get; set; } = camera => LevelCameras.AddStandard(camera);

    /// <summary>Where the walk has got to: the right end of the last ground laid.</summary>
    public Vector2 Cursor => lands[^1][^1].Point;

    /// <summary>The point on the ground where the hero's feet are when the level begins.</summary>
    public Vector2 StartPoint => landmarks.Find(mark => mark.Kind == LandmarkKind.Start)?.Position
        ?? throw new InvalidOperationException("The level has no start: mark one with Start().");

    /// <summary>The starts, checkpoints, goal, hint places and kept spots, in the order of the walk.</summary>
    public IReadOnlyList<Landmark> Landmarks => landmarks;

    /// <summary>The jumps that the walk asks for, up faces, over gaps and onto platforms, in its order.</summary>
    public IReadOnlyList<Leap> Leaps => leaps;

    /// <summary>The gaps and faces that something the level places carries the hero over, in place of a jump.</summary>
    public IReadOnlyList<Leap> Rides => rides;

    /// <summary>The world, from the start of the walk to its end and round all its ground, within which cameras stay.</summary>
    public Rect Bounds => built ?? Measure();

    /// <summary>Every piece of ground, once the level is built.</summary>
    public IReadOnlyList<PathTerrain> Terrain => terrain;

    /// <summary>The surfaces that can be stood on, each from left to right, once the level is built.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Tops => tops;

    /// <summary>The height of the highest surface at that x that can be stood on, or null over a gap.</summary>
    public float? GroundAt(float x)
    {
        float? highest = null;
        foreach (var top in tops)
        {
            for (var i = 1; i < top.Length; i++)
            {
                var (a, b) = (top[i - 1], top[i]);
                if (a.X <= x && x <= b.X && b.X > a.X)
                    highest = MathF.Max(highest ?? float.NegativeInfinity, float.Lerp(a.Y, b.Y, (x - a.X) / (b.X - a.X)));
            }
        }

        return highest;
    }

    /// <summary>Level ground.</summary>
    public Stretch Flat(float length) => Walk(length, 0);

    /// <summary>A slope up, which may climb at most as steeply as the hero walks.</summary>
    public Stretch Rise(float length, float by) => Walk(length, CheckSlope(length, by));

    public Stretch Fall(float length, float by) => Walk(length, -CheckSlope(length, by));

    /// <summary>A sharp step up or down, of at most one jump's height.</summary>
    public Stretch Step(float by, bool optional = false)
    {
        if (MathF.Abs(by) > Reach.OneJumpUp && !optional)
            throw new ArgumentException($"A step of {by} is more than one jump ({Reach.OneJumpUp}); a cliff is what that is.");
        return Face(by, from: null, optional);
    }

    /// <summary>An upright face, up or down.</summary>
    /// <param name="from">The platform from which the hero climbs it, when it is too high to climb from its foot.</param>
    public Stretch Cliff(float by, Stretch? from = null, bool optional = false) => Face(by, from, optional);

    /// <summary>A ravine, whose far side may be higher or lower. Nothing stands in it.</summary>
    public Stretch Gap(float width, float by = 0, bool optional = false)
    {
        if (width <= 0)
            throw new ArgumentException($"A gap must be wider than nothing, not {width}.");
        if (!optional && !carried && !Reach.Spans(width, by, jumps: 2))
        {
            throw new ArgumentException($"A gap {width} across and {by} up is beyond two jumps, which span "
                + $"{Reach.TwoJumpsAcross} on the level and climb {Reach.TwoJumpsUp}; mark it optional if it is a secret's.");
        }

        var near = Cursor;
        var far = near + new Vector2(width, by);
        lands.Add([new Corner(far, Sharp: true)]);
        (carried ? rides : leaps).Add(new Leap(near, far, optional));
        gaps.Add((near, far));
        return new Stretch(this, near, far);
    }

    /// <summary>Floating ground, reached by a jump from the end of the walk or from another platform.</summary>
    /// <param name="across">From the place jumped from to the platform's left edge.</param>
    /// <param name="up">From the place jumped from to the platform's top.</param>
    public Stretch Platform(float across, float up, float width, Stretch? from = null, bool optional = false)
    {
        var origin = from?.Right ?? Cursor;
        if (!optional && !Reach.Spans(MathF.Max(across, 0), up, jumps: 2))
        {
            throw new ArgumentException($"A platform {across} across and {up} up is beyond two jumps, which span "
                + $"{Reach.TwoJumpsAcross} on the level and climb {Reach.TwoJumpsUp}.");
        }

        var left = origin + new Vector2(across, up);
        platforms.Add((left, left + new Vector2(width, 0)));
        leaps.Add(new Leap(origin, left, optional));
        return new Stretch(this, left, left + new Vector2(width, 0));
    }

    /// <summary>Lays a gap or a face that something placed along it carries the hero over or up, and so asks no jump of him.</summary>
    internal Stretch Carried(Func<Stretch> lay)
    {
        carried = true;
        try
        {
            return lay();
        }
        finally
        {
            carried = false;
        }
    }

    /// <summary>
    /// A block of rock free of the walk, that wide and high from its underside's left corner: a low roof over the way, or the
    /// wall of a shaft. It is no ground of the walk, so nothing is set on its top and no jump is asked onto it.
    /// </summary>
    public PathTerrain Rock(Vector2 underLeft, float width, float height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentException($"A rock needs a width and a height, not {width} and {height}.");

        var (left, right) = (underLeft.Up(height), underLeft + new Vector2(width, height));
        Lay("rock", [new(left, Sharp: true), new(right, Sharp: true), new(right.Down(height), Sharp: true), new(underLeft, Sharp: true)]);
        return terrain[^1];
    }

    /// <summary>Lays the ground that the walk has described, as the theme draws it.</summary>
    public void Build()
    {
        if (built is not null)
            throw new InvalidOperationException("The level is built already.");

        built = Measure();
        var floor = built.Value.Min.Y - BodyBelowWorld;
        var (first, last) = (lands[0], lands[^1]);
        first[0] = first[0] with { Point = first[0].Point.Back(PastTheEnds) };
        last[^1] = last[^1] with { Point = last[^1].Point.Ahead(PastTheEnds) };
        foreach (var land in lands.Where(land => land.Count > 1))
        {
            var top = Rounded(land);
            tops.AddRange(Standings(top));
            Lay("ground", [.. top.Select(point => new PathPoint(point, Sharp: true)), .. Footing(top, floor)]);
        }

        foreach (var (left, right) in platforms)
        {
            tops.Add([left, right]);
            Lay("platform", Underside(left, right));
        }

        WallOff(built.Value);
        foreach (var (near, far) in gaps)
            Pit(new Vector2(near.X, MathF.Min(near.Y, far.Y) - PitDepth), far.X - near.X);

        // Under everything, in case something finds a way down that no ravine has.
        Pit(new Vector2(built.Value.Min.X - PastTheEnds, floor - 1), built.Value.Size.X + (2 * PastTheEnds));
    }

    /// <summary>A fall that takes whatever reaches it, from that point along that width.</summary>
    private void Pit(Vector2 left, float width)
    {
        var pit = Scene.Add("pit", left.X + (width / 2), left.Y);
        pit.Add(new BoxCollider { Size = new Vector2(width, 2), IsTrigger = true });
        pit.Add(new PrecipicioCode());
    }

    internal void Mark(Landmark landmark) => landmarks.Add(landmark);

    /// <summary>The ground goes on past both ends for the camera's sake; the hero stops where the world does.</summary>
    private void WallOff(Rect world)
    {
        foreach (var x in new[] { world.Min.X, world.Max.X })
        {
            var end = Scene.Add("world end", x);
            end.Layer = Layers.Chao;
            end.Add(new EdgeCollider([new(0, world.Min.Y - BodyBelowWorld), new(0, world.Max.Y + PastTheEnds)]));
        }
    }

    private Rect Measure()
    {
        var surfaces = lands.SelectMany(land => land.Select(corner => corner.Point))
            .Concat(platforms.Select(platform => platform.Left)).ToArray();
        var (lowest, highest) = (surfaces.Min(point => point.Y), surfaces.Max(point => point.Y));
        return new Rect(new Vector2(0, lowest - BelowLowest), new Vector2(Cursor.X, highest + AboveHighest));
    }

    private static float CheckSlope(float length, float by)
    {
        if (length <= 0 || by <= 0)
            throw new ArgumentException($"A slope needs a length and a height, not {length} and {by}.");

        var degrees = float.RadiansToDegrees(MathF.Atan2(by, length));
        if (degrees > Reach.SteepestWalk + 0.01f)
            throw new ArgumentException($"A slope of {degrees:0.#}° is steeper than the hero walks ({Reach.SteepestWalk}°).");
        return by;
    }

    /// <summary>The surfaces of a land's top that are not faces, each from left to right.</summary>
    private static IEnumerable<Vector2[]> Standings(List<Vector2> top)
    {
        List<Vector2> standing = [top[0]];
        for (var i = 1; i < top.Count; i++)
        {
            var rise = top[i] - top[i - 1];
            if (MathF.Abs(rise.Y) > MathF.Abs(rise.X) * MathF.Tan(float.DegreesToRadians(SteepestStanding)))
            {
                if (standing.Count > 1)
                    yield return [.. standing];
                standing = [];
            }

            standing.Add(top[i]);
        }

        if (standing.Count > 1)
            yield return [.. standing];
    }

    private Stretch Walk(float length, float by)
    {
        if (length <= 0)
            throw new ArgumentException($"Ground must be longer than nothing, not {length}.");

        var from = Cursor;
        lands[^1].Add(new Corner(from + new Vector2(length, by), Sharp: false));
        return new Stretch(this, from, Cursor);
    }

    private Stretch Face(float by, Stretch? from, bool optional)
    {
        var foot = Cursor;
        var top = foot + new Vector2(0, by);
        var origin = from?.Right ?? foot;
        var across = MathF.Max(foot.X - origin.X, 0);
        if (by > 0 && !optional && !carried && !Reach.Spans(across, top.Y - origin.Y, jumps: 2))
        {
            throw new ArgumentException($"A climb of {top.Y - origin.Y} from {origin} is beyond two jumps ({Reach.TwoJumpsUp}); "
                + "give the platform it is climbed from, or mark it optional.");
        }

        if (by < -Reach.DeepestDrop && !optional)
            throw new ArgumentException($"A drop of {-by} is deeper than the hero falls unhurt ({Reach.DeepestDrop}).");

        if (by > 0)
            (carried ? rides : leaps).Add(new Leap(origin, top, optional));

        // Both ends of a face are corners, and the ground just before it is too.
        var land = lands[^1];
        land[^1] = land[^1] with { Sharp = true };
        land.Add(new Corner(top, Sharp: true));
        return new Stretch(this, foot, top);
    }

    /// <summary>The land's top with every corner between two slopes rounded into an arc.</summary>
    private List<Vector2> Rounded(List<Corner> land)
    {
        List<Vector2> top = [land[0].Point];
        for (var i = 1; i < land.Count - 1; i++)
        {
            var (before, corner, after) = (land[i - 1].Point, land[i].Point, land[i + 1].Point);
            var (arriving, leaving) = (Maths.Unit(corner - before), Maths.Unit(after - corner));
            var turn = MathF.Acos(Math.Clamp(Vector2.Dot(arriving, leaving), -1, 1));
            if (land[i].Sharp || turn < 0.01f)
            {
                top.Add(corner);
                continue;
            }

            // The arc's ends stand back from the corner along both stretches, never by more than half of either.
            var shortest = MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after));
            var back = MathF.Min(CornerRadius * MathF.Tan(turn / 2), shortest * 0.45f);
            var radius = back / MathF.Tan(turn / 2);
            var side = Maths.Cross(arriving, leaving) > 0 ? 1 : -1;
            var centre = corner - (arriving * back) + (Maths.Perpendicular(arriving) * side * radius);
            var pieces = Math.Max(2, (int)MathF.Ceiling(radius * turn / ArcPiece));
            var start = (corner - (arriving * back)) - centre;
            for (var piece = 0; piece <= pieces; piece++)
                top.Add(centre + Vector2.Transform(start, Matrix3x2.CreateRotation(side * turn * piece / pieces)));
        }

        top.Add(land[^1].Point);
        return top;
    }

    /// <summary>The faces down from the two ends of a land's top to its floor, roughened like broken rock.</summary>
    private IEnumerable<PathPoint> Footing(List<Vector2> top, float floor)
    {
        foreach (var point in Drop(top[^1], inward: -1))
            yield return point;
        foreach (var point in Drop(top[0], inward: 1).Reverse())
            yield return point;

        IEnumerable<PathPoint> Drop(Vector2 edge, float inward)
        {
            // The first drop stays upright, under the overhanging lip.
            for (var y = edge.Y - 1.2f; y > floor + 2; y -= Chance.Range(2.5f, 4.5f))
                yield return new PathPoint(new Vector2(edge.X + (inward * Chance.Range(-0.15f, 0.6f)), y), Sharp: true);
            yield return new PathPoint(new Vector2(edge.X, floor), Sharp: true);
        }
    }

    /// <summary>A floating platform's outline: a flat top over a rounded lump of earth.</summary>
    private PathPoint[] Underside(Vector2 left, Vector2 right)
    {
        var (width, thickness) = (right.X - left.X, PlatformThickness);
        return
        [
            new(left, Sharp: true), new(right, Sharp: true),
            new(right + new Vector2(0.1f, -0.8f)),
            new(right + new Vector2(-width * 0.2f, -thickness * Chance.Range(0.55f, 0.7f))),
            new(left + new Vector2(width * Chance.Range(0.45f, 0.55f), -thickness)),
            new(left + new Vector2(width * 0.2f, -thickness * Chance.Range(0.55f, 0.7f))),
            new(left + new Vector2(-0.1f, -0.8f)),
        ];
    }

    private void Lay(string name, PathPoint[] outline)
    {
        var ground = Scene.Add(name);
        (ground.Layer, ground.Tag) = (Layers.Chao, "Chao");
        terrain.Add(ground.Add(new PathTerrain(outline, closed: true, Theme.Ground) { Surface = Theme.Surface }));
    }

    /// <summary>A corner of the walk, which is rounded unless it is sharp.</summary>
    private readonly record struct Corner(Vector2 Point, bool Sharp);
}
