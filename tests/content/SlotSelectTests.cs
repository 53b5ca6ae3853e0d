/*
 * Plays the slot screen as a user would, with pointer, typing and pad, and checks the cards, the
 * dialogs and the files behind them. The constructor opens the screen on a fresh sandbox with
 * three empty slots, and the scenes a card can lead to are registered along with it. Create and
 * Press carry out the two common journeys, making a game and opening it. Tests that need a
 * particular saved state write it through the save systems or straight to disk, and then refresh
 * the card or reopen the screen, since a card shows what it last read.
 */
using System.Globalization;

namespace Zelvor.Tests;

public sealed class SlotSelectTests : Sandbox
{
    /// <summary>
    /// Texts of two log entries: the first must stay out of the log while a game is being made, the
    /// second must appear when a hero's file cannot be read.
    /// </summary>
    private const string NoHeroYet = "Não existe o caminho do playerData para carregar";
    private const string Unread = "Problemas ao carregar player data";

    private static readonly SceneDefinition Map = new("Menu_MapaMundi", SceneBasics.Build);

    public SlotSelectTests() => OpenSlots();

    private MenuSelectGame Screen => MenuSelectGame.instance;

    /// <summary>
    /// Slots are numbered from 1 and the list from 0, so Slot(3) is slotsScript[2].
    /// </summary>
    private SlotGame Slot(int id) => Screen.slotsScript[id - 1];

    private void OpenSlots() => Open(SlotSelect.Definition, Intro.Definition, Map, StartMenu.Definition);

    /// <summary>Presses the card, and the scene it leads to once the fade is over.</summary>
    private string Press(int id)
    {
        Click(PlaceOf($"CanvasSelect/slots/slot{id}"));
        Seconds(1.5f);
        return Stage.Scene.Name;
    }

    /// <summary>
    /// Makes a game through the dialog. The field opens with a suggested name, so it is emptied
    /// first or the typed name would be added to it; the two frames bring the typed text into the
    /// field before the button is pressed.
    /// </summary>
    private void Create(int id, string name)
    {
        Click(PlaceOf($"CanvasSelect/slots/slot{id}"));
        Screen.inputText.Text = "";
        Devices.Type(name);
        Screen.inputText.Focus();
        Frames(2);
        Click(PlaceOf("CanvasDialogos/creation/panel/create_ok"));
    }

    [Fact]
    public void A_fresh_install_shows_three_empty_slots_and_a_named_game_fills_only_its_own()
    {
        // All three cards are checked alike: empty, with the empty caption shown, and with neither
        // summary nor delete button.
        Assert.All([1, 2, 3], id => Assert.Equal(
            (true, true, false, false),
            (Slot(id).vazio, Slot(id).textoVazio.IsActive, Slot(id).infoSlot.IsActive, Slot(id).btnExcluir.IsActive)));

        Click(PlaceOf("CanvasSelect/slots/slot2"));
        Assert.True(Screen.CriacaoAberta);
        Assert.Contains(Screen.inputText.Text, SlotDialogs.SuggestedNames);
        Screen.inputText.Text = "";
        Screen.inputText.Focus();
        Devices.Type("Ana");
        Frames(2);
        Click(PlaceOf("CanvasDialogos/creation/panel/create_ok"));

        // A slot being made has no hero yet, which is no error.
        AssertLogged(NoHeroYet, times: 0);

        // The folder is named after the slot's number in two digits, and the other two slots must
        // get none.
        Assert.True(Data.HasFolder("Slot02"));
        Assert.False(Data.HasFolder("Slot01") || Data.HasFolder("Slot03"));
        Assert.Equal((false, true, true), (Slot(2).vazio, Slot(2).infoSlot.IsActive, Slot(2).btnExcluir.IsActive));
        Assert.Equal(("Ana", "0", "0", "00:00:00"), (Slot(2).nomeJogador.Text, Slot(2).level.Text, Slot(2).moedas.Text, Slot(2).playTime.Text));
        // Only the day is compared, because the text goes on with a time that depends on when the
        // test runs.
        Assert.StartsWith(DateTime.Now.ToString("M/d/yyyy", CultureInfo.InvariantCulture), Slot(2).dataSalva.Text);
        Assert.Equal((false, ""), (Screen.CriacaoAberta, Screen.inputText.Text));
        Assert.Contains(Stage.Audio.Playbacks, playback => playback.Sound == SlotSounds.Create);
        Assert.True(Slot(2).spritesPo.Owner.IsActive);
        Assert.False(Slot(1).spritesPo.Owner.IsActive);
    }

    /// <summary>
    /// The preference slotIntro2 decides where the card leads. The first press shows the intro and
    /// leaves the preference set, so the next goes to the map; deleting the game must clear it
    /// together with the folder, or a new game in the same slot would miss its intro.
    /// </summary>
    [Fact]
    public void A_slot_opens_on_the_intro_the_first_time_on_the_map_after_and_on_the_intro_again_once_deleted_and_made_anew()
    {
        Create(2, "Ana");
        Assert.Equal("Intro", Press(2));
        Assert.Equal((2, "Slot02", "Ana"), (SystemSaveGame.instance!.id_slot, SystemSaveGame.instance.nomePasta, SystemSaveGame.instance.nomeJogador));
        Assert.True(Stage.Preferences.Has("slotIntro2"));

        Go(SlotSelect.Name);
        Assert.Equal("Menu_MapaMundi", Press(2));

        Go(SlotSelect.Name);
        Click(PlaceOf("CanvasSelect/slots/slot2/slot_delete"));
        Assert.True(DialogoMensagens.instance.IsOpen);
        Click(PlaceOf("CanvasDialogos/question/panel/dialog_yes"));
        Assert.Equal((false, true, false), (Data.HasFolder("Slot02"), Slot(2).vazio, Stage.Preferences.Has("slotIntro2")));
        Assert.False(DialogoMensagens.instance.IsOpen);
        Assert.Contains(Stage.Audio.Playbacks, playback => playback.Sound == SlotSounds.Delete);

        Create(2, "Bia");
        Assert.Equal("Intro", Press(2));
    }

    [Fact]
    public void Saying_no_to_deletion_keeps_the_game()
    {
        Create(1, "Ana");
        Click(PlaceOf("CanvasSelect/slots/slot1/slot_delete"));
        Click(PlaceOf("CanvasDialogos/question/panel/dialog_no"));
        Assert.Equal((true, false), (Data.HasFolder("Slot01"), DialogoMensagens.instance.IsOpen));
    }

    /// <summary>
    /// The play time is stored in milliseconds: 25 × 3600 × 1000 is 90,000,000, shown as 25:00:00
    /// in both languages, while the coins and the date change their form.
    /// </summary>
    [Theory]
    [InlineData(0, "12,345", "25:00:00", "3/7/2031 4:05 PM")]
    [InlineData(1, "12.345", "25:00:00", "07/03/2031 16:05")]
    public void The_summary_writes_coins_and_dates_in_the_language_and_play_time_in_whole_hours(
        int language, string coins, string time, string date)
    {
        TT_Manager.instance.ChangeLanguage((Linguas.LinguaLocal)language);
        Data.CreateFolder("Slot03");
        SystemSaveGame.instance!.SaveSlot(new SlotData { nomeJogador = "Ana", dataSlot = new DateTime(2031, 3, 7, 16, 5, 0) }, "Slot03");
        SystemPlayerSave.instance!.Save("Slot03", new PlayerData { moeda = 12345, level = 7, timeGameplay = 25L * 3600 * 1000 });
        // The files were written behind the card's back, so it must be told to read them again.
        Slot(3).UpdateSlot();

        Assert.Equal((coins, time, "7"), (Slot(3).moedas.Text, Slot(3).playTime.Text, Slot(3).level.Text));
        // Some culture data puts a narrow no-break space before "PM"; it is turned into a plain
        // space so that either form passes.
        Assert.Equal(date, Slot(3).dataSalva.Text.Replace('\u202f', ' '));
    }

    /// <summary>
    /// The zeros in setItemId stand for places with nothing worn, and the foot shows the default
    /// there by coming from the body's sheet. A worn piece takes its picture from another sheet but
    /// keeps the pivot of its body part.
    /// </summary>
    [Fact]
    public void The_hero_on_a_card_wears_the_slots_equipment_and_the_default_where_it_has_none()
    {
        Data.CreateFolder("Slot03");
        SystemSaveGame.instance!.SaveSlot(new SlotData { nomeJogador = "Ana" }, "Slot03");
        SystemPlayerSave.instance!.Save("Slot03", new PlayerData { level = 12, setItemId = [40, 7, 36, 0, 0, 0, 19], amountSetConsumivel = 1 });
        Slot(3).UpdateSlot();

        var parts = Slot(3).spritesPo.partes;
        Assert.Equal("arco_deserto_e3", parts["arco"].Sprite!.Piece);
        Assert.Equal(($"{HeroFigure.Sets}/set02", $"{HeroFigure.Sets}/set06"), (parts["cabeca"].Sprite!.Sheet, parts["tronco"].Sprite!.Sheet));
        Assert.Equal(HeroFigure.Body, parts["peD"].Sprite!.Sheet);
        Assert.Equal(HeroFigure.Pivots["cabeca"], parts["cabeca"].Sprite!.Pivot);
    }

    /// <summary>
    /// A damaged slot is neither empty nor playable, but its delete button stays, which gives the
    /// player a way to free it.
    /// </summary>
    [Theory]
    [InlineData(0, "Damaged")]
    [InlineData(1, "Danificado")]
    public void A_slot_whose_files_cannot_be_read_shows_as_damaged_and_pressing_it_neither_opens_nor_writes_it(
        int language, string caption)
    {
        Create(1, "Ana");
        File.WriteAllBytes(Data.PathOf("Slot01/player.dat"), [1, 2, 3]);
        // Every file is kept with its bytes, so the later comparison notices one that was added,
        // removed or altered.
        var before = Directory.GetFiles(Data.PathOf("Slot01")).ToDictionary(file => file, File.ReadAllBytes);
        TT_Manager.instance.ChangeLanguage((Linguas.LinguaLocal)language);
        // The screen is opened again because the cards were read before the file was spoiled.
        OpenSlots();

        Assert.Equal((true, false, true), (Slot(1).danificado, Slot(1).infoSlot.IsActive, Slot(1).btnExcluir.IsActive));
        Assert.Equal(caption, Find("CanvasSelect/slots/slot1/face/damaged/caption").Get<Label>().Text);

        Assert.Equal(SlotSelect.Name, Press(1));
        Assert.False(Screen.CriacaoAberta);
        Assert.Equal(before, Directory.GetFiles(Data.PathOf("Slot01")).ToDictionary(file => file, File.ReadAllBytes));
        AssertLogged(Unread);

        Click(PlaceOf("CanvasSelect/slots/slot1/slot_delete"));
        Click(PlaceOf("CanvasDialogos/question/panel/dialog_yes"));
        Assert.True(Slot(1).vazio);
    }

    /// <summary>
    /// An empty name leaves the dialog open, and the second half goes on in that same dialog.
    /// "&lt;b&gt;Ana&lt;/b&gt;" has 3 + 3 + 4 = 10 characters, so ten glyphs prove that the tags
    /// are drawn and not obeyed.
    /// </summary>
    [Fact]
    public void An_empty_name_creates_nothing_and_a_name_with_markup_shows_as_typed()
    {
        Click(PlaceOf("CanvasSelect/slots/slot1"));
        Screen.inputText.Text = "";
        Click(PlaceOf("CanvasDialogos/creation/panel/create_ok"));
        Assert.Equal((false, true), (Data.HasFolder("Slot01"), Screen.CriacaoAberta));

        Screen.inputText.Text = "<b>Ana</b>";
        Click(PlaceOf("CanvasDialogos/creation/panel/create_ok"));
        var name = Slot(1).nomeJogador;
        Assert.Equal(("<b>Ana</b>", 10), (name.Text, name.Layout.Glyphs.Length));
    }

    [Fact]
    public void The_pad_alone_makes_a_game_with_the_offered_name_and_opens_it()
    {
        Tap(PadButton.A, PadButton.A);
        Assert.True(Screen.CriacaoAberta);
        Tap(PadButton.A);
        Assert.Contains(Slot(1).nomeJogador.Text, SlotDialogs.SuggestedNames);

        // One press is enough only if the focus is on the new game's card once the dialog has
        // closed.
        Tap(PadButton.A);
        Seconds(1.5f);
        Assert.Equal("Intro", Stage.Scene.Name);
    }

    /// <summary>
    /// Progress counts to 100: set to 5 and raised three times by 15 it reaches 50, which fills
    /// half the bar. LoadingProgress sets the value, AddLoadingProgress adds to it.
    /// </summary>
    [Fact]
    public void The_cloud_cover_shows_its_progress_and_goes()
    {
        Screen.LoadingFromCloud();
        Assert.True(Screen.painelBloqueioCarregamento.IsActive);
        Screen.LoadingProgress(5);
        Screen.AddLoadingProgress(15);
        Screen.AddLoadingProgress(15);
        Screen.AddLoadingProgress(15);
        Assert.Equal(0.5f, Screen.img_progress.Fill, 0.0001f);
        Screen.EndLoadFromCloud();
        Assert.False(Screen.painelBloqueioCarregamento.IsActive);
    }
}
