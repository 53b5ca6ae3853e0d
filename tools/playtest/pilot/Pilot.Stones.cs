namespace Zelvor.Playtest;

// The pilot up a shaft of wall stones: as a player does, he watches the stones slide out above him, jumps onto one soon
// after it comes out, and waits on it for the next; from the last he jumps over the lip to the ground above.
public sealed partial class Pilot
{
    /// <summary>How near sideways a wall stone must be for him to climb by it, and how high above his feet one may be jumped to.</summary>
    private const float StoneNear = 9, StoneHighest = 4.5f, StoneLowest = 1;

    /// <summary>A stone that has been out longer than this may go back in before he is on it, so he waits for the next.</summary>
    private const float StoneFresh = 1.3f;

    /// <summary>How far a stone reaches out of its wall, and how far from its edge he takes off from the floor below it.</summary>
    private const float StoneReach = 2, StoneRunUp = 0.75f;

    /// <summary>The moment each stone was first seen out, this outing.</summary>
    private readonly Dictionary<PedraSaiDaParede, float> stoneOut = [];

    /// <summary>The hop up the shaft that he makes next, or a frame of waiting for a stone, or null where no stones lead up.</summary>
    private IEnumerable<object?>? ClimbStones(Vector2 feet, Vector2 target)
    {
        if (target.Y < feet.Y + StoneLowest)
            return null;

        var stones = stage.Scene.FindAll<PedraSaiDaParede>().Where(stone =>
            MathF.Abs(stone.Owner.Position.X - feet.X) < StoneNear && stone.Owner.Position.Y > feet.Y - 1).ToList();
        if (stones.Count == 0)
            return null;

        foreach (var stone in stones)
        {
            if (!IsOut(stone))
                stoneOut.Remove(stone);
            else
                stoneOut.TryAdd(stone, Seconds);
        }

        // From the last stone, the lip of the ground beyond the wall it stands out of.
        var under = StoneUnder(feet);
        if (under is not null && LipBeyond(under) is { } lip && lip.Y - feet.Y < StoneHighest)
            return HopOnto(lip, edge: under.Owner.Position.X, lipOnly: true);

        var next = stones.Where(stone => stone != under && IsOut(stone) && Seconds - stoneOut[stone] < StoneFresh)
            .Select(stone => (stone, top: StoneTop(stone)))
            .Where(pair => pair.top.Y - feet.Y is > StoneLowest and < StoneHighest)
            .OrderBy(pair => pair.top.Y)
            .FirstOrDefault();
        if (next.stone is not null)
            return HopOnto(next.top, edge: StoneEdge(next.stone), lipOnly: false);

        // Waiting for one: on the floor he stands clear of the first stone's underside, beside it.
        return under is null && stones.MinBy(stone => stone.Owner.Position.Y) is { } first ? StandBeside(first) : StandStill();
    }

    private static bool IsOut(PedraSaiDaParede stone) => stone.Owner.Find<Collider>() is { Enabled: true };

    /// <summary>Which way a stone reaches out of its wall: its look is turned to the left when it comes out leftwards.</summary>
    private static float Outwards(PedraSaiDaParede stone) => stone.Owner.FindBelow<SpriteRenderer>().FirstOrDefault()?.Owner.LocalScale.X < 0 ? -1 : 1;

    private static Vector2 StoneTop(PedraSaiDaParede stone) =>
        stone.Owner.Position.XY + new Vector2(Outwards(stone) * StoneReach / 2, 0.5f);

    /// <summary>The x of the stone's open end, which a hop must rise above before it comes in over the stone.</summary>
    private static float StoneEdge(PedraSaiDaParede stone) => stone.Owner.Position.X + (Outwards(stone) * StoneReach);

    private PedraSaiDaParede? StoneUnder(Vector2 feet) => OnGround
        ? stage.Scene.FindAll<PedraSaiDaParede>().FirstOrDefault(stone => IsOut(stone)
            && MathF.Abs(StoneTop(stone).X - feet.X) < (StoneReach / 2) + 0.6f && MathF.Abs(StoneTop(stone).Y - feet.Y) < OnSurface)
        : null;

    /// <summary>The ground just past the top of the wall that a stone comes out of, if there is ground there.</summary>
    private Vector2? LipBeyond(PedraSaiDaParede stone)
    {
        var x = stone.Owner.Position.X - (Outwards(stone) * 1.5f);
        return Chart.GroundAt(x) is { } y && y > stone.Owner.Position.Y ? new Vector2(x, y) : null;
    }

    /// <summary>A held jump onto a spot up and to one side, coming in over its edge only once he has risen above it.</summary>
    private IEnumerable<object?> HopOnto(Vector2 spot, float edge, bool lipOnly)
    {
        // Higher than a held jump is asked to climb, as the first stone over the floor is, he jumps again at the top.
        var (start, twice, again) = (Seconds, spot.Y - Feet.Y > Content.Reach.OneJumpUp, false);
        inTheAir = true;
        hands.Jump(true);
        yield return null;
        while (Seconds - start < LongestJump)
        {
            var (feet, velocity) = (Feet, Velocity);
            if (Seconds - start > 0.2f && OnGround)
                break;

            if (twice && !again && Seconds - start > 0.2f && velocity.Y < 0.5f && feet.Y < spot.Y + OnSurface)
            {
                again = true;
                hands.Jump(false);
                yield return null;
                hands.Jump(true);
            }

            var towards = MathF.Sign(spot.X - feet.X);
            var below = feet.Y < spot.Y + (lipOnly ? OnSurface : 0.15f);
            var underIt = towards * (edge - feet.X) < (lipOnly ? 0.3f : 0.7f);
            var lean = MathF.Abs(spot.X - feet.X) < 0.3f ? -MathF.Sign(velocity.X) * (MathF.Abs(velocity.X) > 1 ? 1 : 0) : towards;
            hands.Walk(below && underIt && velocity.Y > -6 ? 0 : (int)lean);
            yield return null;
        }

        hands.Jump(false);
        hands.Walk(0);
        inTheAir = false;
    }

    private IEnumerable<object?> StandBeside(PedraSaiDaParede stone)
    {
        var x = StoneEdge(stone) + (Outwards(stone) * StoneRunUp);
        var across = x - Feet.X;
        hands.Walk(MathF.Abs(across) < 0.3f ? 0 : MathF.Sign(across));
        yield return null;
    }

    private IEnumerable<object?> StandStill()
    {
        hands.Walk(0);
        yield return null;
    }
}
