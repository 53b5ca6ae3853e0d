/*
 * Declares the level selection scenes of the six worlds, each made by passing a WorldLook to
 * WorldMenu.Define. The look's number picks the scenery art and the level names, and its scene
 * name must match the entry in WorldMap's places for the map to open it. Each world's particles
 * are born in a box centred on WeatherAt, and Motes supplies the drifting specks that two of the
 * worlds share.
 */
namespace Zelvor.Content;

/// <summary>The six worlds' level selections, each over its own scenery and weather.</summary>
public static class WorldMenus
{
    /// <summary>
    /// Must stay above the scene properties: static initialisers run from top to bottom, and those
    /// below read this, directly or through Motes.
    /// </summary>
    private static readonly Sprite Glow = new("effects/particles", "glow");

    public static SceneDefinition Vozev { get; } = WorldMenu.Define(new WorldLook(1, "Menu_1-Vozev", Colour.Hex(0xbfe4c4))
    {
        Weather =
        [
            new ParticleStyle(new Sprite("effects/particles", "leaf"))
            {
                // Leaves fall from the default WeatherAt, above the middle of the screen. At 1.2
                // to 1.6 units a second for 10 to 13 seconds, each drops roughly 12 to 21 units.
                Rate = 0.8f,
                Prewarm = true,
                Area = new Vector2(32, 1),
                Life = (10, 13),
                Direction = (-110, -80),
                Speed = (1.2f, 1.6f),
                Sway = 0.6f,
                Angle = (0, 360),
                Spin = (-90, 90),
                Size = (0.4f, 0.65f),
                Colours = [Colour.Hex(0x8fd14f), Colour.Hex(0x57a845), Colour.Hex(0xe9c34a)],
                OpacityOverLife = new Curve([(0, 0), (0.05f, 1), (0.9f, 1), (1, 0)]),
            },
            Motes(Colour.Hex(0xfff3b0), rate: 5),
        ],
    });

    public static SceneDefinition Indorur { get; } = WorldMenu.Define(new WorldLook(2, "Menu_2-Indorur", Colour.Hex(0xf8cf8a))
    {
        Weather =
        [
            new ParticleStyle(Glow)
            {
                // Blows almost level to the right, from a box reaching from y -8 to 2.
                Rate = 14,
                Prewarm = true,
                Area = new Vector2(34, 10),
                Life = (2.5f, 4),
                Direction = (-12, 8),
                Speed = (3, 5),
                Sway = 0.4f,
                Size = (0.12f, 0.25f),
                Colours = [Colour.Hex(0xfbe2a8), Colour.Hex(0xe9b86a)],
                OpacityOverLife = new Curve([(0, 0), (0.2f, 0.8f), (1, 0)]),
            },
        ],
        WeatherAt = new Vector2(0, -3),
    });

    /// <summary>
    /// Takes the shared motes but makes them faster; the other settings, such as life and
    /// direction, stay as Motes sets them.
    /// </summary>
    public static SceneDefinition ZuloZulo { get; } = WorldMenu.Define(new WorldLook(3, "Menu_3-ZuloZulo", Colour.Hex(0xb9cfa8))
    {
        Weather = [Motes(Colour.Hex(0xd8ff7a), rate: 4) with { Speed = (0.2f, 0.5f), Size = (0.25f, 0.45f) }],
        WeatherAt = new Vector2(0, -2),
    });

    public static SceneDefinition Nagnir { get; } = WorldMenu.Define(new WorldLook(4, "Menu_4-Nagnir", Colour.Hex(0xcfe5f5))
    {
        Weather =
        [
            new ParticleStyle(Glow)
            {
                // The flakes keep full opacity until nine tenths of their life, having fallen
                // about 10 to 25 units by its end.
                Rate = 18,
                Prewarm = true,
                Area = new Vector2(36, 1),
                Life = (7, 10),
                Direction = (-105, -80),
                Speed = (1.5f, 2.5f),
                Sway = 0.5f,
                Size = (0.12f, 0.3f),
                Colours = [Colour.White],
                OpacityOverLife = new Curve([(0, 0), (0.1f, 1), (0.9f, 1), (1, 0)]),
            },
        ],
        WeatherAt = new Vector2(0, 9.5f),
    });

    public static SceneDefinition Ilhas { get; } = WorldMenu.Define(new WorldLook(5, "Menu_5-Ilhas", Colour.Hex(0xa9d8f8))
    {
        Weather =
        [
            new ParticleStyle(Glow)
            {
                // Born between x -21 and -17, these large puffs travel at least 33 units to the
                // right, so even the slowest gets past the middle. Prewarm matters at so low a
                // rate, as the sky would otherwise start empty.
                Rate = 0.6f,
                Prewarm = true,
                Area = new Vector2(4, 10),
                Life = (30, 34),
                Direction = (-3, 3),
                Speed = (1.1f, 1.4f),
                Size = (3, 6),
                Colours = [Colour.White],
                OpacityOverLife = new Curve([(0, 0), (0.1f, 0.55f), (0.9f, 0.55f), (1, 0)]),
            },
        ],
        WeatherAt = new Vector2(-19, 3),
    });

    public static SceneDefinition Durod { get; } = WorldMenu.Define(new WorldLook(6, "Menu_6-Durod", Colour.Hex(0x7a2c2c))
    {
        Weather =
        [
            new ParticleStyle(Glow)
            {
                // Embers rise from below the middle and fade from a tenth of their life onwards;
                // Additive makes them brighten the scenery behind.
                Rate = 9,
                Prewarm = true,
                Area = new Vector2(34, 1),
                Life = (4, 7),
                Direction = (80, 100),
                Speed = (1, 2.2f),
                Sway = 0.5f,
                Size = (0.15f, 0.35f),
                Colours = [Colour.Hex(0xffb23a), Colour.Hex(0xff6a2a), Colour.Hex(0xffe07a)],
                OpacityOverLife = new Curve([(0, 0), (0.1f, 1), (1, 0)]),
            },
        ],
        WeatherAt = new Vector2(0, -8.5f),
        Additive = true,
    });

    /// <summary>
    /// Builds a new list at each read, holding the same six definitions in world order.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All => [Vozev, Indorur, ZuloZulo, Nagnir, Ilhas, Durod];

    /// <summary>
    /// Specks that hang rather than travel: the slowest rises about 0.4 units in its life, the
    /// fastest about 2.5.
    /// </summary>
    private static ParticleStyle Motes(Colour colour, float rate) => new(Glow)
    {
        Rate = rate,
        Prewarm = true,
        Area = new Vector2(32, 12),
        Life = (4, 7),
        Direction = (40, 140),
        Speed = (0.1f, 0.35f),
        Sway = 0.3f,
        Size = (0.2f, 0.45f),
        Colours = [colour],
        OpacityOverLife = new Curve([(0, 0), (0.4f, 1), (1, 0)]),
    };
}
