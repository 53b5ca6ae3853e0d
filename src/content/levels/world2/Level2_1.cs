using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>Out onto the long dunes of the desert, where scorpions duck the arrows they see coming and run the hero down.</summary>
public static class Level2_1
{
    private const string Sheet = "landmarks/2-1";

    public static SceneDefinition Definition { get; } = Levels.Define("2-1", new Desert(), Layout, Sheet);

    /// <summary>The brown dusk of the sandstorm over the low ground, which the wind leaves again past the hollow.</summary>
    private static readonly Colour Storm = Colour.Hex(0xb08a64), Dust = Colour.Hex(0xd6b088).Faded(0.7f);

    /// <summary>The way over the dunes: the keys (the second is taken in the leap over the blowout), the chest under the obelisk, the four places to revive, and the goal.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        GoTo("checkpoint 2"),
        Crouch("chest"),
        JumpTo("key 3"),
        GoTo("checkpoint 3"),
        GoTo("checkpoint 4"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Drops = [23, 27, 29, 30, 31, 32, 33, 34, 19, 20, 41];

        // Camp at the wrecked caravan at the edge of the sand: the crates it dropped, its last jars, and the first key in sight
        // over the way.
        var camp = level.Flat(32).Crates(at: 0.03f, count: 2).Start(at: 0.18f).Vases(at: 0.45f, count: 2);
        camp.SetPiece(Piece("wreck", 400, 425), at: 0.68f, depth: 2, sink: 0.4f);
        camp.Key(1, camp.At(0.9f).Up(2.4f));

        // The first long dune, up and over and down, which shows that the sand rolls and is only walked.
        level.Rise(36, by: 11).Flat(8).Fall(30, by: 9).Flat(10);

        // The idea shown safely: one scorpion alone on a wide flat, seen from far off, with room to shoot and shoot again.
        level.Flat(46).Foe(Creatures.Scorpion, at: 0.72f);
        level.Rise(22, by: 6).Flat(22).Checkpoint(at: 0.5f).Vases(at: 0.85f);

        // It develops: two of them together on the floor between two dunes, where one keeps the hero busy while the other runs in.
        level.Fall(28, by: 10).Flat(48).Foe(Creatures.Scorpion, at: 0.55f).Foe(Creatures.Scorpion, at: 0.85f);

        // The giant's bones: a great skeleton half sunk in the sand, its ribs arching over the way up the next dune.
        var bones = level.Rise(34, by: 12).Flat(20);
        bones.SetPiece(Piece("skeleton", 1300, 575), at: 0.55f, depth: 4, sink: 0.8f);

        // Over a dune crest stands a scorpion that shows only its sting to the hero below: a lob brings it down.
        level.Fall(18, by: 4).Flat(10);
        var crest = level.Rise(24, by: 8).Flat(14).Foe(Creatures.Scorpion, at: 0.5f);
        crest.SetPiece(Piece("obelisk", 2100, 615), at: 0.2f, depth: 1.5f, sink: 0.5f);
        level.Fall(20, by: 6).Flat(22).Checkpoint(at: 0.5f).Chest(at: 0.85f);

        // The second key hangs high over a blown-out hollow between two crests, for a double jump held to its top.
        level.Rise(20, by: 6).Flat(10);
        var blowout = level.Gap(10.5f, by: -1.5f);
        blowout.Key(2, blowout.Middle.Up(6.5f));
        level.Flat(14).Foe(Creatures.Scorpion, at: 0.8f);

        // The third key is tucked in behind the bleached rib that juts from the dune before the eye, where only a careful
        // look finds it glinting.
        var rib = level.Fall(22, by: 7).Flat(18);
        rib.Key(3, rib.At(0.45f).Up(4.2f));
        rib.SetPiece(Piece("rib", 2600, 640), at: 0.45f, depth: -2, sink: 1.5f);
        level.Flat(16).Checkpoint(at: 0.4f).Vases(at: 0.85f, count: 2);

        // The twist: down into the long low ground the sandstorm is blowing over, brown dusk and thick dust, where the
        // scorpions' nest lies in a hollow and they come out of the murk two at once, and one more waits on the way out.
        var storm = level.Fall(26, by: 10).Flat(30);
        storm.LightZone(0, 1, Storm).Fog(at: 0.3f, radius: 7, up: 2, Dust).Fog(at: 0.8f, radius: 8, up: 3, Dust);
        var nest = level.Fall(10, by: 3).Flat(26).Foe(Creatures.Scorpion, at: 0.35f).Foe(Creatures.Scorpion, at: 0.75f).Crates(at: 0.5f);
        nest.LightZone(0, 1, Storm).Fog(at: 0.5f, radius: 9, up: 2, Dust);
        nest.SetPiece(Piece("nest", 3200, 302), at: 0.55f, depth: 1, sink: 0.3f);
        var clearing = level.Rise(10, by: 3).Flat(20).Foe(Creatures.Scorpion, at: 0.7f);
        clearing.LightZone(0, 0.6f, Storm).Fog(at: 0.4f, radius: 7, up: 2, Dust);

        // Out of the storm and up into the clear, to the last place to revive on a broad dune top.
        level.Rise(30, by: 12).Flat(24).Checkpoint(at: 0.5f).Vases(at: 0.2f);

        // A rest: a long gentle walk down to the waymark at the goal, and open sand to walk out on.
        level.Fall(32, by: 8).Flat(14).Fall(20, by: 4);
        var end = level.Flat(60).Goal(at: 0.35f);
        end.SetPiece(Piece("waymark", 3700, 565), at: 0.5f, depth: 1.5f, sink: 0.3f);
    }

    private static Sprite Piece(string name, float footX, float footY) => Backdrop.Anchored(Sheet, name, footX, footY);
}
