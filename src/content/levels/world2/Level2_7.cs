using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>The old builders' quarry in the desert cliffs, climbed on stone lifts and slabs that run only while a crystal is lit.</summary>
public static class Level2_7
{
    public static SceneDefinition Definition { get; } = Levels.Define("2-7", new Desert(), Layout, Landmarks.Sheet);

    /// <summary>The way up: every crystal that a lift needs, the three keys, the chest, and the quarry's rim.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        Shoot("crystal 1"),
        Ride("ride 1"),
        GoTo("checkpoint 1"),
        Shoot("crystal 2"),
        Ride("ride 2"),
        Crouch("chest"),
        GoTo("checkpoint 2"),
        Shoot("crystal 3"),
        Ride("ride 3"),
        Shoot("crystal 4"),
        Ride("ride 4"),
        GoTo("checkpoint 3"),
        Ride("ride 5"),
        Shoot("crystal 5"),
        GoTo("checkpoint 4"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Camera = camera => LevelCameras.AddBanded(camera);
        level.Drops = [24, 27, 30, 33, 35, 39, 21, 41];

        // The quarry floor, where the builders left their tools: the first key over the way, and the first lift waiting
        // at the foot of the cliff with its crystal beside it, dark, in plain sight.
        var floor = level.Flat(30).Crates(at: 0.03f).Start(at: 0.15f).Vases(at: 0.55f, count: 2);
        floor.Key(1, floor.At(0.8f).Up(2.4f));
        floor.SetPiece(Landmarks.Wheel, at: 0.3f, depth: 8, sink: 0.5f);
        var first = level.Flat(10);
        var lift1 = level.PoweredLift(by: 9, seconds: 3.5f);
        first.StartCrystal(lift1.Bottom.Up(5).Back(5), lift1, name: "crystal 1");
        first.SetPiece(Landmarks.Plinth, lift1.Bottom.Back(5).Up(3.8f), depth: 0.3f);

        // Up on the first ledge a mummy keeps the builders' camp, and a place to revive.
        level.Flat(24).Foe(Creatures.Scorpion, at: 0.4f).Foe(Creatures.Mummy, at: 0.75f).Vases(at: 0.9f);
        level.Flat(16).Checkpoint(at: 0.5f).Crates(at: 0.85f);
        level.Rise(20, by: 4).Flat(16).Vases(at: 0.15f).Crates(at: 0.6f);

        // A slab across a cutting, its crystal on the far side, lit from this one; the second key hangs over the cutting,
        // to be jumped for from the moving slab.
        var brink = level.Flat(12);
        var ferry = level.PoweredFerry(width: 14, seconds: 4);
        ferry.Gap.Key(2, ferry.Gap.At(0.6f).Up(5.2f));
        var landing = level.Flat(20);
        brink.StartCrystal(ferry.Gap.Right.Ahead(0.5f).Up(4.5f), ferry, name: "crystal 2");
        landing.SetPiece(Landmarks.Plinth, ferry.Gap.Right.Ahead(0.5f).Up(3.3f), depth: 0.3f);
        level.Flat(16).Chest(at: 0.5f).Flyer(Creatures.StoneCaster, up: 5, at: 0.85f);
        var colossus = level.Flat(24).Checkpoint(at: 0.3f);
        colossus.SetPiece(Landmarks.Colossus, at: 0.7f, depth: 10, sink: 1);
        level.Fall(26, by: 6).Flat(20).Foe(Creatures.Mummy, at: 0.6f).Crates(at: 0.2f);

        // The tall shaft: its lift runs up to a narrow landing, and the crystal that sets the next slab going hangs high
        // over the shaft, where only the hero on the lift comes near enough to strike it. The third key is hidden in the
        // shaft itself, in a niche that only a rider passes.
        var foot = level.Flat(12).Vases(at: 0.3f);
        var lift3 = level.PoweredLift(by: 11, seconds: 4.5f, waits: 3.5f);
        foot.StartCrystal(lift3.Bottom.Up(4).Back(4), lift3, name: "crystal 3");
        foot.Key(3, lift3.Bottom.Up(6.5f));
        foot.SetPiece(Landmarks.Plinth, lift3.Bottom.Back(4).Up(2.8f), depth: 0.3f);
        var perch = level.Flat(7);
        var ferry2 = level.PoweredFerry(width: 16, by: 1, seconds: 4.5f);
        perch.StartCrystal(lift3.Top.Up(7).Back(1), ferry2, name: "crystal 4");
        perch.SetPiece(Landmarks.Gantry, at: 0.5f, depth: 0.4f, sink: 0.2f);

        // The high mesa, a stone caster over it, a place to revive and a scorpion at its far edge; then the way drops to
        // the foot of the last shaft.
        level.Flat(22).Foe(Creatures.Mummy, at: 0.5f).Checkpoint(at: 0.85f);
        level.Flat(16).Flyer(Creatures.StoneCaster, up: 4.5f, at: 0.5f).Crates(at: 0.2f);
        level.Flat(14).Foe(Creatures.Scorpion, at: 0.4f);
        level.Fall(30, by: 9).Flat(24).Vases(at: 0.3f, count: 2).Foe(Creatures.Mummy, at: 0.6f);
        level.Rise(24, by: 6);
        var below = level.Flat(12);

        // The twist: the last lift runs on its own, past the gate at the rim and on up; the crystal beside the gate halts the
        // lift that the hero stands on, and opens the gate only while it is halted, so it must be struck with him on board
        // as the lift comes level with the gate.
        var lift5 = level.PoweredLift(by: 8, seconds: 6, over: 6, running: true);
        var rim = level.Flat(16);
        var gate = rim.Door(0.1f);
        rim.StopCrystal(lift5.Bottom.Back(4.4f).Up(7), lift5, opens: gate, name: "crystal 5");
        below.SetPiece(Landmarks.Gantry, lift5.Bottom.Back(11).Down(0.2f), depth: 0.4f, mirrored: true);
        rim.Spot("crystal 5 stop", at: 0);
        level.Flat(14).Checkpoint(at: 0.6f);

        // The rest: along the quarry's rim in the wind, over its last rise, and open ground on the way out.
        level.Flat(20).Vases(at: 0.3f).Foe(Creatures.Scorpion, at: 0.7f);
        level.Rise(26, by: 5).Flat(30).Crates(at: 0.4f);
        level.Fall(20, by: 4).Flat(70).Goal(at: 0.3f);
    }

    /// <summary>The quarry's own landmarks, drawn for it.</summary>
    private static class Landmarks
    {
        public const string Sheet = "landmarks/2-7";

        public static readonly Sprite Wheel = Piece("wheel", 300, 700), Colossus = Piece("colossus", 950, 900), Gantry = Piece("gantry", 1500, 600),
            Plinth = Piece("plinth", 1650, 748);

        private static Sprite Piece(string id, float x, float y) => new(Sheet, id) { Pivot = new Vector2(x, y) };
    }
}
