namespace Zelvor.Playtest;

// The pilot against the elder scorpion, as a player who has learnt it: he keeps beyond the reach of its tail, jumps the
// globs of poison that would meet him and lets the high ones pass over, runs out from under it when it leaps, and while
// it reels in the dust he takes a shot at its bared belly from out of the tail's reach.
public sealed partial class Pilot
{
    /// <summary>How far from the boss's middle he likes to stand: out of the tail's sweep, near enough to aim well.</summary>
    private const float ScorpionKeep = 11, ScorpionTooNear = 8.5f, ScorpionTooFar = 14;

    /// <summary>How long before a glob of poison reaches him he jumps it, and how high over his feet it may still hit him.</summary>
    private const float PoisonLead = 0.38f, PoisonHigh = 3.6f;

    /// <summary>How far beyond the boss a glob still counts as on its way to him.</summary>
    private const float PoisonNear = 2;

    /// <summary>How long into its daze he dares stand near it to shoot, before it may wake.</summary>
    private const float DizzyShooting = 2.2f;

    /// <summary>How far he keeps from the arena's walls, and how far he runs from under a leap.</summary>
    private const float ScorpionWallRoom = 2.5f, LeapRun = 7.5f;

    /// <summary>The longest he stands drawing at it, and how near the aim the bow must be, in degrees: its face is a broad mark.</summary>
    private const float SnapDraw = 0.9f, SnapTolerance = 4;

    /// <summary>Below this share of his health he steps out of the fight for a moment, to drink when a potion is due, and
    /// not again for a while, as he may have none left.</summary>
    private const float DrinkingHealth = 0.35f, SecondsBetweenThirsts = 15;

    private float nextThirst;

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
        var globs = new Dictionary<SceneObject, Vector2>();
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
                foreach (var frame in RunFor(run, LeapRun / WalkingSpeed + 0.2f, globs))
                    yield return frame;
                continue;
            }

            // A glob spat at where he stands, about to arrive: he jumps, and it passes under him to burst behind.
            var coming = PoisonComing(feet, globs);
            if (OnGround && coming)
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
            if (dizzy && Seconds - dizzySince < DizzyShooting && gap > ScorpionTooNear && gap < ScorpionTooFar)
            {
                hands.Walk(0);
                if (Seconds >= nextShot && OnGround && WeakestPart(boss) is { } belly)
                {
                    foreach (var frame in SnapShot(belly))
                        yield return frame;
                }
                else
                {
                    yield return null;
                }

                continue;
            }

            // Too near, he backs straight away from its tail while there is room behind him; else he makes for his place.
            var place = StandingSpot(bossX, feet.X, left, right);
            var back = MathF.Sign(feet.X - bossX) is var from && from != 0 ? from : 1;
            var roomBehind = back > 0 ? right - feet.X : feet.X - left;
            if (gap < ScorpionTooNear && roomBehind > ScorpionTooNear - gap)
            {
                hands.Walk((int)back);
                yield return null;
                continue;
            }

            if (gap < ScorpionTooNear || gap > ScorpionTooFar || MathF.Abs(feet.X - place) > 3)
            {
                hands.Walk(MathF.Sign(place - feet.X));
                yield return null;
                continue;
            }

            hands.Walk(0);
            if (Seconds >= nextShot && OnGround && !anim.IsIn("Shot") && !PoisonOnTheWay(feet, bossX) && WeakestPart(boss) is { } aim)
            {
                foreach (var frame in SnapShot(aim))
                    yield return frame;
                continue;
            }

            yield return null;
        }

        hands.Walk(0);
    }

    private bool ThirstyFor(JogadorStatus? status)
    {
        if (status is null || Seconds < nextPotion || Seconds < nextThirst || status.hpAtual >= status.maxHP * DrinkingHealth)
            return false;

        nextThirst = Seconds + SecondsBetweenThirsts;
        return true;
    }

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
        var left = lefts.Count > 0 ? lefts.Max() + (ArenaBarrier.Width / 2) + ScorpionWallRoom : near - 40;
        var right = rights.Count > 0 ? rights.Min() - (ArenaBarrier.Width / 2) - ScorpionWallRoom : near + 40;
        return (left, right);
    }

    /// <summary>Whether a glob of poison, by the way it is seen to fly, will reach him at the height of his body very soon.</summary>
    /// <remarks>Each glob's last place is kept, so that its flight is read from two frames as a player reads it.</remarks>
    private bool PoisonComing(Vector2 feet, Dictionary<SceneObject, Vector2> globs)
    {
        var flying = stage.Scene.ActiveObjects().Where(thing => thing.Name == Spells.Poison).ToList();
        var coming = false;
        foreach (var glob in flying)
        {
            var at = glob.Position.XY;
            if (globs.TryGetValue(glob, out var was) && at != was)
            {
                var motion = (at - was) / Clock.Step;
                var across = feet.X - at.X;
                if (MathF.Sign(across) == MathF.Sign(motion.X) && MathF.Abs(motion.X) > 0.1f)
                {
                    var arrives = across / motion.X;
                    var height = at.Y + (motion.Y * arrives) - feet.Y;
                    coming |= arrives < PoisonLead && height is > -0.5f and < PoisonHigh;
                }
            }

            globs[glob] = at;
        }

        foreach (var gone in globs.Keys.Except(flying).ToList())
            globs.Remove(gone);
        return coming;
    }

    /// <summary>A quick shot at a big beast: he looses as soon as the bow is drawn and roughly on the aim, never standing long in the open.</summary>
    private IEnumerable<object?> SnapShot(Vector2 point)
    {
        hands.Walk(0);
        var start = Seconds;
        while (Seconds - start < SnapDraw)
        {
            var from = Archer.PosFlecha.Position.XY;
            var speed = Clock.Step * Archer.forcaTiro / 3;
            var aim = Ballistics.AngleFor(from, point, speed, -Physics.Gravity.Y * ArrowGravityScale, lobbed: false)
                ?? (point.X >= from.X ? 45 : 135);
            hands.Draw(aim);
            if (Archer.armou && MathF.Abs(Maths.WrapAngle(Archer.Angulo - aim)) < SnapTolerance)
                break;
            yield return null;
        }

        hands.Loose();
        CountLoosed();
        nextShot = Seconds + SecondsBetweenShots;
        yield return null;
    }

    /// <summary>Whether a glob is still in the air between him and the boss, so that drawing now would leave him standing in its way.</summary>
    private bool PoisonOnTheWay(Vector2 feet, float bossX) => stage.Scene.ActiveObjects().Exists(thing =>
        thing.Name == Spells.Poison && MathF.Sign(thing.Position.X - feet.X) == MathF.Sign(bossX - feet.X)
        && MathF.Abs(thing.Position.X - feet.X) < MathF.Abs(bossX - feet.X) + PoisonNear);

    /// <summary>Runs that way for that long, jumping on the run any glob that would meet him.</summary>
    private IEnumerable<object?> RunFor(int direction, float seconds, Dictionary<SceneObject, Vector2> globs)
    {
        var start = Seconds;
        while (Seconds - start < seconds)
        {
            hands.Walk(direction);
            hands.Jump(PoisonComing(Feet, globs) ? OnGround : !OnGround && Velocity.Y > 0);
            yield return null;
        }

        hands.Walk(0);
        hands.Jump(false);
    }
}
