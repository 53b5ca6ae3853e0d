namespace Zelvor.Content;

/// <summary>A pool of murky swamp water over the ground: its face ripples, it splashes, and foul water eats at the hero.</summary>
public static class SwampWater
{
    private const int HurtAtLevelZero = 3;

    /// <summary>How far each unit of the face rises and falls, and how long a ripple takes.</summary>
    private const float Ripple = 0.06f, RippleSeconds = 1.6f;

    /// <summary>The height of the bank's piece from the ground to the water's face, in units.</summary>
    private const float BankHeight = 0.95f;

    private static readonly ParticleStyle Splash = new(new Sprite("hazards/nature", "drop"))
    {
        Burst = 12,
        Area = new Vector2(1, 0.1f),
        Life = (0.4f, 0.8f),
        Direction = (50, 130),
        Speed = (3, 6),
        Gravity = new Vector2(0, -22),
        Size = (0.2f, 0.4f),
        OpacityOverLife = new Curve([(0, 1), (0.7f, 1), (1, 0)]),
        Colours = [Colour.Hex(0x9fbf6a), Colour.Hex(0x7f9e52), Colour.Hex(0xc8dc96)],
    };

    private static readonly ParticleStyle Bubbles = new(new Sprite("effects/action", "bubble"))
    {
        Rate = 1.5f,
        Life = (0.8f, 1.4f),
        Direction = (85, 95),
        Speed = (0.2f, 0.5f),
        Size = (0.12f, 0.25f),
        OpacityOverLife = new Curve([(0, 0), (0.2f, 0.8f), (0.9f, 0.8f), (1, 0)]),
    };

    /// <param name="left">Where the pool's bottom begins on the ground.</param>
    /// <param name="depth">How high the water stands over the ground.</param>
    /// <param name="foul">The water hurts; it shows by its sickly sheen and the purple bubbles rising in it.</param>
    public static SceneObject Build(Scene scene, Vector2 left, float width, float depth = 0.9f, bool foul = false)
    {
        var count = Math.Max(3, (int)MathF.Ceiling(width));
        var pool = scene.Add("swamp water", left.X + (count / 2f), left.Y);
        pool.Add(new BoxCollider { Size = new Vector2(count, depth), Offset = new Vector2(0, depth / 2), IsTrigger = true });
        var tint = foul ? Colour.Hex(0xd8e890) : Colour.White;

        // The murk from a little below the ground's lip up to the face, and a bank at each end that curves down to the ground.
        for (var column = 0; column < count; column++)
        {
            var x = column + 0.5f - (count / 2f);
            if (column == 0 || column == count - 1)
            {
                var bank = Hazards.AddLook(pool, "bank", Hazards.Nature("swamp-end", 660, 46), Hazards.OverTheHero, x + (column == 0 ? 0.5f : -0.5f), -0.05f, tint);
                bank.Owner.LocalScale = new Vector3(column == 0 ? 1 : -1, (depth + 0.05f) / BankHeight, 1);
                continue;
            }

            var murk = Hazards.AddLook(pool, "murk", Hazards.Nature("swamp-body", 510, 40), Hazards.OverTheHero, x, -0.1f, tint);
            murk.Owner.LocalScale = new Vector3(1, depth - 0.3f, 1);
            var face = Hazards.AddLook(pool, "face", Hazards.Nature("swamp-top", 460, 8), Hazards.OverTheHero + 1, x, depth, tint).Owner;
            face.Drift(new Vector2(0, Ripple), RippleSeconds, phase: column * 0.19f);
        }

        var bubbles = Bubbles with
        {
            Area = new Vector2(count - 0.5f, depth * 0.6f),
            Rate = foul ? 4 : 1.5f,
            Colours = foul ? [Colour.Hex(0xb58ad8), Colour.Hex(0xd0e870)] : [Colour.Hex(0xc8dcb0)],
        };
        Hazards.AddEmitter(pool, "bubbles", bubbles, Hazards.OverTheHero, y: depth * 0.4f, playing: true);
        var splash = Hazards.AddEmitter(pool, "splash", Splash, Hazards.OverTheHero + 1, y: depth);
        pool.Add(new WaterPantano
        {
            fazDano = foul,
            somSplash = [HazardSounds.SplashLight, HazardSounds.SplashHeavy],
            particleSplash = splash,
            particleSplashTransform = splash.Owner,
        });
        if (foul)
            pool.Add(new StageDamage { atLevelZero = HurtAtLevelZero });
        return pool;
    }
}
