namespace Zelvor.Playtest;

// The pilot against the giant: he keeps a bowshot from it, steps out from under a lifted foot, gets clear of where the
// club will land while it is raised, moves from under a falling stone, and goes round it when it has him against a wall.
// Where its lair has pools of foul water, he stands only on the dry ground between them and jumps them as he runs.
public sealed partial class Pilot
{
    /// <summary>The hero's half width, and the room he leaves beyond the edge of a blow's reach.</summary>
    private const float HalfWidth = 0.55f, BlowMargin = 0.7f;

    /// <summary>The distance he fights the giant from, and how far from it he lets himself drift before he moves.</summary>
    private const float GiantRange = 9.5f, GiantRangeSlack = 4;

    /// <summary>How near across a falling stone must be to be stepped away from, and how far he steps.</summary>
    private const float StoneHeed = 1.7f, StoneStep = 2.6f;

    /// <summary>He never backs closer than this to an arena wall's middle, and goes round the giant when cornered.</summary>
    private const float WallRoom = 2.4f;

    /// <summary>The longest a single dodge runs before he looks again.</summary>
    private const float LongestDodge = 1.4f;

    partial void DodgeGiant(Status_Chefe boss, ref IEnumerable<object?>? move)
    {
        if (move is not null || boss.Owner.Find<IA_Chefe1_Gigante>() is not { } giant || boss.morreu || !OnGround)
            return;

        var (low, high) = ArenaSpan(giant);
        move = FromUnderStones(low, high) ?? OutOfBlows(giant, low, high) ?? OutOfPool(low, high) ?? KeepGiantRange(giant, low, high);
    }

    /// <summary>The ground between the arena's walls, or a wide span about the giant where there are none.</summary>
    private (float Low, float High) ArenaSpan(IA_Chefe1_Gigante giant)
    {
        var x = giant.Owner.Position.X;
        var walls = stage.Scene.FindAll<ControllBoss>()
            .SelectMany(arena => new[] { arena.barreira1, arena.barreira2 })
            .OfType<SceneObject>()
            .Where(wall => wall.IsActive && MathF.Abs(wall.Position.X - x) < BossAcross * 2)
            .Select(wall => wall.Position.X)
            .ToList();
        var low = walls.Where(wall => wall < x).DefaultIfEmpty(x - BossAcross).Max() + WallRoom;
        var high = walls.Where(wall => wall > x).DefaultIfEmpty(x + BossAcross).Min() - WallRoom;
        return (low, high);
    }

    /// <summary>A stone falling over his head: he steps to the side with more room.</summary>
    private IEnumerable<object?>? FromUnderStones(float low, float high)
    {
        var feet = Feet;
        if (StoneOver(feet.X) is not { } stone)
            return null;

        var away = feet.X >= stone.Position.X ? 1 : -1;
        var to = stone.Position.X + (away * StoneStep);
        if (to > high || to < low)
            to = stone.Position.X - (away * StoneStep);
        return RunTo(Dry(to, low, high, away: MathF.Sign(to - feet.X)), fromStone: true);
    }

    /// <summary>The lowest stone falling over that place, or over the way there from where he stands.</summary>
    private SceneObject? StoneOver(float x)
    {
        var feet = Feet;
        var (from, to) = (MathF.Min(feet.X, x) - StoneHeed, MathF.Max(feet.X, x) + StoneHeed);
        return stage.Scene.FindAll<IgPedraCaiFase>()
            .Select(found => found.Owner)
            .Where(found => found.IsActive && found.Position.Y > feet.Y + 1 && found.Position.X > from && found.Position.X < to
                && MathF.Abs(found.Position.X - feet.X) < StoneHeed + MathF.Abs(x - feet.X))
            .MinBy(found => found.Position.Y);
    }

    /// <summary>A foot lifted or the club raised with him inside where it comes down: he gets out by the nearer safe side.</summary>
    private IEnumerable<object?>? OutOfBlows(IA_Chefe1_Gigante giant, float low, float high)
    {
        var anim = giant.anim;
        var (point, width) = anim.IsIn("Stomp") ? (giant.pontoPisoteada, giant.xPiso)
            : anim.IsIn("RockStrike") || anim.IsIn("DoubleStrike") ? (giant.pontoImpacto, giant.xImp)
            : (null, 0f);
        if (point is null)
            return null;

        var x = Feet.X;
        var reach = (width / 2) + HalfWidth + BlowMargin;
        var (near, far) = (point.Position.X - reach, point.Position.X + reach);
        if (x < near || x > far)
            return null;

        // Away from the giant if there is room; else round behind it, where its blows do not land.
        var body = giant.Owner.Position.X;
        var outward = point.Position.X < body ? near - Arrived - BlowMargin : far + Arrived + BlowMargin;
        var behind = point.Position.X < body ? MathF.Max(far, body + reach) + Arrived : MathF.Min(near, body - reach) - Arrived;
        var to = outward >= low && outward <= high ? outward : behind;
        return RunTo(Dry(to, low, high, away: MathF.Sign(to - x)));
    }

    /// <summary>Out of the giant's reach and within a bowshot, on the side with room. While it walks up to him he stands and
    /// shoots, and steps back only when it raises its club.</summary>
    private IEnumerable<object?>? KeepGiantRange(IA_Chefe1_Gigante giant, float low, float high)
    {
        var x = Feet.X;
        var body = giant.Owner.Position.X;
        var side = x >= body ? 1 : -1;
        var gap = MathF.Abs(x - body);
        if (giant.anim.IsIn("Walk") || (gap >= GiantRange - GiantRangeSlack && gap <= GiantRange + GiantRangeSlack))
            return null;

        // Cornered, he goes round it to the open side.
        var want = body + (side * GiantRange);
        if (want < low || want > high)
        {
            var other = body - (side * GiantRange);
            want = other >= low && other <= high ? other : Math.Clamp(want, low, high);
        }

        want = Dry(want, low, high);
        return MathF.Abs(x - want) <= Arrived * 2 ? null : RunTo(want);
    }

    /// <summary>Standing in foul water between blows, he gets out onto the nearer dry ground.</summary>
    private IEnumerable<object?>? OutOfPool(float low, float high)
    {
        var x = Feet.X;
        var dry = Dry(x, low, high);
        return MathF.Abs(dry - x) <= Arrived ? null : RunTo(dry);
    }

    /// <summary>Runs to a place on the ground and stops, or gives up after a moment, or when a stone falls his way, to look again.</summary>
    private IEnumerable<object?> RunTo(float x, bool fromStone = false)
    {
        hands.Loose();
        CountLoosed();
        var start = Seconds;
        while (MathF.Abs(Feet.X - x) > Arrived && Seconds - start < LongestDodge && (fromStone || StoneOver(x) is null))
        {
            var direction = x > Feet.X ? 1 : -1;
            if (OnGround && PoolAhead(Feet, direction) is { } pool && (x < pool.Low || x > pool.High))
            {
                foreach (var frame in HopPool(pool, direction))
                    yield return frame;
                continue;
            }

            hands.Walk(direction);
            yield return null;
        }

        hands.Walk(0);

        // He stood his ground on purpose, which the walk would take for being stuck; it begins the way there anew.
        plan = Plan().GetEnumerator();
    }
}
