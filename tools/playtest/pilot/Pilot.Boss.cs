namespace Zelvor.Playtest;

// The pilot in a boss's arena: he reads each boss's wind-up and gets out of its way as a player would, and between its
// blows shoots at whatever part of it an arrow can hurt most, never at its armour.
public sealed partial class Pilot
{
    /// <summary>How near a boss must be, across and up, to be fought.</summary>
    private const float BossAcross = 24, BossUp = 14;

    /// <summary>The boss he is fighting: one alive and near enough, or any alive in an arena that has shut him in.</summary>
    private Status_Chefe? BossAtHand()
    {
        var feet = Feet;
        var shutIn = ShutInArena(feet);
        return stage.Scene.FindAll<Status_Chefe>()
            .FirstOrDefault(found => !found.morreu && (shutIn || MathF.Abs(found.bossObject.Position.X - feet.X) < BossAcross)
                && MathF.Abs(found.bossObject.Position.Y - feet.Y) < BossUp);
    }

    private IEnumerable<object?>? FightBoss()
    {
        if (BossAtHand() is not { } boss)
            return null;

        IEnumerable<object?>? move = null;
        DodgeGiant(boss, ref move);
        DodgeCentipede(boss, ref move);
        DodgeElderScorpion(boss, ref move);
        DodgePotato(boss, ref move);
        if (move is not null)
            return move;

        if (Seconds < nextShot || !OnGround || stage.Time.Frame % 4 != 0 || WeakestPart(boss) is not { } aim)
            return null;
        return Shoot(aim);
    }

    /// <summary>Whether the hero stands between the walls of an arena that has shut behind him, where the boss is fought however far off it is.</summary>
    private bool ShutInArena(Vector2 feet) => stage.Scene.FindAll<ControllBoss>().Any(arena =>
        arena.barreira1 is { IsActive: true } near && arena.barreira2 is { } far
        && feet.X > near.Position.X && feet.X < far.Position.X);

    /// <summary>The middle of the part of the boss that takes an arrow best just now: a weak spot, else its body, else a glancing part.</summary>
    /// <remarks>A boss without parts of its own takes arrows on its whole body.</remarks>
    private static Vector2? WeakestPart(Status_Chefe boss) => boss.Owner.FindBelow<ChildCollision>()
        .Where(zone => zone.Owner.IsActive && zone.colliderType != Status_Chefe.TipoAtaque.Miss
            && zone.Owner.Find<Collider>() is { Enabled: true })
        .OrderBy(zone => zone.colliderType)
        .Select(zone => (Vector2?)zone.Owner.Get<Collider>().Bounds.Centre)
        .FirstOrDefault() ?? boss.Owner.Find<Collider>()?.Bounds.Centre;

    // Each boss's own reading of its wind-ups, in a file of its own; a boss that has none is only shot at.
    partial void DodgeGiant(Status_Chefe boss, ref IEnumerable<object?>? move);

    partial void DodgeCentipede(Status_Chefe boss, ref IEnumerable<object?>? move);

    partial void DodgeElderScorpion(Status_Chefe boss, ref IEnumerable<object?>? move);

    partial void DodgePotato(Status_Chefe boss, ref IEnumerable<object?>? move);
}
