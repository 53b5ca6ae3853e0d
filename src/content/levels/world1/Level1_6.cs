using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>A torchlit cave under the forest, where crystals lit by arrows sink its stone doors: first at hand, then high, across a ravine and over a chest, then one that a second arrow undoes, and a door that shuts behind.</summary>
public static class Level1_6
{
    private const string Sheet = "landmarks/1-6";

    public static SceneDefinition Definition { get; } = Levels.Define("1-6", new Cave(), Layout, Sheet);

    /// <summary>The dark of the cave, which torches and braziers open, and the daylight at its mouth.</summary>
    private static readonly Colour Dark = Colour.Hex(0x585878), Daylight = Colour.Hex(0xf2ecdc);

    /// <summary>The cold light that the great crystal formation gives off around it.</summary>
    private static readonly Colour CrystalGlow = Colour.Hex(0x8c96d0);

    /// <summary>The way through: every crystal on the way lit once, the legendary chest opened, and the three keys and the legendary key taken.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        Shoot("crystal 1"),
        GoTo("checkpoint 1"),
        Shoot("crystal 2"),
        Shoot("crystal 3"),
        JumpTo("key 2"),
        Shoot("crystal 4"),
        Crouch("chest"),
        GoTo("checkpoint 2"),
        Shoot("crystal 5"),
        GoTo("checkpoint 3"),
        GoTo("den"),
        JumpTo("legendary key"),
        JumpTo("key 3"),
        Crouch("legendary chest"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Drops = [13, 14, 15, 16, 18, 19, 20, 21];

        level.Light(Dark);

        // In from the forest: a torchlit hall, and the idea where nothing can go wrong, a crystal in plain sight by its door.
        level.Flat(30).Start(at: 0.15f).Torch(at: 0.1f).Torch(at: 0.55f).Vases(at: 0.7f, count: 2);
        var hall = level.Flat(24).Brazier(at: 0.15f);
        var first = hall.Door(0.65f);
        hall.Crystal(first.Left(6).Up(5), opens: first, name: "crystal 1");
        var beyond = level.Flat(14).Torch(at: 0.6f);
        beyond.Key(1, beyond.At(0.45f).Up(2.4f));

        // Down into the dark, lit where the foot falls.
        level.Fall(24, by: 8).Flat(20).Torch(at: 0.3f);
        level.Fall(16, by: 6).Flat(20).Brazier(at: 0.2f).Checkpoint(at: 0.55f)
            .SetPiece(Piece("timbers", 780, 505), at: 0.3f, depth: 2, sink: 0.2f);

        // A crystal up on a shelf: a straight arrow meets the shelf's underside, so it must be lobbed over its edge.
        var under = level.Flat(30).Torch(at: 0.1f).Torch(at: 0.95f);
        var second = under.Door(0.85f);
        var shelf = level.Platform(across: -13, up: 9, width: 9, from: under, optional: true);
        shelf.Crystal(shelf.At(0.45f).Up(1.2f), opens: second, name: "crystal 2");
        level.Flat(18).Flyer(Creatures.SpikyFlyer, up: 4, at: 0.6f).Vases(at: 0.2f).Crates(at: 0.85f);

        // A crystal across a ravine, which lights the door on its far side before the jump; the second key hangs high over its far edge.
        level.Flat(16).Torch(at: 0.3f).Brazier(at: 0.85f);
        level.Gap(9);
        var far = level.Flat(18).Torch(at: 0.75f);
        far.Key(2, far.At(0.1f).Up(5.3f));
        var third = far.Door(0.55f);
        far.Crystal(far.At(0.22f).Up(4.5f), opens: third, name: "crystal 3");
        level.Flat(10).Flyer(Creatures.SpikyFlyer, up: 3.5f, at: 0.6f);

        // A chest on a shelf over the drop, behind a door of its own whose crystal hangs over it.
        var brink = level.Flat(12).Brazier(at: 0.3f);
        var pocket = level.Platform(across: 2, up: 3, width: 10, from: brink, optional: true);
        var guard = pocket.Door(0.25f);
        pocket.Crystal(pocket.At(0.5f).Up(4.5f), opens: guard, name: "crystal 4").Chest(at: 0.8f).Torch(at: 0.6f);

        // Below, the cave floor, where an owl watches from the dark.
        level.Cliff(-6.5f).Flat(26).Torch(at: 0.2f).Flyer(Creatures.FlyingCaster, up: 6, at: 0.7f).Vases(at: 0.45f, count: 2);
        // Behind it a great formation of crystals grows out of the rock, lighting the floor about it.
        level.Flat(20).Checkpoint().Brazier(at: 0.85f).LightZone(0.15f, 0.75f, CrystalGlow)
            .SetPiece(Piece("crystals", 260, 505), at: 0.45f, depth: 2.5f, sink: 0.3f);

        // The twist: this crystal answers every arrow, and a second one shuts the door again; a flyer hovers under it,
        // where an arrow at him may strike it too.
        var twin = level.Flat(28).Torch(at: 0.25f).Flyer(Creatures.SpikyFlyer, up: 4, at: 0.6f);
        var fifth = twin.Door(0.75f);
        twin.Crystal(fifth.Left(6).Up(6.5f), opens: fifth, toggles: true, name: "crystal 5");
        level.Flat(14).Spikes(at: 0.85f, width: 1.6f).Torch(at: 0.7f);
        level.Flat(10).Foe(Creatures.Biter, at: 0.5f);

        // A door that stands open shuts behind the hero, and the den ahead opens on him; the den is also the way on.
        var porch = level.Flat(14).Torch(at: 0.3f);
        var back = porch.Door(0.75f, open: true);
        var arena = level.Flat(34).Checkpoint(at: 0.16f).Torch(at: 0.35f).Torch(at: 0.75f);
        var den = arena.Door(0.96f);
        arena.Zone(0.45f, width: 3, () =>
        {
            back.Rule.FechaPorta();
            den.Rule.AbrePorta();
        });
        level.Flat(18).Foe(Creatures.StaffHitter, at: 0.4f).Flyer(Creatures.SpikyFlyer, up: 4, at: 0.6f)
            .Spot("den", 0.9f).Brazier(at: 0.95f);

        // The way climbs towards the day; high in the dark over a ledge, where no torch shows it, hangs the legendary key.
        level.Rise(24, by: 9).Torch(at: 0.5f).Flat(16);
        level.Flat(10);
        var hidden = level.Step(2.5f).Flat(14).Foe(Creatures.Biter, at: 0.8f);

        // The third key is hidden up in a crack of the roof, higher than a single jump looks.
        var crack = level.Rise(18, by: 6).Torch(at: 0.5f).Flat(14).Spears(at: 0.8f).Torch(at: 0.65f);
        crack.Key(3, crack.At(0.3f).Up(8));

        // A rest: out of the cave into the light, the legendary chest, and open ground for the walk to the goal.
        level.Rise(16, by: 4).Brazier(at: 0.3f);
        var mouth = level.Flat(80).LightZone(0, 1, Daylight).Goal(at: 0.45f);
        mouth.LegendaryChest(at: 0.15f, key: hidden.At(0.3f).Up(8));
        mouth.SetPiece(Piece("cart", 1400, 505), at: 0.3f, depth: 2, sink: 0.2f);
    }

    private static Sprite Piece(string name, float footX, float footY) => Backdrop.Anchored(Sheet, name, footX, footY);
}
