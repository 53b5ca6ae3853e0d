/*
 * Lays out one scene as a grid, a row for each of the hero's moves and a column for each moment,
 * with a separate hero in each cell. A row's script is run while the scene is built, but it only
 * records timed steps on the cell's Cue. Cue.Build then makes the figure and sorts the steps, and
 * during play OnFrame carries them out as the clock reaches them. Each Cue is started so long
 * before the shared photo time that its hero has reached the cell's moment when SheetPages takes
 * the picture.
 */
namespace Zelvor.Playtest;

/// <summary>Photographs the hero's moves as a sheet: a row of moments for each, played through his real animator.</summary>
internal static class Poses
{
    private const string SceneName = "poses";
    /// <summary>
    /// Six columns of 4 after a label of 8 make a row 32 units wide.
    /// </summary>
    private const float CellWidth = 4, CellHeight = 4.5f, LabelWidth = 8;
    private const int RowsOnScreen = 4;

    /// <summary>When the picture is taken; each cell's play begins so long before it as its moment.</summary>
    private const float PhotoAt = 5.5f;

    private static readonly float[] AimsWhileRunning = [-90, -45, 0, 45, 90];

    /// <summary>
    /// Script times count from the cell's zero, and negative ones prepare the move: "revive" has
    /// him fall at -2, so that he is already down when he gets up at 0.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new("idle: breathe", Spread(0.1f, 3.1f), cue => cue.Run(1).At(0, c => c.Set("Corre", false)), Idle: 0),
        new("idle: admire bow", Spread(0.1f, 3.7f), cue => cue.Run(1).At(0, c => c.Set("Corre", false)), Idle: 1),
        new("run", Spread(0, 0.44f), cue => cue.Run(1)),
        new("walk back, drawn", Spread(0, 0.5f / 0.34f), cue => cue.Draw(0, at: -1).Run(0.34f).At(0, c => c.Set("AndaTras", true))),
        new("jump: rise, tip, fall", [0.05f, 0.3f, 0.5f, 0.62f, 0.75f, 1], cue => cue.Air(rising: 0.55f)),
        new("air jump", Spread(0, 0.46f), cue => cue.Air(rising: 1).At(0, c => c.Parts.Animator.Trigger("Pulou"))),
        new("land", Spread(0, 0.3f), cue => cue.Air(rising: -1, landAt: 0)),
        new("crouch", [0, 0.04f, 0.08f, 0.14f, 0.4f, 0.9f], cue => cue.At(0, c => c.Set("Abaixou", true))),
        new("stand up", [1, 1.04f, 1.08f, 1.12f, 1.18f, 1.3f], cue => cue.At(0, c => c.Set("Abaixou", true)).At(1, c => c.Set("Abaixou", false))),
        new("push a crate", Spread(0, 0.7f / 0.5f), cue => cue.Run(0.5f).At(-1, c => c.Set("Empurra", true))),
        new("climb a rope", Spread(0, 0.8f), cue => cue.At(-1, c => { c.Set("SobeCorda", true); c.Parts.Animator.Set("VeloCorda", 1); })),
        new("draw, then aim", [0, 0.1f, 0.2f, 0.3f, 0.42f, 0.7f], cue => cue.Draw(0, at: 0)),
        new("loose", [-0.02f, 0, 0.03f, 0.08f, 0.2f, 0.5f], cue => cue.Draw(30, at: -1).At(0, c => c.Loose())),
        new("quick shot", Spread(0, 0.56f), cue => cue.QuickShot(0)),
        new("kick", [0, 0.08f, 0.14f, 0.19f, 0.3f, 0.45f], cue => cue.At(0, c => c.Parts.Animator.Trigger("Chute"))),
        new("hurt", Spread(0, 0.45f), cue => cue.At(0, c => c.Parts.Animator.Trigger("Dano"))),
        new("death", [0, 0.12f, 0.35f, 0.55f, 0.75f, 1.5f], cue => cue.At(0, c => c.Parts.Animator.Trigger("Perdeu"))),
        new("revive", Spread(0, 1.2f), cue => cue.At(-2, c => c.Parts.Animator.Trigger("Perdeu")).At(0, c => c.Parts.Animator.Trigger("Revive"))),
        new("level up", Spread(0, 1.4f), cue => cue.At(0, c => c.Parts.Animator.Trigger("LevelUp"))),
        new("temple won", Spread(0, 2.8f), cue => cue.At(0, c => c.Parts.Animator.Trigger("PassouTemplo"))),
        new("aim -90 -45 0 45 90, running", [1, 1, 1, 1, 1], cue => cue.Run(0.34f), AimsWhileRunning),
    ];

    public static void Take(Trial trial, string file)
    {
        var game = ZelvorGame.Definition with { Scenes = [new SceneDefinition(SceneName, Build) { Art = ["hero"] }] };
        SheetPages.Take(trial, game, SceneName, PhotoAt, CellHeight, Rows.Length, RowsOnScreen, CellTop, file);
    }

    /// <summary>
    /// Half a cell higher than a plain multiple, so that row 0 reaches from 2.25 down to -2.25 and
    /// is centred on y = 0.
    /// </summary>
    private static float CellTop(int row) => (-row * CellHeight) + (CellHeight / 2);

    private static void Build(Scene scene)
    {
        var camera = scene.Add("camera", Display.Width / Sprite.PixelsPerUnit / 2, 0, -10);
        camera.Add(new Camera { FlatHeight = Display.Height / Sprite.PixelsPerUnit, Background = Colour.Hex(0x5d7a64) });
        var label = new Lettering(0.42f) { Alignment = new Vector2(0, 0.5f), Outline = 0.12f, OutlineColour = Colour.Hex(0x1f1826) };

        for (var row = 0; row < Rows.Length; row++)
        {
            var (name, moments, script, aims, idle) = Rows[row];
            // The hero's own height, 0.15 below the cell's middle; the label shares it.
            var y = CellTop(row) - (CellHeight / 2) - 0.15f;
            scene.Add($"label {row}", 0.4f, y).Add(new WorldText(label, name));
            for (var column = 0; column < moments.Length; column++)
            {
                var x = LabelWidth + (CellWidth * (column + 0.5f));
                AddGround(scene, new Vector2(x, y), row);
                // The hero's zero on the clock: the kick's 0.14 gives 5.36, so he is 0.14 s into
                // the kick at 5.5.
                var cue = scene.Add($"hero {row} {column}", x, y).Add(new Cue(PhotoAt - moments[column]));
                // Needs an aim for each moment. With a moment of 1 his zero is 4.5, so the bow is
                // drawn at 3.5, two seconds before the picture.
                if (aims is not null)
                    cue.Draw(aims[column], at: -1);
                script(cue);
                // Comes after the script, because Build sorts the steps recorded so far.
                cue.Build(idle);
            }
        }
    }

    /// <summary>The ground under a cell, and what the move meets: a crate to push or a rope to climb.</summary>
    private static void AddGround(Scene scene, Vector2 origin, int row)
    {
        // The figure's origin is at its middle, so the ground is drawn 1.8 below it.
        var soles = origin.Y - 1.8f;
        Line(scene, Colour.Hex(0x2f3a2c), 0.06f, new(origin.X - 1.9f, soles), new(origin.X + 1.9f, soles));
        // The props are chosen by the row's name, here and for the rope below. Renaming such a row
        // in Rows alone would drop its prop.
        if (Rows[row].Name == "push a crate")
        {
            var (left, right) = (origin.X + 0.62f, origin.X + 1.85f);
            Line(scene, Colour.Hex(0x8c5230), 0.08f, new(left, soles), new(left, soles + 1.2f), new(right, soles + 1.2f), new(right, soles), new(left, soles));
        }

        if (Rows[row].Name == "climb a rope")
            Line(scene, Colour.Hex(0xc9a46a), 0.09f, new(origin.X + 0.625f, soles - 0.5f), new(origin.X + 0.625f, origin.Y + 2.4f));
    }

    private static void Line(Scene scene, Colour colour, float width, params Vector2[] points)
    {
        var line = scene.Add("line").Add(new LineRenderer { StartWidth = width, StartColour = colour, EndColour = colour, Order = -1 });
        line.Points.AddRange(points);
    }

    /// <summary>
    /// Six even moments with the end left out, hence the division by 6: Spread(0, 1.2f) gives 0,
    /// 0.2, 0.4, 0.6, 0.8 and 1. In a looping move the end would only show the first pose again.
    /// </summary>
    internal static float[] Spread(float from, float to) => [.. Enumerable.Range(0, 6).Select(i => from + ((to - from) * i / 6f))];



    /// <param name="Aims">An aim for each moment, drawn a second before it.</param>
    /// <param name="Idle">Which idle he plays, in place of a random one.</param>
    private sealed record Row(string Name, float[] Moments, Action<Cue> Script, float[]? Aims = null, int? Idle = null);

    /// <summary>One hero of the sheet, and what happens to him from a moment on, as the rules would do it.</summary>
    internal sealed class Cue(double start) : Component
    {
        private readonly List<(float At, Action<Cue> Act)> steps = [];
        private bool drawn;

        /// <summary>
        /// Null until Build has run. Scripts may mention it only inside their steps, which wait for
        /// a frame.
        /// </summary>
        public HeroParts Parts { get; private set; } = null!;

        /// <summary>
        /// Only records the step, in seconds from the cue's start, and returns the cue so that
        /// calls can be chained.
        /// </summary>
        public Cue At(float seconds, Action<Cue> act)
        {
            steps.Add((seconds, act));
            return this;
        }

        public void Set(string name, bool value) => Parts.Animator.Set(name, value);

        /// <summary>
        /// Begins a second early, so that he is already in his stride at zero.
        /// </summary>
        public Cue Run(float speed) => At(-1, cue =>
        {
            cue.Set("Corre", true);
            cue.Parts.Animator.Set("Velocidade", speed);
        });

        /// <summary>In the air from the start, rising at first; from the moment given, on the ground again.</summary>
        public Cue Air(float rising, float? landAt = null)
        {
            // A rise begins at zero, as the take-off is part of the move. A fall begins a second
            // before, so that "land" finds him already falling when the ground comes at 0.
            At(rising > 0 ? 0 : -1, cue =>
            {
                cue.Set("Chao", false);
                cue.Parts.Animator.Set("ySpeed", rising > 0 ? 12 : -12);
            });
            // Turns the upward speed into a fall at the given moment: "jump" rises until 0.55, so
            // its cell for 0.62 shows him just past the top.
            if (rising > 0)
                At(rising, cue => cue.Parts.Animator.Set("ySpeed", -8));
            if (landAt is { } landing)
                At(landing, cue => cue.Set("Chao", true));
            return this;
        }

        public Cue Draw(float aim, float at) => At(at, cue =>
        {
            cue.Parts.Animator.Set("AnguloTiro", aim);
            cue.Parts.Animator.Set("ArcoAgilidade", 1);
            cue.Set("SoltouArco", false);
            cue.Set("Atirar", true);
            cue.Nock(true);
        });

        public void Loose()
        {
            Set("Atirar", false);
            Set("SoltouArco", true);
            Nock(false);
        }

        /// <summary>
        /// Sets no end of its own: the figure's AtirarFlechaRapida event clears both flags and puts
        /// the arrow away.
        /// </summary>
        public Cue QuickShot(float at) => At(at, cue =>
        {
            cue.Parts.Animator.Set("ArcoAgilidade", 1);
            cue.Set("TiroRapido", true);
            cue.Set("SoltouArco", true);
            cue.Nock(true);
        });

        public void Build(int? idle)
        {
            var sprites = Owner.AddChild("sprites");
            // The figure's events are answered here in place of the game's rules. Only those that
            // change the picture do anything; the rest are empty.
            Parts = HeroFigure.Build(sprites, new HeroEvents(
                ArmouArco: () => (Parts.arcoSprite.Order, Parts.dedosE.Order) = (8, 9),
                Chute: () => { },
                ChecaSePssouMaisUmLevel: () => { },
                AtirarFlechaRapida: () =>
                {
                    Set("TiroRapido", false);
                    Set("SoltouArco", false);
                    Nock(false);
                },
                PisaPeE: () => { },
                PisaPeD: () => { },
                SomChute: () => { }),
                idle is null ? null : new FixedIdle(idle.Value));
            // OnFrame looks only at the first step, so they must be in order of time. List.Sort
            // may swap steps of equal time, so those must not depend on each other: Draw and Run,
            // both at -1, set different values.
            steps.Sort((a, b) => a.At.CompareTo(b.At));
        }

        protected override void OnFrame()
        {
            // A loop, so that steps due together, or passed within one frame, are all carried out
            // in that frame. The allowance keeps rounding from making one a frame late.
            while (steps.Count > 0 && Stage.Time.Now >= start + steps[0].At - 1e-6)
            {
                steps[0].Act(this);
                steps.RemoveAt(0);
            }
        }

        /// <summary>The string as the rules lay it: through the drawing hand while an arrow is nocked, else gathered up.</summary>
        protected override void AfterFrame()
        {
            // Laid anew after each frame, because the hand and the bow's ends move with the
            // animation. Both cases give four points; at rest they coincide at one end of the bow,
            // so no string is seen.
            var line = Parts.linha.Points;
            line.Clear();
            var (tip, hand) = (Parts.pontoArco2.Position.XY, Parts.pontoMaoD.Position.XY);
            if (drawn)
                line.AddRange([Parts.pontoArco1.Position.XY, hand, hand - new Vector2(0, 0.1f), tip]);
            else
                line.AddRange([tip, tip, tip, tip]);
        }

        private void Nock(bool on)
        {
            drawn = on;
            Parts.PosFlecha.SetActive(on);
            // Only putting the arrow away resets the order. Raising bow and fingers to 8 and 9 is
            // left to the ArmouArco event, which comes at its own point in the animation.
            if (!on)
                (Parts.arcoSprite.Order, Parts.dedosE.Order) = (-5, -4);
        }
    }

    internal sealed class FixedIdle(int which) : IStateMachineHook
    {
        /// <summary>
        /// Sets the index on entry to the state machine, so that an idle row shows the idle it is
        /// named for.
        /// </summary>
        public void OnStateMachineEnter(Animator animator) => animator.Set("IdleIndex", which);
    }
}
