/*
 * Builds one slot's card and the hero who stands on it, and ties both to a SlotGame. The card's
 * face carries three layers over the same area, for an empty slot, a damaged game and a game's
 * summary; SlotGame receives all three, with the labels it fills. The hero is no child of the card
 * but an object of the scene, so Build works out his place from the same centre as the card's.
 * Text and AddRow lay out the summary, and AddHero makes the figure.
 */
namespace Zelvor.Content;

/// <summary>One slot's wooden card: empty, a summary of the game with the hero standing on it, or a damaged game.</summary>
public static class SlotCard
{
    public static readonly Vector2 Size = new(310, 480);

    /// <summary>Where the hero's soles stand, above the card's middle.</summary>
    private const float Soles = 40;

    private const float RowWidth = 250;

    /// <summary>The hero is drawn over the cards, which stand at his depth.</summary>
    private const int HeroOrder = 1;

    private static readonly Lettering Name = new(34) { Bold = true, ShrinkTo = 20 };
    private static readonly Lettering Row = new(24) { Bold = true, ShrinkTo = 16, Alignment = new Vector2(0, 0.5f) };
    private static readonly Lettering Small = new(20) { ShrinkTo = 14 };
    private static readonly Lettering Note = new(24) { Wrap = true, ShrinkTo = 16 };

    /// <param name="centre">The card's middle on the screen, in pixels from the lower left.</param>
    public static SlotGame Build(Scene scene, SceneObject parent, int id, Vector2 centre, ItemDataBaseList items)
    {
        // The offset is taken from the screen's middle, while centre counts from the lower left
        // corner. The hero is placed from centre too, so card and hero part if only one of them is
        // moved.
        var card = parent.AddBox("slot" + id, Size, centre - Display.Screen.Centre);
        var button = card.Add(new Button());
        var face = card.AddFill("face");
        card.Add(new WidgetSkin(button, face.Add(new Image(SlotPieces.Piece("card")) { Border = new Vector2(48) }))
        {
            Hovered = SlotPieces.Piece("card-hover"),
            Pressed = SlotPieces.Piece("card-pressed"),
            FocusMark = face.AddFill("focus", new Vector2(-8)).Add(new Image(Kit.Piece("focus")) { Border = new Vector2(24) }),
        });

        var ribbon = face.AddBox("ribbon", new Vector2(250, 52), new Vector2(0, 14), new Vector2(0.5f, 1));
        ribbon.Add(new Image(Kit.Piece("ribbon")) { Border = new Vector2(64, 0) });
        ribbon.AddBox("heading", new Vector2(170, 38), new Vector2(0, 5)).AddText("slot_" + id, Kit.Caption with { Size = 30 });

        // The three layers are made side by side and none is hidden here; each is a separate
        // object so that it can be switched as a whole.
        var empty = face.AddFill("empty");
        empty.AddBox("plus", new Vector2(120), new Vector2(0, 70)).Add(new Image(SlotPieces.Piece("plus")));
        empty.AddBox("caption", new Vector2(RowWidth, 48), new Vector2(0, -40)).AddWriting("slot_empty", Name);
        empty.AddBox("hint", new Vector2(RowWidth, 70), new Vector2(0, -100)).AddWriting("slot_empty_hint", Note);

        var damaged = face.AddFill("damaged");
        damaged.AddBox("crack", new Vector2(110), new Vector2(0, 80)).Add(new Image(SlotPieces.Piece("crack")));
        damaged.AddBox("caption", new Vector2(RowWidth, 48), new Vector2(0, -10)).AddWriting("slot_damaged_t", Name);
        damaged.AddBox("note", new Vector2(RowWidth, 90), new Vector2(0, -80)).AddWriting("slot_damaged", Note);

        var info = face.AddFill("info");
        // The shadow uses the same height as the hero's soles, so changing Soles moves both
        // together.
        info.AddBox("shadow", new Vector2(130, 32), new Vector2(0, Soles)).Add(new Image(SlotPieces.Piece("shadow")));
        var name = Text(info, "name", new Vector2(RowWidth + 20, 46), new Vector2(0, -4), Name);
        // Rows are 34 high and 38 apart, which leaves 4 pixels between them; the date follows at
        // the same step, -128 - 38 = -166.
        var (levelCaption, level) = AddRow(info, "level", "star", -52);
        var (coinsCaption, coins) = AddRow(info, "coins", "coin", -90);
        // The coins caption gets its text key here because it is not handed to SlotGame, unlike
        // the captions for level and time.
        coinsCaption.Owner.Add(new TT_getKey { key = "inv_money" });
        var (timeCaption, time) = AddRow(info, "time", "hourglass", -128);
        var date = Text(info, "date", new Vector2(RowWidth, 28), new Vector2(0, -166), Small);
        // Text has already set the full ink, so the fainter one has to be set after it.
        date.Colour = Kit.Ink.Faded(0.75f);

        // The delete button lies on the card's lower rim, outside the parchment, so that it is not pressed for the card.
        var delete = card.AddIconButton("slot_delete", 210, new Vector2(0, -(Size.Y / 2) + 18), () => { }, "icon-delete");

        // The soles stand 40 pixels above the card's middle. With a card centred 24 below the
        // screen's middle, that is 16 above the screen's middle.
        var hero = AddHero(scene, id, centre + new Vector2(0, Soles));
        var slot = card.Add(new SlotGame
        {
            id_slot = id,
            textoVazio = empty,
            infoSlot = info,
            textoDanificado = damaged,
            nomeJogador = name,
            textLevel = levelCaption,
            level = level,
            moedas = coins,
            dataSalva = date,
            textPlayTime = timeCaption,
            playTime = time,
            btnExcluir = delete.Owner,
            spritesPo = hero,
            itemData = items,
            somExclui = SlotSounds.Delete,
        });
        // SlotGame needs the delete button and the button needs SlotGame, so the button starts
        // with an empty action and gets its real one once the slot exists.
        delete.Clicked = slot.DialogoExcluirJogada;
        return slot;
    }

    private static Label Text(SceneObject parent, string name, Vector2 size, Vector2 offset, Lettering lettering)
    {
        var label = parent.AddBox(name, size, offset).Add(new Label(lettering));
        label.Colour = Kit.Ink;
        return label;
    }

    /// <summary>Adds an icon, a caption from the left and a value from the right.</summary>
    private static (Label Caption, Label Value) AddRow(SceneObject info, string name, string icon, float y)
    {
        // Across the row's 250 pixels the icon fills 0 to 30, the caption 40 to 170 and the value
        // 150 to 250. Caption and value are aligned to opposite ends.
        var row = info.AddBox(name, new Vector2(RowWidth, 34), new Vector2(0, y));
        row.AddBox("icon", new Vector2(30), new Vector2(15, 0), new Vector2(0, 0.5f)).Add(new Image(SlotPieces.Piece(icon)));
        var caption = Text(row, "caption", new Vector2(130, 32), new Vector2(40 + 65, 0), Row);
        // Text takes no anchor, so the caption is tied to the row's left edge afterwards. Its
        // offset of 40 + 65 is the left margin plus half its width, as offsets go to a box's
        // middle.
        caption.Owner.Get<UiRect>().Anchors = new Rect(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        var value = Text(row, "value", new Vector2(100, 32), new Vector2(-50, 0), Row with { Alignment = new Vector2(1, 0.5f) });
        value.Owner.Get<UiRect>().Anchors = new Rect(new Vector2(1, 0.5f), new Vector2(1, 0.5f));
        return (caption, value);
    }

    /// <summary>The hero at rest on the card, dressed by the slot's equipment.</summary>
    private static CtrlJogadorItem AddHero(Scene scene, int id, Vector2 soles)
    {
        // ToWorld counts y downwards from the top of the screen and soles counts upwards from the
        // bottom, hence the flip.
        var place = CampBackdrop.ToWorld(new Vector2(soles.X, Display.Height - soles.Y));
        // The object's origin is raised by FeetBelow, so that the feet and not the origin land on
        // the soles' point.
        var hero = scene.Add("hero" + id, place.X, place.Y + Hero.FeetBelow);
        var parts = HeroFigure.Build(hero.AddChild("sprites"), HeroEvents.None);
        parts.Figure.Order = HeroOrder;
        return hero.Add(new CtrlJogadorItem { partes = parts.Parts });
    }
}
