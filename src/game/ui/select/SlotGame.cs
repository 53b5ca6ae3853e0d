/*
 * Shows one save slot and binds its button to whatever the slot's state allows. UpdateSlot is the
 * centre: it looks for the folder, lets UpdateInfoSlot read the header and the hero, and from
 * vazio and danificado sets both what is visible and what a click does. An empty slot opens the
 * creation dialog, a damaged one only plays a sound, and a readable one is loaded by AbreJogada.
 * Deletion goes through the shared dialog and ends in another UpdateSlot.
 */
using System.Globalization;

namespace Zelvor.Game;

/// <summary>One save slot's button: empty, a summary of the game in it, or a warning that its files cannot be read.</summary>
public sealed class SlotGame : Component
{
    public const string IntroKey = "slotIntro";
    public const string LastSlotKey = "key_SlotAtual";

    public required int id_slot;
    public string nomePasta = "";

    /// <summary>The slot has no folder.</summary>
    public bool vazio = true;

    /// <summary>The slot has a folder whose header or hero cannot be read. Such a slot is never opened or written over.</summary>
    public bool danificado;

    public required SceneObject textoVazio, infoSlot, textoDanificado;
    public required Label nomeJogador, textLevel, level, moedas, dataSalva, textPlayTime, playTime;
    public required SceneObject btnExcluir;
    public required CtrlJogadorItem spritesPo;
    public required ItemDataBaseList itemData;
    public PlayerData? playerdata;
    public required Sound somExclui;

    private Button button = null!;

    private DataFolder Data => Stage.Machine.Data;

    /// <summary>Play time as hours, minutes and seconds; the hours run on past a day.</summary>
    public static string PlayTime(long milliseconds)
    {
        // Negative times count as zero. The hours come from the total rather than the hour of the
        // day, so 93,784,000 ms gives 26:03:04 and not 02:03:04.
        var time = TimeSpan.FromMilliseconds(Math.Max(milliseconds, 0));
        return $"{(long)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";
    }

    public void UpdateSlot()
    {
        // Dropped before the files are read, so that a read that throws leaves the button with no
        // action instead of an outdated one.
        button.Clicked = null;
        vazio = !Data.HasFolder(nomePasta);
        danificado = false;
        // Must run before the lines below, since it may set danificado, on which they depend.
        if (!vazio)
            UpdateInfoSlot();

        textoVazio.SetActive(vazio);
        infoSlot.SetActive(!vazio && !danificado);
        textoDanificado.SetActive(danificado);
        spritesPo.Owner.SetActive(!vazio && !danificado);
        // Shown for a damaged slot as well, since deleting it is the only way offered here to free
        // it.
        btnExcluir.SetActive(!vazio);
        button.Clicked = vazio ? () => MenuSelectGame.instance.AbrePainelCriacao(nomePasta, id_slot)
            : danificado ? () => AudioManager.instance.ReproduzUndone()
            : AbreJogada;
    }

    public void UpdateInfoSlot()
    {
        var header = SystemSaveGame.instance!.LoadSlotData(nomePasta);
        playerdata = SystemPlayerSave.instance!.playerData(nomePasta);
        // One unreadable half is enough to mark the slot damaged. The labels then keep their
        // earlier text, which stays unseen because UpdateSlot hides infoSlot.
        if (header is null || playerdata is null)
        {
            danificado = true;
            return;
        }

        var culture = TT_Manager.Culture;
        nomeJogador.Text = header.nomeJogador ?? "";
        dataSalva.Text = header.dataSlot.ToString("g", culture);
        textLevel.Text = "Level:";
        level.Text = playerdata.level.ToString(CultureInfo.InvariantCulture);
        moedas.Text = playerdata.moeda.ToString("n0", culture);
        playTime.Text = PlayTime(playerdata.timeGameplay);
        textPlayTime.Text = TT_Manager.GetTextoTraduzido("txt_timeGameplay", TT_Manager.TextoTraduzidoType.Menus);
        Dress(playerdata.setItemId);
    }

    public void AbreJogada()
    {
        Stage.Preferences.SetString(LastSlotKey, nomePasta);
        // Load takes no arguments, so the slot's id, folder and player name are put on the save
        // first. The name label is already filled, because only a readable slot binds this method.
        var save = SystemSaveGame.instance!;
        (save.id_slot, save.nomePasta, save.nomeJogador) = (id_slot, nomePasta, nomeJogador.Text);
        save.Load();

        var intro = IntroKey + id_slot;
        var menu = MenuSelectGame.instance.Owner.Get<Menu>();
        if (Stage.Preferences.Has(intro))
        {
            menu.LoadComNome("Menu_MapaMundi");
            return;
        }

        // Marked before the intro loads, so the next opening of this slot goes straight to the
        // world map, even if the intro was left early.
        Stage.Preferences.SetInt(intro, 1);
        menu.LoadComNome("Intro");
    }

    public void DialogoExcluirJogada()
    {
        var dialog = DialogoMensagens.instance;
        // The dialog is shared, so its yes button is bound anew at each opening; otherwise it
        // could still act for another slot.
        dialog.btn_sim.Clicked = ExcluirJogada;
        dialog.Log(
            TT_Manager.GetTextoTraduzido("gameMenu_msg3_t", TT_Manager.TextoTraduzidoType.Menus),
            TT_Manager.GetTextoTraduzido("gameMenu_msg3", TT_Manager.TextoTraduzidoType.Menus));
    }

    public void ExcluirJogada()
    {
        AudioManager.instance.ReproduzirEfx(somExclui);
        try
        {
            Data.DeleteFolder(nomePasta);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the slot {nomePasta} cannot be deleted: {failure.Message}");
        }

        DialogoMensagens.instance.AbreDialogo(false);
        // Looks at the folder again instead of assuming it is gone, so a slot whose deletion
        // failed does not show as empty.
        UpdateSlot();
        // Lets the next game made in this slot begin with the intro again.
        Stage.Preferences.Remove(IntroKey + id_slot);
        GPGS_Helper.Instance.DeleteGameData(nomePasta + ".Player");
    }

    /// <summary>
    /// Fetched at creation, because UpdateSlot uses the button as soon as OnStart runs.
    /// </summary>
    protected override void OnCreate() => button = Owner.Get<Button>();

    protected override void OnStart()
    {
        nomePasta = "Slot0" + id_slot;
        UpdateSlot();
    }

    private void Dress(List<int>? worn)
    {
        worn ??= [];
        for (var i = 0; i < Item.setTypes.Length; i++)
        {
            // A null or short list counts as nothing worn in the missing positions. Those, and ids
            // the database does not know, are set to null explicitly, so that clothes from an
            // earlier refresh do not stay on the figure.
            var id = i < worn.Count ? worn[i] : 0;
            if (id != 0 && itemData.getItemByID(id) is { } item)
                spritesPo.UpdateSetItem((int)item.itemType, item.itemSet, item.arcoSetFrame);
            else
                spritesPo.UpdateSetItem((int)Item.setTypes[i], null, 0);
        }
    }
}
