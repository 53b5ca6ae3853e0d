namespace Zelvor.Content;

/// <summary>The hints of a level: a parchment over each hint's place, which shows the control on the device in use while the hero is near.</summary>
/// <remarks>Offsets are canvas pixels from a card's middle, y upwards.</remarks>
public static class Hints
{
    public const string CanvasName = "Dicas";

    /// <summary>Under the level's own canvas, whose pages must cover the cards.</summary>
    private const int UnderTheLevelCanvas = 5;

    private const float PopSeconds = 0.35f;

    /// <summary>The zone round a hint's place in which it shows, and how high over the ground its card floats.</summary>
    private static readonly Vector2 Zone = new(18, 10);

    private static readonly Vector2 CardSize = new(470, 150), Above = new(0, 5.8f);
    private static readonly Vector2 LowerLeft = Vector2.Zero, Left = new(0, 0.5f);

    private static readonly Lettering Saying = Kit.Writing with { Size = 30, ShrinkTo = 20, Alignment = new Vector2(0.5f), Wrap = true };
    private static readonly Lettering OnKey = new(26) { Bold = true, ShrinkTo = 14 };
    private static readonly Lettering Small = Kit.Writing with { Size = 20, ShrinkTo = 14, Alignment = new Vector2(0.5f) };

    /// <summary>What each hint of the levels says, and how its control is drawn on keys, pad and screen.</summary>
    private static readonly Dictionary<string, Action<Picture>[]> Controls = new()
    {
        ["walk"] = [keys => keys.Key("A", -38).Key("D", 38), pad => pad.Stick(-10, "left", "right"), touch => touch.Walk("left", "right")],
        ["jump"] = [keys => keys.Space(0), pad => pad.Button("A", 0), touch => touch.Jump(0)],
        ["crouch"] = [keys => keys.Key("S", 0), pad => pad.Stick(0, "down"), touch => touch.Walk("down")],
        ["double jump"] =
        [
            keys => keys.Space(-14).Twice(70), pad => pad.Button("A", -40).Button("A", 40), touch => touch.Jump(-40).Jump(40),
        ],
        ["climb"] = [keys => keys.Key("W", -38).Key("S", 38), pad => pad.Stick(0, "up", "down"), touch => touch.Walk("up", "down")],
        ["shoot"] =
        [
            keys => keys.Arrows().Hold(), pad => pad.Stick(-34, "up", "right").Trigger(44), touch => touch.Aim(),
        ],
    };

    /// <summary>Adds the hint zones of the level's hint places that have a hint.</summary>
    public static void Build(Scene scene, LevelBuilder level)
    {
        var marks = level.Landmarks.Where(mark => mark.Kind == LandmarkKind.Hint && Controls.ContainsKey(mark.Name)).ToList();
        if (marks.Count == 0)
            return;

        scene.Add("ControlesEmUso").Add(new ControlesEmUso());
        var canvas = scene.Add(CanvasName);
        canvas.Add(new ScreenCanvas { Order = UnderTheLevelCanvas });
        foreach (var mark in marks)
        {
            var zone = scene.Add($"dica {mark.Name}", mark.Position.X, mark.Position.Y + (Zone.Y / 2));
            zone.Add(new BoxCollider { Size = Zone, IsTrigger = true });
            var card = AddCard(canvas, mark.Name, zone);
            zone.Add(new Tutorial_touchArco { canvas = card });
            card.SetActive(false);
        }
    }

    private static SceneObject AddCard(SceneObject canvas, string name, SceneObject zone)
    {
        var place = canvas.AddBox(name, CardSize, anchor: LowerLeft);
        place.Add(new CanvasToWorld { target = zone, offset = Above - new Vector2(0, Zone.Y / 2) });
        var card = place.AddFill("card");
        var group = card.Add(new UiGroup { BlocksPointer = false });
        card.Add(new Image(Kit.Piece("panel")) { Border = new Vector2(48) });

        var picture = card.AddBox("controle", new Vector2(170, 110), new Vector2(100, 0), Left);
        picture.Add(new DicaDeControle());
        var drawings = Controls[name];
        foreach (var (device, draw) in new[] { "teclado", "controle", "toque" }.Zip(drawings))
            draw(new Picture(picture.AddFill(device)));

        var text = card.AddBox("texto", new Vector2(250, 100), new Vector2(-150, 0), new Vector2(1, 0.5f));
        text.AddWriting("hint_" + name.Replace(' ', '_'), Saying);

        AddPuffs(card);
        card.Add(new FumacaAoSumir
        {
            efeito = LevelEffects.HintPuff.Name,
            som = LevelSounds.Puff,
            ponto = zone,
            deslocamento = new Vector3(Above - new Vector2(0, Zone.Y / 2), 0),
        });

        // An animator starts over each time its object is shown, so the card pops up afresh each time the hero comes near.
        card.Playing(new Clip(PopSeconds)
            .Scale(card, (0, new Vector2(0.6f)), (PopSeconds, Vector2.One, Ease.Overshoot))
            .Fade(group, (0, 0), (PopSeconds * 0.6f, 1))
            .At(0, () => AudioManager.instance.ReproduzirEfx(LevelSounds.Puff)));
        return place;
    }

    /// <summary>Clouds that burst from behind the card as it appears, and thin away.</summary>
    private static void AddPuffs(SceneObject card)
    {
        const float Seconds = 0.6f;
        foreach (var (x, y, size) in new[] { (-200f, -50f, 120f), (205, 45, 110), (-150, 62, 90), (170, -64, 100) })
        {
            var puff = card.AddBox("puff", new Vector2(size, size * 0.75f), new Vector2(x, y));
            var cloud = puff.Add(new Image(LevelCanvas.Piece("puff")));
            var outward = Vector2.Normalize(new Vector2(x, y)) * 40;
            puff.Playing(new Clip(Seconds)
                .Move(puff, (0, -outward), (Seconds, outward, Ease.Out))
                .Scale(puff, (0, new Vector2(0.5f)), (Seconds, new Vector2(1.3f), Ease.Out))
                .Tint(cloud, (0, Colour.White), (Seconds * 0.4f, Colour.White.Faded(0.9f)), (Seconds, Colour.White.Faded(0))));
        }
    }

    /// <summary>Draws a control on one device's page of a card's picture.</summary>
    private sealed class Picture(SceneObject page)
    {
        public Picture Key(string letter, float x, float y = 0)
        {
            var key = page.AddBox("key " + letter, new Vector2(64), new Vector2(x, y));
            key.Add(new Image(LevelCanvas.Piece("keycap")));
            key.AddBox("letter", new Vector2(40, 36), new Vector2(0, 4)).Add(new Label(OnKey, letter) { Colour = Kit.Ink });
            return this;
        }

        public Picture Space(float x, float y = 0)
        {
            var key = page.AddBox("space", new Vector2(150, 60), new Vector2(x, y));
            key.Add(new Image(LevelCanvas.Piece("keycap-wide")));
            key.AddBox("name", new Vector2(120, 32), new Vector2(0, 4)).AddWriting("key_space", OnKey with { Alignment = new Vector2(0.5f) });
            return this;
        }

        /// <summary>"×2", for a control pressed twice.</summary>
        public Picture Twice(float x)
        {
            page.AddBox("twice", new Vector2(44, 36), new Vector2(x, 0)).Add(new Label(OnKey with { Size = 28 }, "×2") { Colour = Kit.Ink });
            return this;
        }

        /// <summary>The four arrow keys, as they lie on a keyboard.</summary>
        public Picture Arrows()
        {
            foreach (var (direction, x, y) in new[] { ("up", 0f, 34f), ("left", -44, -8), ("down", 0, -8), ("right", 44, -8) })
            {
                var key = page.AddBox("key " + direction, new Vector2(44), new Vector2(x, y));
                key.Add(new Image(LevelCanvas.Piece("keycap")));
                Arrow(key, direction, new Vector2(0, 3), 26);
            }

            return this;
        }

        /// <summary>"hold", under the control.</summary>
        public Picture Hold()
        {
            page.AddBox("hold", new Vector2(150, 24), new Vector2(0, -44)).AddWriting("hint_hold", Small);
            return this;
        }

        public Picture Button(string letter, float x)
        {
            var button = page.AddBox("button " + letter, new Vector2(72), new Vector2(x, 0));
            button.Add(new Image(LevelCanvas.Piece("pad-button")));
            button.AddBox("letter", new Vector2(40, 36), new Vector2(0, 2)).Add(new Label(OnKey with { Size = 30, Outline = 0.1f, OutlineColour = Colour.Hex(0x1f1826) }, letter) { Colour = Kit.Cream });
            return this;
        }

        /// <summary>A stick, with an arrow for each way that it is pushed.</summary>
        public Picture Stick(float x, params string[] directions)
        {
            var stick = page.AddBox("stick", new Vector2(70), new Vector2(x, 0));
            stick.Add(new Image(LevelCanvas.Piece("pad-stick")));
            foreach (var direction in directions)
                Arrow(stick, direction, Direction(direction) * 40, 28);
            return this;
        }

        public Picture Trigger(float x)
        {
            var trigger = page.AddBox("trigger", new Vector2(48, 64), new Vector2(x, 0));
            trigger.Add(new Image(LevelCanvas.Piece("pad-trigger")));
            trigger.AddBox("name", new Vector2(40, 30), new Vector2(0, -4)).Add(new Label(OnKey with { Size = 22 }, "RT") { Colour = Kit.Cream });
            return this;
        }

        /// <summary>The walking stick of the screen, with an arrow for each way.</summary>
        public Picture Walk(params string[] directions)
        {
            var stick = page.AddBox("stick", new Vector2(84), Vector2.Zero);
            stick.Add(new Image(TouchControls.Piece("stick-pad")));
            stick.AddBox("knob", new Vector2(40)).Add(new Image(TouchControls.Piece("stick-knob")));
            foreach (var direction in directions)
                Arrow(stick, direction, Direction(direction) * 30, 28);
            return this;
        }

        public Picture Jump(float x)
        {
            page.AddBox("jump", new Vector2(76), new Vector2(x, 0)).Add(new Image(TouchControls.Piece("button-jump")));
            return this;
        }

        /// <summary>A finger that drags on the right of the view, where the aim's stick follows it.</summary>
        public Picture Aim()
        {
            var pad = page.AddBox("aim", new Vector2(100), new Vector2(-14, 0));
            pad.Add(new Image(TouchControls.Piece("aim-pad")));
            var finger = page.AddBox("finger", new Vector2(48, 56), new Vector2(26, -18));
            finger.Add(new Image(LevelCanvas.Piece("finger")));
            finger.Playing(new Clip(1.6f, loop: true).Move(finger,
                (0, Vector2.Zero), (0.6f, new Vector2(-30, 24)), (1.2f, new Vector2(-30, 24)), (1.6f, Vector2.Zero)));
            return this;
        }

        private static Vector2 Direction(string name) => name switch
        {
            "left" => -Vector2.UnitX,
            "up" => Vector2.UnitY,
            "down" => -Vector2.UnitY,
            _ => Vector2.UnitX,
        };

        private static void Arrow(SceneObject parent, string direction, Vector2 offset, float size)
        {
            var arrow = parent.AddBox("arrow " + direction, new Vector2(size), offset);
            arrow.Add(new Image(LevelCanvas.Piece("arrow")));
            var along = Direction(direction);
            arrow.LocalAngle = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
        }
    }
}
