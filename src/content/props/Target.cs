namespace Zelvor.Content;

/// <summary>The arrow target on its easel, and the palisade of stakes that falls when an arrow bursts it.</summary>
public static class Target
{
    /// <summary>How high the target's middle hangs on its easel.</summary>
    public const float FaceHeight = 2.7f;

    /// <summary>How far up and down from its middle an arrow is caught.</summary>
    private const float Reach = 1;

    private const float TargetScale = 1.25f;

    /// <summary>The palisade's height and width, which no jump clears.</summary>
    public static readonly Vector2 BarrierSize = new(2.6f, 11);

    /// <summary>The easel, which stays when its target has gone.</summary>
    public static Template Stand { get; } = new("Toten", stand =>
    {
        stand.Add(new SpriteRenderer(Props.Breakable("target-stand", 940, 190)) { Order = Props.BehindTheHero - 1 });
        stand.Add(new Toten());
    });

    /// <summary>A palisade across the way, its foot on the object, which stops the hero and takes arrows.</summary>
    public static Template Barrier { get; } = new("Barreira", barrier =>
    {
        (barrier.Layer, barrier.Tag) = (Layers.Chao, "Chao");
        barrier.Add(new BoxCollider { Size = BarrierSize, Offset = new Vector2(0, BarrierSize.Y / 2) });
        barrier.Add(new SpriteRenderer(Props.Breakable("barrier", 1100, 480)) { Order = Props.BehindTheHero });
        barrier.Add(new BarreiraInimigo
        {
            explosao = PropEffects.BarrierCrash,
            pontoExplosao = barrier.AddChild("pontoExplosao"),
            somQuebra = PropSounds.BarrierFalls,
        });
    });

    /// <summary>The target, its middle on the object; the arrow that bursts it brings that barrier down a moment later.</summary>
    public static Template Face(BarreiraInimigo barrier) => new("Alvo", target =>
    {
        var face = target.AddChild("face");
        face.LocalScale = new Vector3(TargetScale, TargetScale, 1);
        face.Add(new SpriteRenderer(Props.Breakable("target", 820, 90)) { Order = Props.BehindTheHero });
        face.Sway(3, seconds: 3.2f);
        target.Add(new AlvoExplode
        {
            posCentro = target.AddChild("posCentro", 0, -Reach),
            pontoCentro2 = target.AddChild("pontoCentro2", 0, Reach),
            explosao = PropEffects.TargetBurst,
            pontoExplosao = target.AddChild("pontoExplosao"),
            explosaoBarreira = Blow(barrier),
            pontoExplosaoBarreira = barrier.Owner,
            somQuebra = PropSounds.TargetBursts,
        });
    });

    /// <summary>A moment's wait at the barrier, after which it falls.</summary>
    private static Template Blow(BarreiraInimigo barrier) => new("ExplosaoBarreira", blow =>
        blow.Playing(new Clip(0.25f).At(0.25f, () =>
        {
            barrier.DestroiBarreirra();
            blow.Destroy();
        })));
}
