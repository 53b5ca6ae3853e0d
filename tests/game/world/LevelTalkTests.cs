/*
 * Drives the dialogue box from outside and reads its public state after a counted number of
 * frames. Play opens a scene whose texts, box and trigger belong together, Enter sends a tagged
 * visitor into the trigger to start the talk, and RunToOpen passes the delay before typing begins.
 * From there the tests count frames or press for the next line. The box is reached through its
 * static instance, so a scene must be open before Box is read.
 */
namespace Zelvor.Tests;

/// <summary>The dialogue box of a level: its speech trigger, the typing of many tags, the pause that leads on, and the replay.</summary>
public sealed class LevelTalkTests : TalkSandbox
{
    private FalasPersonagens Box => FalasPersonagens.instance!;

    /// <summary>A box of these lines, given under their own keys, behind a speech trigger that a test walks into.</summary>
    private FalaNaFase Play(params string[] lines)
    {
        FalaNaFase trigger = null!;
        Open(scene =>
        {
            SceneBasics.Build(scene);
            var keys = lines.Select((_, i) => $"test_line{i}").ToArray();
            scene.Add("lines").Add(Probe.On("create", () =>
            {
                for (var i = 0; i < lines.Length; i++)
                    TT_Manager.textosFalas[keys[i]] = lines[i];
            }));
            // The frame counts in the tests rest on these times: at 0.02 s a frame, a letter of
            // 0.05 s takes three frames, the box delay of 0.1 s about five and the pause of 1 s
            // fifty.
            var box = LevelTalkBox.Build(scene, "CanvasFalas", keys);
            (box.tempoLetra, box.tempo_caixaFalas, box.tempoPoximoParagrafo) = (0.05f, 0.1f, 1);
            var zone = scene.Add("FalaNaFase");
            zone.Add(new BoxCollider { Size = new Vector2(2), IsTrigger = true });
            trigger = zone.Add(new FalaNaFase { canvasFalas = box.Owner });
        });
        return trigger;
    }

    private void RunToOpen() => RunToOpen(() => Box.contando_t_caixaFalas);

    [Fact]
    public void The_box_waits_for_the_hero_and_opens_once_a_scene()
    {
        var trigger = Play("Hello.");
        Run(30);
        Assert.Equal((false, 0f), (Box.falaIniciada, Box.canvasGroup.Opacity));

        Enter(trigger, "Inimigo");
        Assert.False(Box.falaIniciada);
        Enter(trigger, "Jogador");
        Assert.Equal((true, true, 1f), (Box.falaIniciada, trigger.iniciouDialogo, Box.canvasGroup.Opacity));

        // Hiding the canvas by hand makes a second opening visible: if the hero's next entry
        // started the talk again, the opacity would not stay at 0.
        Box.LigaDesligaCanvas(false);
        Enter(trigger, "Jogador");
        Assert.Equal(0f, Box.canvasGroup.Opacity);
    }

    [Fact]
    public void Every_pair_of_tags_is_in_place_from_the_start_and_each_tag_letter_costs_a_letter_of_time()
    {
        Enter(Play("<b>Hi</b> <color=red>y</color>"), "Jogador");
        RunToOpen();
        Assert.Equal("<b>  </b> <color=red> </color>", Box.textoFala.Text);
        // Start and end index of each tag in turn: <b> spans 0 to 2, </b> 5 to 8, <color=red> 10
        // to 20 and </color> 22 to 29. Letters still to come are held by spaces.
        Assert.Equal([0, 2, 5, 8, 10, 20, 22, 29], Box.pontos_HTML);

        // Three frames of 0.02 s to each character, tag or letter.
        Run(9);
        Assert.Equal("<b>  </b> <color=red> </color>", Box.textoFala.Text);
        // Nine frames pay for the three characters of <b>, so the index has moved though no letter
        // shows. The next three frames write the H at index 3.
        Assert.Equal(3, Box.indexChar);
        Run(3);
        Assert.Equal("<b>H </b> <color=red> </color>", Box.textoFala.Text);
        Assert.True(Box.btn_poximaFala.IsActive);
    }

    [Fact]
    public void Next_while_typing_shows_the_line_and_again_starts_the_next_after_the_box_delay()
    {
        Enter(Play("First line here.", "Second."), "Jogador");
        RunToOpen();
        // Six frames type only two letters, so the first press lands in the middle of the line.
        Run(6);
        Box.BotãoProximoTexto();
        Assert.Equal(("First line here.", true), (Box.textoFala.Text, Box.completouParagrafo));

        Box.BotãoProximoTexto();
        Assert.Equal(("", 1, true), (Box.textoFala.Text, Box.indexString, Box.contando_t_caixaFalas));
        Assert.False(Box.btn_poximaFala.IsActive);
        // The delay of 0.1 s starts anew for the second line and is still counting after five
        // frames. Once it ends, the seven characters of "Second." stand as seven spaces.
        Run(5);
        Assert.True(Box.contando_t_caixaFalas);
        RunToOpen();
        Assert.Equal("       ", Box.textoFala.Text);
    }

    [Fact]
    public void A_whole_line_leads_on_by_itself_after_its_pause_and_the_last_ends_once_with_the_replay_button()
    {
        Enter(Play("A.", "B."), "Jogador");
        RunToOpen();
        Box.BotãoProximoTexto();
        // The pause is 50 frames, so 49 fall just short of it and two more pass it.
        Run(49);
        Assert.Equal(0, Box.indexString);
        Run(2);
        Assert.Equal(1, Box.indexString);

        RunToOpen();
        Box.BotãoProximoTexto();
        Run(60);
        // An index of 2 with two lines means one past the last, which is how the finished talk is
        // told from one on its last line.
        Assert.Equal((2, false, true), (Box.indexString, Box.caixaTextoFala.IsActive, Box.btn_ReiniciaDialogo.IsActive));

        // Long after the end neither the pause nor a press goes past the last line.
        Run(200);
        Box.BotãoProximoTexto();
        Assert.Equal(2, Box.indexString);
        Assert.True(Box.falaIniciada);
    }

    [Fact]
    public void The_replay_starts_again_from_the_first_line_and_waits_the_whole_pause_once_more()
    {
        Enter(Play("A.", "B."), "Jogador");
        RunToOpen();
        Box.BotãoProximoTexto();
        Run(51);
        RunToOpen();
        Box.BotãoProximoTexto();
        Run(51);
        Assert.True(Box.btn_ReiniciaDialogo.IsActive);

        Click(PlaceOf("CanvasFalas/falas/talk_again"));
        Assert.Equal((0, "A.", false), (Box.indexString, Box.falas[0], Box.btn_ReiniciaDialogo.IsActive));
        RunToOpen();
        Box.BotãoProximoTexto();
        // Measured as tightly as in a first talk, so that time left over from the earlier run
        // would show as a line that leads on too soon.
        Run(49);
        Assert.Equal(0, Box.indexString);
        Run(2);
        Assert.Equal(1, Box.indexString);
    }

    [Fact]
    public void A_talk_placed_on_the_walk_opens_when_the_hero_walks_up_to_it()
    {
        Open(new SceneDefinition("1-1", scene =>
        {
            SceneBasics.Build(scene);
            var level = new LevelBuilder(scene, new Forest(), seed: 1);
            level.Flat(30).Start(at: 0.1f).Talk(0.5f, "intro_09");
            level.Build();
            LevelPlay.Build(scene, level);
        }));
        Seconds(1);
        Assert.False(Box.falaIniciada);

        Devices.SetKey(Key.D, true);
        Seconds(2.5f);
        Devices.SetKey(Key.D, false);
        Assert.True(Box.falaIniciada);
        Assert.Equal(1f, Box.canvasGroup.Opacity);
        // This scene is not made by Play, so its short timings do not apply. The name shows
        // between its tags only after its letters are typed, since until then spaces stand there.
        Seconds(3.5f);
        Assert.Contains("<b>Zelvor</b>", Box.textoFala.Text);
    }

    /// <summary>Something of that tag walks into the trigger, and out again.</summary>
    private void Enter(FalaNaFase trigger, string tag)
    {
        // The visitor is set on the trigger's own position and kept there by a gravity of 0. Two
        // frames let the contact be noticed, and one more lets the removal take effect before the
        // test goes on.
        var visitor = Stage.Scene.Add(tag, trigger.Owner.Position.X, trigger.Owner.Position.Y);
        visitor.Tag = tag;
        visitor.Add(new Body { GravityScale = 0 });
        visitor.Add(new BoxCollider { Size = new Vector2(1) });
        Run(2);
        visitor.Destroy();
        Run(1);
    }
}
