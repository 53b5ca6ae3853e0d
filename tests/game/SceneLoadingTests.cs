/*
 * Follows a change of scene from the request through the fade, the wait for media and the
 * uncovering. Each test asks the shared loader for a scene, lets time pass, and reads the
 * overlay's opacity and progress or the name of the current scene. SlowMedia lets a test hold a
 * load at any progress, and the button in every scene shows whether clicks get through the
 * overlay.
 */
namespace Zelvor.Tests;

public sealed class SceneLoadingTests : Sandbox
{
    private static readonly string[] Names =
        ["One", "Two", "Three", "Menu_1-Vozev", "Menu_2-Indorur", "Menu_4-Nagnir", "Menu_6-Durod", "Menu_MapaMundi"];

    private readonly SlowMedia media = new();

    public SceneLoadingTests()
    {
        // The machine has to carry the media before Open, which starts the stage with it.
        Machine = Machine with { Media = [media] };
        Open([.. Names.Select(name => new SceneDefinition(name, Build))]);
        Seconds(1);
    }

    private static CarregarCenas Loader => CarregarCenas.instance;

    private static FadeLoadLevel Overlay => Loader.Owner.Get<FadeLoadLevel>();

    [Fact]
    public void A_change_covers_the_screen_shows_its_progress_and_uncovers_the_new_scene()
    {
        media.Progress = 0.416f;
        Loader.CarregaCena("Two");
        Seconds(0.2f);
        // Half covered after 0.2 s: the whole fade takes 0.4 s.
        Assert.Equal(0.5f, Overlay.group.Opacity, 0.01f);
        Assert.Equal("0 %", Overlay.text_progress.Text);

        Seconds(1);
        // The screen is fully covered, so neither the click nor the keys may reach the old scene's
        // button.
        Click(PlaceOf("button"));
        Tap(Key.Down, Key.Enter);
        Assert.Equal(("One", 1f, "42 %"), (Stage.Scene.Name, Overlay.group.Opacity, Overlay.text_progress.Text));
        // The bar keeps the exact progress, while the text rounds 41.6 to 42.
        Assert.Equal(0.416f, Overlay.bar_progress.Fill, 0.001f);
        AssertSeen("");

        media.Progress = 1;
        Frames(1);
        Assert.Equal("Two", Stage.Scene.Name);
        Assert.InRange(Overlay.group.Opacity, 0.9f, 1);
        // The overlay is still nearly opaque, but clicks already pass through it once the new
        // scene is there.
        Click(PlaceOf("button"));
        AssertSeen("click");
        Seconds(0.4f);
        Assert.Equal(0, Overlay.group.Opacity);
    }

    [Fact]
    public void A_second_request_during_the_fade_sounds_but_is_dropped()
    {
        Loader.CarregaCena("Two");
        // Were this request not dropped, it would lead away from "Two"; just its sound is let
        // through.
        Loader.Replay();
        Assert.Equal([InterfaceSounds.Loading, InterfaceSounds.Replay], Stage.Audio.Playbacks.Select(playback => playback.Sound));

        Seconds(2);

        Assert.Equal("Two", Stage.Scene.Name);
        AssertLogged("info: scene One");
    }

    [Fact]
    public void A_change_asked_for_by_a_click_in_a_pause_still_fades_and_arrives()
    {
        Find("button").Get<Button>().Clicked = () => Loader.CarregaCena("Two");
        Stage.Time.Scale = 0;

        Click(PlaceOf("button"));
        // Game time stands still, so the fade must run on real time. The range is wide because the
        // click takes frames of its own.
        Seconds(0.2f);
        Assert.InRange(Overlay.group.Opacity, 0.4f, 0.7f);
        Seconds(0.5f);

        Assert.Equal("Two", Stage.Scene.Name);
    }

    [Fact]
    public void A_request_overtaken_by_the_load_does_not_shut_out_later_ones()
    {
        media.Progress = 0;
        Loader.CarregaCena("Two");
        Seconds(1);
        // The fade is over and the load is waiting for media when this request comes in. Whatever
        // becomes of it, the loader must accept the one for "Three" afterwards.
        Loader.CarregaCena("One");
        media.Progress = 1;
        Seconds(1);

        Loader.CarregaCena("Three");
        Seconds(1);

        Assert.Equal("Three", Stage.Scene.Name);
    }

    [Fact]
    public void An_unknown_scene_is_an_error_and_leaves_the_current_one_usable()
    {
        Loader.CarregaCena("Nowhere");
        Seconds(1);
        Click(PlaceOf("button"));

        AssertLogged("error: there is no scene named \"Nowhere\"");
        // The overlay has to clear again after the error, or it would go on covering the scene.
        Assert.Equal(("One", 0f), (Stage.Scene.Name, Overlay.group.Opacity));
        AssertSeen("click");

        Loader.CarregaCena("Two");
        Seconds(1);
        Assert.Equal("Two", Stage.Scene.Name);
    }

    /// <summary>
    /// Ordinary levels come eight to a world: 8 is the last of the first and 9 the first of the
    /// second. After the sixth world, from 49 on, the map is next. For other levels the id is the
    /// world's own number, and 0 or 7 leads to the map.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Menu_1-Vozev")]
    [InlineData(8, true, "Menu_1-Vozev")]
    [InlineData(9, true, "Menu_2-Indorur")]
    [InlineData(48, true, "Menu_6-Durod")]
    [InlineData(49, true, "Menu_MapaMundi")]
    [InlineData(4, false, "Menu_4-Nagnir")]
    [InlineData(0, false, "Menu_MapaMundi")]
    [InlineData(7, false, "Menu_MapaMundi")]
    public void Leaving_a_level_leads_to_its_worlds_menu(int id, bool isOrdinary, string expected)
    {
        // The manager reads the scene's place in the table as it is created; this one stands in for a level of that id.
        var manager = Stage.Scene.Add("manager").Add(new GerenciadorFase());
        (manager.faseId, manager.isFaseComum) = (id, isOrdinary);

        Loader.Exit();
        Seconds(1);

        Assert.Equal(expected, Stage.Scene.Name);
    }

    private void Build(Scene scene)
    {
        SceneBasics.Build(scene);
        var canvas = scene.Add("canvas").Add(new ScreenCanvas()).Owner;
        canvas.AddBox("button", new Vector2(100)).Add(new Button { Clicked = () => Seen.Add("click") });
    }

    /// <summary>
    /// Reports whatever progress the test sets and prepares nothing. It starts at 1, so loads wait
    /// only in tests that lower it.
    /// </summary>
    private sealed class SlowMedia : IMediaCache
    {
        public float Progress { get; set; } = 1;

        public void Prepare(SceneDefinition scene)
        {
        }

        public void KeepOnly(SceneDefinition scene)
        {
        }
    }
}
