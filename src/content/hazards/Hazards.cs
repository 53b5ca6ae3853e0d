namespace Zelvor.Content;

/// <summary>What a level's traps are built of, so that one fits a forest's stone, a desert's sandstone or a temple's timber.</summary>
public enum HazardMaterial
{
    Stone,
    Sand,
    Wood,
}

/// <summary>The sheets, colours and shared pieces of a level's traps and hurtful places.</summary>
public static class Hazards
{
    /// <summary>Behind the ground's fill, so that what rises from the floor is hidden until it rises.</summary>
    public const int UnderTheGround = -1;

    /// <summary>In front of the hero, who wades through water and pushes through thorns.</summary>
    public const int OverTheHero = 9;

    /// <summary>How far away a trap can still be heard.</summary>
    public const float Hearing = 22;

    public static IReadOnlyList<string> Art { get; } = ["hazards"];

    /// <summary>The glow of a trap about to strike: an ember red that nothing else in the world wears.</summary>
    public static Colour Danger { get; } = Colour.Hex(0xff4a2e);

    public static Sprite Trap(string piece, float x, float y) => new("hazards/traps", piece) { Pivot = new Vector2(x, y) };

    public static Sprite Nature(string piece, float x, float y) => new("hazards/nature", piece) { Pivot = new Vector2(x, y) };

    /// <summary>The tint that turns the sheet's grey stone into the material's own colour.</summary>
    public static Colour Tint(HazardMaterial material) => material switch
    {
        HazardMaterial.Sand => Colour.Hex(0xf2d39a),
        HazardMaterial.Wood => Colour.Hex(0xd49a5e),
        _ => Colour.White,
    };

    /// <summary>The name of the surface that the hero's steps sound on.</summary>
    public static Surface Surface(HazardMaterial material) =>
        new(material == HazardMaterial.Wood ? "m_W" : "m_R", Friction: 0.9f);

    /// <summary>A voice of the thing's own, heard only near it.</summary>
    public static Voice AddVoice(SceneObject owner, Sound? clip = null, bool loop = false) =>
        owner.Add(new Voice { Clip = clip, Loop = loop, Reach = Hearing });

    /// <summary>An emitter on a child of its own, which plays only when told to.</summary>
    public static ParticleEmitter AddEmitter(SceneObject owner, string name, ParticleStyle style, int order, Blend blend = Blend.Normal,
        float x = 0, float y = 0, bool playing = false) =>
        owner.AddChild(name, x, y).Add(new ParticleEmitter(style) { Order = order, Blend = blend, AutoPlay = playing });

    /// <summary>A sprite on a child of its own.</summary>
    public static SpriteRenderer AddLook(SceneObject owner, string name, Sprite sprite, int order, float x = 0, float y = 0, Colour? tint = null)
    {
        var look = owner.AddChild(name, x, y).Add(new SpriteRenderer(sprite) { Order = order });
        if (tint is { } colour)
            look.Colour = colour;
        return look;
    }
}
