namespace Zelvor.Content;

/// <summary>The panel with a button for each language, over a shade that closes it when clicked.</summary>
public static class LanguagePanel
{
    private const float ChoiceWidth = 340;

    public static CanvasSelectLanguage Build(SceneObject canvas)
    {
        CanvasSelectLanguage languages = null!;

        var root = canvas.AddFill("languages");
        var shade = root.AddFill("shade");
        shade.Add(new Image { Colour = Kit.Night.Faded(0.45f) });
        var panel = root.AddPanel("menu_language", new Vector2(440, 340), new Vector2(0, -112));
        shade.Add(new Button { Focusable = false, Released = () => languages.HideIfClickedOutside(panel) });

        // Each language is named in itself, so that it can be found from the other.
        languages = root.Add(new CanvasSelectLanguage
        {
            painelSelectLinguas = root.Add(new UiGroup()),
            animEN = AddChoice(panel, "English", "flag-en", y: 78, () => languages.ApertaBtnEN()),
            animPT = AddChoice(panel, "Português", "flag-pt", y: 0, () => languages.ApertaBtnPT()),
        });
        panel.AddButton("menu_back", 200, new Vector2(0, -94), languages.FechaPainelLinguas);
        return languages;
    }

    /// <returns>The animator that pops a tick onto the button while its language is the chosen one.</returns>
    private static Animator AddChoice(SceneObject panel, string name, string flag, float y, Action clicked)
    {
        var (button, caption) = panel.AddPlank(name, ChoiceWidth, new Vector2(0, y), clicked);
        caption.Text = name;

        var face = caption.Owner.Parent!;
        face.AddBox("flag", new Vector2(52, 38), new Vector2(56, 4), new Vector2(0, 0.5f)).Add(new Image(Kit.Piece(flag)));
        var tick = face.AddBox("tick", new Vector2(40), new Vector2(-50, 4), new Vector2(1, 0.5f));
        tick.Add(new Image(Kit.Piece("tick")));

        var animator = button.Owner.Add(new Animator());
        var states = animator.AddLayer();
        var plain = states.State("Plain", new Clip(0.1f).Scale(tick, (0, Vector2.Zero)));
        var chosen = states.State("Chosen", new Clip(0.25f).Scale(tick, (0, Vector2.Zero), (0.25f, Vector2.One, Ease.Overshoot)));
        plain.To(chosen, fade: 0, When.On(CanvasSelectLanguage.Selected));
        chosen.To(plain, fade: 0.1f, When.Off(CanvasSelectLanguage.Selected));
        return animator;
    }
}
