/*
 * Builds the start menu's two information panels, credits and about, and hands both to one
 * CanvasMenuInicial, which Build returns. AddPanel makes the shade, the framed panel and the back
 * button; it returns the panel to be filled with AddParagraph, and the group on the root that
 * holds shade and panel together. The buttons are made before the component they call, so their
 * actions look it up only when pressed.
 */
namespace Zelvor.Content;

/// <summary>The start menu's credits and its page about the game, each over a shade; a press outside either closes it.</summary>
public static class InfoPanels
{
    private static readonly Vector2 PanelSize = new(680, 460);
    private static readonly Lettering Paragraph = new(26) { Wrap = true, ShrinkTo = 18, LineSpacing = 1.1f };

    public static CanvasMenuInicial Build(SceneObject canvas)
    {
        // The button actions below capture this variable, not its value: it stays null until the
        // component is added at the end, so no action may run while Build does.
        CanvasMenuInicial panels = null!;

        var (credits, creditsGroup) = AddPanel(canvas, "credits", "menu_credits", () => panels.OpenCreditos(false));
        AddParagraph(credits, "credits_team", 132, 50, bold: true);
        AddParagraph(credits, "credits_type", 70, 60);
        AddParagraph(credits, "credits_libraries", -10, 90);
        AddParagraph(credits, "credits_thanks", -86, 40, bold: true);

        var (about, aboutGroup) = AddPanel(canvas, "about", "menu_about", () => panels.OpenInsta(false));
        AddParagraph(about, "about_story", 104, 100);
        AddParagraph(about, "about_play", 10, 80);
        if (CanvasMenuInicial.TemPaginaSocial(out _))
            about.AddIconButton("about_social", 300, new Vector2(0, -90), () => panels.GoInstagram(), "icon-page");

        panels = canvas.Add(new CanvasMenuInicial
        {
            painelCreditos = credits,
            painelInsta = about,
            groupCreditos = creditsGroup,
            groupInsta = aboutGroup,
        });
        return panels;
    }

    private static (SceneObject Panel, UiGroup Group) AddPanel(SceneObject canvas, string name, string headingKey, Action close)
    {
        var root = canvas.AddFill(name);
        root.AddFill("shade").Add(new Image { Colour = Kit.Night.Faded(0.45f), BlocksPointer = true });
        var panel = root.AddPanel(headingKey, PanelSize, Vector2.Zero);
        panel.Name = name + "_panel";
        panel.AddButton("menu_back", 220, new Vector2(0, -176), close);
        return (panel, root.Add(new UiGroup()));
    }

    /// <summary>
    /// The width follows the panel's: 680 - 120 = 560, which leaves a margin of 60 on either side
    /// of the centred text.
    /// </summary>
    private static void AddParagraph(SceneObject panel, string textKey, float y, float height, bool bold = false) =>
        panel.AddBox(textKey, new Vector2(PanelSize.X - 120, height), new Vector2(0, y))
            .AddWriting(textKey, Paragraph with { Bold = bold });
}
