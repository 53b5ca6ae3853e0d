using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>Through the corridors of a temple buried in the dunes, where the tomb builders set spears in the floor to guard it.</summary>
public static class Level2_3
{
    public static SceneDefinition Definition { get; } = Levels.Define("2-3", new Catacomb(), Layout, Sheet);

    private const string Sheet = "landmarks/2-3";

    /// <summary>The stone spearman who guards the door, the bundles of spent spears, and the sun that falls through a broken dome.</summary>
    private static readonly Sprite
        Spearman = new(Sheet, "spearman") { Pivot = new Vector2(200, 700) },
        SpentSpears = new(Sheet, "spent-spears") { Pivot = new Vector2(620, 700) },
        Dome = new(Sheet, "broken-dome") { Pivot = new Vector2(1000, 700) };

    /// <summary>The torchlit gloom of the corridors, the desert's sun at both doors, and the daylight that falls through the roof.</summary>
    private static readonly Colour Gloom = Colour.Hex(0x5c5672), Sun = Colour.Hex(0xffe6b4), Daylight = Colour.Hex(0xd9c8a8);

    /// <summary>Walked past the spears: the keys, the chest under its dais, the places to revive, and out into the sun.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        Crouch("chest"),
        JumpTo("key 2"),
        GoTo("checkpoint 2"),
        GoTo("checkpoint 3"),
        JumpTo("key 3"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Light(Gloom);
        level.Drops = [23, 24, 25, 26, 27, 29, 31, 35, 41];

        // The temple's door, half buried in the dunes, in full sun; the stone spearman guards it, and the first key hangs
        // in plain sight over the threshold.
        var door = level.Flat(32).Crates(at: 0.03f).Start(at: 0.15f).Vases(at: 0.5f, count: 2).LightZone(0, 1, Sun);
        door.SetPiece(Spearman, at: 0.75f, depth: 2.5f, sink: 0.3f);
        door.Key(1, door.At(0.88f).Up(2.4f));
        level.Fall(18, by: 6).Torch(at: 0.5f).Flat(10);

        // The idea shown safely: one slab of slow spears on open floor under a shaft of daylight, with nothing else to mind.
        // It glows, the spears shiver in their slots, then drive up; a player sees all of it before it can matter.
        level.Flat(28).Spears(at: 0.5f, every: 1.6f, share: 0.1f).LightZone(0.3f, 0.7f, Daylight).Torch(at: 0.1f).Torch(at: 0.9f);
        level.Flat(18).Foe(Creatures.Scorpion, at: 0.6f);
        level.Flat(22).Checkpoint(at: 0.5f).Torch(at: 0.2f).Vases(at: 0.85f);

        // Rows in rhythm: three slabs end to end that keep striking while he is over any of them. Who walks on steadily passes;
        // who stops is caught. The spent spears of the builders lie heaped behind them.
        var rows = level.Flat(36).Spears(at: 0.3f, every: 0.5f).Spears(at: 0.42f, every: 0.5f).Spears(at: 0.54f, every: 0.5f);
        rows.Torch(at: 0.1f).Torch(at: 0.75f).Foe(Creatures.Mummy, at: 0.9f).SetPiece(SpentSpears, at: 0.42f, depth: 4);

        // A dais with the chest on it, for the one who came through.
        level.Step(2.5f).Flat(12).Chest(at: 0.55f).Torch(at: 0.5f);
        level.Step(-2.5f).Flat(14).Vases(at: 0.5f).Foe(Creatures.Scorpion, at: 0.8f);

        // Down into the low galleries, where the roof comes down to a hand over his head.
        level.Fall(22, by: 9).Torch(at: 0.5f).Flat(12).Brazier(at: 0.5f);

        // It develops: under a roof too low to jump, the spears can only be walked past between their thrusts. A mummy waits
        // in the dry stretch between the two rows.
        var low = level.Flat(44).LowRoof(0.08f, 0.92f).Torch(at: 0.05f).Torch(at: 0.52f, up: 2).Torch(at: 0.95f);
        low.Spears(at: 0.25f, every: 0.4f).Spears(at: 0.35f, every: 0.4f).Spears(at: 0.65f, every: 0.4f).Spears(at: 0.75f, every: 0.4f);
        low.Foe(Creatures.Mummy, at: 0.52f);

        // The second key is earned: it hangs over a slab out in the open, to be jumped for between two thrusts.
        level.Flat(12);
        var prize = level.Flat(22).Spears(at: 0.5f, every: 0.8f).LightZone(0.2f, 0.8f, Daylight);
        prize.Key(2, prize.Middle.Up(4.6f));
        level.Flat(22).Checkpoint(at: 0.5f).Brazier(at: 0.2f).Vases(at: 0.85f);

        // Spears watched by a dart shooter in the gallery's end wall: a dart is dodged by stopping, and a stop on a slab
        // is what the spears wait for.
        var watched = level.Flat(36).Spears(at: 0.35f, every: 0.6f).Spears(at: 0.62f, every: 0.6f).Torch(at: 0.15f).Torch(at: 0.8f);
        watched.DartShooter(watched.At(0.97f).Up(2.2f));
        level.Step(3).Flat(18).Foe(Creatures.Mummy, at: 0.7f);

        // Spears on a slope: the long ramp up to the upper gallery, slabs set into it, under the broken dome whose daylight
        // falls on the top of the climb.
        var ramp = level.Rise(40, by: 12).SlopeSpears(at: 0.3f, every: 0.6f).SlopeSpears(at: 0.62f, every: 0.6f);
        ramp.Torch(at: 0.45f).LightZone(0.7f, 1, Daylight).SetPiece(Dome, at: 0.95f, depth: 10);
        level.Flat(22).Checkpoint(at: 0.5f).Torch(at: 0.85f);

        // The third key is hidden high in a crack of the gallery's roof, in the dark where no torch shows it, under the eye
        // of a stone caster.
        var crack = level.Flat(20).Flyer(Creatures.StoneCaster, up: 4, at: 0.7f);
        crack.Key(3, crack.At(0.3f).Up(7.5f));

        // The twist: the last long rows, and the dead walk out of them towards him, for the spears were never set for them.
        // He meets them on the dry floor between the rows, or shoots them as they come over the slabs.
        var last = level.Flat(50).Spears(at: 0.14f, every: 0.8f).Spears(at: 0.23f, every: 0.8f).Spears(at: 0.68f, every: 0.8f).Spears(at: 0.77f, every: 0.8f);
        last.Foe(Creatures.Mummy, at: 0.9f);
        last.Torch(at: 0.05f).Torch(at: 0.46f).Torch(at: 0.95f);
        level.Flat(16).Foe(Creatures.Scorpion, at: 0.6f);

        // The rest: up the last stair into the sun, and the goal among the dunes.
        level.Rise(20, by: 6).Torch(at: 0.4f).LightZone(0.6f, 1, Sun);
        level.Flat(64).Goal(at: 0.35f).LightZone(0, 1, Sun).Vases(at: 0.7f).Crates(at: 0.9f);
    }
}
