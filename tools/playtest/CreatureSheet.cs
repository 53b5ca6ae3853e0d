/*
 * Lays out one scene as a grid, a row for each move and a column for each of its moments, with a
 * separate foe in each cell. All cells share one clock and one photo time, so a foe starts its
 * move earlier the later the moment it has to show. Take puts this scene in place of the game's
 * own and hands it to SheetPages with the grid's measures; Build fills it from Foes. A Starter on
 * each foe then waits for its time and sets the animator going, and moves in several steps add
 * further Starters as they play.
 */
namespace Zelvor.Playtest;

/// <summary>Photographs every foe's moves as a sheet: a row of moments for each move, played through its real animator.</summary>
internal static class CreatureSheet
{
    private const string SceneName = "creatures";
    /// <summary>
    /// In world units. Six columns of 4.6 after a label of 4.4 make a row 32 wide, so a seventh
    /// moment or a wider cell needs more room across.
    /// </summary>
    private const float CellWidth = 4.6f, CellHeight = 4.5f, LabelWidth = 4.4f;
    private const int RowsOnScreen = 4;
    /// <summary>
    /// Seconds on the stage's clock. A move's start is counted back from here, so a moment of 0.6
    /// starts at 3.4.
    /// </summary>
    private const float PhotoAt = 4;

    /// <summary>What happens to a foe at the start of its row: a flag set or a trigger pulled, as its rules would.</summary>
    private sealed record Move(string Name, float[] Moments, Action<Animator> Start);

    /// <summary>A foe with the height over its cell's ground at which it stands or hovers, and its moves.</summary>
    /// <param name="Scale">How much smaller than life it is shown, so that a boss fits its cell.</param>
    private sealed record Foe(string Name, Template Template, float Up, Move[] Moves, float Scale = 1);

    /// <summary>
    /// Rows appear in this order, and each move lists six moments, in seconds from its start.
    /// Hand-picked moments crowd round the quick part of a move, where even steps would miss it:
    /// the biter's bite has 0.4 and 0.44 side by side. GiantMoves can be used here because it is a
    /// property; a static field declared further down would still be null while this initialiser
    /// runs.
    /// </summary>
    private static readonly Foe[] Foes =
    [
        new("biter", Creatures.Biter, 0,
        [
            new("idle", Spread(0, 3.6f), _ => { }),
            new("walk", Spread(0, 0.5f), anim => anim.Set("Anda", true)),
            new("bite", [0, 0.15f, 0.3f, 0.4f, 0.44f, 0.6f], anim => anim.Trigger("Morde")),
            new("hurt", Spread(0, 0.35f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 1), anim => anim.Trigger("Morre")),
            new("dazed", Spread(0, 0.8f), anim => anim.Set("Tonto", true)),
        ]),
        new("spiky flyer", Creatures.SpikyFlyer, 1.9f,
        [
            new("hover", Spread(0, 0.5f), _ => { }),
            new("spikes", [0, 0.3f, 0.55f, 0.6f, 0.62f, 0.9f], anim => anim.Trigger("Espinho")),
            new("hurt", Spread(0, 0.35f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 1), anim => anim.Trigger("Morre")),
        ]),
        new("staff-hitter", Creatures.StaffHitter, 0,
        [
            new("idle", Spread(0, 2.4f), _ => { }),
            new("walk", Spread(0, 0.45f), anim => anim.Set("Anda", true)),
            new("blow", [0, 0.2f, 0.42f, 0.5f, 0.56f, 0.8f], anim => anim.Trigger("Bate")),
            new("hurt", Spread(0, 0.35f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 1), anim => anim.Trigger("Morre")),
            new("dazed", Spread(0, 0.8f), anim => anim.Set("Tonto", true)),
        ]),
        new("flying caster", Creatures.FlyingCaster, 2.1f,
        [
            new("hover", Spread(0, 2), _ => { }),
            new("cast", [0.1f, 0.3f, 0.45f, 0.55f, 0.62f, 0.8f], anim => anim.Trigger("Poder")),
            new("hurt", Spread(0, 0.35f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 1.1f), anim => anim.Trigger("Morre")),
        ]),
        new("mummy", Creatures.Mummy, 0,
        [
            new("idle", Spread(0, 2.4f), _ => { }),
            new("walk", Spread(0, 1), anim => anim.Set("Persegue", true)),
            new("cast", [0.1f, 0.35f, 0.6f, 0.72f, 0.78f, 1], anim => anim.Trigger("SoltaPoder")),
            new("hurt", Spread(0, 0.35f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 1.2f), anim => anim.Trigger("Morre")),
        ]),
        new("stone caster", Creatures.StoneCaster, 2.1f,
        [
            new("hover", Spread(0, 2.2f), _ => { }),
            new("conjure", [0.1f, 0.5f, 0.9f, 1.3f, 1.5f, 1.8f], anim => anim.Trigger("SoltaPoder")),
            new("hurt", Spread(0, 0.35f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 1.2f), anim => anim.Trigger("Morre")),
        ]),
        new("spitter", Creatures.Spitter, 0,
        [
            new("idle", Spread(0, 3.2f), _ => { }),
            new("walk", Spread(0, 0.7f), anim => anim.Set("Andando", true)),
            new("swell", Spread(0, 0.7f), anim => anim.Set("PreparaAtaque", true)),
            new("spit level", [0, 0.15f, 0.25f, 0.3f, 0.4f, 0.5f], anim => Aim(anim, 0)),
            new("spit up 60", [0, 0.15f, 0.25f, 0.3f, 0.4f, 0.5f], anim => Aim(anim, 60)),
            new("spit down 45", [0, 0.15f, 0.25f, 0.3f, 0.4f, 0.5f], anim => Aim(anim, -45)),
            new("jump", [0, 0.25f, 0.5f, 0.6f, 0.8f, 1], anim => Then(anim, "PreparaPulo", "Pulando", 0.5f)),
            new("land", Spread(0, 0.5f), anim => anim.Set("Caindo", true)),
            new("hurt", Spread(0, 0.35f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 1.1f), anim => anim.Trigger("Morre")),
        ]),
        new("monkey", Creatures.Monkey, 0,
        [
            new("idle", Spread(0, 2.4f), _ => { }),
            new("walk", Spread(0, 0.5f), anim => anim.Set("Andando", true)),
            new("wind-up", [0, 0.1f, 0.25f, 0.45f, 0.65f, 1.1f], anim => anim.Set("PreparaAtaque", true)),
            new("crouch, leap", [0, 0.2f, 0.4f, 0.67f, 0.75f, 0.9f], anim => Then(anim, "PreparaPulo", "Pulando", 0.67f)),
            new("somersault", Spread(0, 0.4f), anim => anim.Set("Mortal", true)),
            new("slam", [0, 0.04f, 0.08f, 0.2f, 0.4f, 0.8f], anim => anim.Set("AttackCai", true)),
            new("dizzy", Spread(0, 0.9f), anim => anim.Set("Tonto", true)),
            new("get up", Spread(0, 0.8f), anim => anim.Set("Levanta", true)),
            new("hanging", Spread(0, 2.2f), anim => anim.Set("Pendurado", true)),
            new("let go", [0, 0.05f, 0.1f, 0.2f, 0.3f, 0.5f], anim => Then(anim, "Pendurado", "Drop", 0)),
            new("hurt", Spread(0, 0.35f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 1.2f), anim => anim.Trigger("Morre")),
        ]),
        new("scorpion", Creatures.Scorpion, 0.5f,
        [
            new("idle", Spread(0, 2.4f), _ => { }),
            new("walk", Spread(0, 0.4f), anim => anim.Set("Andando", true)),
            new("sting", [0, 0.3f, 0.55f, 0.62f, 0.66f, 0.9f], anim => anim.Trigger("Ataca")),
            new("dodge", [0, 0.06f, 0.12f, 0.25f, 0.35f, 0.5f], anim => anim.Trigger("Esquiva")),
            new("hurt", Spread(0, 0.3f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 1.2f), anim => anim.Trigger("Morre")),
            new("dazed", Spread(0, 0.8f), anim => anim.Set("Tonto", true)),
        ]),
        new("fire spirit", Creatures.FireSpirit, 1.6f,
        [
            new("dormant", Spread(0, 1.6f), _ => { }),
            new("lighting up", Spread(0, 0.5f), anim => anim.Trigger("Acende")),
            new("lit", Spread(0.6f, 1.5f), anim => anim.Trigger("Acende")),
            new("flare", Spread(0.6f, 0.9f), anim =>
            {
                // The spirit is lit and warned in one call. The moments begin at 0.6, after the 0
                // to 0.5 that the "lighting up" row covers, so this row is spent on the flare.
                anim.Trigger("Acende");
                anim.Set("Aviso", true);
            }),
            new("going out", Spread(0, 0.6f), anim => anim.Trigger("Apaga")),
            new("hurt", Spread(0, 0.3f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 1.1f), anim => anim.Trigger("Morre")),
        ]),
        new("giant", Giant.Template, 0, GiantMoves),
        new("bog giant", Giant.BogTemplate, 0, GiantMoves),
        new("potato", Potato.Template, Potato.MiddleUp,
        [
            new("idle", Spread(0, 1.2f), _ => { }),
            new("entrance", [0, 0.3f, 0.56f, 0.7f, 0.95f, 1.3f], anim => anim.Trigger("Chega")),
            new("charge", Spread(0, 0.5f), anim => anim.Set("Carrega", true)),
            new("cast", Spread(0, 0.55f), anim => anim.Trigger("Magia")),
            new("staff", [0.1f, 0.5f, 0.85f, 0.97f, 1.05f, 1.3f], anim => anim.Trigger("Bate")),
            new("hurt", Spread(0, 0.4f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 3.2f), anim => anim.Trigger("Morreu")),
        ], Scale: 0.4f),
        new("bog clod", Potato.BogClod, Potato.MiddleUp,
        [
            new("idle", Spread(0, 1.2f), _ => { }),
            new("entrance", [0, 0.3f, 0.56f, 0.7f, 0.95f, 1.3f], anim => anim.Trigger("Chega")),
            new("charge", Spread(0, 0.5f), anim => anim.Set("Carrega", true)),
            new("cast", Spread(0, 0.55f), anim => anim.Trigger("Magia")),
            new("staff", [0.1f, 0.5f, 0.85f, 0.97f, 1.05f, 1.3f], anim => anim.Trigger("Bate")),
            new("hurt", Spread(0, 0.4f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 3.2f), anim => anim.Trigger("Morreu")),
        ], Scale: 0.4f),
        new("elder scorpion", ElderScorpion.Template, 0,
        [
            new("idle", Spread(0, 2.4f), _ => { }),
            new("shot", [0, 0.1f, 0.2f, 0.25f, 0.3f, 0.45f], anim => anim.Set("AtacaMagia", true)),
            new("jump", [0, 0.15f, 0.25f, 0.4f, 0.7f, 1.1f], anim => anim.Set("Pulando", true)),
            new("dizzy", Spread(0, 1.2f), anim => anim.Set("Tonto", true)),
            new("tail", [0, 0.15f, 0.25f, 0.4f, 0.5f, 0.9f], anim => anim.Trigger("Ataca")),
            new("hurt", Spread(0, 0.3f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 4.2f), anim => anim.Set("Morto", true)),
        ], Scale: 0.36f),
        new("centipede", Centipede.Template, 0,
        [
            new("rise", Spread(0, 1.6f), _ => { }),
            new("guard", Spread(0, 2.6f), _ => { }),
            new("turn", Spread(0, 0.6f), anim => anim.Trigger("Vira")),
            new("poison", [0, 0.8f, 1.6f, 2, 2.4f, 2.8f], anim => anim.Trigger("Poder")),
            new("bite", [0, 0.4f, 0.75f, 0.85f, 0.95f, 1.8f], anim => anim.Trigger("Bote")),
            new("beam far", [0, 0.7f, 1.3f, 1.6f, 3, 4.3f], anim => anim.Trigger("CospeF")),
            new("beam near", [0, 0.7f, 1.3f, 1.6f, 3, 4.3f], anim => anim.Trigger("CospeA")),
            new("tired", Spread(0, 2), anim => anim.Trigger("Cansou")),
            new("guard again", Spread(0, 0.7f), anim => anim.Trigger("Defende")),
            new("hurt", Spread(0, 0.3f), anim => anim.Trigger("Dano")),
            new("death", Spread(0, 4.6f), anim => anim.Trigger("Morreu")),
        ], Scale: 0.34f),
    ];

    /// <summary>Both giants' moves, which are the same in either guise.</summary>
    private static Move[] GiantMoves =>
    [
        new("entrance", Spread(0, 3), _ => { }),
        new("idle", Spread(0, 3), Steps()),
        new("stomp", [0, 0.3f, 0.55f, 0.72f, 0.85f, 1.1f], Steps(anim => anim.Set("Pisoteia", true))),
        new("walk", Spread(0, 1.5f), Steps(anim => anim.Trigger("Andando"))),
        new("rock strike", [0, 0.5f, 0.8f, 1.1f, 1.3f, 1.6f], Steps(anim => anim.Trigger("BatePedra"))),
        new("double strike", [0.3f, 0.6f, 0.8f, 1.4f, 1.75f, 2.1f], Steps(anim => anim.Trigger("Andando"), anim => anim.Trigger("BatidaDupla"))),
        new("tired", Spread(0, 2), Steps(anim => anim.Trigger("Cansou"))),
        new("recover", Spread(0, 0.9f), Steps(anim => anim.Trigger("Cansou"), anim => anim.Trigger("Descansou"))),
        new("hurt", Spread(0, 0.3f), Steps(anim => anim.Trigger("Dano"))),
        new("death", Spread(0, 4.5f), Steps(anim => anim.Trigger("Morreu"))),
    ];

    /// <summary>
    /// Has to equal the rows that Build lays, one for each move: the biter's 6 and the spiky
    /// flyer's 4 put the staff-hitter's first move in row 10.
    /// </summary>
    private static int RowCount => Foes.Sum(foe => foe.Moves.Length);

    public static void Take(Trial trial, string file)
    {
        // The copy keeps the rest of the game's definition and swaps its scenes for this one. A
        // foe added to Foes from a new source needs its art in this list too.
        var game = ZelvorGame.Definition with
        {
            Scenes = [new SceneDefinition(SceneName, Build) { Art = [.. SceneBasics.Art, .. Creatures.Art, Giant.Art, Giant.BogArt, .. Potato.Art, ElderScorpion.Art, Centipede.Art] }],
        };
        // RowCount, CellHeight and CellTop describe the grid that Build lays out. A change of
        // layout made in Build alone would leave the pages out of step with the rows.
        SheetPages.Take(trial, game, SceneName, PhotoAt, CellHeight, RowCount, RowsOnScreen, CellTop, file);
    }

    /// <summary>
    /// The top edge of a row in the world. Rows go downwards from zero: row 0 starts at 0, row 1 at
    /// -4.5, row 2 at -9.
    /// </summary>
    private static float CellTop(int row) => -row * CellHeight;

    private static void Build(Scene scene)
    {
        // Half the picture's width in units puts x = 0 at its left edge, from which the labels and
        // columns are measured.
        var camera = scene.Add("camera", Display.Width / Sprite.PixelsPerUnit / 2, 0, -10);
        // At this height one unit covers Sprite.PixelsPerUnit pixels of the picture, so art at
        // scale 1 is shown at its own size.
        camera.Add(new Camera { FlatHeight = Display.Height / Sprite.PixelsPerUnit, Background = Colour.Hex(0x6f8f6a) });
        var label = new Lettering(0.42f) { Alignment = new Vector2(0, 0.5f), Outline = 0.12f, OutlineColour = Colour.Hex(0x1f1826) };

        // Counts on from one foe to the next and is not reset, as it gives both the height of the
        // row and the name of its label.
        var row = 0;
        foreach (var (name, template, up, moves, scale) in Foes)
        {
            foreach (var move in moves)
            {
                // The ground lies 0.6 above the cell's bottom edge, which leaves a margin below
                // the feet: -3.9 in row 0, -8.4 in row 1.
                var ground = CellTop(row) - CellHeight + 0.6f;
                scene.Add($"label {row}", 0.3f, ground + 2).Add(new WorldText(label, $"{name}: {move.Name}"));
                for (var column = 0; column < move.Moments.Length; column++)
                {
                    // The middle of the column: 4.4 + 4.6 x 0.5 = 6.7 for the first and 29.7 for
                    // the sixth.
                    var x = LabelWidth + (CellWidth * (column + 0.5f));
                    var line = scene.Add("ground").Add(new LineRenderer { StartWidth = 0.06f, StartColour = Colour.Hex(0x2f3a2c), EndColour = Colour.Hex(0x2f3a2c), Order = -1 });
                    // The line is 4.2 long in a cell of 4.6, so a gap of 0.4 keeps neighbouring
                    // cells apart.
                    line.Points.AddRange([new(x - 2.1f, ground), new(x + 2.1f, ground)]);

                    // The height shrinks along with the foe. With the full height, a boss shown at
                    // 0.4 would float over its ground line instead of standing on it.
                    var foe = scene.Add(template.Name, x, ground + (up * scale));
                    // Has to come before the steps below, which look up the components that the
                    // template puts on the foe.
                    template.Build(foe);
                    foe.LocalScale = new Vector3(scale, scale, 1);

                    // Only the animator plays: the foe neither walks nor falls, and its rules never start.
                    foreach (var rules in foe.Components.Where(component => component is IA_Inimigo or IA_Chefe or Status_Chefe or ObjectDropItens))
                        rules.Enabled = false;
                    // Each template has to put a Body on the foe's own object; without one this
                    // fails while the scene is being built.
                    foe.Find<Body>()!.IsKinematic = true;
                    // Each cell gets its own start: the bite's 0.44 begins at 3.56, while a moment
                    // of 0 begins at 4, the photo time itself. Delay is left unset, so the time is
                    // one on the stage's clock.
                    foe.Add(new Starter(PhotoAt - move.Moments[column], move.Start));
                }

                row++;
            }
        }
    }

    /// <summary>A spit at that elevation, as a volley aims it.</summary>
    private static void Aim(Animator anim, float elevation)
    {
        // Degrees, positive upwards, as the rows "spit up 60" and "spit down 45" show. The angle
        // goes in together with the flags, so the animator has it when the spit begins.
        // PreparaAtaque alone gives only the "swell" row; Ataque is what adds the spit.
        anim.Set("angAtaque", elevation);
        anim.Set("PreparaAtaque", true);
        anim.Set("Ataque", true);
    }

    /// <summary>Sets one flag now and, that many seconds on, clears it for the next; a hanging monkey is let go instead.</summary>
    private static void Then(Animator anim, string first, string next, float after)
    {
        // The first flag goes up within the move's own start, so the row's moments count from
        // here. In the spitter's jump the change comes at 0.5: the cell for 0.25 starts at 3.75
        // and is photographed before its change at 4.25, while the cell for 0.8 starts at 3.2 and
        // has changed by 3.7.
        anim.Set(first, true);
        // The zero is only a filler, since Delay replaces it when the new Starter starts. It is
        // added to the animator's own object, so it finds the same animator again.
        anim.Owner.Add(new Starter(0, then =>
        {
            // "Drop" is a marker for this branch and is not set as a flag. The branch pulls
            // Pendurado as a trigger and returns early, so the two flag changes below are skipped.
            if (next == "Drop")
            {
                then.Trigger("Pendurado");
                then.Set("ParaAtaque", false);
                return;
            }

            then.Set(first, false);
            then.Set(next, true);
        })
        { Delay = after });
    }
    /// <summary>Takes the giant past its entrance, then gives each step a few frames after the one before.</summary>
    private static Action<Animator> Steps(params Action<Animator>[] steps) => anim =>
    {
        // Both triggers are pulled at once when the move starts, and the moments count from here
        // rather than from the first step. With no steps given, this is all that happens, which is
        // the giants' "idle" row.
        anim.Trigger("Cansou");
        anim.Trigger("Descansou");
        // Steps come 0.05 s apart, the first one 0.05 s after the triggers, so that they do not
        // all land in one frame. A double strike begun at 2.6 gets Andando at 2.65 and BatidaDupla
        // at 2.7. These are times on the clock, so Delay stays unset.
        for (var i = 0; i < steps.Length; i++)
            anim.Owner.Add(new Starter(anim.Owner.Stage.Time.Now + (0.05 * (i + 1)), steps[i]));
    };

    /// <summary>
    /// Six even moments with both ends included, hence the division by 5: Spread(0, 0.5f) gives 0,
    /// 0.1, 0.2, 0.3, 0.4 and 0.5.
    /// </summary>
    private static float[] Spread(float from, float to) => [.. Enumerable.Range(0, 6).Select(i => from + ((to - from) * i / 5f))];


    /// <summary>Starts its foe's move at a moment of the game's clock.</summary>
    private sealed class Starter(double at, Action<Animator> start) : Component
    {
        /// <summary>
        /// Keeps the move to a single start. Without it the trigger would be pulled again in each
        /// frame after the due time.
        /// </summary>
        private bool started;
        private double due = at;

        /// <summary>For a starter made during play: seconds from its first frame rather than a moment of the clock.</summary>
        public float Delay { get; init; } = -1;

        protected override void OnStart()
        {
            // Zero is a real delay, used when the monkey lets go, so only a negative value means
            // that none was given. The clock is read here because the delay counts from the
            // Starter's own start.
            if (Delay >= 0)
                due = Stage.Time.Now + Delay;
        }

        protected override void OnFrame()
        {
            // The small allowance is for rounding: a clock that reads a hair under the due time
            // still counts as there, where a strict test would start the move a frame late.
            if (started || Stage.Time.Now < due - 1e-6)
                return;
            started = true;
            // The animator may sit on the foe itself or on a child, and the nearer one is
            // preferred. A foe with neither fails here at the index.
            start(Owner.Find<Animator>() ?? Owner.FindBelow<Animator>()[0]);
        }
    }
}
