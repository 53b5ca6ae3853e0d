namespace Zelvor.Content;

/// <summary>The level's own canvas, "CanvasJogo": the bag, and the pause menu and the lose panel over a shade.</summary>
public static class LevelCanvas
{
    private const float ButtonWidth = 340;

    public static CanvasDasFases Build(Scene scene)
    {
        var canvas = scene.Add("CanvasJogo");
        canvas.Add(new ScreenCanvas { Order = 10 });

        // The bag and its buttons lie under the pause and lose pages, whose shades must cover them.
        InventoryPanel.Build(canvas);
        KeyRow.Build(canvas);

        CanvasDasFases fases = null!;
        var menu = AddShaded(canvas, "menu");
        var pause = menu.AddPanel("pause_title", new Vector2(460, 330), Vector2.Zero);
        pause.AddButton("pause_continue", ButtonWidth, new Vector2(0, 36), () => fases.AbreFechaMenu(false)).Owner.Name = "Play";
        pause.AddButton("pause_leave", ButtonWidth, new Vector2(0, -52), () =>
        {
            GerenciadorFase.instance.Pausar(false);
            CarregarCenas.instance.CarregaCena(StartMenu.Name);
        });

        var lose = AddShaded(canvas, "menuPerdeu");
        lose.Add(new Voice { Clip = HeroSounds.Death, AutoPlay = true });
        var fallen = lose.AddPanel("lose_title", new Vector2(480, 300), Vector2.Zero);
        var revive = fallen.AddButton("lose_revive", ButtonWidth, new Vector2(0, 20), Revive);
        revive.Owner.Name = "b_CheckPoint";

        // The price of the revive, which the lose panel writes into the second child of its tag.
        var tag = revive.Owner.AddBox("b_CheckPoint (1)", new Vector2(100, 40), new Vector2(-24, 4), new Vector2(1, 0.5f));
        tag.AddBox("coin", new Vector2(28), new Vector2(-30, 0));
        tag.AddBox("cost", new Vector2(70, 40), new Vector2(16, 0)).Add(new Label(Kit.Caption with { Size = 26 }) { Colour = Kit.Cream });
        fallen.AddButton("pause_leave", ButtonWidth, new Vector2(0, -68), () => CarregarCenas.instance.CarregaCena(StartMenu.Name));

        fases = canvas.Add(new CanvasDasFases { menu = menu, menuPerdeu = lose });
        menu.SetActive(false);
        lose.SetActive(false);
        return fases;
    }

    private static void Revive()
    {
        if (HP_jogador.instance.Exists())
            HP_jogador.instance.Reviver();
    }

    /// <summary>A page over the play, which darkens it and takes every click.</summary>
    private static SceneObject AddShaded(SceneObject canvas, string name)
    {
        var page = canvas.AddFill(name);
        page.Add(new Image { Colour = Kit.Night.Faded(0.55f), BlocksPointer = true });
        return page;
    }
}
