/*
 * Lets the player page through four stones and equip one. OnStart destroys the owner unless the
 * opening level's entry is marked liberada, and otherwise puts the screen in its closed state.
 * Opening starts from the equipped stone; each step then moves idChosenVornakith, and
 * ChooseVornakith and UpdateInfoVornakith redraw from that field, so it must be set before they
 * run. Equipping writes the choice to the loaded save and to the preferences.
 */
namespace Zelvor.Game;

/// <summary>The stone screen of the world map: once the first world's last level is won, the player pages through the four stones and equips one.</summary>
public sealed class LojaVornakiths : Component
{
    /// <summary>The level whose first win offers the stones.</summary>
    private const string OpeningLevel = "1-8";

    public SceneObject? otherCanvas;
    public SceneObject? btnOpenMenu;
    public SceneObject? canvasBackground, canvasForeground;
    public SceneObject? camT;
    public List<SceneObject> vornakithObbject = [];
    public List<string> tt_name = [], tt_desc = [], tt_ativa = [], tt_passiva = [];
    public List<Sprite> iconesA = [], iconesP = [];
    public int idChosenVornakith;
    public Button? btn_Equipa;
    public Label? lbl_name, lbl_descricao, lbl_habilidadeA, lbl_habilidadeP;
    public Image? iconHabA, iconHabP;

    public LojaVornakiths()
    {
        // Fills the four key lists in step, so that one zero-based stone id indexes them all: id 0
        // reads Vor01_name and id 3 reads Vor04_name.
        for (var number = 1; number <= 4; number++)
        {
            tt_name.Add($"Vor{number:00}_name");
            tt_desc.Add($"Vor{number:00}_desc");
            tt_ativa.Add($"Vor{number:00}_ativa");
            tt_passiva.Add($"Vor{number:00}_passiva");
        }
    }

    /// <summary>
    /// Without a loaded save this is 0, which is also the id of the first stone.
    /// </summary>
    private static int Equipped => SystemSaveGame.instance?.vornakithEquipada ?? 0;

    public void OpenVornakithMenu()
    {
        otherCanvas?.SetActive(false);
        btnOpenMenu?.SetActive(false);
        canvasBackground?.SetActive(true);
        canvasForeground?.SetActive(true);
        camT?.SetActive(true);
        idChosenVornakith = Equipped;
        ChooseVornakith();
        UpdateInfoVornakith();
    }

    public void CloseVornakithMenu()
    {
        otherCanvas?.SetActive(true);
        btnOpenMenu?.SetActive(true);
        canvasBackground?.SetActive(false);
        canvasForeground?.SetActive(false);
        camT?.SetActive(false);
    }

    /// <summary>Steps to the stone before or after, round the ring of them.</summary>
    public void ChangeVornakith(int direcao)
    {
        var count = Math.Max(vornakithObbject.Count, tt_name.Count);
        // In C# a remainder takes the sign of its left side, so count is added and the remainder
        // taken again: with four stones, a step of -1 from 0 gives -1, then 3, and a step of 1
        // from 3 gives 0.
        idChosenVornakith = (((idChosenVornakith + direcao) % count) + count) % count;
        ChooseVornakith();
        UpdateInfoVornakith();
    }

    /// <summary>The shown stone becomes the one that goes with the hero, for every slot, from the next level on.</summary>
    public void EquipVornakith()
    {
        if (SystemSaveGame.instance is { } save)
            save.vornakithEquipada = idChosenVornakith;
        Stage.Preferences.SetInt(SystemSaveGame.PreferredStone, idChosenVornakith);
        // With a save loaded, the chosen id now equals Equipped, so this refresh disables the
        // equip button.
        UpdateInfoVornakith();
    }

    public void ChooseVornakith()
    {
        for (var index = 0; index < vornakithObbject.Count; index++)
            vornakithObbject[index].SetActive(index == idChosenVornakith);
    }

    public void UpdateInfoVornakith()
    {
        btn_Equipa?.Interactable = idChosenVornakith != Equipped;
        var id = idChosenVornakith;
        lbl_name?.Text = Text(tt_name, id);
        lbl_descricao?.Text = Text(tt_desc, id);
        lbl_habilidadeA?.Text = Text(tt_ativa, id);
        lbl_habilidadeP?.Text = Text(tt_passiva, id);
        // An id past the end of an icon list gives null, so the previous stone's icon does not
        // linger.
        iconHabA?.Sprite = iconesA.ElementAtOrDefault(id);
        iconHabP?.Sprite = iconesP.ElementAtOrDefault(id);
    }

    protected override void OnStart()
    {
        var table = SystemFasesSave.instance;
        // A position outside the table yields null here, which counts as not won.
        var won = table is not null && table.fases.ElementAtOrDefault(table.getIDwithName(OpeningLevel)) is { liberada: true };
        if (!won)
        {
            Owner.Destroy();
            return;
        }

        CloseVornakithMenu();
    }

    private static string Text(List<string> keys, int id) =>
        keys.ElementAtOrDefault(id) is { } key ? TT_Manager.GetTextoTraduzido(key, TT_Manager.TextoTraduzidoType.Vornakiths) : "";
}
