/*
 * Builds a sheet of posed heroes, a row for each set and a column for each move, with a last row
 * of bows, and has SheetPages photograph it. Take makes a game whose single scene is laid out by
 * Build. For each cell Hero places a ground line and a cue that plays the pose, then Dress adds
 * the look and a Dresser that puts the items on when it starts. PhotoAt ties the cues to the
 * photograph, and CellTop gives Build and SheetPages the same rows.
 */
namespace Zelvor.Playtest;

/// <summary>Photographs the hero in every set of equipment and with every bow, as the look of his figure dresses him.</summary>
internal static class Wardrobe
{
    private const string SceneName = "wardrobe";
    private const float CellWidth = 4, CellHeight = 4.5f, LabelWidth = 5;
    private const int RowsOnScreen = 4;
    private const float PhotoAt = 5.5f;

    /// <summary>Each set with the bow of its world and rank; the last row tries every bow on the plain hero.</summary>
    private static readonly (string Name, string? Set, int Bow)[] Sets =
    [
        ("default", null, 0),
        ("set01", "set01", 1), ("set02", "set02", 2), ("set03", "set03", 3),
        ("set04", "set04", 5), ("set05", "set05", 6), ("set06", "set06", 7),
        ("set07", "set07", 8), ("set08", "set08", 9), ("set09", "set09", 10),
    ];

    /// <summary>
    /// A null Aim leaves the bow undrawn, while 0 draws it level, so the two are not
    /// interchangeable.
    /// </summary>
    private static readonly (string Name, float Moment, Action<Poses.Cue> Script, float? Aim)[] Moves =
    [
        ("stand", 0.4f, cue => cue.Run(1).At(0, c => c.Set("Corre", false)), null),
        ("run", 0.15f, cue => cue.Run(1), null),
        ("run", 0.37f, cue => cue.Run(1), null),
        ("jump", 0.3f, cue => cue.At(0, c => { c.Set("Chao", false); c.Parts.Animator.Set("ySpeed", 12); }), null),
        ("aim", 1, cue => { }, 0),
        ("aim up", 1, cue => { }, 60),
    ];

    public static void Take(Trial trial, string file)
    {
        // The copy made by "with" leaves the game's own definition as it was.
        var game = ZelvorGame.Definition with { Scenes = [new SceneDefinition(SceneName, Build) { Art = ["hero", HeroFigure.Sets] }] };
        // The one row beyond Sets is the bows', 11 in all; another row in Build must be counted
        // here too.
        SheetPages.Take(trial, game, SceneName, PhotoAt, CellHeight, Sets.Length + 1, RowsOnScreen, CellTop, file);
    }

    /// <summary>
    /// Rows go downward from a first one centred on height 0: row 0 has its top at 2.25 and row 1
    /// at -2.25.
    /// </summary>
    private static float CellTop(int row) => (-row * CellHeight) + (CellHeight / 2);

    private static void Build(Scene scene)
    {
        // Half a screen to the right puts x = 0 at the left edge, from which labels and columns
        // are measured.
        var camera = scene.Add("camera", Display.Width / Sprite.PixelsPerUnit / 2, 0, -10);
        camera.Add(new Camera { FlatHeight = Display.Height / Sprite.PixelsPerUnit, Background = Colour.Hex(0x5d7a64) });
        var label = new Lettering(0.42f) { Alignment = new Vector2(0, 0.5f), Outline = 0.12f, OutlineColour = Colour.Hex(0x1f1826) };

        for (var row = 0; row < Sets.Length; row++)
        {
            var (name, set, bow) = Sets[row];
            var y = CellTop(row) - (CellHeight / 2) - 0.15f;
            scene.Add($"label {row}", 0.4f, y).Add(new WorldText(label, name));
            for (var column = 0; column < Moves.Length; column++)
            {
                var move = Moves[column];
                Dress(Hero(scene, row, column, y, move.Moment, move.Script, move.Aim), set, bow);
            }
        }

        // The bows, each drawn and aimed level in the plain hero's hands.
        var bows = Sets.Length;
        var top = CellTop(bows) - (CellHeight / 2) - 0.15f;
        scene.Add("label bows", 0.4f, top).Add(new WorldText(label, "bows"));
        // At 0.6 of a cell, 2.4 units, ten bows fit in the 24 units that the six moves take.
        for (var frame = 0; frame < CtrlJogadorItem.arcosSetNames.Length; frame++)
            Dress(Hero(scene, bows, frame, top, 1, _ => { }, 0, width: CellWidth * 0.6f), frame == 0 ? null : "bow", frame, bowOnly: true);
    }

    private static Poses.Cue Hero(Scene scene, int row, int column, float y, float moment, Action<Poses.Cue> script, float? aim, float width = CellWidth)
    {
        var x = LabelWidth + (width * (column + 0.5f));
        var ground = scene.Add("ground").Add(new LineRenderer { StartWidth = 0.06f, StartColour = Colour.Hex(0x2f3a2c), EndColour = Colour.Hex(0x2f3a2c), Order = -1 });
        ground.Points.AddRange([new(x - (width / 2) + 0.1f, y - 1.8f), new(x + (width / 2) - 0.1f, y - 1.8f)]);
        // Counting back from the photograph lets each pose reach its own moment together: a moment
        // of 0.15 gives 5.35.
        var cue = scene.Add($"hero {row} {column}", x, y).Add(new Poses.Cue(PhotoAt - moment));
        if (aim is { } angle)
            cue.Draw(angle, at: -1);
        script(cue);
        cue.Build(0);
        return cue;
    }

    /// <summary>Dresses a hero of the sheet through his look, as the inventory does when an item is worn.</summary>
    private static void Dress(Poses.Cue cue, string? set, int bow, bool bowOnly = false)
    {
        var look = cue.Owner.Add(new CtrlJogadorItem { partes = cue.Parts.Parts });
        // A plain hero gets null for both clothes and bow, a set row its set and "bow", and
        // bowOnly null clothes with "bow", frame 0 included.
        cue.Owner.Add(new Dresser(look, bowOnly ? null : set, set is null && !bowOnly ? null : "bow", bow));
    }

    /// <summary>Puts the clothes on once the look has taken the figure's own pictures.</summary>
    private sealed class Dresser(CtrlJogadorItem look, string? set, string? bowSet, int bow) : Component
    {
        protected override void OnStart()
        {
            // Runs through the item types by number, both ends included, so the clothes must stay
            // numbered between elmo and botas.
            for (var type = (int)Item.ItemType.elmo; type <= (int)Item.ItemType.botas; type++)
                look.UpdateSetItem(type, set, 0);
            look.UpdateSetItem((int)Item.ItemType.arco, bowSet, bow);
        }
    }
}
