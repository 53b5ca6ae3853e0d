/*
 * Plays each elder's dialogue through the keyboard and checks it line by line against a table of
 * animator states and cameras. OpenElder opens the scene together with the menu its exit loads;
 * RunToOpen then waits for a line's box, the test looks at the elder, and two presses of Enter
 * finish the line and lead on. That order matters, since each step relies on the state the one
 * before it left. Other tests follow the exit to the menu, the menu's button to the elder, and the
 * translations of every line.
 */
namespace Zelvor.Tests;

/// <summary>The elders' scenes as a player reads them: what each line sets the elder doing, which camera looks, and where the way out leads.</summary>
public sealed class ElderScenesTests : Sandbox
{
    private FalasPersonagens_r1 Box => FalasPersonagens_r1.instance!;

    private Animator Elder(string name) => Stage.Scene.Find(name)!.Get<Animator>();

    /// <summary>The names of the scene's cameras that look at the moment.</summary>
    private string Looking() =>
        string.Join(" ", Cameras().Where(camera => camera.IsActive).Select(camera => camera.Name));

    /// <summary>
    /// The turtle and the stone keep their cameras in an array and the tree in three fields. The
    /// stone is the last resort, so Single throws in a scene that has none of the three.
    /// </summary>
    private SceneObject[] Cameras()
    {
        if (Stage.Scene.FindAll<Cena03_Tartaruga>().SingleOrDefault() is { } turtle)
            return turtle.cameras;
        var tree = Stage.Scene.FindAll<Cena01_Arvore>().SingleOrDefault();
        return tree is null ? Stage.Scene.FindAll<Cena02_Pedra>().Single().cameras : [tree.camera1, tree.camera2, tree.camera3];
    }

    private void OpenElder(SceneDefinition elder, SceneDefinition menu)
    {
        // The menu must be among the stage's scenes, because the exit loads it from there.
        Open(elder, menu);
        Frames(1);
    }

    /// <summary>Runs until the box has opened on its next line.</summary>
    private void RunToOpen()
    {
        // The limit of 200 frames makes a box that never opens fail the check below instead of
        // hanging the test.
        for (var i = 0; i < 200 && Box.contando_t_caixaFalas; i++)
            Frames(1);
        Assert.False(Box.contando_t_caixaFalas);
        Frames(1);
    }

    /// <summary>Shows the line being typed whole, as a press of Enter does, then leads on to the next.</summary>
    private void ReadOn()
    {
        Tap(Key.Enter);
        // Without this check, a first press that was missed would make the second one merely
        // finish the line, and every later row would be compared with the wrong line.
        Assert.True(Box.completouParagrafo);
        Tap(Key.Enter);
    }

    [Fact]
    public void The_tree_hums_turns_to_talk_and_settles_as_its_three_cameras_take_turns()
    {
        OpenElder(ElderGlade.Definition, WorldMenus.Vozev);
        Assert.False(ControlesAtivados.ativar);
        Assert.Equal("camera1", Looking());
        Assert.True(Elder(Cena01_Arvore.Guardiao).IsIn("Dorme"));

        // The state each line leaves the tree in, and the camera that looks, from the moment that line's box opens.
        (string State, string Camera)[] lines =
        [
            ("Hm", "camera1"), ("Hm", "camera1"), ("Hm", "camera2"), ("Hm", "camera2"),
            ("Conversando", "camera3"), ("Conversando", "camera3"), ("Conversando", "camera3"), ("Volta", "camera1"),
        ];
        // The table needs one row for each line, so a line added to the scene fails here until its
        // row is written.
        Assert.Equal(ElderGlade.LineCount, lines.Length);
        for (var line = 0; line < lines.Length; line++)
        {
            RunToOpen();
            Assert.Equal((line, lines[line]), (Box.indexString, (Current(), Looking())));
            ReadOn();
        }

        // Once it has had its say it sinks back to sleep.
        Seconds(3);
        Assert.True(Elder(Cena01_Arvore.Guardiao).IsIn("Dorme"));

        // Single throws unless exactly one of these states holds, so a state missing from the list
        // fails the test as well.
        string Current() => new[] { "Hm", "Conversando", "Volta", "Dorme" }.Single(Elder(Cena01_Arvore.Guardiao).IsIn);
    }

    [Fact]
    public void The_stone_speaks_rages_and_falls_still_on_each_line_with_its_four_cameras()
    {
        OpenElder(ElderRuins.Definition, WorldMenus.Indorur);
        var stone = Elder("Guardiao2-pedra");
        Assert.Equal("camera0", Looking());
        Assert.True(stone.IsIn("Dorme"));

        (string State, string Camera)[] lines =
        [
            ("Fala", "camera0"), ("Fala", "camera0"), ("FalaBravo", "camera3"), ("Fala", "camera3"),
            ("Fala", "camera2"), ("Fala", "camera1"), ("FalaBravo", "camera3"), ("Fala", "camera0"),
        ];
        Assert.Equal(ElderRuins.LineCount, lines.Length);
        for (var line = 0; line < lines.Length; line++)
        {
            RunToOpen();
            Assert.Equal((line, lines[line]), (Box.indexString, (Current(), Looking())));

            // A whole line stills it, and it waits for the next with its eyes alight.
            Tap(Key.Enter);
            // The tap has already run four frames; one more is given before the stilled state is
            // read.
            Frames(1);
            Assert.Equal("ParaDeFalar", Current());
            // Within this second the stilling runs out into the waiting state, with no further key
            // pressed.
            Seconds(1);
            Assert.Equal("Espera", Current());
            Tap(Key.Enter);
        }

        Frames(2);
        Assert.Equal("Fim", Current());

        string Current() => new[] { "Fala", "FalaBravo", "ParaDeFalar", "Espera", "Fim", "Dorme" }.Single(stone.IsIn);
    }

    [Fact]
    public void The_turtle_wakes_talks_yawns_and_dozes_between_lines_then_sinks_back_to_sleep()
    {
        OpenElder(ElderBog.Definition, WorldMenus.ZuloZulo);
        var turtle = Elder("Guardiao3-tartaruga");
        Assert.Equal("camera0", Looking());
        Assert.True(turtle.IsIn("Dorme"));

        // The first line wakes it and it talks on by itself; its yawns, too, run into talk.
        (string State, string Camera)[] lines =
        [
            ("Acorda", "camera0"), ("Fala", "camera1"), ("Fala", "camera2"), ("Boceja", "camera3"),
            ("Fala", "camera1"), ("Fala", "camera2"), ("Boceja", "camera3"), ("Fala", "camera0"),
        ];
        Assert.Equal(ElderBog.LineCount, lines.Length);
        for (var line = 0; line < lines.Length; line++)
        {
            RunToOpen();
            Assert.Equal((line, lines[line]), (Box.indexString, (Current(), Looking())));
            if (line is 0 or 3)
            {
                Seconds(3.6f);
                Assert.Equal("Fala", Current());
            }

            // A whole line stills it, and left waiting it nods off.
            Tap(Key.Enter);
            Frames(1);
            Assert.Equal("ParaDeFalar", Current());
            Seconds(1);
            Assert.Equal("Cochila", Current());
            Tap(Key.Enter);
        }

        // The last Enter of the loop closed the last line, which leads to the ending; four seconds
        // later that has run into sleep.
        Frames(2);
        Assert.Equal("Fim", Current());
        Seconds(4);
        Assert.Equal("Dorme", Current());

        string Current() => new[] { "Acorda", "Fala", "Boceja", "ParaDeFalar", "Cochila", "Fim", "Dorme" }.Single(turtle.IsIn);
    }

    /// <summary>
    /// Each case holds a line prefix, the name of the menu expected at the end and the number of
    /// lines; the test finds the scenes by the prefix.
    /// </summary>
    public static TheoryData<string, string, int> Ways => new()
    {
        { ElderGlade.LinePrefix, "Menu_1-Vozev", ElderGlade.LineCount },
        { ElderRuins.LinePrefix, "Menu_2-Indorur", ElderRuins.LineCount },
        { ElderBog.LinePrefix, "Menu_3-ZuloZulo", ElderBog.LineCount },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void After_the_last_line_the_exit_leads_back_to_the_world_menu_and_the_hero_stays_held(string prefix, string menu, int lines)
    {
        var scenes = prefix switch
        {
            ElderGlade.LinePrefix => (ElderGlade.Definition, WorldMenus.Vozev),
            ElderRuins.LinePrefix => (ElderRuins.Definition, WorldMenus.Indorur),
            _ => (ElderBog.Definition, WorldMenus.ZuloZulo),
        };
        OpenElder(scenes.Item1, scenes.Item2);
        Assert.Equal(ElderStage.Lines(prefix, lines), Box.falasKey);

        for (var line = 0; line < lines; line++)
        {
            RunToOpen();
            // The way out must stay hidden during every line, the last included, and appear only
            // once that one is read.
            Assert.False(Box.btnSair.IsActive);
            ReadOn();
        }

        Assert.True(Box.btnSair.IsActive);
        Assert.False(Box.caixaTextoFala.IsActive);
        // With the dialogue over, the same key now works the exit button, and the time after it
        // lets the menu load.
        Tap(Key.Enter);
        Seconds(1.5f);
        Assert.Equal(menu, Stage.Scene.Name);
        Assert.False(ControlesAtivados.ativar);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Once_a_world_is_won_its_menu_leads_to_its_elder(int world)
    {
        var (menu, elder) = world switch
        {
            1 => (WorldMenus.Vozev, ElderGlade.Definition),
            2 => (WorldMenus.Indorur, ElderRuins.Definition),
            _ => (WorldMenus.ZuloZulo, ElderBog.Definition),
        };
        Open(WorldMap.Definition, menu, elder);
        // Unlocks every level up to this world's last and the one after it, which is what winning
        // the world leaves. Take stops quietly at the end of the list, should no level follow. The
        // flags are set before the menu is loaded, so that it finds them when it starts.
        foreach (var fase in SystemFasesSave.instance!.fases.Take((world * LevelTable.LevelsPerWorld) + 1))
            fase.liberada = true;
        Go(menu.Name);

        var button = Stage.Scene.FindAll<CanvasSelectFase>().Single().btn_anciao;
        Assert.True(button.IsActive);
        Click(button.Get<UiRect>().ScreenArea.Centre);
        Seconds(1.5f);
        Assert.Equal(LevelTable.ElderName(world), Stage.Scene.Name);
    }

    [Fact]
    public void Every_line_and_both_names_are_written_in_each_language()
    {
        OpenElder(ElderGlade.Definition, WorldMenus.Vozev);
        string[] lines =
        [
            .. ElderStage.Lines(ElderGlade.LinePrefix, ElderGlade.LineCount), .. ElderStage.Lines(ElderRuins.LinePrefix, ElderRuins.LineCount),
            .. ElderStage.Lines(ElderBog.LinePrefix, ElderBog.LineCount),
        ];
        string[] names = [ElderGlade.SpeakerKey, ElderRuins.SpeakerKey, ElderBog.SpeakerKey];

        // Looks the texts up anew at each call, in a fixed order, so that Zip below pairs the two
        // languages of the same key.
        string[] Texts() =>
        [
            .. lines.Select(key => TT_Manager.GetTextoTraduzido(key, TT_Manager.TextoTraduzidoType.Falas)),
            .. names.Select(key => TT_Manager.GetTextoTraduzido(key, TT_Manager.TextoTraduzidoType.Menus)),
        ];

        TT_Manager.instance.ChangeLanguage(Linguas.LinguaLocal.Ingles);
        var english = Texts();
        TT_Manager.instance.ChangeLanguage(Linguas.LinguaLocal.Portugues);
        var portuguese = Texts();

        // A missing key gives this text rather than an error. It would be the same in both
        // languages, but this check names the cause.
        Assert.DoesNotContain("Text not found", english.Concat(portuguese));
        Assert.All(english.Zip(portuguese), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
