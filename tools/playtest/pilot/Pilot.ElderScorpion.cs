namespace Zelvor.Playtest;

// The pilot against the elder scorpion, as a player who has learnt it: he keeps beyond the reach of its tail, steps or
// jumps aside from the poison it spits, runs out from under it when it leaps, and while it reels in the dust he goes to
// the side with room and shoots its bared belly.
public sealed partial class Pilot
{
    /// <summary>How far from the boss's middle he likes to stand: out of the tail's sweep, near enough to aim well.</summary>
    private const float ScorpionKeep = 11, ScorpionTooNear = 8.5f, ScorpionTooFar = 14;

    /// <summary>How near a glob of poison must come, across, before he jumps it, and how high over his feet it may still hit.</summary>
    private const float PoisonHeed = 4.2f, PoisonHigh = 5;

    /// <summary>Within this distance a glob is too near for him to draw before it comes.</summary>
    private const float PoisonNear = 9;

    /// <summary>How long into its daze he dares stand near it to shoot, before it may wake.</summary>
    private const float DizzyShooting = 2.2f;

    /// <summary>How far he keeps from the arena's walls, and how far he runs from under a leap.</summary>
    private const float WallRoom = 2.5f, LeapRun = 7.5f;

    /// <summary>Below this share of his health he steps out of the fight for a moment, to drink when a potion is due.</summary>
    private const float DrinkingHealth = 0.35f;

    partial void DodgeElderScorpion(Status_Chefe boss, ref IEnumerable<object?>? move)
    {
        if (move is not null || boss.Owner.Find<IA_Ig5_EscorpiaoAnciao>() is null)
            return;

        move = Duel(boss);
    }

    /// <summary>His fight with it to its end, or until he must drink: what it shows decides what he does.</summary>
    /// <remarks>It holds the whole fight, so that the way on past the far wall waits until the wall is down.</remarks>
    private IEnumerable<object?> Duel(Status_Chefe boss)
    {
        var anim = boss.Owner.Get<Animator>();
        var (left, right) = ArenaWalls(boss.Owner.Position.X);
        var (wasDizzy, dizzySince, fled) = (false, 0f, false);
        while (!boss.morreu && !HP_jogador.morreu && boss.Owner.IsActive && !ThirstyFor(JogadorMovimento.status))
        {
            var feet = Feet;
            var bossX = boss.Owner.Position.X;

            // It crouches to leap at where he stands: he runs out from under, once a leap, away if there is room, else beneath it.
            var leaping = anim.IsIn("Jump");
            var fresh = leaping && !fled;
            fled = leaping;
            if (fresh && OnGround)
            {
                var away = MathF.Sign(feet.X - bossX) is var side && side != 0 ? side : 1;
                var run = feet.X + (away * LeapRun) is var to && to > left && to < right ? away : -away;
                foreach (var frame in RunFor(run, LeapRun / WalkingSpeed + 0.2f))
                    yield return frame;
                continue;
            }

            // A glob spat at where he stands, about to arrive: he jumps, and it passes under him to burst behind.
            if (OnGround && PoisonComing(feet, bossX))
            {
                hands.Walk(0);
                foreach (var frame in JumpInPlace(twice: false))
                    yield return frame;
                continue;
            }

            // Reeling, it cannot strike: he takes his one good shot at its bared belly, then gets clear before it wakes.
            var dizzy = anim.IsIn("Dizzy");
            if (dizzy && !wasDizzy)
                dizzySince = Seconds;
            wasDizzy = dizzy;
            var gap = MathF.Abs(feet.X - bossX);
            if (dizzy && Seconds - dizzySince < DizzyShooting && gap > 2 && gap < ScorpionTooFar)
            {
                hands.Walk(0);
                if (Seconds >= nextShot && OnGround && WeakestPart(boss) is { } belly)
                {
                    foreach (var frame in Shoot(belly))
                        yield return frame;
                }
                else
                {
                    yield return null;
                }

                continue;
            }

            var place = StandingSpot(bossX, feet.X, left, right);
            if (gap < ScorpionTooNear || gap > ScorpionTooFar || MathF.Abs(feet.X - place) > 3)
            {
                hands.Walk(MathF.Sign(place - feet.X));
                yield return null;
                continue;
            }

            hands.Walk(0);
            if (Seconds >= nextShot && OnGround && !anim.IsIn("Shot") && !PoisonOnTheWay(feet, bossX) && WeakestPart(boss) is { } aim)
            {
                foreach (var frame in Shoot(aim))
                    yield return frame;
                continue;
            }

            yield return null;
        }

        hands.Walk(0);
    }

    private bool ThirstyFor(JogadorStatus? status) =>
        status is not null && Seconds >= nextPotion && status.hpAtual < status.maxHP * DrinkingHealth;

    /// <summary>Where he would stand: at his distance on his own side, or on the other when his own has no room.</summary>
    private static float StandingSpot(float bossX, float heroX, float left, float right)
    {
        var side = heroX >= bossX ? 1 : -1;
        var own = bossX + (side * ScorpionKeep);
        if (own > left && own < right)
            return own;

        var other = bossX - (side * ScorpionKeep);
        return other > left && other < right ? other : Math.Clamp(own, left, right);
    }

    /// <summary>The inner faces of the arena's walls, less the room he keeps from them; far away when none is seen.</summary>
    private (float Left, float Right) ArenaWalls(float near)
    {
        var walls = stage.Scene.FindAll<ControllBoss>()
            .SelectMany(arena => new[] { arena.barreira1, arena.barreira2 })
            .OfType<SceneObject>()
            .Select(wall => wall.Position.X)
            .ToList();
        var lefts = walls.Where(x => x < near).ToList();
        var rights = walls.Where(x => x > near).ToList();
        var left = lefts.Count > 0 ? lefts.Max() + (ArenaBarrier.Width / 2) + WallRoom : near - 40;
        var right = rights.Count > 0 ? rights.Min() - (ArenaBarrier.Width / 2) - WallRoom : near + 40;
        return (left, right);
    }

    /// <summary>Whether a glob of poison is on its way in from the boss's side, near enough to jump now and low enough to hit.</summary>
    private bool PoisonComing(Vector2 feet, float bossX) => stage.Scene.ActiveObjects().Exists(thing =>
        thing.Name == Spells.Poison && MathF.Sign(thing.Position.X - feet.X) == MathF.Sign(bossX - feet.X)
        && MathF.Abs(thing.Position.X - feet.X) < PoisonHeed && thing.Position.Y - feet.Y < PoisonHigh);

    /// <summary>Whether a glob is still in the air between him and the boss, so that drawing now would leave him standing in its way.</summary>
    private bool PoisonOnTheWay(Vector2 feet, float bossX) => stage.Scene.ActiveObjects().Exists(thing =>
        thing.Name == Spells.Poison && MathF.Sign(thing.Position.X - feet.X) == MathF.Sign(bossX - feet.X)
        && MathF.Abs(thing.Position.X - feet.X) < PoisonNear);

    private IEnumerable<object?> RunFor(int direction, float seconds)
    {
        var start = Seconds;
        hands.Walk(direction);
        while (Seconds - start < seconds)
            yield return null;
        hands.Walk(0);
    }
}
