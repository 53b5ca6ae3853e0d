namespace Zelvor.Playtest;

// The pilot's bow and bag: aimed shots by the pad's stick and trigger, the fight with what comes near, and the potion.
public sealed partial class Pilot
{
    /// <summary>How far short of a target the pilot stands to shoot at it.</summary>
    private const float ShootingDistance = 8;

    /// <summary>How much further back than that the pilot looks for ground to shoot from, and how far from its brink he keeps.</summary>
    private const float FurthestBack = 12, BackFromBrink = 1;

    /// <summary>How near a foe must be, across and up, to be shot at.</summary>
    private const float FoeAcross = 12, FoeUp = 6;

    /// <summary>Arrows loosed at one foe before the pilot takes it for something arrows do not hurt.</summary>
    private const int ArrowsPerFoe = 40;

    private const float SecondsBetweenShots = 0.5f;

    /// <summary>How near to the aim the bow must turn before it is loosed, in degrees.</summary>
    private const float AimTolerance = 1.5f;

    private const float LongestDraw = 3;

    /// <summary>How far round a target's landmark something must be to be taken for the target.</summary>
    private const float TargetReach = 6;

    private const int ArrowsPerTarget = 3;

    /// <summary>How near a dark crystal must be to be seen and shot at when the way is shut.</summary>
    private const float CrystalInSight = 14;

    private const float LongestFlightOfAShot = 2, LoosingSeconds = 0.25f;

    /// <summary>A potion is drunk below this share of health, at most once in so many seconds.</summary>
    private const float LowHealth = 0.35f, SecondsBetweenPotions = 3;

    /// <summary>Arrows fall under twice the world's gravity.</summary>
    private const float ArrowGravityScale = 2;

    private readonly Dictionary<SceneObject, int> arrowsAt = [];
    private float nextShot, nextPotion;

    /// <summary>Ground short of the mark to shoot from: where a mark across a ravine puts that over the drop, the near brink.</summary>
    private Vector2 ShootingSpot(Vector2 mark)
    {
        var spot = mark.Back(ShootingDistance);
        for (var back = 0f; back < FurthestBack; back += 0.25f)
        {
            if (Chart.GroundAt(spot.X - back) is not null)
                return OnGroundBelow(spot.Back(back + (back > 0 ? BackFromBrink : 0)));
        }

        return OnGroundBelow(spot);
    }

    /// <summary>Where the nearest dark crystal within sight is, or null.</summary>
    private Vector2? DarkCrystalNear(Vector2 feet) => stage.Scene.FindAll<CristalAtivador>()
        .Where(found => !found.Ativado && found.Owner.IsActive && Vector2.Distance(found.Owner.Position.XY, feet) < CrystalInSight)
        .Select(found => (Vector2?)found.Owner.Position.XY)
        .MinBy(where => Vector2.Distance(where!.Value, feet));

    /// <summary>Shoots at a target until it is gone, or a few arrows have missed or not broken it.</summary>
    private IEnumerable<object?> ShootAt(Vector2 mark)
    {
        hands.Walk(0);
        foreach (var frame in Wait(0.3f))
            yield return frame;

        // A target's face is the line it watches for arrows; anything else is aimed at where it stands.
        var face = stage.Scene.FindAll<AlvoExplode>()
            .Where(found => Vector2.Distance(found.Owner.Position.XY, mark) < TargetReach)
            .MinBy(found => Vector2.Distance(found.Owner.Position.XY, mark));
        var crystal = stage.Scene.FindAll<CristalAtivador>()
            .Where(found => Vector2.Distance(found.Owner.Position.XY, mark) < TargetReach)
            .MinBy(found => Vector2.Distance(found.Owner.Position.XY, mark));
        var target = face?.Owner ?? crystal?.Owner ?? stage.Scene.ActiveObjects()
            .Where(thing => IsSolidThing(thing) && Vector2.Distance(thing.Position.XY, mark) < TargetReach)
            .MinBy(thing => Vector2.Distance(thing.Position.XY, mark));
        for (var shot = 0; shot < (target is null ? 1 : ArrowsPerTarget); shot++)
        {
            // A crystal stays where it is once lit; another arrow would only put it out again.
            if ((target is not null && !(target.Exists() && target.IsActive)) || crystal is { Ativado: true })
                yield break;

            var point = face is not null ? (face.posCentro.Position.XY + face.pontoCentro2.Position.XY) / 2
                : target?.Position.XY ?? mark.Up(Hero.FeetBelow);
            // A crystal that a flat arrow missed, on a shelf or behind a lip, is lobbed at from then on.
            foreach (var frame in Shoot(point, lobbed: crystal is not null && shot > 0))
                yield return frame;

            // Whether a crystal was lit is seen only once the arrow, loosed a frame after the bow, has got there.
            var loosed = Seconds;
            while (crystal is { Ativado: false } && Seconds - loosed < LongestFlightOfAShot
                && (Seconds - loosed < LoosingSeconds || stage.Scene.FindAll<Flecha>().Exists(arrow => arrow.Avuando)))
            {
                yield return null;
            }
        }
    }

    /// <summary>Draws with the right stick towards the aim that reaches the point, and looses once the bow is drawn and turned.</summary>
    private IEnumerable<object?> Shoot(Vector2 point, bool lobbed = false)
    {
        hands.Walk(0);
        var start = Seconds;
        while (Seconds - start < LongestDraw)
        {
            var from = Archer.PosFlecha.Position.XY;
            var speed = Clock.Step * Archer.forcaTiro / 3;
            var aim = Ballistics.AngleFor(from, point, speed, -Physics.Gravity.Y * ArrowGravityScale, lobbed)
                ?? (point.X >= from.X ? 45 : 135);
            hands.Draw(aim);
            if (Archer.armou && MathF.Abs(Maths.WrapAngle(Archer.Angulo - aim)) < AimTolerance)
                break;
            yield return null;
        }

        hands.Loose();
        CountLoosed();
        nextShot = Seconds + SecondsBetweenShots;
        yield return null;
    }

    /// <summary>A shot at the nearest foe within reach, or null when none is there or it is not yet time.</summary>
    private IEnumerable<object?>? Fight()
    {
        if (Seconds < nextShot || !OnGround || stage.Time.Frame % 4 != 0)
            return null;

        var feet = Feet;
        var foe = stage.Scene.ActiveObjects()
            .Where(thing => thing.Layer == Layers.Inimigo && thing.Find<Body>() is not null && thing.Find<Status_Chefe>() is null)
            .Where(thing => MathF.Abs(thing.Position.X - feet.X) < FoeAcross && MathF.Abs(thing.Position.Y - feet.Y) < FoeUp)
            .Where(thing => arrowsAt.GetValueOrDefault(thing) < ArrowsPerFoe && !IsSleepingSpirit(thing))
            .MinBy(thing => Vector2.Distance(thing.Position.XY, feet));
        if (foe is null)
            return null;

        arrowsAt[foe] = arrowsAt.GetValueOrDefault(foe) + 1;
        var across = foe.Position.X - feet.X;
        if (MathF.Abs(across) < KickReach && MathF.Abs(foe.Position.Y - feet.Y) < KneeHigh && Archer.stamina >= Archer.ST_gastoChute)
            return KickAt(across > 0 ? 1 : -1);
        return Shoot(foe.Find<Collider>()?.Bounds.Centre ?? foe.Position.XY);
    }

    private void Drink()
    {
        var status = JogadorMovimento.status;
        if (status is null || Seconds < nextPotion || status.hpAtual >= status.maxHP * LowHealth)
            return;

        hands.Tap(Key.F);
        nextPotion = Seconds + SecondsBetweenPotions;
    }

    private static bool IsSolidThing(SceneObject thing) =>
        thing.Find<Collider>() is not null && thing.Layer != Layers.Chao && thing.Layer != Layers.Jogador && thing.Layer != Layers.Flechas
        && !thing.IsWithin(Archer.Owner);
}
