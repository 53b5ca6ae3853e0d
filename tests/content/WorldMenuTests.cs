/*
 * Checks a world's level selection against the saved progress: which tiles can be pressed, which
 * carry a ribbon, and whether temple, elder and shop show. OpenWorldOne lists as many bare level
 * scenes as a test asks for, runs its progress callback and only then goes to the menu, so the
 * menu loads with those flags. Pressable, Ribbons, Extras and KeysShown boil the menu down to
 * lists and short texts that one assertion can compare.
 */
namespace Zelvor.Tests;

public sealed class WorldMenuTests : Sandbox
{
    private static List<FaseComum> Fases => SystemFasesSave.instance!.fases;

    private CanvasSelectFase Selection => Stage.Scene.FindAll<CanvasSelectFase>().Single();

    private IEnumerable<bool> Pressable => Selection.btn_fase.Select(tile => tile.Get<Button>().Interactable);

    private IEnumerable<bool> Ribbons => Selection.btn_fase.Select(tile => tile.FindChild("emBreveFaixa") is not null);

    /// <summary>
    /// The numbers are positions in fases, and each opens the tile of the same index, so flag 1
    /// opens 1-2, while 1-1 needs none. The last row's 8 lies past the eight tiles, and only that
    /// row expects the elder.
    /// </summary>
    public static TheoryData<string, int[], bool[], string> Progress => new()
    {
        { "fresh", [], [true, false, false, false, false, false, false, false], "temple locked, no elder, no shop" },
        { "1-1 to 1-3 won", [1, 2, 3], [true, true, true, true, false, false, false, false], "temple locked, no elder, shop" },
        { "boss won", [1, 2, 3, 4, 5, 6, 7, 8], [true, true, true, true, true, true, true, true], "temple locked, elder, shop" },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void The_level_table_decides_which_levels_open_and_which_of_temple_elder_and_shop_show(
        string _, int[] unlocked, bool[] pressable, string extras)
    {
        // With all eight scenes listed no tile gets a ribbon, so the flags alone decide.
        OpenWorldOne(made: 8, progress: () =>
        {
            foreach (var position in unlocked)
                Fases[position].liberada = true;
        });

        Assert.Equal(pressable, Pressable);
        Assert.Equal(extras, Extras());
        Assert.DoesNotContain(true, Ribbons);
        Assert.Equal(["1-1", "1-2", "1-3", "1-4", "1-5", "1-6", "1-7", "1-8"], Selection.btn_fase.Select(tile => tile.Children[0].Get<Label>().Text));
    }

    [Fact]
    public void Each_key_taken_shows_its_icon_and_all_twenty_four_open_the_temple()
    {
        // Position 2 holds the second key and position 5 the first and third, hence "2" and "1 3"
        // on those tiles.
        OpenWorldOne(made: 8, progress: () => (Fases[2].chaveT2, Fases[5].chaveT1, Fases[5].chaveT3) = (true, true, true));
        Assert.Equal(["", "", "2", "", "", "1 3", "", ""], Selection.btn_fase.Select(KeysShown));

        // Eight levels with three keys each make twenty-four. No liberada flag is set, so the
        // temple opens on keys alone.
        OpenWorldOne(made: 8, progress: () => Fases.Take(8).ToList().ForEach(fase => (fase.chaveT1, fase.chaveT2, fase.chaveT3) = (true, true, true)));
        Assert.Equal("temple open, no elder, no shop", Extras());
        Assert.All(Selection.btn_fase, tile => Assert.Equal("1 2 3", KeysShown(tile)));
    }

    [Fact]
    public void Levels_not_made_yet_are_locked_behind_ribbons_that_bring_the_makers_note()
    {
        // Every level is unlocked, so a tile that stays locked does so for want of a scene.
        OpenWorldOne(made: 3, progress: () => Fases.Take(8).ToList().ForEach(fase => fase.liberada = true));

        // This is the number of the first level without a scene: three made gives 4, and tiles
        // from index 3 on are locked.
        Assert.Equal(4, Selection.faseEmDesenvolvimento);
        Assert.Equal([true, true, true, false, false, false, false, false], Pressable);
        Assert.Equal([false, false, false, true, true, true, true, true], Ribbons);

        Click(PlaceOf("level-5/emBreveFaixa"));
        Assert.True(MensagemParaJogadores.instance!.canvasG.Interactable);
        Click(PlaceOf("note_ok"));
        Assert.False(MensagemParaJogadores.instance.canvasG.Interactable);
        Assert.Equal(WorldMenus.Vozev.Name, Stage.Scene.Name);
    }

    [Fact]
    public void A_world_with_no_level_made_has_every_level_behind_a_ribbon_whatever_its_flag()
    {
        // No 3-x scene is listed, so the first missing level is 1, and flag 16, two worlds of
        // eight levels further on, opens nothing.
        Open(WorldMap.Definition, WorldMenus.ZuloZulo);
        Fases[16].liberada = true;
        Go(WorldMenus.ZuloZulo.Name);

        Assert.Equal(1, Selection.faseEmDesenvolvimento);
        Assert.DoesNotContain(true, Pressable);
        Assert.DoesNotContain(false, Ribbons);
        Assert.Equal(["3-1", "3-8"], new[] { 0, 7 }.Select(i => Selection.btn_fase[i].Children[0].Get<Label>().Text));
    }

    [Fact]
    public void The_pad_alone_opens_level_1_1_and_steps_back_to_the_map()
    {
        OpenWorldOne(made: 1, progress: () => { });
        Tap(PadButton.Down);
        Assert.Equal("level-1", Stage.Ui.Focus.Current?.Owner.Name);
        Tap(PadButton.A);
        Seconds(1);
        Assert.Equal("1-1", Stage.Scene.Name);

        // Opened afresh, because the first half has already left the menu for the level.
        OpenWorldOne(made: 1, progress: () => { });
        Tap(PadButton.B);
        Seconds(1);
        Assert.Equal(WorldMap.Name, Stage.Scene.Name);
    }

    /// <summary>Opens world 1's selection in a game that lists that many of its levels, after setting the progress.</summary>
    private void OpenWorldOne(int made, Action progress)
    {
        // The scenes are empty, since the menu goes by whether the game lists them.
        Open([WorldMap.Definition, WorldMenus.Vozev, .. Enumerable.Range(1, made).Select(n => new SceneDefinition($"1-{n}", SceneBasics.Build))]);
        progress();
        Go(WorldMenus.Vozev.Name);
    }

    private string Extras()
    {
        // The temple is judged by whether it can be pressed, the elder and shop by whether they
        // are there at all.
        var temple = Selection.btn_templo.Get<Button>().Interactable;
        return string.Join(", ", new[]
        {
            temple ? "temple open" : "temple locked",
            Selection.btn_anciao.IsActive ? "elder" : "no elder",
            Selection.btn_loja.IsActive ? "shop" : "no shop",
        });
    }

    /// <summary>
    /// Child 0 is the level's label, so the icons are children 1 to 3 and the index doubles as the
    /// key's number.
    /// </summary>
    private static string KeysShown(SceneObject tile) =>
        string.Join(' ', Enumerable.Range(1, 3).Where(key => tile.Children[key].IsActiveSelf));
}
