namespace Zelvor.Content;

/// <summary>The pieces that the foes' spells are drawn with: their sprites, glows, trails and flashes.</summary>
internal static class SpellLooks
{
    /// <summary>In front of the hero and the grass, where a danger is never hidden.</summary>
    public const int InFront = 12;

    public static readonly Sprite Glow = new("effects/particles", "glow"), Sparkle = new("effects/particles", "sparkle"),
        Dust = new("effects/action", "dust"), Pebble = new("effects/action", "pebble");

    /// <summary>Stays whole, then fades at the end of its life.</summary>
    public static readonly Curve LateFade = new([(0, 1), (0.7f, 1), (1, 0)]);

    /// <summary>Shrinks to nothing as it lives.</summary>
    public static readonly Curve Dwindle = new([(0, 1), (1, 0.1f)]);

    public static Sprite Piece(string name) => new("spells/spells", name);

    /// <summary>A sprite on a child of its own, so that a clip can move, turn or tint it apart from the rest.</summary>
    public static SpriteRenderer Show(SceneObject owner, string name, Sprite sprite, int order = InFront, Blend blend = Blend.Normal, float size = 1)
    {
        var piece = owner.AddChild(name);
        piece.LocalScale = new Vector3(size, size, 1);
        return piece.Add(new SpriteRenderer(sprite) { Order = order, Blend = blend });
    }

    /// <summary>A soft light behind a spell, breathing so that it never sits still.</summary>
    /// <remarks>A haze of its colour under a bright core: light added alone is lost against a sunlit sky.</remarks>
    public static void Halo(SceneObject owner, Colour colour, float size, float seconds = 0.4f)
    {
        var haze = owner.AddChild("haze");
        haze.LocalScale = new Vector3(size, size, 1);
        haze.Add(new SpriteRenderer(Glow) { Order = InFront - 2, Colour = colour.Faded(0.55f) });
        haze.Pulse(0.6f, seconds);
        var halo = owner.AddChild("halo");
        halo.LocalScale = new Vector3(size * 0.6f, size * 0.6f, 1);
        halo.Add(new SpriteRenderer(Glow) { Blend = Blend.Add, Order = InFront - 1, Colour = colour });
    }

    /// <summary>A ring of the burst's colour that rushes out and thins.</summary>
    public static void Shock(SceneObject owner, Colour colour, float size, float seconds = 0.3f)
    {
        var shock = owner.AddChild("shock");
        var ring = shock.Add(new SpriteRenderer(Piece("ring")) { Order = InFront + 1, Colour = colour });
        shock.Playing(new Clip(seconds)
            .Scale(shock, (0, new Vector2(size * 0.2f)), (seconds, new Vector2(size), Ease.Out))
            .Tint(ring, (0, colour), (seconds, colour.Faded(0), Ease.In)));
    }

    public static ParticleEmitter Emit(SceneObject owner, ParticleStyle style, Blend blend = Blend.Normal, int order = InFront) =>
        owner.AddChild(style.Sprite.Piece).Add(new ParticleEmitter(style) { Blend = blend, Order = order });

    /// <summary>A glow that swells and is gone in a moment.</summary>
    public static void Flash(SceneObject owner, Colour colour, float size, float seconds, float delay = 0)
    {
        var flash = owner.AddChild("flash");
        var light = flash.Add(new SpriteRenderer(Glow) { Blend = Blend.Add, Order = InFront + 1, Colour = colour.Faded(0) });
        flash.Playing(new Clip(delay + seconds)
            .Scale(flash, (delay, new Vector2(size / 2)), (delay + seconds, new Vector2(size), Ease.Out))
            .Tint(light, (0, colour.Faded(0)), (delay, colour, Ease.Jump), (delay + seconds, colour.Faded(0), Ease.In)));
    }

    /// <summary>A trigger that finds the hero and the ground, on a body that only its rule moves.</summary>
    public static void Missile(SceneObject spell, float radius, float gravity = 0)
    {
        spell.Add(new Body { IsKinematic = gravity == 0, GravityScale = gravity, IsBullet = true });
        spell.Add(new CircleCollider { Radius = radius, IsTrigger = true });
    }

    /// <summary>A sound that plays each time the object comes out, one take of it for each copy.</summary>
    public static void Sounding(SceneObject owner, IReadOnlyList<Sound> takes, float reach = 30)
    {
        // The copies of a pool are built one after another under the same parent, so their count picks the take.
        var take = (owner.Parent?.Children.Count ?? 0) % takes.Count;
        owner.Add(new Voice { Clip = takes[take], AutoPlay = true, Reach = reach });
    }

    /// <summary>Sends a pooled effect home when it has played out.</summary>
    public static void HomeAfter(SceneObject effect, float seconds) =>
        effect.Playing(new Clip(seconds).At(seconds, () => effect.SetActive(false)));
}
