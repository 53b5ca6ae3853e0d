/*
 * Runs level-wide events with the real hero on a plain strip of ground. Play builds the scene in a
 * fixed order: what the level manager must find, then the hero, music and manager, and last what
 * the test itself adds. It also registers an almost empty "Menu_MapaMundi", so that leaving the
 * village has a scene to open. Progress is kept in the save instances, which outlive a scene, so
 * the companion tests change them and then load the level again.
 */
namespace Zelvor.Tests;

/// <summary>The challenge arena, the shop village's way out and the stone companion's place in a level, on the real hero.</summary>
public sealed class WorldTriggerTests : Sandbox
{
    /// <summary>
    /// Separate clips, so that the checks can tell by the clip which of the tunes a voice has been
    /// given.
    /// </summary>
    private static readonly Sound Challenge = Silence(2), LevelTune = Silence(3), Barrier = Silence(0.2f);

    private static JogadorMovimento Hero => JogadorMovimento.instance;

    /// <param name="first">What the scene holds before its level manager, which looks for it as it is created.</param>
    private void Play(string name, Action<Scene> more, Action<Scene>? first = null) => Open(new SceneDefinition(name, scene =>
    {
        SceneBasics.Build(scene);
        first?.Invoke(scene);
        var ground = scene.Add("ground");
        ground.Layer = Layers.Chao;
        // The strip reaches far to both sides, because the way out walks the hero more than 15 to
        // the left or to the right.
        ground.Add(new EdgeCollider([new(-60, 0), new(200, 0)]) { Surface = new Surface("m_G", 0.9f) });
        var hero = Zelvor.Content.Hero.Build(scene, new Vector2(0, Zelvor.Content.Hero.FeetBelow));
        var music = scene.Add("System");
        music.Tag = "System";
        music.Add(new Voice());
        music.Add(new MusicaFases { musica = LevelTune });
        scene.Add("Gerenciador").Add(new GerenciadorFase());
        Hud.Build(scene);
        scene.Add("CtrlJogador").Add(new CtrlJogador { jogCode = hero.Get<JogadorMovimento>() });
        more(scene);
    }), new SceneDefinition("Menu_MapaMundi", SceneBasics.Build));

    [Fact]
    public void The_arena_shuts_the_hero_in_with_its_mini_boss_and_music_once_and_lets_go_when_the_mini_boss_is_gone()
    {
        ControleDesafio arena = null!;
        Play("1-4", scene =>
        {
            var barrier = scene.Add("barrier");
            var boss = scene.Add("Ig3", 30, 2);
            var root = scene.Add("arena", 4, 2);
            root.Tag = "Desafios";
            arena = root.Add(new ControleDesafio
            {
                // The mini-boss stands idle here: only the arena's part in the challenge is looked at.
                desafio = boss.Add(new IA_Ig3_desafio { ingPos = boss, pontosPoder = [boss], somRi = Barrier, somBate = Barrier, Enabled = false }),
                barreira1 = barrier,
                audioBarreira = Barrier,
                musicaDesafio = Challenge,
                musicaFase = LevelTune,
                boxTrigger = root.Add(new BoxCollider { Size = new Vector2(2, 4), IsTrigger = true }),
                Ing = boss,
            });
            // Switched off at the start, so that finding it active later shows that the arena
            // raised it.
            barrier.SetActive(false);
        });
        Frames(2);

        Devices.SetKey(Key.D, true);
        Seconds(1);
        Devices.SetKey(Key.D, false);
        // Kept apart from the arena, which is gone by the time the music is checked for the last
        // time.
        var music = arena.aSource!;
        Assert.Equal((Challenge, true, false), (music.Clip, music.IsPlaying, arena.boxTrigger.Enabled));
        Assert.True(Find("barrier").IsActiveSelf);
        Assert.True(arena.desafio!.ativarDesafio);
        // The mini-boss was put at (30, 2), so standing at the arena's own (4, 2) shows that the
        // arena brought him there.
        AssertNear(new Vector2(4, 2), arena.Ing!.Position.XY);

        // A revive during the challenge leaves it as it is.
        arena.Revive();
        Seconds(0.5f);
        Assert.Equal((Challenge, true), (music.Clip, Find("barrier").IsActiveSelf));

        arena.Ing.Destroy();
        Frames(2);
        Assert.Equal((LevelTune, true), (music.Clip, music.IsPlaying));
        Assert.False(arena.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_way_out_of_the_village_saves_first_then_walks_the_hero_off_for_three_seconds_and_opens_the_map(bool left)
    {
        Play("vilaLojas", scene =>
        {
            var exit = scene.Add("exit", 3, 2);
            exit.Add(new BoxCollider { Size = new Vector2(2, 4), IsTrigger = true });
            exit.Add(new Menu());
            exit.Add(new SairVilaLojas { vaiParaEsquerda = left });
        });
        Frames(2);

        Hero.Owner.Position = new Vector3(3, 2, 0);
        Frames(3);
        // Read while the walk has barely begun, which shows that the save does not wait for the
        // change of scene.
        Assert.NotNull(Data.Read(SystemFasesSave.FileName));
        Assert.False(ControlesAtivados.ativar);
        // With the 3 frames before it this makes 2.95 seconds, just short of the three, so the
        // village must still be open. The next wait goes well past them.
        Seconds(2.9f);
        Assert.Equal("vilaLojas", Stage.Scene.Name);
        Assert.True(left ? Hero.Owner.Position.X < 3 - 15 : Hero.Owner.Position.X > 3 + 15);
        Seconds(1.5f);

        Assert.Equal("Menu_MapaMundi", Stage.Scene.Name);
        AssertLogged("Não existe o caminho do playerData para carregar");
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    public void The_stone_companion_comes_along_once_the_first_worlds_last_level_is_won(bool won, bool present, bool goesAlong)
    {
        // Scene building assigns this, and both rows have present set to true, which the checks
        // through companion! depend on. After Go it holds the object of the newly built scene.
        VornakithObject? companion = null;
        SystemSaveGame.Reset();
        Play("2-1", _ => { }, scene =>
        {
            if (present)
                companion = scene.Add("Vornakith").Add(new VornakithObject());
        });
        // The save instances are there to be changed once the first load has run. Go then builds
        // the level again, so that its manager starts with these values.
        SystemFasesSave.instance!.fases[8].liberada = won;
        SystemSaveGame.instance!.vornakithEquipada = 3;
        Go("2-1");

        Assert.Equal(goesAlong, companion!.ativada);
        // The id is taken from vornakithEquipada, here 3, and stays 0 when the companion does not
        // come along.
        Assert.Equal(goesAlong ? 3 : 0, companion.id_vornakith);
    }

    [Fact]
    public void Without_its_companion_a_level_after_the_stone_is_won_says_so_and_plays_on()
    {
        Play("2-1", _ => { });
        SystemFasesSave.instance!.fases[8].liberada = true;
        Go("2-1");
        AssertLogged("Cena sem VornákithObject");
    }
}
