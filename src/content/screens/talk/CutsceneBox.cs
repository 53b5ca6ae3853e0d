namespace Zelvor.Content;

/// <summary>The parchment box of a cutscene along the foot of the screen, with its next and exit buttons.</summary>
public static class CutsceneBox
{
    public const string Sheet = "ui/talk";

    public static readonly Vector2 Size = new(1060, 180);

    /// <summary>How far the box's middle stands above the foot of the screen.</summary>
    private const float Rise = 116;

    private const float BlinkSeconds = 1.1f;

    private static readonly Vector2 BoxMiddle = new(0, Rise - (Display.Screen.Size.Y / 2));

    /// <summary>Dark letters on parchment that read the bold and colour tags of the lines.</summary>
    public static readonly Lettering Lines = new(30) { Tags = true, Wrap = true, Alignment = new Vector2(0, 1), LineSpacing = 1.12f };

    /// <summary>Builds the box over the whole screen on a canvas of its own, typing those lines of the dialogue table.</summary>
    /// <param name="exit">What the exit button does, once the last line is gone.</param>
    /// <param name="speakerKey">The menus' text of the speaker's name, for a plate on the box; none for a narrator.</param>
    /// <param name="skip">What the skip button and the back keys do, for a cutscene that may be skipped.</param>
    public static FalasPersonagens_r1 Build(Scene scene, string[] keys, Action exit, string? speakerKey = null, Action? skip = null)
    {
        TeclasDaFala teclas = null!;
        var canvas = scene.Add("CanvasFalas");
        canvas.Add(new ScreenCanvas { Order = 5 });

        // A click anywhere leads on, as the next button does.
        canvas.AddFill("anywhere").Add(new Button { Clicked = () => teclas.Avanca(), Focusable = false });

        var box = canvas.AddBox("caixa", Size, new Vector2(0, Rise), new Vector2(0.5f, 0));
        var shown = box.Add(new UiGroup());
        box.AddFill("parchment").Add(new Image(Kit.Piece("panel")) { Border = new Vector2(48) });
        var label = box.AddFill("texto", new Vector2(62, 38)).Add(new Label(Lines) { Colour = Kit.Ink });
        if (speakerKey is not null)
            AddPlate(box, speakerKey);
        box.Add(Opening(box, shown));

        var next = AddNext(canvas, () => teclas.Avanca());
        var leave = canvas.AddButton("talk_go_on", 280, BoxMiddle + new Vector2((Size.X / 2) - 190, -10), exit);
        leave.Focusable = false;

        var falas = canvas.Add(new FalasPersonagens_r1
        {
            falasKey = keys,
            textoFala = label,
            caixaTextoFala = box,
            btn_poximaFala = next,
            btnSair = leave.Owner,
        });
        teclas = canvas.Add(new TeclasDaFala { caixa = falas, sair = exit, pular = skip });
        if (skip is not null)
            AddSkip(canvas, skip);
        return falas;
    }

    /// <summary>A ribbon over the box's upper left corner that bears the speaker's name.</summary>
    private static void AddPlate(SceneObject box, string speakerKey)
    {
        var ribbon = box.AddBox("nome", new Vector2(300, 56), new Vector2(200, 2), new Vector2(0, 1));
        ribbon.Add(new Image(Kit.Piece("ribbon")) { Border = new Vector2(64, 0) });
        ribbon.AddBox("texto", new Vector2(220, 40), new Vector2(0, 6)).AddText(speakerKey, Kit.Caption with { Size = 30 });
    }

    /// <summary>The box rises a little as it fades in on "Apareceu", and sinks as it fades out on "Fechou".</summary>
    private static Animator Opening(SceneObject box, UiGroup shown)
    {
        const float Seconds = 0.22f;
        var place = Vector2.Zero;
        var lowered = place + new Vector2(0, -14);

        var animator = new Animator();
        var states = animator.AddLayer();
        var closed = states.State("Fechada", new Clip(Seconds)
            .Fade(shown, (0, 1), (Seconds, 0))
            .Move(box, (0, place), (Seconds, lowered)));
        var open = states.State("Aberta", new Clip(Seconds)
            .Fade(shown, (0, 0), (Seconds, 1))
            .Move(box, (0, lowered), (Seconds, place, Ease.Overshoot)));
        closed.To(open, fade: 0, When.Triggered(FalasPersonagens_r1.Apareceu));
        open.To(closed, fade: 0, When.Triggered(FalasPersonagens_r1.Fechou));
        return animator;
    }

    /// <summary>A small plank at the box's lower right corner with an arrow that blinks while it waits.</summary>
    private static SceneObject AddNext(SceneObject canvas, Action clicked)
    {
        var (button, _) = canvas.AddPlank("proxima", 96, BoxMiddle + new Vector2((Size.X / 2) - 58, -(Size.Y / 2) + 8), clicked);
        button.Focusable = false;
        var root = button.Owner;
        var arrow = root.AddBox("seta", new Vector2(38), new Vector2(2, 5));
        arrow.Add(new Image(new Sprite(Sheet, "arrow")));
        var blink = arrow.Add(new UiGroup());
        arrow.Playing(new Clip(BlinkSeconds, loop: true)
            .Fade(blink, (0, 1), (BlinkSeconds * 0.5f, 0.25f), (BlinkSeconds, 1))
            .Move(arrow, (0, new Vector2(2, 5)), (BlinkSeconds * 0.5f, new Vector2(8, 5)), (BlinkSeconds, new Vector2(2, 5))));
        return root;
    }

    /// <summary>A plank in the upper right corner that passes the whole cutscene by.</summary>
    private static void AddSkip(SceneObject canvas, Action skip)
    {
        var corner = (Display.Screen.Size / 2) - new Vector2(120, 50);
        var button = canvas.AddButton("talk_skip", 200, corner, skip, icon: null);
        button.Focusable = false;
        var mark = button.Owner.FindChild("face")!.AddBox("seta", new Vector2(30), new Vector2(66, 4));
        mark.Add(new Image(new Sprite(Sheet, "skip")));
    }
}
