namespace Zelvor.Playtest;

// The pilot against the furious potato: he fights from just outside the swing of its staff, steps back when it winds up
// for a blow, jumps the fire that comes low, ducks under what comes at his chest, and stays down while the high ones pass.
public sealed partial class Pilot
{
    /// <summary>The range from the potato's middle that he keeps to, at the edge of its staff's swing, and how far he backs off from a swing.</summary>
    private const float PotatoNear = 6.8f, PotatoFar = 7.5f, StaffWary = 8.2f;

    /// <summary>Seconds before a spell arrives that he jumps or ducks, and how high over his feet each is.</summary>
    /// <summary>He starts to draw only while no spell is nearer than this, in seconds.</summary>
    private const float ClearToShoot = 0.9f;

    private const float SpellHeed = 0.42f, JumpBelow = 1.8f, DuckBelow = 4, DuckSeconds = 0.5f, HopSeconds = 0.22f;

    partial void DodgePotato(Status_Chefe boss, ref IEnumerable<object?>? move)
    {
        if (boss.Owner.Find<IA_Ig3_desafio>() is { ativarDesafio: true } potato && OnGround)
            move = FightPotato(boss, potato);
    }

    /// <summary>The fight, for as long as the potato stands and the hero lives: a dodge when one is due, else a shot when the bow is ready, else his range kept.</summary>
    private IEnumerable<object?> FightPotato(Status_Chefe boss, IA_Ig3_desafio potato)
    {
        while (boss.Exists() && !boss.morreu && !HP_jogador.morreu)
        {
            Drink();
            var feet = Feet;
            var middle = potato.Owner.Position.XY;
            var away = feet.X < middle.X ? -1 : 1;
            var distance = MathF.Abs(feet.X - middle.X);
            IEnumerable<object?>? step = null;
            if (!OnGround)
                hands.Walk(0);
            else if (IncomingSpell(feet, SpellHeed) is { } height)
                step = height < JumpBelow ? JumpTheSpell() : DuckTheSpell();
            else if (distance < PotatoNear || Swinging(potato))
                hands.Walk(away);
            else if (distance > PotatoFar)
                hands.Walk(-away);
            else if (Seconds >= nextShot && WeakestPart(boss) is { } aim && IncomingSpell(feet, ClearToShoot) is null)
                step = ShotBrokenOff(Shoot(aim), potato);
            else
                hands.Walk(0);

            foreach (var frame in step ?? [null])
                yield return frame;
        }

        hands.LetGo();
    }

    /// <summary>Whether the potato is winding up its staff with him within its swing.</summary>
    private static bool Swinging(IA_Ig3_desafio potato) =>
        potato.anim.IsIn("Bate") && MathF.Abs(Feet.X - potato.Owner.Position.X) < StaffWary;

    /// <summary>A shot that he lets fly early to get out of the way of a spell, or of the staff, that comes while he draws.</summary>
    private IEnumerable<object?> ShotBrokenOff(IEnumerable<object?> shot, IA_Ig3_desafio potato)
    {
        foreach (var frame in shot)
        {
            if (IncomingSpell(Feet, SpellHeed) is not null || Swinging(potato))
            {
                hands.Loose();
                CountLoosed();
                nextShot = Seconds + SecondsBetweenShots;
                yield break;
            }

            yield return frame;
        }
    }

    /// <summary>The height over his feet of the first spell that will reach him within so many seconds, or null.</summary>
    private float? IncomingSpell(Vector2 feet, float within)
    {
        float? soonest = null, height = null;
        foreach (var spell in stage.Scene.FindAll<IgPoder>())
        {
            if (!spell.Owner.IsActive)
                continue;

            var at = spell.Owner.Position.XY;
            var aim = spell.Owner.ToWorld(spell.direcao) - spell.Owner.ToWorld(Vector2.Zero);
            if (aim == Vector2.Zero || MathF.Abs(aim.X) < 0.2f * aim.Length())
                continue;

            aim = Vector2.Normalize(aim);
            var across = feet.X - at.X;
            if (across * aim.X <= 0 && MathF.Abs(across) > Hero.BodySize.X)
                continue;

            var seconds = MathF.Abs(across) / (spell.velocidade * MathF.Abs(aim.X));
            var arriving = at.Y + (aim.Y / MathF.Abs(aim.X) * MathF.Abs(across)) - feet.Y;
            if (seconds > within || arriving > DuckBelow + 0.6f || arriving < -0.5f || (soonest is { } s && s < seconds))
                continue;

            (soonest, height) = (seconds, arriving);
        }

        return height;
    }

    private IEnumerable<object?> JumpTheSpell()
    {
        hands.Walk(0);
        hands.Jump(true);
        foreach (var frame in Wait(HopSeconds))
            yield return frame;
        hands.Jump(false);

        // A hero struck down in the air stays where he fell until he is revived, and is not waited for to land.
        while (!HP_jogador.morreu && (!OnGround || Velocity.Y > Rising))
            yield return null;
    }

    private IEnumerable<object?> DuckTheSpell()
    {
        hands.Walk(0);
        hands.Crouch(true);
        foreach (var frame in Wait(DuckSeconds))
            yield return frame;
        hands.Crouch(false);
    }
}
