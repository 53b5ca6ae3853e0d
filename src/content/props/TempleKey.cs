/*
 * Builds the template of a temple key in two levels. The root holds the trigger and the
 * ChavesTemplo component, while its child "look" carries the halo, the key's picture and the
 * sparkles. The bobbing moves only that child, so the trigger stays where the key was placed.
 */
namespace Zelvor.Content;

/// <summary>The three temple keys of a level: golden, glowing and bobbing where they lie.</summary>
public static class TempleKey
{
    /// <summary>The key of that number, 1 to 3.</summary>
    public static Template Template(int number) => new($"ChaveTemplo{number}", key =>
    {
        key.Add(new CircleCollider { Radius = 0.75f, IsTrigger = true });
        var look = key.AddChild("look");
        var figure = look.Add(new Figure { Order = Props.Treasure });
        Props.AddHalo(look, Colour.Hex(0xffd86a, 0.75f), size: 3, order: 0);
        var sprite = look.AddChild("key");
        sprite.Add(new SpriteRenderer(Props.Loot("key", 1260, 110)) { Order = 1 });
        // The phase follows the number, 0.3, 0.6 and 0.9 for keys 1 to 3, so that they do not
        // swing in step.
        sprite.Sway(7, seconds: 2.4f, phase: number * 0.3f);
        look.Drift(new Vector2(0, 0.18f), seconds: 1.6f, phase: number * 0.25f);
        AddGlints(look);
        // It is given the figure on "look", which the halo, picture and sparkles hang under,
        // rather than the key's own renderer.
        key.Add(new ChavesTemplo
        {
            idChave = number,
            somPegaChave = PropSounds.TempleKey,
            sprite = figure,
            efeitoPega = PropEffects.KeyGlint.Name,
        });
    });

    /// <summary>A few sparkles that rise about it now and then.</summary>
    private static void AddGlints(SceneObject look) =>
        look.AddChild("glints").Add(new ParticleEmitter(new ParticleStyle(new Sprite("effects/particles", "sparkle"))
        {
            Rate = 2.5f,
            Prewarm = true,
            Area = new Vector2(1.2f, 1.4f),
            Life = (0.6f, 1),
            Direction = (80, 100),
            Speed = (0.2f, 0.6f),
            Spin = (-90, 90),
            Size = (0.25f, 0.45f),
            SizeOverLife = new Curve([(0, 0), (0.4f, 1), (1, 0)]),
            OpacityOverLife = 1,
            Colours = [Colour.Hex(0xfff3b0), Colour.White],
        })
        { Blend = Blend.Add, Order = 2 });
}
