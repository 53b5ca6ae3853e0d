namespace Zelvor.Content;

/// <summary>The slot screen: three wooden cards by a camp fire at dusk.</summary>
public static class SlotSelect
{
    public const string Name = "Menu_Select";

    private const float Gap = 56;

    /// <summary>The cards sit a little low, clear of the title.</summary>
    private const float Lowered = -24;

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Art = [.. SceneBasics.Art, CampBackdrop.Sheet, SlotPieces.Sheet, HeroFigure.Body, HeroFigure.Bows, HeroFigure.Arrows, HeroFigure.Gear, HeroFigure.Sets],
        Sounds = [.. SceneBasics.Sounds, .. SlotSounds.All, MenuTune.Music],
    };

    private static void Build(Scene scene)
    {
        SceneBasics.Build(scene);

        var music = scene.Add("MusicaMenus");
        music.Add(new MusicaMenus());
        music.Add(new Voice { Clip = MenuTune.Music, Loop = true, AutoPlay = true });

        CampBackdrop.Build(scene);

        // The cards are drawn in the world rather than over it, so that the heroes can stand on them.
        var canvas = scene.Add("CanvasSelect");
        canvas.LocalScale = new Vector3(1 / Sprite.PixelsPerUnit, 1 / Sprite.PixelsPerUnit, 1);
        canvas.Add(new UiRect { Size = Display.Screen.Size });
        canvas.Add(new Canvas());
        canvas.Add(new CanvasGeral { group = canvas.Add(new UiGroup { Opacity = 0 }) });
        var title = canvas.AddBox("title", new Vector2(420, 64), new Vector2(0, -40), new Vector2(0.5f, 1));
        title.Add(new Image(Kit.Piece("ribbon")) { Border = new Vector2(64, 0) });
        title.AddBox("heading", new Vector2(320, 44), new Vector2(0, 7)).AddText("slots_title", Kit.Caption with { Size = 34 });

        // The cards stand in a row, laid out by the grid; the heroes on them are placed from the same sums.
        var row = canvas.AddBox("slots", new Vector2((3 * SlotCard.Size.X) + (2 * Gap), SlotCard.Size.Y), new Vector2(0, Lowered));
        var spacing = Gap / row.Get<UiRect>().Size.X;
        row.Add(new OrganizaPainel { colunas = 3, espacoX = spacing });
        var items = ItemDataBaseList.Carregar(canvas.Stage.Machine.Assets);
        var slots = Enumerable.Range(1, 3)
            .Select(id => SlotCard.Build(scene, row, id, Display.Screen.Centre + new Vector2((id - 2) * (SlotCard.Size.X + Gap), Lowered), items))
            .ToArray();

        var back = canvas.AddButton("menu_back", 220, new Vector2(134, 46), () => CarregarCenas.instance.CarregaCena(StartMenu.Name));
        back.Owner.Get<UiRect>().Anchors = new Rect(Vector2.Zero, Vector2.Zero);
        scene.Add("EscapeBtn").Add(new EscapeBtn());

        var dialogs = scene.Add("CanvasDialogos");
        dialogs.Add(new ScreenCanvas());
        MenuSelectGame screen = null!;
        var (creation, field, create) = SlotDialogs.AddCreation(dialogs, () => screen.CriarJogada(), () => screen.FechaPainelCriacao());
        SlotDialogs.AddQuestion(dialogs);
        var (cover, bar) = SlotDialogs.AddCloudCover(dialogs);
        PopUp.Build(scene);

        screen = canvas.Add(new MenuSelectGame
        {
            slotsGame = [.. slots.Select(slot => slot.Owner)],
            dialogoCriacao = creation,
            inputText = field,
            somCria = SlotSounds.Create,
            painelBloqueioCarregamento = cover,
            img_progress = bar,
            nomesSugeridos = SlotDialogs.SuggestedNames,
            btnCriar = create,
        });
        canvas.Add(new Menu());

        // After the screen, whose start hides the cloud cover that an automatic sign-in shows.
        SignInBar.Build(canvas);
    }
}
