namespace Zelvor.Content;

/// <summary>The developers' balancing arena: flat forest ground, the hero, and a form that makes any foe at any level beside him.</summary>
/// <remarks>No menu leads here: it is opened with <c>--scene ArenaTeste</c>.</remarks>
public static class TestArena
{
    public const string Name = "ArenaTeste";

    /// <summary>The form lies over play and the HUD, and under the level's own canvas, so that the pause menu covers it.</summary>
    private const int UnderTheLevelCanvas = 9;

    private const float ArenaGround = 40;
    private const int MostDigits = 12;

    /// <summary>Foes are made this far over the ground: a flyer starts in the air, and a walker drops to its feet.</summary>
    private const float SpawnHeight = 3;

    private static readonly Lettering RowLabel = Kit.Caption with { Size = 22, ShrinkTo = 14, Alignment = new Vector2(0, 0.5f) };
    private static readonly Lettering Typed = Kit.Writing with { Size = 22, ShrinkTo = 12 };
    private static readonly Lettering Plank = Kit.Caption with { Size = 22, ShrinkTo = 14 };
    private static readonly Lettering Refusal = Kit.Caption with { Size = 20, ShrinkTo = 12 };
    private static readonly Colour RefusalColour = Colour.Hex(0xffb08a);

    private static readonly SceneDefinition Level = Levels.Define(Name, new Forest(), Layout);

    /// <summary>Every foe that the arena can make, numbered from 1 in this order; a new foe is one more line.</summary>
    public static IReadOnlyList<Template> Foes =>
    [
        Creatures.Biter,
        Creatures.SpikyFlyer,
        Creatures.StaffHitter,
        Creatures.FlyingCaster,
        Creatures.Mummy,
        Creatures.StoneCaster,
    ];

    public static SceneDefinition Definition { get; } = Level with
    {
        Build = scene =>
        {
            // Always the throw-away slot, however the arena is opened, so that no test reaches a player's slot.
            SlotDeCena.cena = Name;
            Level.Build(scene);

            // The arena has no temple keys, and its form hangs where their row would.
            scene.Find(UI_Chaves.ObjectName)?.SetActive(false);
        },
    };

    private static void Layout(LevelBuilder level) => level.Flat(ArenaGround).Start(at: 0.2f).Arena(Foes, at: 0.42f);

    extension(Stretch stretch)
    {
        /// <summary>The arena's form over play, and the place over the ground where it makes its foes, named "arena".</summary>
        public Stretch Arena(IReadOnlyList<Template> foes, float at)
        {
            var scene = stretch.Level.Scene;
            var canvas = scene.Add("ArenaTeste");
            canvas.Add(new ScreenCanvas { Order = UnderTheLevelCanvas });
            var form = canvas.AddFill("formulario");

            var rows = ArenaTesteLevel.Rotulos.Length;
            var labels = new Label[rows];
            var fields = new InputField[rows];
            for (var row = 0; row < rows; row++)
            {
                labels[row] = form.AddBox($"rotulo {row + 1}", default).Add(new Label(RowLabel) { Colour = Kit.Cream });
                fields[row] = AddField(form, $"campo {row + 1}");
            }

            // The arena gives the plank its size, so its caption fills the plank's face, a little above its thick lower edge.
            var (button, caption) = form.AddPlank("gerar", 0, default, () => { });
            caption.Lettering = Plank;
            (caption.Rect.Anchors, caption.Rect.Size, caption.Owner.LocalPosition) = (Rect.Unit, new Vector2(-40, -8), new Vector3(0, 2, 0));
            var message = form.AddBox("mensagem", default).Add(new Label(Refusal) { Colour = RefusalColour });

            var ground = stretch.At(at);
            scene.Add("ArenaTesteLevel", ground.X, ground.Y + SpawnHeight).Add(new ArenaTesteLevel
            {
                formulario = form,
                campos = fields,
                rotulos = labels,
                botao = button,
                botaoTexto = caption,
                mensagem = message,
                inimigoModelos = [.. foes],
            });
            return stretch.Spot("arena", at);
        }
    }

    /// <summary>A parchment field for a number, which the arena sizes and places.</summary>
    private static InputField AddField(SceneObject form, string name)
    {
        var box = form.AddBox(name, default);
        var face = box.Add(new Image(SlotPieces.Piece("field")) { Border = new Vector2(10) });
        var text = box.AddFill("text", new Vector2(8, 2));
        var label = text.Add(new Label(Typed) { Colour = Kit.Ink });
        var caret = text.AddBox("caret", new Vector2(2, 20)).Add(new Image { Colour = Kit.Ink });
        var field = box.Add(new InputField(label, caret) { MaxLength = MostDigits });
        box.Add(new WidgetSkin(field, face)
        {
            FocusMark = box.AddFill("focus", new Vector2(-4)).Add(new Image(Kit.Piece("focus")) { Border = new Vector2(16) }),
        });
        return field;
    }
}
