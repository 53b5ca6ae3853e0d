namespace Zelvor.Content;

/// <summary>A carved stone head that turns to the hero and spits thorn darts at him while he is near.</summary>
public static class Shooter
{
    /// <summary>The head's middle, from its mouth: the shooter stands where its darts leave.</summary>
    private static readonly Vector2 BehindTheMouth = new(-1.1f, -0.1f);

    private static readonly ParticleStyle Streak = new(SpellLooks.Glow)
    {
        Rate = 40,
        Life = (0.1f, 0.2f),
        Size = (0.3f, 0.45f),
        SizeOverLife = SpellLooks.Dwindle,
        Colours = [Colour.Hex(0xff6a5a, 0.6f)],
    };

    /// <summary>A thorn dart that flies straight, breaks on the hero or on an arrow, and crumbles after 2 s.</summary>
    public static Template Dart { get; } = new("Tiro", dart =>
    {
        SpellLooks.Missile(dart, radius: 0.2f);
        SpellLooks.Emit(dart, Streak, Blend.Add, order: SpellLooks.InFront - 1);
        SpellLooks.Show(dart, "look", SpellLooks.Piece("shot"), size: 1.4f);
        SpellLooks.Sounding(dart, SpellSounds.ShotFired);
        dart.Add(new Projetil { velocidade = 12 });

        // The dart's flight is the projectile's, so the ball's rule only hurts, breaks arrows and ends it.
        dart.Add(new IgPoderBolaDeFogo { velocidade = 0, mAtaque = 15, tempoDeVida = 2, atingeKey = SpellBursts.ShotHit });
    });

    public static Template Template { get; } = new("Atirador", shooter =>
    {
        var head = shooter.AddChild("head", BehindTheMouth.X, BehindTheMouth.Y);
        head.Add(new SpriteRenderer(SpellLooks.Piece("shooter") with { Pivot = new Vector2(40, 196) }) { Order = SpellLooks.InFront - 4 });
        var eye = head.AddChild("eye", 0.2f, 0.35f);
        eye.LocalScale = new Vector3(0.6f, 0.6f, 1);
        eye.Add(new SpriteRenderer(SpellLooks.Glow) { Blend = Blend.Add, Order = SpellLooks.InFront - 3, Colour = Colour.Hex(0xff3d4e, 0.8f) });
        eye.Pulse(0.4f, 1.2f);
        shooter.Add(new Ini_Atirador { raioVisao = 9, Tiro = Dart });
    });
}
