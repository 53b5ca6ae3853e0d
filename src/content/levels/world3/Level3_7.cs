using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>A village on stilts over the bog at nightfall, on two storeys: boardwalks below, roofs and rope bridges above, and the way on switching between them.</summary>
public static class Level3_7
{
    public static SceneDefinition Definition { get; } = Levels.Define("3-7", new Swamp(), Layout, VillagePlacement.Art);

    /// <summary>Evening as the hero comes down to the village, dusk among its huts, and night by the time he climbs out.</summary>
    private static readonly Colour Evening = Colour.Hex(0xf0d8b8), Dusk = Colour.Hex(0xa890a8), Nightfall = Colour.Hex(0x6a6a9a);

    /// <summary>The way through: over the first roofs to the upper deck, down the lift to the lower walkways, over the roofs above the rotten planks, and up to the lookout.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("first roof"),
        GoTo("upper deck"),
        GoTo("checkpoint 1"),
        JumpTo("key 2"),
        Ride("village lift"),
        GoTo("checkpoint 2"),
        Crouch("chest"),
        GoTo("rotten planks"),
        GoTo("far deck"),
        GoTo("checkpoint 3"),
        JumpTo("key 3"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Light(Evening);
        level.Drops = [42, 43, 45, 46, 54, 55, 57, 60, 21];

        // The bank above the village in the evening, to begin on, the first key in sight over the path down.
        var bank = level.Flat(30).Start(at: 0.15f).Vases(at: 0.75f, count: 2);
        bank.Key(1, bank.At(0.5f).Up(2.4f));
        level.Fall(26, by: 10);

        // The lower storey: a boardwalk between huts on stilts, a spitter at home on it, lanterns lit for the night.
        var walkway = level.Flat(38).Boardwalk().StiltHut(0.2f, depth: 3).StiltHut(0.7f, depth: 2.2f, mirrored: true)
            .Foe(Creatures.Spitter, at: 0.8f).Crates(at: 0.35f).LanternPost(0.5f);

        // The idea, shown where nothing can go wrong: two roofs stepping up off the walkway and a rope bridge on to the
        // upper deck, too high to reach from the walkway, which dips beneath them so that a fall leaves room to walk back.
        var first = level.Platform(across: 3, up: 3.5f, width: VillagePlacement.RoofWidth).Roof().Spot("first roof");
        var second = level.Platform(across: 3, up: 1.5f, width: VillagePlacement.RoofWidth, from: first).Roof(mirrored: true);
        var bridge = level.Platform(across: 1, up: 1, width: VillagePlacement.BridgeWidth, from: second).RopeBridge();
        level.Fall(5, by: 3).Flat(26).Foe(Creatures.Monkey, at: 0.6f).Boardwalk();
        level.Cliff(12, from: bridge);

        // The upper storey: a deck of huts over the water, the first place to revive, and a rope bridge to the next deck
        // over the lower walkway, the second key high over it, for a double jump held at its top. A fall from the bridge
        // lands on the walkway below, and a rope climbs back up to the far deck.
        var deck = level.Flat(24).Boardwalk().Spot("upper deck", at: 0.1f).Checkpoint(at: 0.45f).Vases(at: 0.85f)
            .StiltHut(0.5f, depth: 1.5f, kind: "great-hut").LanternPost(0.25f);
        var crossing = level.Platform(across: 0.4f, up: 0, width: VillagePlacement.BridgeWidth).RopeBridge();
        crossing.Key(2, crossing.Middle.Up(7.5f));
        level.Cliff(-9).Flat(12.4f).Boardwalk().Vases(at: 0.4f).StiltHut(0.5f, depth: 2.6f);
        level.RopeUp(9, from: crossing);
        level.Flat(18).Boardwalk().HangingMonkey(at: 0.6f).Foe(Creatures.Spitter, at: 0.9f);
        level.Step(1);
        level.Flat(22).Boardwalk().Vases(at: 0.3f).StiltHut(0.6f, depth: 2.4f).LanternPost(0.8f, mirrored: true);

        // Down the village lift to the lower storey again, as night comes on.
        level.Flat(6);
        level.Lift(by: -10, seconds: 3.5f, name: "village lift");
        var lower = level.Flat(40).Boardwalk().Checkpoint(at: 0.2f).Chest(at: 0.55f).Foe(Creatures.Spitter, at: 0.9f)
            .StiltHut(0.4f, depth: 2.5f).LanternPost(0.75f).LightZone(0, 1, Dusk);
        level.Flat(30).Boardwalk().HangingMonkey(at: 0.35f).Foe(Creatures.Monkey, at: 0.75f).Vases(at: 0.15f)
            .StiltHut(0.6f, depth: 1.8f, mirrored: true).LanternPost(0.5f, mirrored: true).LightZone(0, 1, Dusk);

        // Through a hut built across the walkway: up its step, over its floor past a spitter at its door, and down again.
        level.Step(1.5f).Flat(18).Boardwalk().Foe(Creatures.Spitter, at: 0.7f).StiltHut(0.5f, depth: 0.8f, kind: "hut-wide").LightZone(0, 1, Dusk);
        level.Step(-1.5f).Flat(16).Boardwalk().Crates(at: 0.5f).LightZone(0, 1, Dusk);

        // The twist: the planks ahead have rotted into foul water, and the only way on is the upper storey again, over
        // roofs and a bridge, with a monkey on the middle roof. A fall lands in the water, which eats at him, but he can
        // wade back to the first roof.
        var brink = level.Flat(4).Spot("rotten planks", at: 0.5f);
        var loft = level.Platform(across: 3, up: 3.5f, width: VillagePlacement.RoofWidth).Roof();
        var middle = level.Platform(across: 3.5f, up: 0, width: VillagePlacement.RoofWidth, from: loft).Roof(mirrored: true).Foe(Creatures.Monkey, at: 0.5f);
        var span = level.Platform(across: 1, up: 0.5f, width: VillagePlacement.BridgeWidth, from: middle).RopeBridge();
        var rot = level.Fall(5, by: 3).Flat(28).SwampWater(at: 0, width: 28, foul: true)
            .Lantern(loft.Left.Down(0.4f)).Lantern(middle.Left.Down(0.4f)).Lantern(span.Middle.Down(0.6f));
        level.Cliff(11, from: span);
        rot.LightZone(0, 1, Nightfall);
        brink.LightZone(0, 1, Nightfall);

        // The far deck by night, and the third key hidden in the dark high behind the nets hung to dry at its end, where the way does not look.
        var far = level.Flat(34).Boardwalk().Spot("far deck", at: 0.1f).Checkpoint(at: 0.45f).LanternPost(0.2f).LanternPost(0.85f, mirrored: true)
            .Vases(at: 0.7f).LightZone(0, 1, Nightfall);
        far.Key(3, far.At(0.95f).Up(7.5f));
        far.SetPiece(VillagePlacement.Piece("nets"), at: 0.95f, depth: -0.6f);

        // Up out of the village, past a last spitter, to the lookout on the hill and the goal beyond it.
        level.Rise(20, by: 7).Flat(22).Foe(Creatures.Spitter, at: 0.5f).LightZone(0, 1, Nightfall);
        var hill = level.Rise(14, by: 4).Flat(90).Goal(at: 0.45f).LightZone(0, 1, Nightfall).LanternPost(0.4f);
        hill.SetPiece(VillagePlacement.Piece("tower"), at: 0.2f, depth: 2);
    }
}
