using static Zelvor.Content.Routes;

namespace Zelvor.Content;

/// <summary>The giant's ridge: up and over the broken ground it has trampled, past the forest's foes, down into its glade under a roof of rock, and the giant.</summary>
public static class Level1_8
{
    private const string Sheet = "landmarks/1-8";

    public static SceneDefinition Definition { get; } = Levels.Define("1-8", new Forest(), Layout, Sheet);

    /// <summary>The way through: over the ridge with its keys and chest, down to the last checkpoint, into the glade, the giant, and out.</summary>
    public static IReadOnlyList<Intention> Route { get; } =
    [
        GoTo("checkpoint 1"),
        JumpTo("key 2"),
        GoTo("checkpoint 2"),
        Crouch("chest"),
        JumpTo("legendary key"),
        JumpTo("key 3"),
        GoTo("checkpoint 3"),
        Crouch("legendary chest"),
        GoTo("arena"),
        GoTo("boss"),
        GoTo("goal"),
    ];

    public static void Layout(LevelBuilder level)
    {
        level.Drops = [2, 6, 12, 13, 14, 16, 18, 21, 22];

        // The foot of the ridge, quiet, with the first key in sight over the way.
        var foot = level.Flat(30).Start(at: 0.15f).Vases(at: 0.7f, count: 2);
        foot.Key(1, foot.At(0.45f).Up(2.4f));

        // Up the ridge's first shoulder, where the forest's foes keep watch.
        level.Rise(24, by: 10).Flat(14).Foe(Creatures.Biter, at: 0.6f);
        level.Gap(6).Flat(16).Flyer(Creatures.SpikyFlyer, up: 4, at: 0.5f);
        level.Rise(20, by: 9).Flat(22).Checkpoint(at: 0.3f);

        // A ledge broken off by the giant's weight, and a staff-hitter on top; the second key floats high over the far lip
        // of the split beyond, for a double jump held at its highest.
        level.Cliff(5).Flat(16).Foe(Creatures.StaffHitter, at: 0.6f);
        level.Gap(10, by: -2);
        var lip = level.Flat(18).Flyer(Creatures.FlyingCaster, up: 6, at: 0.6f).Vases(at: 0.4f);
        lip.Key(2, lip.At(0.06f).Up(7));

        // The long way down the far side, into a hollow where a chest was dropped.
        level.Fall(34, by: 16).Flat(12).Foe(Creatures.Biter, at: 0.5f);
        level.Flat(22).Checkpoint(at: 0.2f).Chest(at: 0.65f);

        // The giant's own tracks: hollows stamped deep into the ground, each with a foe sheltering in it.
        level.Flat(10);
        level.Fall(8, by: 3).Flat(12).Foe(Creatures.Biter, at: 0.5f).Rise(8, by: 3);
        level.Flat(8).Vases(at: 0.5f);
        var print = level.Fall(8, by: 3.5f).Flat(14).Foe(Creatures.StaffHitter, at: 0.6f);
        print.SetPiece(Piece("footprint", 420, 680), at: 0.5f, depth: 2.5f, sink: 1.5f);
        level.Rise(8, by: 3.5f);
        level.Flat(16).Crates(at: 0.3f).Flyer(Creatures.FlyingCaster, up: 6, at: 0.7f);

        // A tree it has pushed over leans up the slope; high over its crown, off the way, the legendary key is caught in its branches.
        var lean = level.Rise(24, by: 9).Flat(18).Foe(Creatures.Biter, at: 0.7f);
        lean.SetPiece(Piece("fallen", 1100, 690), at: 0.2f, depth: 2, sink: 0.5f);
        level.Fall(22, by: 9).Flat(12);

        // Up again over a crown of rock; the third key is hidden high behind it, over the slope, where the way does not look.
        var crown = level.Rise(18, by: 7).Flat(12).Foe(Creatures.StaffHitter, at: 0.5f).Flyer(Creatures.SpikyFlyer, up: 4, at: 0.2f);
        crown.Key(3, crown.Left.Back(4).Up(8.5f));
        level.Fall(20, by: 8).Flat(14).Foe(Creatures.Biter, at: 0.6f);
        level.Flat(10).Foe(Creatures.Biter, at: 0.5f);

        // A rest before the glade, on safe ground: the last checkpoint, which a fall in the fight brings the hero back to.
        var rest = level.Fall(16, by: 7).Flat(30).Checkpoint(at: 0.3f).Vases(at: 0.85f);
        rest.SetPiece(Piece("shrine", 2300, 690), at: 0.8f, depth: 2.5f, sink: 0.3f);
        rest.LegendaryChest(at: 0.6f, key: lean.At(0.35f).Up(8.2f));

        // The glade under its roof of rock, shut by roots once the hero is in: the giant comes up out of the smoke.
        var glade = level.Flat(46);
        glade.Arena(Giant.Template, ArenaBarrier.Roots, bossAt: 0.42f, music: BossTune.Forest);
        glade.Overhang(up: 14);
        glade.HeightZone(0, 1, glade.Left.Y + 6.5f);

        // Out into the light beyond, on open ground, to the goal.
        level.Flat(34).Goal(at: 0.45f);
    }

    private static Sprite Piece(string name, float footX, float footY) => Backdrop.Anchored(Sheet, name, footX, footY);
}
