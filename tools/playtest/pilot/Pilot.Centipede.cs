namespace Zelvor.Playtest;

// The pilot against the centipede: he keeps his distance in front of it, sidesteps a glob of poison that is coming at him,
// stands back from the jaws when it draws back to bite, leaves the line of the beam when its throat glows, and while it
// lies tired shoots its bared throat.
public sealed partial class Pilot
{
    /// <summary>How far in front of its burrow he stands to fight, and how far out of the jaws' reach he keeps when it draws back.</summary>
    private const float FightingDistance = 14, ClearOfTheJaws = 12.5f;

    /// <summary>How near a glob of poison may pass his body, and its burst on the ground his feet, before he steps away.</summary>
    private const float GlobMiss = 0.9f, Splash = 2.1f;

    /// <summary>A glob that falls less than this for each unit across flies flat; one that would strike him lower than the
    /// other height over his feet, he jumps, that long before it gets to him.</summary>
    private const float FlatShot = 0.45f, Clears = 2.4f, JumpAhead = 0.38f, GlobDuckSeconds = 0.5f;

    /// <summary>How far he steps aside from a glob, and how close to the hall's walls he lets himself go.</summary>
    private const float SideStep = 3.5f, HallRoom = 2.5f;

    /// <summary>How far in front of it he waits for a beam to land short of him, how far past its end he steps, and how near
    /// its line he lets it pass.</summary>
    private const float BeyondTheBeam = 17.5f, BeamClear = 2.5f, BeamMargin = 0.6f;

    /// <summary>How near the fighting place counts as there, and how long a step lasts before he looks again.</summary>
    private const float AtPlace = 1, LongestStep = 0.5f;

    /// <summary>How far above the middle of the bared throat he aims.</summary>
    private const float ThroatTop = 1;

    partial void DodgeCentipede(Status_Chefe boss, ref IEnumerable<object?>? move)
    {
        if (move is null && boss.Owner.Find<IA_Chefe2_Lacraia>() is { anim: not null } centipede)
            move = Watch(boss, centipede);
    }

    /// <summary>
    /// Watches the centipede and gets out of the way of what it shows is coming, keeps his place between times, and shoots
    /// whenever nothing is coming: its throat while it lies tired, else the least armoured part of it.
    /// </summary>
    private IEnumerable<object?> Watch(Status_Chefe boss, IA_Chefe2_Lacraia centipede)
    {
        var looks = centipede.anim!;
        while (!boss.morreu && boss.Owner.Exists() && !HP_jogador.morreu)
        {
            var feet = Feet;
            foreach (var arrow in stage.Scene.FindAll<Flecha>().Where(a => a.Avuando && a.Owner.IsActive))
            {
            }

            // A duck that a hit cut short leaves him down; like a player, he taps the key to stand up again.
            if (Archer.abaixando)
            {
                hands.Tap(Key.S);
                yield return null;
                continue;
            }

            var burrow = boss.Owner.Position.X;
            var facing = boss.Owner.LocalScale.X >= 0 ? -1 : 1;
            var (left, right) = Walls(burrow);
            var glob = GlobComing(feet);
            var spot = Danger(centipede, looks, feet, burrow, facing, (feet.X - burrow) * facing);
            IEnumerable<object?>? dodge = null;
            if (spot is null && OnGround && glob is { Duck: not Dodge.Step, When: < JumpAhead })
            {
                dodge = glob.Duck == Dodge.Jump ? JumpInPlace(twice: false) : DuckUnder(GlobDuckSeconds);
            }
            else if (spot is { } wanted)
            {
                dodge = StepTo(Math.Clamp(wanted, left + HallRoom, right - HallRoom));
            }
            else if (glob is null && !looks.IsIn("Cansado") && !looks.IsIn("Cansou")
                && Math.Clamp(burrow + (facing * FightingDistance), left + HallRoom, right - HallRoom) is var place
                && MathF.Abs(feet.X - place) > AtPlace)
            {
                dodge = StepTo(place);
            }
            else if (ReadyToShoot(boss, centipede) && WeakestPart(boss) is { } aim)
            {
                // The bared throat he aims at its top, so that the arrow flies level into it rather than dipping.
                dodge = Shoot(centipede.collCabeca.Enabled ? aim.Up(ThroatTop) : aim);
            }

            if (dodge is null)
            {
                hands.Walk(0);
                yield return null;
                continue;
            }

            // Every turn of the watch takes a frame at least, even a step to where he already stands.
            var took = false;
            foreach (var frame in dodge)
            {
                took = true;
                yield return frame;
            }

            if (!took)
                yield return null;
        }

        hands.Walk(0);
        plan = Plan().GetEnumerator();
    }

    /// <summary>While its glands fire, or a glob is on its way, he keeps his eyes on the poison rather than on his bow; and he
    /// waits for its head to come to rest on the floor before he shoots at its throat.</summary>
    private bool ReadyToShoot(Status_Chefe boss, IA_Chefe2_Lacraia centipede) =>
        !centipede.anim!.IsIn("Poder") && !centipede.anim.IsIn("Cansou") && !centipede.anim.IsIn("Dispara") && GlobComing(Feet) is null && Seconds >= nextShot && OnGround
        && WeakestPart(boss) is not null;

    /// <summary>Where to stand out of the way of what the centipede is about to do, or null when nothing is coming at him.</summary>
    private float? Danger(IA_Chefe2_Lacraia centipede, Animator looks, Vector2 feet, float burrow, int facing, float inFront)
    {
        if (looks.IsIn("Bote") && inFront < ClearOfTheJaws)
            return burrow + (facing * (ClearOfTheJaws + 1.5f));

        // The beam: while the throat swells he backs off beyond where a head-on beam lands; once it burns he keeps out of its
        // line, past its end on the floor.
        if (looks.IsIn("CospeF") || looks.IsIn("CospeA"))
        {
            if (centipede.lineCospe is { Enabled: true, Points: [var mouth, var end] })
            {
                var along = MathF.Abs(end.X - mouth.X) < 0.01f ? 0 : (feet.X - mouth.X) / (end.X - mouth.X);
                var height = mouth.Y + ((end.Y - mouth.Y) * along) - feet.Y;
                var inLine = along is > 0 and < 1.05f && height > -BeamMargin && height < Hero.BodySize.Y + BeamMargin;
                return inLine ? end.X + (facing * BeamClear) : null;
            }

            return inFront < BeyondTheBeam ? burrow + (facing * BeyondTheBeam) : null;
        }

        // A glob on its way to him: he steps away from where a steep one will strike, back from the centipede unless a wall
        // or its jaws are that way. One that will pass him by he lets pass, as between the lines of a fan; a flat one he
        // jumps, in the dodge below.
        if (GlobComing(feet) is not { Duck: Dodge.Step, Where: var glob })
            return null;

        var (left, right) = Walls(burrow);
        var away = MathF.Abs(glob.X - feet.X) < AtPlace ? facing : MathF.Sign(feet.X - glob.X);
        var step = feet.X + (away * SideStep);
        var cornered = step < left + HallRoom || step > right - HallRoom || (step - burrow) * facing < ClearOfTheJaws - 2;
        return cornered ? feet.X - (away * SideStep) : step;
    }

    /// <summary>Where the nearest glob of poison that is on its way to him will strike, him or the ground close enough to splash him, if one is.</summary>
    private Strike? GlobComing(Vector2 feet)
    {
        Strike? nearest = null;
        foreach (var glob in stage.Scene.FindAll<IgPoder>().Where(spell => spell.Owner.IsActive && spell.Owner.Name == Spells.Poison))
        {
            var at = glob.Owner.Position.XY;
            var heading = glob.Owner.ToWorld(Vector2.UnitX) - glob.Owner.ToWorld(Vector2.Zero);
            if (heading == Vector2.Zero)
                continue;

            var velocity = Vector2.Normalize(heading) * glob.velocidade;
            if (Strikes(at, velocity, feet) is { } strike && (nearest is null || strike.When < nearest.When))
                nearest = strike;
        }

        return nearest;
    }

    /// <summary>Where and when a glob flying so meets his body, or bursts on the ground near enough to splash him.</summary>
    private static Strike? Strikes(Vector2 at, Vector2 velocity, Vector2 feet)
    {
        var flat = MathF.Abs(velocity.Y) < MathF.Abs(velocity.X) * FlatShot;
        if (MathF.Abs(velocity.X) > 0.01f)
        {
            var across = (feet.X - at.X) / velocity.X;
            var height = at.Y + (velocity.Y * across) - feet.Y;
            if (across > 0 && height > -GlobMiss && height < Hero.BodySize.Y + GlobMiss)
                return new Strike(new Vector2(feet.X, feet.Y + height), across, height < Clears ? Dodge.Jump : flat ? Dodge.Crouch : Dodge.Step);
        }

        if (velocity.Y < -0.01f)
        {
            var down = (at.Y - feet.Y) / -velocity.Y;
            var landing = at.X + (velocity.X * down);
            if (down > 0 && MathF.Abs(landing - feet.X) < Splash)
                return new Strike(new Vector2(landing, feet.Y), down, Dodge.Step);
        }

        return null;
    }

    /// <summary>Where a glob will strike, in how long, and how he gets out of its way.</summary>
    private sealed record Strike(Vector2 Where, float When, Dodge Duck);

    /// <summary>A flat glob low on him is jumped and one at his head ducked under; a steep one is stepped away from.</summary>
    private enum Dodge
    {
        Step,
        Jump,
        Crouch,
    }

    /// <summary>The hall's walls either side of the burrow, as far as the ground runs flat and unbarred.</summary>
    private (float Left, float Right) Walls(float burrow)
    {
        var walls = stage.Scene.ActiveObjects().Where(thing => thing.Name is "barreira1" or "barreira2")
            .Select(thing => thing.Position.X).ToList();
        var left = walls.Where(x => x < burrow).DefaultIfEmpty(burrow - 40).Max();
        var right = walls.Where(x => x > burrow).DefaultIfEmpty(burrow + 40).Min();
        return (left, right);
    }

    private IEnumerable<object?> StepTo(float x)
    {
        var start = Seconds;
        while (MathF.Abs(Feet.X - x) > Arrived && Seconds - start < LongestStep)
        {
            hands.Walk(MathF.Sign(x - Feet.X));
            yield return null;
        }

        hands.Walk(0);
    }

    /// <summary>Crouches for a while where he stands, and stands up again.</summary>
    private IEnumerable<object?> DuckUnder(float seconds)
    {
        hands.Walk(0);
        hands.Crouch(true);
        foreach (var frame in Wait(seconds))
            yield return frame;

        hands.Crouch(false);
    }
}
