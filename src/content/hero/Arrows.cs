namespace Zelvor.Content;

/// <summary>The hero's two arrows, as they are loosed from the bow.</summary>
public static class Arrows
{
    /// <summary>The body's mass and the arrow's own must agree, or the flight would leave the preview arc.</summary>
    private const float Mass = 1;

    /// <summary>Twice the world's gravity: the preview arc assumes it.</summary>
    private const float Gravity = 2;

    /// <summary>From the nock, where the arrow's picture and object begin, to its tip.</summary>
    private const float Length = 1.2f;
    private const float Shaft = 0.12f;
    private const float TipRadius = 0.08f;

    public static Sprite Normal { get; } = HeroFigure.Arrow("flecha_normal");

    public static Sprite Earth { get; } = HeroFigure.Arrow("flecha_terra");

    public static Template Ordinary { get; } = new("FlechaNormal", arrow =>
    {
        var tip = Build(arrow, Normal);
        arrow.Add(new FlechaNormal
        {
            mass = Mass,
            pontaColl = tip,
            somFlecha = HeroSounds.ArrowRelease,
            somAcerta = HeroSounds.ArrowHitWood,
            somQuebra = HeroSounds.ArrowBreak,
            tempoDestruir = 3,
            coefAtaque = 1,
        });
    });

    public static Template EarthMagic { get; } = new("FlechaMagicaTerra", arrow =>
    {
        var tip = Build(arrow, Earth);
        arrow.Add(new FlechaMagicaTerra
        {
            mass = Mass,
            pontaColl = tip,
            sp = arrow.Get<SpriteRenderer>(),
            somFlecha = HeroSounds.ArrowRelease,
            somAcerta = HeroSounds.EarthBurst,
            somQuebra = HeroSounds.ArrowBreak,
            tempoDestruir = 1,
            coefAtaque = 1.5f,
            explosionArrows = HeroEffects.EarthBurst,
        });
    });

    /// <returns>The collider at the arrow's tip.</returns>
    private static Collider Build(SceneObject arrow, Sprite look)
    {
        arrow.Layer = Layers.Flechas;
        arrow.Add(new SpriteRenderer(look) { Order = Hero.InFrontOfTheGround });
        arrow.Add(new Body { Mass = Mass, GravityScale = Gravity, IsBullet = true });
        arrow.Add(new BoxCollider { Size = new Vector2(Length, Shaft), Offset = new Vector2(Length / 2, 0) });
        var point = arrow.AddChild("ponta", Length - TipRadius);
        return point.Add(new CircleCollider { Radius = TipRadius });
    }
}
