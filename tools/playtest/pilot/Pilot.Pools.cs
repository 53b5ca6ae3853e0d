namespace Zelvor.Playtest;

// The pilot by foul water: like a player, he jumps a pool that eats at him rather than wading through it, and in a fight he
// never stops to stand in one.
public sealed partial class Pilot
{
    /// <summary>How near a foul pool's edge he takes off to jump it, and the room he leaves beside one when he stands.</summary>
    private const float PoolTakeOff = 1.1f, PoolRoom = 1.2f;

    /// <summary>How far above or below its face a pool is still on his way.</summary>
    private const float PoolLevel = 2.5f;

    /// <summary>The longest a jump over a pool is held before he looks again.</summary>
    private const float LongestPoolHop = 1.6f;

    /// <summary>The pools of foul water in the scene, as the spans of ground they cover and the height of their faces.</summary>
    /// <remarks>A pool with logs afloat on it, or one wider than a jump, is crossed on what floats or rides over it, as a player crosses it.</remarks>
    private IEnumerable<(float Low, float High, float Face)> FoulPools()
    {
        var logs = stage.Scene.FindAll<ObjetoBoiando>().Select(log => log.Owner.Position.X).ToList();
        return stage.Scene.FindAll<WaterPantano>()
            .Where(water => water.fazDano && water.Owner.IsActive && water.Owner.Find<BoxCollider>() is not null)
            .Select(water => water.Owner.Get<BoxCollider>().Bounds)
            .Where(bounds => bounds.Size.X < Content.Reach.OneJumpAcross && !logs.Exists(x => x > bounds.Min.X && x < bounds.Max.X))
            .Select(bounds => (bounds.Min.X, bounds.Max.X, bounds.Max.Y));
    }

    /// <summary>The foul pool that his next steps that way would take him into, on ground near its face.</summary>
    private (float Low, float High)? PoolAhead(Vector2 feet, int direction)
    {
        if (direction == 0)
            return null;

        foreach (var (low, high, face) in FoulPools())
        {
            if (MathF.Abs(feet.Y - face) > PoolLevel)
                continue;
            var edge = direction > 0 ? low : high;
            var across = (edge - feet.X) * direction;
            if (across > -HalfWidth && across < PoolTakeOff + HalfWidth)
                return (low, high);
        }

        return null;
    }

    /// <summary>Jumps the pool, the jump held until he is over its far side, walking on that way.</summary>
    private IEnumerable<object?> HopPool((float Low, float High) pool, int direction)
    {
        var far = direction > 0 ? pool.High + HalfWidth : pool.Low - HalfWidth;
        var start = Seconds;
        hands.Walk(direction);
        hands.Jump(true);
        yield return null;
        while (Seconds - start < LongestPoolHop && !(OnGround && Seconds - start > 0.2f))
        {
            hands.Walk((far - Feet.X) * direction > 0 ? direction : 0);
            yield return null;
        }

        hands.Jump(false);
        yield return null;
    }

    /// <summary>The nearest place to that one, between the two bounds, that is not in a foul pool nor at its very edge.</summary>
    /// <param name="away">The side he would rather come out on, running from something, or 0 for the nearer.</param>
    private float Dry(float x, float low, float high, int away = 0)
    {
        foreach (var (near, far, _) in FoulPools())
        {
            var (before, after) = (near - PoolRoom - HalfWidth, far + PoolRoom + HalfWidth);
            if (x <= before || x >= after)
                continue;
            var nearer = away > 0 ? after : away < 0 ? before : x - before < after - x ? before : after;
            var other = nearer == before ? after : before;
            x = nearer >= low && nearer <= high ? nearer : other;
        }

        return Math.Clamp(x, low, high);
    }
}
