namespace Zelvor.Playtest;

/// <summary>Plays a level along its route with only what a player has, keys and pad, looking at the scene as he would.</summary>
/// <remarks>
/// It reads where the hero, his foes and the ground are, but never moves him, sets a value or calls a component. Each
/// jump is planned from the ground it sees, so a route holds when the tuning or the seed changes. Fighting, drinking a
/// potion and paying for a revive are its reflexes, which break into whatever the route asks at the time.
/// </remarks>
public sealed partial class Pilot
{
    /// <summary>How long a level may take before the pilot gives up, in seconds of play.</summary>
    public const float LongestFlight = 900;

    /// <summary>How close to a place counts as there, across and up.</summary>
    private const float Arrived = 0.5f, SameHeight = 1.2f;

    /// <summary>Without this much progress in that long, the pilot backs off and tries again, at most so many times.</summary>
    private const float StuckProgress = 0.5f, StuckSeconds = 2.5f;
    private const int MostRetries = 8;

    /// <summary>Jumps for a key before he goes on without it.</summary>
    private const int KeyAttempts = 3;

    /// <summary>How far below the world's floor a fall must go to be taken for one that never ends.</summary>
    private const float OutOfTheWorld = 10;

    private readonly Stage stage;
    private readonly Hands hands;
    private readonly IReadOnlyList<Intention> route;
    private IEnumerator<object?> plan;
    private IEnumerator<object?>? reflex;
    private int next;
    private bool inTheAir;

    public Pilot(Stage stage, IReadOnlyList<Intention> route)
    {
        this.stage = stage;
        this.route = route;
        hands = new Hands(stage.Input.Devices);
        Chart = stage.Scene.FindAll<LevelChart>().SingleOrDefault()
            ?? throw new InvalidOperationException($"{stage.Scene.Name} is not a laid-out level.");
        foreach (var intention in route)
            _ = Chart[intention.Landmark];
        plan = Plan().GetEnumerator();
    }

    public LevelChart Chart { get; }

    /// <summary>Seconds of play so far, the frames counted, so that a paused game still takes time.</summary>
    public float Seconds { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>Why the pilot gave up, or null while it has not.</summary>
    public string? Trouble { get; private set; }

    public bool HasWon => Finish.IsReached(stage.Scene, Chart, Feet);

    public bool IsOver => HasWon || Trouble is not null;

    /// <summary>The keys of the level that its table holds as taken.</summary>
    public int Keys => SystemFasesSave.instance?.fases.Find(level => level.name == stage.Scene.Name) is { } level
        ? (level.chaveT1 ? 1 : 0) + (level.chaveT2 ? 1 : 0) + (level.chaveT3 ? 1 : 0)
        : 0;

    /// <summary>Whether the landmark is one of the level's keys that its table holds as taken.</summary>
    private bool IsTakenKey(string landmark) =>
        SystemFasesSave.instance?.fases.Find(level => level.name == stage.Scene.Name) is { } level && landmark switch
        {
            "key 1" => level.chaveT1,
            "key 2" => level.chaveT2,
            "key 3" => level.chaveT3,
            _ => false,
        };

    /// <summary>Intention the pilot is carrying out, for a report.</summary>
    public Intention? Current => next < route.Count ? route[next] : null;

    private static JogadorMovimento Archer => JogadorMovimento.instance;

    private static Vector2 Feet => Archer.Owner.Position.XY - new Vector2(0, Hero.FeetBelow);

    private static bool OnGround => Archer.TaNoChao;

    private static Vector2 Velocity => Archer.rBody.Velocity;

    /// <summary>Plays a level to its end, or until the pilot gives up or the time runs out.</summary>
    public static Flight Fly(Stage stage, IReadOnlyList<Intention> route, float mostSeconds = LongestFlight)
    {
        var pilot = new Pilot(stage, route);
        while (!pilot.IsOver && pilot.Seconds < mostSeconds)
            pilot.PlayFrame();
        var trouble = pilot.Trouble ?? (pilot.HasWon ? null : $"out of time at {pilot.Current}, at {Feet}");
        return new Flight(pilot.HasWon, pilot.Seconds, pilot.Keys, pilot.Deaths, trouble, pilot.Count());
    }

    /// <summary>Decides what the hands do, and plays a frame; once the level is over, they let go.</summary>
    public void PlayFrame()
    {
        if (IsOver)
            hands.LetGo();
        else
            Decide();
        stage.RunFrame();
        Seconds += Clock.Step;
        WatchPlatforms();
        WatchHealth();
    }

    private void Decide()
    {
        // A hero who died in a pit falls on below it until he is revived, which is no fault of the level.
        if (Feet.Y < Chart.Bounds.Min.Y - OutOfTheWorld && !HP_jogador.morreu)
        {
            Trouble = $"fell out of the world at {Feet} on the way to {Current}";
            hands.LetGo();
            return;
        }

        if (reflex is null && HP_jogador.morreu)
        {
            Deaths++;
            Log.Info($"pilot: death {Deaths} at {Feet} on the way to {Current}, {Seconds:0.0} s in");
            reflex = Revive().GetEnumerator();
        }

        if (!HP_jogador.morreu && Duck())
            return;
        Regain();

        // On a platform that has stopped he steps on or off before anything else, or it leaves with him.
        var held = Carrier is { } carrier && StillFor(carrier) > 0;
        if (held && reflex is not null && !HP_jogador.morreu && !inTheAir)
        {
            hands.LetGo();
            reflex = null;
        }

        if (reflex is null && !inTheAir && !held)
        {
            Drink();
            reflex = (FightBoss() ?? Fight() ?? Loot() ?? Beware() ?? Clear())?.GetEnumerator();
        }

        if (reflex is not null)
        {
            if (reflex.MoveNext())
                return;
            reflex = null;
        }

        if (!plan.MoveNext())
            hands.LetGo();
    }

    private IEnumerable<object?> Plan()
    {
        for (; next < route.Count; next++)
        {
            // A key that the bar shows as taken is not jumped for again, as when the route is taken up after a fall.
            if (route[next] is { Act: Act.JumpTo, Landmark: var mark } && IsTakenKey(mark))
                continue;

            // A key jumped for and missed is jumped for again, as a player tries again before going on without it.
            for (var attempt = 0; attempt < KeyAttempts; attempt++)
            {
                foreach (var frame in Carry(route[next]))
                    yield return frame;
                if (route[next] is not { Act: Act.JumpTo, Landmark: var key } || !key.StartsWith("key ", StringComparison.Ordinal) || IsTakenKey(key))
                    break;
            }
        }
    }

    private IEnumerable<object?> Carry(Intention intention)
    {
        var mark = Chart[intention.Landmark].Position;
        return intention.Act switch
        {
            // A rope met on the way to a place above is climbed, as after a revive behind one that the route climbed before.
            Act.GoTo => Reach(mark, climbing: true),
            Act.Climb => Reach(mark, climbing: true),
            Act.JumpTo when intention.Landmark.StartsWith("legendary", StringComparison.Ordinal) => JumpForLoot(mark),
            Act.JumpTo => Reach(OnGroundBelow(mark), climbing: true).Concat(JumpUp(mark)),
            Act.Ride => Board(mark).Concat(Ride()),
            Act.Shoot when Carrier is not null => ShootFromCarrier(intention.Landmark, mark),
            Act.Shoot => Reach(ShootingSpot(mark)).Concat(ShootAt(mark)),
            Act.Crouch => CrouchAt(intention.Landmark, mark),
            _ => throw new ArgumentOutOfRangeException(nameof(intention), intention.Act, "The pilot knows no such act."),
        };
    }

    /// <summary>Whether he stands where he went for, and not short of it, where a fall left him.</summary>
    private bool StandsAt(Vector2 spot) => MathF.Abs(Feet.X - spot.X) <= Arrived && MathF.Abs(Feet.Y - spot.Y) <= SameHeight;

    /// <summary>Jumps for a legendary key, which opens only loot: one that a fall has put out of his reach is left, as a player leaves it.</summary>
    private IEnumerable<object?> JumpForLoot(Vector2 mark)
    {
        var spot = OnGroundBelow(mark);
        foreach (var frame in Reach(spot, climbing: true, leaveIfStuck: true))
            yield return frame;
        if (!StandsAt(spot))
            yield break;

        foreach (var frame in JumpUp(mark))
            yield return frame;
    }

    /// <summary>Crouches at the place; a chest that a fall has put out of his reach is left behind, as a player leaves it.</summary>
    private IEnumerable<object?> CrouchAt(string landmark, Vector2 mark)
    {
        var spot = OnGroundBelow(mark.Back(CrouchRunUp));
        foreach (var frame in Reach(spot, leaveIfStuck: landmark.Contains("chest", StringComparison.Ordinal)))
            yield return frame;
        if (!StandsAt(spot))
            yield break;

        foreach (var frame in CrouchPast(mark))
            yield return frame;
    }

    /// <summary>Walks to a place on the ground, taking on the way the jumps that the level asks for.</summary>
    /// <param name="leaveIfStuck">The place is loot, not the way on: when he cannot get there, he goes on without it.</param>
    private IEnumerable<object?> Reach(Vector2 target, bool climbing = false, bool leaveIfStuck = false)
    {
        var (closest, since, retries) = (float.PositiveInfinity, Seconds, 0);
        var rope = climbing ? RopeAt(target) : null;
        while (true)
        {
            var feet = Feet;
            var (across, up) = (target.X - feet.X, target.Y - feet.Y);
            if ((OnGround && MathF.Abs(across) < Arrived && MathF.Abs(up) < SameHeight) || Holds(rope))
            {
                hands.Walk(0);
                yield break;
            }

            var goal = rope ?? (climbing ? RopeOnTheWay(target) : null);
            if (climbing && DoneClimbing(target, goal))
            {
                foreach (var frame in LeapOffRope(target, goal))
                    yield return frame;
                (closest, since) = (float.PositiveInfinity, Seconds);
                continue;
            }

            // On the way to a rope he takes hold of the first he comes to, to climb it and jump from it.
            var climbs = climbing && Archer.canHoldRope && (up > Arrived || rope is not null || AtTheBrink(feet, across))
                && (Archer.sobeCorda || !FoeAtTheRope(feet));
            hands.Climb(climbs);
            var direction = MathF.Abs(across) < Arrived ? 0 : MathF.Sign(across);
            var hop = OnGround && direction > 0 ? HopAhead(feet, target) : null;

            // On a log that still bobs under him he stands and lets it settle, or the jump finds no footing; walking on at once
            // from his landing, he would only stop past its end.
            if (hop is not null && Bobbing(feet) && Seconds - since < StuckSeconds)
            {
                hands.Walk(0);
                yield return null;
                continue;
            }

            if (hop is not null && feet.X >= hop.From.X)
            {
                foreach (var frame in Jump(hop))
                    yield return frame;
                (closest, since) = (float.PositiveInfinity, Seconds);
                continue;
            }

            if (OnGround && direction > 0 && SpringAhead(feet) is { } geyser)
            {
                foreach (var frame in RideSpring(geyser.Spring, geyser.Lip))
                    yield return frame;
                (closest, since) = (float.PositiveInfinity, Seconds);
                continue;
            }

            var spring = OnGround && direction > 0 ? (up > Content.Reach.OneJumpUp ? PadAhead(feet)?.Owner : null) ?? FrogAhead(feet, target) : null;
            if (hop is null && spring is not null)
            {
                foreach (var frame in Bounce(spring, target))
                    yield return frame;
                (closest, since) = (float.PositiveInfinity, Seconds);
                continue;
            }

            if (climbing && OnGround && ClimbStones(feet, target) is { } stones)
            {
                foreach (var frame in stones)
                    yield return frame;
                (closest, since) = (float.PositiveInfinity, Seconds);
                continue;
            }

            if (hop is null && OnGround && direction > 0 && LeapAhead(feet, target) is { } leap)
            {
                if (!CanSetOff(leap, feet))
                {
                    // Fallen below a climb of ledges, he walks back to the first of them that he can jump onto from here.
                    if (WayBackUp(leap, feet) is { } back)
                    {
                        foreach (var frame in WalkBackTo(back))
                            yield return frame;
                        (closest, since) = (float.PositiveInfinity, Seconds);
                        continue;
                    }

                    if (++retries > MostRetries)
                    {
                        Trouble = $"cannot get to the jump from {leap.From} on the way to {Current}";
                        yield break;
                    }

                    foreach (var frame in BackOff(feet))
                        yield return frame;
                    (closest, since) = (float.PositiveInfinity, Seconds);
                    continue;
                }

                if (feet.X >= TakeOffAt(leap))
                {
                    foreach (var frame in Jump(leap))
                        yield return frame;
                    (closest, since) = (float.PositiveInfinity, Seconds);
                    continue;
                }
            }

            // Foul water on the way is jumped, unless what he goes for lies in it.
            if (OnGround && !climbs && PoolAhead(feet, direction) is { } pool && (target.X < pool.Low || target.X > pool.High))
            {
                foreach (var frame in HopPool(pool, direction))
                    yield return frame;
                (closest, since) = (float.PositiveInfinity, Seconds);
                continue;
            }

            hands.Walk(climbs ? 0 : direction);
            var distance = Vector2.Distance(feet, target);
            // Shut in with a boss, he is where the fight is, however far the place that he was making for.
            if (distance < closest - StuckProgress || BossAtHand() is not null)
            {
                (closest, since) = (distance, Seconds);
            }
            else if (Seconds - since > StuckSeconds)
            {
                if (++retries > MostRetries)
                {
                    if (!leaveIfStuck)
                        Trouble = $"stuck at {feet} on the way to {Current}";
                    hands.LetGo();
                    yield break;
                }

                // A door that a stray arrow shut again: the crystal near it is dark once more, and lighting it opens the way.
                if (DarkCrystalNear(feet) is { } crystal)
                {
                    foreach (var frame in ShootAt(crystal))
                        yield return frame;
                    (closest, since) = (float.PositiveInfinity, Seconds);
                    continue;
                }

                // Caught on the corner of a ledge with a drop behind him, he hops on, as a player does, rather than back off it.
                foreach (var frame in EdgeBehind() ? Hop(direction) : BackOff(feet))
                    yield return frame;
                (closest, since) = (float.PositiveInfinity, Seconds);
            }

            yield return null;
        }
    }

    /// <summary>Waits, doing nothing, for that long.</summary>
    private IEnumerable<object?> Wait(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
            yield return null;
    }

    /// <summary>
    /// Stands still on what he stands on until it has carried him and stopped, jumping on the way for a key that it carries
    /// him under.
    /// </summary>
    private IEnumerable<object?> Ride()
    {
        const float Carried = 1, StoppedSeconds = 0.35f, LongestRide = 30;
        hands.Walk(0);
        var (from, start, lastMoved, place) = (Feet, Seconds, Seconds, Feet);
        while (Seconds - start < LongestRide)
        {
            if (Vector2.Distance(place, Feet) > 0.02f)
                (place, lastMoved) = (Feet, Seconds);
            // What carries him is watched all along, so a shot loosed on the way does not hide that it has stopped.
            var arrived = Carrier is { } carrier
                ? LastMoved(carrier) > start && StillFor(carrier) > StoppedSeconds
                : Vector2.Distance(from, Feet) > Carried && Seconds - lastMoved > StoppedSeconds;
            if (arrived)
                yield break;
            if (OnGround && KeyComingOverhead() is { } twice)
            {
                foreach (var frame in JumpInPlace(twice))
                    yield return frame;
            }

            yield return null;
        }
    }

    /// <summary>Wakes the hero after a death by paying on the lose panel, with the keyboard's focus, and takes up the route again.</summary>
    private IEnumerable<object?> Revive()
    {
        const float LongestWait = 20;
        hands.LetGo();
        inTheAir = false;
        var start = Seconds;
        while (HP_jogador.morreu)
        {
            if (Seconds - start > LongestWait)
            {
                Trouble = $"could not revive after death {Deaths}, on the way to {Current}";
                yield break;
            }

            if (stage.Ui.Clickable.FirstOrDefault(widget => widget.Owner.Name is "b_CheckPoint" or "b_CheckPoint (1)") is { } revive)
            {
                hands.Tap(stage.Ui.Focus.Current == revive ? Key.Enter : Key.Tab);
                foreach (var frame in Wait(0.1f))
                    yield return frame;
            }

            yield return null;
        }

        // He stands at a checkpoint now, which may lie behind places already passed, so he takes the route up again at
        // the first of them still ahead of him, as a player climbs again the rope that he fell from.
        var feet = Feet;
        while (next > 0 && Chart[route[next - 1].Landmark].Position.X > feet.X + Arrived)
            next--;
        plan = Plan().GetEnumerator();
    }
}

/// <summary>How a level's route went.</summary>
/// <param name="Trouble">Why it was not won, or null.</param>
public sealed record Flight(bool Won, float Seconds, int Keys, int Deaths, string? Trouble, Tally Tally);
