/*
 * Drives the stone screen and the relic row on the world map through clicks, with a bare
 * slot-selection scene beside the map. Tests write their save data first and call ShowMap after,
 * because the map is loaded with that data. Screen, Equip and Shown search the scene again at each
 * use, so they can be read before and after a page turn.
 */
namespace Zelvor.Tests;

/// <summary>The world map's stone screen and relic row, on the real map, clicked as a player would.</summary>
public sealed class StoneScreenTests : Sandbox
{
    private const string Opener = "CanvasPedras/stones_open";

    public StoneScreenTests() => Open(new SceneDefinition("Menu_Select", SceneBasics.Build), WorldMap.Definition);

    private LojaVornakiths Screen => Stage.Scene.FindAll<LojaVornakiths>().Single();

    private Button Equip => Find("CanvasPedras/frente/panel/stones_equip").Get<Button>();

    private string Shown => Find("CanvasPedras/frente/panel/name").Get<Label>().Text;

    /// <summary>
    /// Stones count from zero but their text keys from one with two digits, so stone 2 reads
    /// Vor03_name.
    /// </summary>
    private static string Name(int stone) => TT_Manager.GetTextoTraduzido($"Vor{stone + 1:00}_name", TT_Manager.TextoTraduzidoType.Vornakiths);

    /// <summary>
    /// The flag has to be written before Go loads the map; the half second lets the scene run
    /// before anything is looked up or clicked.
    /// </summary>
    private void ShowMap(bool won = true)
    {
        SystemFasesSave.instance!.fases[8].liberada = won;
        Go(WorldMap.Name);
        Seconds(0.5f);
    }

    [Fact]
    public void A_slot_that_has_not_won_the_first_world_has_no_stone_screen_and_no_button_for_it()
    {
        ShowMap(won: false);
        Assert.Empty(Stage.Scene.FindAll<LojaVornakiths>());
        Assert.Null(Stage.Scene.Find(Opener));
    }

    [Fact]
    public void The_screen_opens_on_the_equipped_stone_and_pages_round_the_ring_both_ways()
    {
        // A stone other than the first shows that the screen opens on the saved choice and not
        // merely on index 0.
        SystemSaveGame.instance!.vornakithEquipada = 2;
        ShowMap();
        Click(PlaceOf(Opener));

        Assert.Null(Stage.Scene.Find("CanvasMapa"));
        Assert.Null(Stage.Scene.Find(Opener));
        Assert.Equal((2, Name(2), false), (Screen.idChosenVornakith, Shown, Equip.Interactable));
        Assert.Equal([false, false, true, false], Screen.vornakithObbject.Select(stone => stone.IsActiveSelf));
        Assert.Same(Stones.PowerIcons[2], Screen.iconHabA!.Sprite);

        // The places are taken once and clicked repeatedly. From stone 2 the steps go to 3, round
        // to 0, and back to 3.
        var (previous, next) = (PlaceOf("CanvasPedras/frente/panel/previous"), PlaceOf("CanvasPedras/frente/panel/next"));
        Click(next);
        Assert.Equal((3, Name(3), true), (Screen.idChosenVornakith, Shown, Equip.Interactable));
        Click(next);
        Assert.Equal((0, Name(0)), (Screen.idChosenVornakith, Shown));
        Click(previous);
        Assert.Equal((3, Name(3)), (Screen.idChosenVornakith, Shown));

        Click(PlaceOf("CanvasPedras/frente/panel/menu_back"));
        Assert.NotNull(Stage.Scene.Find("CanvasMapa"));
        Assert.NotNull(Stage.Scene.Find(Opener));
        Assert.Null(Stage.Scene.Find("CanvasPedras/frente"));
    }

    [Fact]
    public void Equipping_a_stone_greys_the_button_and_keeps_the_choice_in_the_preferences_for_the_next_run()
    {
        ShowMap();
        Click(PlaceOf(Opener));
        Click(PlaceOf("CanvasPedras/frente/panel/next"));
        Click(PlaceOf("CanvasPedras/frente/panel/stones_equip"));

        Assert.Equal((1, false), (SystemSaveGame.instance!.vornakithEquipada, Equip.Interactable));
        // The fallback of -1 is no stone's index, so a missing entry fails here.
        Assert.Equal(1, Stage.Preferences.GetInt("VornakithEquipada", -1));

        // The second run has only the slot scene, so the 1 must come back from the preferences.
        Close();
        Open(new SceneDefinition("Menu_Select", SceneBasics.Build));
        Assert.Equal(1, SystemSaveGame.instance!.vornakithEquipada);
    }

    [Fact]
    public void Relics_not_yet_won_are_dimmed_and_won_ones_keep_their_colours()
    {
        var temples = SystemFasesSave.instance!.templo;
        // Two won relics of six leave four pictures in the NotWon colour, in the order of
        // pedrasImage.
        temples[0].reliquia = temples[1].reliquia = true;
        ShowMap();

        var pictures = Stage.Scene.FindAll<PedrasSagradasUI>().Single().pedrasImage;
        Assert.Equal(6, pictures.Length);
        Assert.Equal(
            [Colour.White, Colour.White, .. Enumerable.Repeat(PedrasSagradasUI.NotWon, 4)],
            pictures.Select(picture => picture.Colour));
    }
}
