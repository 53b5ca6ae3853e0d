namespace Zelvor.Playtest;

/// <summary>Photographs every foe's moves as a sheet: a row of moments for each move, played through its real animator.</summary>
internal static class CreatureSheet
{
    private const string SceneName = "creatures";
    private const float CellWidth = 4.6f, CellHeight = 4.5f, LabelWidth = 4.4f;
    private const int RowsOnScreen = 4;
    private const float PhotoAt = 4;

    /// <summary>What happens to a foe at the start of its row: a flag set or a trigger pulled, as its rules would.</summary>
    private sealed record Move(string Name, float[] Moments, Action<Animator> Start);

    /// <summary>A foe with the height over its cell's ground at which it stands or hovers, and its moves.</summary>
    /// <param name="Scale">How much smaller than life it is shown, so that a boss fits its cell.</param>
    private sealed record Foe(string Name, Template Template, float Up, Move[] Moves, float Scale = 1);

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

    private static int RowCount => Foes.Sum(foe => foe.Moves.Length);

    public static void Take(Trial trial, string file)
    {
        var game = ZelvorGame.Definition with
        {
            Scenes = [new SceneDefinition(SceneName, Build) { Art = [.. SceneBasics.Art, .. Creatures.Art, Boss.Art, Centipede.Art] }],
        };
        SheetPages.Take(trial, game, SceneName, PhotoAt, CellHeight, RowCount, RowsOnScreen, CellTop, file);
    }

    private static float CellTop(int row) => -row * CellHeight;

    private static void Build(Scene scene)
    {
        var camera = scene.Add("camera", Display.Width / Sprite.PixelsPerUnit / 2, 0, -10);
        camera.Add(new Camera { FlatHeight = Display.Height / Sprite.PixelsPerUnit, Background = Colour.Hex(0x6f8f6a) });
        var label = new Lettering(0.42f) { Alignment = new Vector2(0, 0.5f), Outline = 0.12f, OutlineColour = Colour.Hex(0x1f1826) };

        var row = 0;
        foreach (var (name, template, up, moves, scale) in Foes)
        {
            foreach (var move in moves)
            {
                var ground = CellTop(row) - CellHeight + 0.6f;
                scene.Add($"label {row}", 0.3f, ground + 2).Add(new WorldText(label, $"{name}: {move.Name}"));
                for (var column = 0; column < move.Moments.Length; column++)
                {
                    var x = LabelWidth + (CellWidth * (column + 0.5f));
                    var line = scene.Add("ground").Add(new LineRenderer { StartWidth = 0.06f, StartColour = Colour.Hex(0x2f3a2c), EndColour = Colour.Hex(0x2f3a2c), Order = -1 });
                    line.Points.AddRange([new(x - 2.1f, ground), new(x + 2.1f, ground)]);

                    var foe = scene.Add(template.Name, x, ground + (up * scale));
                    template.Build(foe);
                    foe.LocalScale = new Vector3(scale, scale, 1);

                    // Only the animator plays: the foe neither walks nor falls, and its rules never start.
                    foreach (var rules in foe.Components.Where(component => component is IA_Inimigo or IA_Chefe))
                        rules.Enabled = false;
                    foe.Find<Body>()!.IsKinematic = true;
                    foe.Add(new Starter(PhotoAt - move.Moments[column], move.Start));
                }

                row++;
            }
        }
    }

    private static float[] Spread(float from, float to) => [.. Enumerable.Range(0, 6).Select(i => from + ((to - from) * i / 5f))];


    /// <summary>Starts its foe's move at a moment of the game's clock.</summary>
    private sealed class Starter(double at, Action<Animator> start) : Component
    {
        private bool started;

        protected override void OnFrame()
        {
            if (started || Stage.Time.Now < at - 1e-6)
                return;
            started = true;
            start(Owner.Get<Animator>());
        }
    }
}
