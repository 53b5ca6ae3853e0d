/*
 * Checks the table of levels, temples and elders that the running game holds: its lookups, the
 * level it leads on to, and how a stored record fills or empties it. The constructor opens a small
 * set of scenes with nothing but the basics in them, and the tests reach the table through its
 * static instance. Several answers depend on the scene that is current, so the call to Go before a
 * lookup is part of the case.
 */
namespace Zelvor.Tests;

public sealed class LevelTableTests : Sandbox
{
    /// <summary>
    /// The first scene is the one opened, and the gaps matter: a level missing here makes the
    /// won-level test fall back to the world's menu.
    /// </summary>
    private static readonly string[] Names =
        ["Menu_MapaMundi", "1-7", "1-8", "2-3", "2-8", "3-1", "3-2", "templo1", "anciao1", "anciao2", "Menu_1-Vozev", "Menu_3-ZuloZulo"];

    public LevelTableTests() => Open([.. Names.Select(name => new SceneDefinition(name, SceneBasics.Build))]);

    private static SystemFasesSave Table => SystemFasesSave.instance!;

    [Theory]
    [InlineData("2-3", 22)]
    [InlineData("templo1", 18)]
    [InlineData("Menu_MapaMundi", 2)]
    [InlineData("anciao1", 2)]
    public void Every_scene_loaded_sets_the_strength_of_its_foes(string scene, int stageLevel)
    {
        Go(scene);

        Assert.Equal(stageLevel, Table.levelDaFase);
        // Looking up a temple's id logs this message, so it is expected once for the temple and
        // not at all for the other scenes.
        AssertLogged("Id de Templo", times: scene == "templo1" ? 1 : 0);
    }

    [Theory]
    [InlineData(1, "Menu_1-Vozev")] // 1-2 is not among the scenes here
    [InlineData(7, "1-8")]
    [InlineData(8, "anciao1")]
    [InlineData(16, "anciao2")]
    [InlineData(17, "3-2")]
    [InlineData(18, "Menu_3-ZuloZulo")]
    public void A_won_level_leads_on_to_the_next_the_elder_or_the_worlds_menu(int id, string next)
    {
        Go("1-7");
        var manager = Stage.Scene.Add("manager").Add(new GerenciadorFase());
        Frames(1);

        // Started in "1-7", the manager stands in for the level of that id.
        manager.faseId = id;

        // The next scene follows from the id and from which scenes exist. Id 7 leads to "1-8",
        // while 8 and 16, the last levels of the first two worlds, lead to an elder.
        CarregarCenas.instance.NextLevel();
        Seconds(2);

        Assert.Equal(next, Stage.Scene.Name);
    }

    [Fact]
    public void Names_and_ids_find_each_other_and_unknown_ones_find_nothing()
    {
        Go("2-8");

        // Ordinary levels count on through the worlds, so "2-8" is 8 + 8 = 16, while temples have
        // numbers of their own. An unknown name gives 0.
        Assert.Equal((16, 4, 0), (Table.getIDwithName("2-8"), Table.getIDwithName("templo4"), Table.getIDwithName("loja-Armaduras")));
        Assert.Equal(("1-3", "Não está em fase"), (Table.getNameWithId(3), Table.getNameWithId(99)));
        Assert.True(Table.IsFaseComum());
        AssertLogged("Id de Templo");

        // The same lookup by id now answers with a temple, because the current scene is one: 5 is
        // "templo5" here, where 3 was "1-3" in a level.
        Go("templo1");
        Assert.Equal(("templo5", false, true), (Table.getNameWithId(5), Table.IsFaseComum(), Table.IsFaseTemplo()));
    }

    [Fact]
    public void A_world_has_all_its_keys_only_when_each_of_its_eight_levels_holds_three()
    {
        Table.fases.Take(8).ToList().ForEach(level => (level.chaveT1, level.chaveT2, level.chaveT3) = (true, true, true));
        Assert.True(Table.TemTodasChaves(1));

        Table.fases[7].chaveT3 = false;
        Assert.False(Table.TemTodasChaves(1));
        AssertLogged("info: fase-8 sem chave");

        // World 7 would need levels 49 to 56 and the table ends at 49; world 0 has none. Both must
        // answer false and not throw.
        Assert.False(Table.TemTodasChaves(7));
        Assert.False(Table.TemTodasChaves(0));
    }

    [Fact]
    public void A_slots_progress_fills_the_table_by_position_and_clears_what_it_lacks()
    {
        // These two flags are set beforehand to show that loading clears them: position 20 lies
        // past the stored levels, and position 2 is stored without that key.
        Table.fases[20].liberada = Table.fases[2].chaveT2 = true;
        var stored = new FaseData
        {
            fases = [.. Enumerable.Range(1, 60).Select(id => new FaseComum(id, "renamed") { liberada = id <= 16, todosIng = id == 3 })],
            templo = [new FaseTemplo("templo1") { id = 1, reliquia = true }],
        };
        // Leaves the first 16 of the 60 levels, fewer than the table's 49.
        stored.fases.RemoveRange(16, 44);

        Table.LoadInSystem(stored);

        Assert.Equal(Enumerable.Range(0, 49).Select(position => position < 16), Table.fases.Select(level => level.liberada));
        // The flags come from the record but the name stays the table's own, so "renamed" must not
        // appear.
        Assert.Equal(("1-3", true, false), (Table.fases[2].name, Table.fases[2].todosIng, Table.fases[2].chaveT2));
        Assert.Equal([true, false, false, false, false, false], Table.templo.Select(temple => temple.reliquia));
        Assert.Equal(6, Table.ansiao.Count);

        // Now 16 + 60 = 76 levels are stored, and those past position 48 must be ignored, not
        // added.
        stored.fases.AddRange(Enumerable.Range(17, 60).Select(id => new FaseComum(id, "beyond") { liberada = true }));
        Table.LoadInSystem(stored);
        Assert.Equal(49, Table.fases.Count);
    }

    [Fact]
    public void Emptying_the_table_clears_every_flag_but_the_elders()
    {
        Table.fases.ForEach(level => level.chaveT1 = level.semDano = level.liberada = true);
        Table.templo.ForEach(temple => temple.liberado = temple.reliquia = true);
        Table.ansiao[2].poder = true;

        Table.EmpytFases();
        var record = Table.CreateFaseData("Slot01");

        Assert.DoesNotContain(record.fases, level => level.chaveT1 || level.semDano || level.liberada);
        Assert.DoesNotContain(record.templo, temple => temple.liberado || temple.reliquia);
        Assert.True(record.ansiao[2].poder);
        // The record holds the table's own list and no copy, so a later change to the table shows
        // in the record too.
        Assert.Same(Table.fases, record.fases);
    }
}
