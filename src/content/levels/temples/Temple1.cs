using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>The forest's temple of the archers: targets and crystals set where only a lobbed, a long or a well-timed arrow reaches, and the barriers that fall to them, on the way to the leaf amulet.</summary>
public static class Temple1
{
    public const int World = 1;

    public const string Landmarks = "landmarks/temple-1";

    /// <summary>The third and best of the forest's sets, and all its potions.</summary>
    public static IReadOnlyList<int> Drops { get; } = [13, 14, 15, 16, 17, 18, 19, 20, 21, 22];

    /// <summary>The gloom of the halls, and the light of the relic's own chamber.</summary>
    private static readonly Colour Gloom = Colour.Hex(0x8a7a68), Chamber = Colour.Hex(0xf4e2b8);

    /// <summary>The great archer carved in the far wall, the target disc of the long shot, and the broken bow by the relic.</summary>
    private static readonly Sprite Archer = Backdrop.Anchored(Landmarks, "archer", 260, 600),
        Bullseye = Backdrop.Anchored(Landmarks, "bullseye", 760, 420),
        BrokenBow = Backdrop.Anchored(Landmarks, "broken-bow", 1160, 200);

    public static SceneDefinition Definition { get; } = Levels.Define(LevelTable.TempleName(World), new Temple(Drops, Colour.White, Colour.White), Layout, Landmarks);

    /// <summary>Every target and crystal lit in turn, the chest taken, and the relic.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        Shoot("target 1"),
        GoTo("checkpoint 1"),
        Shoot("crystal 1"),
        Shoot("target 2"),
        GoTo("checkpoint 2"),
        Shoot("crystal 2"),
        Shoot("crystal 3"),
        Crouch("chest"),
        GoTo("checkpoint 3"),
        Shoot("target 3"),
        Shoot("crystal 4"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Light(Gloom);

        // In under the great archer carved in the far wall: the idea where nothing can go wrong, a target in plain sight
        // that brings its palisade down.
        var porch = level.Flat(30).Crates(at: 0.01f).Start(at: 0.14f).Brazier(at: 0.06f).Vases(at: 0.3f, count: 2);
        porch.SetPiece(Archer, at: 0.55f, depth: 6, sink: 2).Talk(at: 0.45f, "temple_archer_0", "temple_archer_1");
        level.Flat(26).Target(at: 0.25f, barrier: 13, name: "target 1").Brazier(at: 0.75f);
        level.Flat(12).Foe(Creatures.Biter, at: 0.6f);

        // Up the grand stair to the first gallery, where a rest waits.
        level.Rise(22, by: 9).Torch(at: 0.5f).Flat(10);
        level.Rise(16, by: 6).Flat(8).Brazier(at: 0.5f);
        level.Rise(14, by: 4).Flat(20).Checkpoint(at: 0.5f).Vases(at: 0.85f);

        // A crystal on a ledge high beside its door: a straight arrow strikes the ledge's underside, so it must be lobbed.
        var under = level.Flat(30).Torch(at: 0.15f).Torch(at: 0.9f);
        var first = under.Door(0.85f);
        var ledge = level.Platform(across: -13, up: 9, width: 9, from: under, optional: true);
        ledge.Crystal(ledge.At(0.45f).Up(1.2f), opens: first, name: "crystal 1");
        level.Flat(16).Flyer(Creatures.SpikyFlyer, up: 4, at: 0.5f).Vases(at: 0.85f);

        // The long shot: a target on the far lip of a wide ravine, its palisade shutting the hall beyond, best hit from
        // the near brink before the leap.
        level.Flat(14).Brazier(at: 0.3f);
        level.Gap(11);
        var far = level.Flat(40).Torch(at: 0.5f).Foe(Creatures.StaffHitter, at: 0.85f);
        far.Target(at: 0.06f, barrier: far.At(0.45f), name: "target 2");
        far.SetPiece(Bullseye, at: 0.5f, depth: 4, sink: 1);

        // Down into the lower halls by the old stair, and a rest.
        level.Fall(24, by: 10).Flat(14).Vases(at: 0.2f, count: 2).Foe(Creatures.StaffHitter, at: 0.8f);
        level.Fall(22, by: 11).Flat(22).Checkpoint(at: 0.5f).Brazier(at: 0.15f);

        // It develops: a crystal behind a parapet; a straight arrow meets the wall, an arrow loosed high drops over it.
        level.Flat(18).Foe(Creatures.Biter, at: 0.4f).Vases(at: 0.8f);
        level.Step(3).Flat(2);
        level.Step(-3);
        var hollow = level.Flat(16).Torch(at: 0.6f);
        var second = hollow.Door(0.7f);
        hollow.Crystal(hollow.At(0.12f).Up(1.2f), opens: second, name: "crystal 2");

        // A chest on a shelf over the hall, behind a door of its own whose crystal hangs over it.
        var brink = level.Flat(12).Brazier(at: 0.3f);
        var pocket = level.Platform(across: 2, up: 3, width: 11, from: brink, optional: true);
        var guard = pocket.Door(0.25f);
        pocket.Crystal(pocket.At(0.55f).Up(4.5f), opens: guard, name: "crystal 3").Chest(at: 0.8f).Torch(at: 0.6f);
        level.Flat(20).Flyer(Creatures.FlyingCaster, up: 6, at: 0.6f).Vases(at: 0.2f);

        // Up again towards the inner sanctum, watched by a flyer.
        level.Rise(24, by: 9).Torch(at: 0.5f).Flat(12).Flyer(Creatures.SpikyFlyer, up: 4, at: 0.5f);
        level.Flat(22).Checkpoint(at: 0.5f).Vases(at: 0.9f);

        // The twist: the last target stands across a shaft; then, past its guard, a crystal that answers every arrow,
        // so that a second one shuts its door again: one clean shot, not a volley.
        level.Flat(12).Brazier(at: 0.4f);
        level.Gap(8, by: -2);
        var gallery = level.Flat(30);
        gallery.Target(at: 0.1f, barrier: gallery.At(0.5f), name: "target 3");
        var vestibule = level.Flat(26).Torch(at: 0.2f).Foe(Creatures.Biter, at: 0.3f);
        var last = vestibule.Door(0.8f);
        vestibule.Crystal(last.Left(6).Up(6.5f), opens: last, toggles: true, name: "crystal 4");

        // The rest: the relic's chamber, lit from above, with the forest's amulet on its altar and room to stand.
        var chamber = level.Flat(64).LightZone(0, 1, Chamber).Brazier(at: 0.15f).Brazier(at: 0.65f).Relic(World, at: 0.4f);
        chamber.SetPiece(BrokenBow, at: 0.2f, depth: 3, sink: 0.5f);
    }
}
