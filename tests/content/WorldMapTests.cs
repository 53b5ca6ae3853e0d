/*
 * Plays the world map with keys, pad and pointer, and checks which places react and which scene
 * follows. The constructor lists the map, two world menus and two bare scenes, but none for the
 * village, which one test depends on. Tests that need progress write the liberada flags before the
 * map is loaded. Places then reads the buttons from the live scene.
 */
namespace Zelvor.Tests;

public sealed class WorldMapTests : Sandbox
{
    private const string SlotSelection = "Menu_Select";

    public WorldMapTests() => Open(
        Stub(SlotSelection), WorldMap.Definition, WorldMenus.Vozev, WorldMenus.Indorur, Stub("Menu_3-ZuloZulo"));

    private static List<FaseComum> Fases => SystemFasesSave.instance!.fases;

    private ButtonCollider[] Places => Stage.Scene.FindAll<MapaMundi>().Single().btnMundo;

    [Fact]
    public void A_fresh_game_opens_world_one_alone_points_at_it_and_keys_alone_walk_to_it_and_open_it()
    {
        ShowMap();

        // Index 1 is world one, open without any flag set; each marker must agree with its own
        // place.
        Assert.Equal([false, true, false, false, false, false, false], Places.Select(place => place.interatividade));
        Assert.Equal(Places.Select(place => place.interatividade), Places.Select(place => place.marcador!.IsActive));
        Assert.NotNull(Stage.Scene.Find("indicacao"));
        Assert.All(Places.Where(place => !place.interatividade), place => Assert.Equal(place.matDeligado.Tint, place.sprite.Colour));

        // Down puts the focus on world one, and Enter then presses whatever has the focus, so no
        // pointer is needed.
        Tap(Key.Down);
        Assert.True(Places[1].marcaFoco!.IsActive);
        Assert.Equal(Places[1].matBrilho.Tint, Places[1].sprite.Colour);
        Tap(Key.Enter);
        Seconds(1);
        Assert.Equal("Menu_1-Vozev", Stage.Scene.Name);
    }

    [Fact]
    public void Winning_level_1_3_opens_the_village_whose_press_brings_the_makers_note_while_it_has_no_scene()
    {
        // Winning a level sets the flag of the next one, so 1-1 to 1-3 won means flags 1 to 3.
        Fases[1].liberada = Fases[2].liberada = Fases[3].liberada = true;
        ShowMap();

        Assert.True(Places[0].interatividade);
        Assert.Null(Stage.Scene.Find("indicacao"));

        Click(ScreenOf(Places[0]));
        Seconds(1);
        Assert.Equal(WorldMap.Name, Stage.Scene.Name);
        Assert.True(MensagemParaJogadores.instance!.canvasG.Interactable);

        Tap(PadButton.A);
        Assert.False(MensagemParaJogadores.instance.canvasG.Interactable);
    }

    [Fact]
    public void A_press_released_off_its_place_loads_nothing_and_looks_idle_again_but_one_released_on_it_loads()
    {
        Fases[8].liberada = true;
        ShowMap();
        var desert = Places[2];

        // The press begins on the place and ends 200 away. The second that follows gives a wrong
        // load time to show itself.
        Drag(ScreenOf(desert), ScreenOf(desert) + new Vector2(0, 200));
        Seconds(1);
        Assert.Equal((WorldMap.Name, false), (Stage.Scene.Name, desert.mouseDown));
        Assert.Equal(desert.matDefault.Tint, desert.sprite.Colour);

        Click(ScreenOf(desert));
        Seconds(1);
        Assert.Equal("Menu_2-Indorur", Stage.Scene.Name);
    }

    [Fact]
    public void A_world_marked_as_coming_soon_stops_reacting_once_open_and_shows_the_sign_at_its_spot()
    {
        Fases[8].liberada = Fases[16].liberada = true;
        // ShowMap is not used here, because emBreveNum must be set before the half second runs.
        Go(WorldMap.Name);
        Stage.Scene.FindAll<MapaMundi>().Single().emBreveNum = 3;
        Seconds(0.5f);

        var sign = Stage.Scene.Find("emBreveObj");
        Assert.Equal((true, false, true), (Places[2].interatividade, Places[3].interatividade, sign is not null));
        Assert.Equal(Places[3].matDefault.Tint, Places[3].sprite.Colour);
        // The sign is placed at the first child of the place, not at the place itself.
        AssertNear(Places[3].Owner.Children[0].Position.XY, sign!.Position.XY);

        Click(ScreenOf(Places[3]));
        Seconds(1);
        Assert.Equal(WorldMap.Name, Stage.Scene.Name);
    }

    [Fact]
    public void The_back_key_on_the_map_goes_to_slot_selection()
    {
        ShowMap();
        Tap(Key.Escape);
        Seconds(1);
        Assert.Equal(SlotSelection, Stage.Scene.Name);
    }

    private static SceneDefinition Stub(string name) => new(name, SceneBasics.Build);

    private void ShowMap()
    {
        Go(WorldMap.Name);
        Seconds(0.5f);
    }

    /// <summary>
    /// Uses the centre of the collider, so that the pointer lands on the shape that takes the
    /// press.
    /// </summary>
    private Vector2 ScreenOf(ButtonCollider place) => Stage.Display.Camera!.WorldToScreen(new Vector3(place.coll.Bounds.Centre, 0));
}
