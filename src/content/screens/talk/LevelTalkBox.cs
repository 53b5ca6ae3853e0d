/*
 * Builds the box for speech inside a level, on a canvas of its own, and returns the
 * FalasPersonagens that runs it. The label, the box and the next and repeat buttons are handed to
 * that component, and the buttons call back into it. The buttons are siblings of the box, not its
 * children, so Opening fades and moves the box without them.
 */
namespace Zelvor.Content;

/// <summary>The parchment box in which someone in a level speaks, high on the screen, clear of the hero.</summary>
public static class LevelTalkBox
{
    public static readonly Vector2 Size = new(700, 150);

    /// <summary>Where the box's middle stands from the top right corner of the screen: under the coins and the buttons, right of the keys.</summary>
    private static readonly Vector2 FromCorner = new(-380, -200);

    private const float BlinkSeconds = 1.1f;

    /// <summary>
    /// A copy of the cutscene's lettering with only the size changed, so a change to its tags,
    /// wrapping or spacing carries over to this box too.
    /// </summary>
    public static readonly Lettering Lines = CutsceneBox.Lines with { Size = 27 };

    /// <summary>Builds a box, closed until a speech trigger opens it, that types those lines of the dialogue table.</summary>
    public static FalasPersonagens Build(Scene scene, string name, string[] keys)
    {
        var canvas = scene.Add(name);
        canvas.Add(new ScreenCanvas { Order = 4 });
        var root = canvas.AddFill("falas");
        // Two groups are at work: this one covers the box and both buttons and goes to the
        // component, while the one on the box is faded by the animator. Sharing one would let the
        // two overwrite each other.
        var shown = root.Add(new UiGroup());

        var box = root.AddBox("caixa", Size, FromCorner, Vector2.One);
        var fade = box.Add(new UiGroup());
        box.AddFill("parchment").Add(new Image(Kit.Piece("panel")) { Border = new Vector2(44), BlocksPointer = true });
        var label = box.AddFill("texto", new Vector2(54, 34)).Add(new Label(Lines) { Colour = Kit.Ink });
        box.Add(Opening(box, fade));

        // Both button actions capture this variable and read it when pressed; it is null until the
        // component is added below.
        FalasPersonagens falas = null!;
        // The box is placed from the top right corner but the buttons from the screen's middle, so
        // half the screen is added. On a screen of 1280 by 720 this would give (640 - 380, 360 -
        // 200) = (260, 160).
        var middle = (Display.Screen.Size / 2) + FromCorner;
        // From the box's middle this goes 350 - 54 = 296 right and 75 - 6 = 69 down, onto the
        // lower right corner. It follows Size, but is not moved by the box's animation.
        var (next, _) = root.AddPlank("proxima", 92, middle + new Vector2((Size.X / 2) - 54, -(Size.Y / 2) + 6), () => falas.BotãoProximoTexto());
        next.Focusable = false;
        AddArrow(next.Owner);

        var again = root.AddButton("talk_again", 200, middle, () => falas.Btn_ReiniciaDialogo());
        again.Focusable = false;

        falas = canvas.Add(new FalasPersonagens
        {
            falasKey = keys,
            textoFala = label,
            caixaTextoFala = box,
            btn_poximaFala = next.Owner,
            btn_ReiniciaDialogo = again.Owner,
            canvasGroup = shown,
        });
        return falas;
    }

    /// <summary>
    /// Each clip begins where the other ends, so the transitions need no fade. The triggers are the
    /// names declared on FalasPersonagens_r1, the same as for the cutscene box.
    /// </summary>
    private static Animator Opening(SceneObject box, UiGroup fade)
    {
        const float Seconds = 0.22f;
        var place = Vector2.Zero;
        var raised = place + new Vector2(0, 14);

        var animator = new Animator();
        var states = animator.AddLayer();
        var closed = states.State("Fechada", new Clip(Seconds).Fade(fade, (0, 1), (Seconds, 0)).Move(box, (0, place), (Seconds, raised)));
        var open = states.State("Aberta", new Clip(Seconds)
            .Fade(fade, (0, 0), (Seconds, 1))
            .Move(box, (0, raised), (Seconds, place, Ease.Overshoot)));
        closed.To(open, fade: 0, When.Triggered(FalasPersonagens_r1.Apareceu));
        open.To(closed, fade: 0, When.Triggered(FalasPersonagens_r1.Fechou));
        return animator;
    }

    private static void AddArrow(SceneObject button)
    {
        var arrow = button.AddBox("seta", new Vector2(36), new Vector2(2, 5));
        arrow.Add(new Image(new Sprite(CutsceneBox.Sheet, "arrow")));
        var blink = arrow.Add(new UiGroup());
        // The last keys repeat the first, so the loop has no visible seam; halfway, at 0.55
        // seconds, the arrow is faintest and 6 further right.
        arrow.Playing(new Clip(BlinkSeconds, loop: true)
            .Fade(blink, (0, 1), (BlinkSeconds * 0.5f, 0.25f), (BlinkSeconds, 1))
            .Move(arrow, (0, new Vector2(2, 5)), (BlinkSeconds * 0.5f, new Vector2(8, 5)), (BlinkSeconds, new Vector2(2, 5))));
    }
}
