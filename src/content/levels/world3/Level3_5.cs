using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>A raft ride down the swamp's channels under fire: a short calm crossing, a long reach, a hop to an island, and the fast water past the weir.</summary>
public static class Level3_5
{
    public static SceneDefinition Definition { get; } = Levels.Define("3-5", new Swamp(), Layout, "landmarks/3-5", Raft.Sheet);

    /// <summary>How far the camera stands back on the banks, and how far it pulls back over the water to show the banks ahead.</summary>
    private const float OnTheBanks = LevelCameras.Depth, OnTheWater = -21, OnTheFastWater = -23;

    /// <summary>
    /// How far the camera path reaches past where the hero starts and past the end of the walk: the camera goes no nearer
    /// its ends than half the width it sees, 16 units on the banks, so it follows him from the first step to the last.
    /// </summary>
    private const float PastTheEnd = 17;

    /// <summary>How far above the ground the camera looks on the banks, and above the deck on the water.</summary>
    private const float AboveTheBanks = 3.5f, AboveTheDeck = 5;

    /// <summary>The way through: every raft ridden from its landing, the canopy's key jumped for, out to the goal.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        Ride("ride 1"),
        GoTo("checkpoint 2"),
        JumpTo("key 3"),
        Crouch("chest"),
        Ride("ride 2"),
        GoTo("checkpoint 3"),
        Ride("ride 3"),
        Ride("ride 4"),
        GoTo("checkpoint 4"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        List<Vector3> view = [];
        void Bank(Stretch stretch) => view.Add(new Vector3(stretch.Left, 0) + new Vector3(0, AboveTheBanks, OnTheBanks));
        void Water(Stretch channel, float depth) => view.Add(new Vector3(channel.Left.Back(4), 0) + new Vector3(0, AboveTheDeck, depth));

        level.Drops = [47, 53, 60, 42, 60, 49, 60];

        // The ferrymen's hill: up past their lookout, where the first key hangs in plain sight over the path.
        var start = level.Flat(30).Start(at: 0.15f).Vases(at: 0.5f, count: 2).Crates(at: 0.85f);
        view.Add(new Vector3(start.At(0.15f).Back(PastTheEnd), 0) + new Vector3(0, AboveTheBanks, OnTheBanks));
        Bank(level.Rise(20, by: 6).Flat(18).Foe(Creatures.Spitter, at: 0.7f));
        var hill = level.Rise(18, by: 8).Flat(26).Checkpoint(at: 0.3f);
        hill.Key(1, hill.At(0.7f).Up(2.6f)).SetPiece(Piece("lookout", 200), at: 0.55f, depth: 7, sink: 0.3f);
        Bank(hill);
        Bank(level.Fall(24, by: 7).Flat(16).Vases(at: 0.5f).Foe(Creatures.Monkey, at: 0.8f));
        var landing = level.Fall(20, by: 7).Flat(22).Vases(at: 0.2f).Talk(at: 0.4f, "raft_ferryman_0", "raft_ferryman_1");
        landing.SetPiece(Piece("landing", 1450), at: 0.7f, depth: 1.5f, sink: 0.2f);
        Bank(landing);

        // The idea where nothing can go wrong: a short, slow crossing with a single bough to crouch under.
        var first = level.Channel(24, seconds: 6).LowBranch(0.5f);
        Water(first, OnTheWater);

        // The far bank: a grove where the third key hides high behind a knoll of earth, a chest, and foes at the water.
        var shore = level.Flat(28).Checkpoint(at: 0.3f).Vases(at: 0.6f).Crates(at: 0.9f, count: 2);
        Bank(shore);
        var grove = level.Rise(18, by: 4).Flat(28).Foe(Creatures.Monkey, at: 0.65f).Chest(at: 0.88f);
        grove.Key(3, grove.At(0.2f).Up(9.6f)).Bank(0.04f, 0.42f, high: 11);
        Bank(grove);
        Bank(level.Fall(16, by: 4).Flat(16).Foe(Creatures.Spitter, at: 0.5f).Vases(at: 0.85f));
        var jetty = level.Fall(14, by: 4).Flat(18).Vases(at: 0.25f, count: 2);
        Bank(jetty);

        // The long reach: two boughs, the sunken barge, fliers over the water, and the second key high over the middle
        // for a jump from the moving raft.
        var reach = level.Channel(72, seconds: 12).LowBranch(0.3f).LowBranch(0.72f);
        reach.Flyer(Creatures.SpikyFlyer, up: 5, at: 0.15f).Flyer(Creatures.FlyingCaster, up: 7, at: 0.85f);
        reach.Key(2, reach.Middle.Up(6.2f)).SetPiece(Piece("barge", 650), at: 0.55f, depth: 12, sink: 0.5f);
        Water(reach, OnTheWater);

        // A bank to rest on, with a spitter up on its rise, down to the last landing.
        var rest = level.Flat(30).Checkpoint(at: 0.35f).Vases(at: 0.6f, count: 2).Crates(at: 0.9f);
        Bank(rest);
        Bank(level.Rise(14, by: 3).Flat(20).Foe(Creatures.Spitter, at: 0.55f));
        var down = level.Fall(16, by: 7).Flat(16).Vases(at: 0.4f);
        Bank(down);

        // The twist: a raft to a mud island held by a spitter, and from the island the fast water past the old weir, under
        // fire from the air, its boughs close together.
        var toIsland = level.Channel(30, seconds: 6).LowBranch(0.55f);
        Water(toIsland, OnTheWater);
        var island = level.Flat(24).Foe(Creatures.Spitter, at: 0.3f).Vases(at: 0.15f);
        Bank(island);
        var fast = level.Channel(84, seconds: 12).LowBranch(0.3f).LowBranch(0.62f).LowBranch(0.7f);
        fast.Flyer(Creatures.SpikyFlyer, up: 5, at: 0.4f).Flyer(Creatures.FlyingCaster, up: 7, at: 0.75f);
        fast.SetPiece(Piece("weir", 1150), at: 0.12f, depth: 2.5f, sink: 1);
        Water(fast, OnTheFastWater);

        // A rest: the channel behind, a climb out of the swamp and open ground for the walk out to the goal.
        var ashore = level.Flat(26).Checkpoint(at: 0.3f).Foe(Creatures.Spitter, at: 0.85f);
        Bank(ashore);
        Bank(level.Rise(20, by: 5).Flat(16).Foe(Creatures.Monkey, at: 0.5f));
        var top = level.Rise(20, by: 5).Flat(80).Goal(at: 0.4f);
        Bank(top);
        view.Add(new Vector3(top.Right.Ahead(PastTheEnd), 0) + new Vector3(0, AboveTheBanks, OnTheBanks));

        level.Camera = camera => LevelCameras.AddPathFollower(camera, LevelCameras.AddPath(level.Scene, [.. view]));
    }

    private static Sprite Piece(string name, float x) => Backdrop.Anchored("landmarks/3-5", name, x, 650);
}
