/*
 * Drives the reel through the calls that a level's rules use: asking whether a placement is ready,
 * showing it with a callback, and asking whether it is showing. The machine gets the same reel
 * that the tests hold, before a scene opens. Show stores the answers with the frame they came on,
 * so a test can tell an answer given within the call from one on a later frame. Most tests begin
 * in OpenPausedLevel, where game time stands still.
 */
namespace Zelvor.Tests;

/// <summary>The game's own advert reel: its placements load and reload, and it runs over a paused level to its end, its skip, or its scene's end.</summary>
public sealed class HouseReelTests : Sandbox
{
    private const string Save = LevelCanvas.AdvertPlacement;

    private readonly HouseReel reel = HouseReel.For(AssetFolder.Shipped);
    private readonly List<(AdvertResult Result, long Frame)> answers = [];

    public HouseReelTests() => Machine = Machine with { Adverts = reel };

    private bool Shown => Stage.Scene.Find("HouseReel") is not null;

    /// <summary>Opens the first level, lets the reels load, and pauses.</summary>
    private void OpenPausedLevel()
    {
        Open(Level1_1.Definition, new SceneDefinition("Menu_1-Vozev", SceneBasics.Build));
        ZelvorGame.OpenFirst(Stage, Level1_1.Definition.Name);
        // The wait has to come before the pause and outlast the loading, or a test's first Show
        // would find no reel ready.
        Seconds(HouseReel.LoadSeconds + 0.2f);
        Tap(Key.Escape);
        Assert.Equal(0, Stage.Time.Scale);
    }

    private void Show(string? placement = Save) => reel.Show(placement, result => answers.Add((result, Stage.Time.Frame)));

    [Fact]
    public void Each_placement_of_the_settings_loads_a_moment_after_the_start_and_an_unknown_one_never()
    {
        Open(new SceneDefinition("A", SceneBasics.Build));
        Assert.True(reel.IsInitialized);
        Seconds(HouseReel.LoadSeconds - 0.2f);
        Assert.False(reel.IsReady(Save));

        // The two waits end 0.2 seconds before and 0.2 seconds after the loading time, which pins
        // the moment from both sides.
        Seconds(0.4f);
        // A null or empty placement is answered like a known one; only the unknown name stays
        // unready.
        Assert.Equal((true, true, true, false), (reel.IsReady(Save), reel.IsReady(null), reel.IsReady(""), reel.IsReady("elsewhere")));
    }

    [Fact]
    public void Over_a_paused_level_the_reel_runs_on_real_time_to_its_end_and_answers_finished_on_a_later_frame()
    {
        OpenPausedLevel();
        // Players and volumes are copied into lists before the reel starts, because it turns the
        // music down and the old values are needed at the end.
        var music = Stage.Scene.FindAll<Voice>().Where(voice => voice.Loop && voice.IsPlaying).ToList();
        var volumes = music.Select(voice => voice.Volume).ToList();
        Show();
        Frames(1);
        var countdown = Find("HouseReel/countdown/text").Get<Label>();
        Assert.Equal("Reward in 13 s", countdown.Text);
        Assert.True(reel.IsShowing);
        // The check on the volumes would pass on an empty list, so there must be music to turn
        // down.
        Assert.NotEmpty(music);
        Assert.All(music, voice => Assert.True(voice.Volume < volumes[music.IndexOf(voice)]));

        // A second before the end the reward is already earned, but the reel is still up and no
        // answer has been given.
        Seconds(Reel.Seconds - 1);
        Assert.True(Shown);
        Assert.Equal("Reward earned!", countdown.Text);
        Assert.Empty(answers);
        Assert.Equal(0, Stage.Time.Scale);

        // Stops at the first answer, so the checks below see the frame it came on; 240 frames keep
        // a reel that never ends from hanging the test.
        for (var frame = 0; frame < 240 && answers.Count == 0; frame++)
            Frames(1);
        Assert.Equal(AdvertResult.Finished, Assert.Single(answers).Result);
        Assert.False(Shown);
        Assert.False(reel.IsShowing);
        Assert.Equal(volumes, music.Select(voice => voice.Volume));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("escape")]
    [InlineData("pad")]
    public void Skipped_by_its_button_by_escape_or_by_the_pad_the_reel_answers_skipped_and_the_pause_menu_stays(string how)
    {
        OpenPausedLevel();
        Show();
        Seconds(3);

        if (how == "button")
            Click(PlaceOf("HouseReel/skip/ad_skip"));
        else if (how == "escape")
            Tap(Key.Escape);
        else
            Tap(PadButton.B);

        Assert.Equal(AdvertResult.Skipped, Assert.Single(answers).Result);
        Assert.False(Shown);
        // The key that skips the reel must not also reach the pause menu, where it would resume
        // the level.
        Assert.Equal((true, 0f), (Find("CanvasJogo/menu").IsActiveSelf, Stage.Time.Scale));
    }

    [Fact]
    public void Shown_again_while_it_reloads_it_fails_and_it_is_ready_again_a_few_seconds_later()
    {
        OpenPausedLevel();
        Show();
        Seconds(1);
        Tap(Key.Escape);
        Assert.False(reel.IsReady(Save));

        var frame = Stage.Time.Frame;
        Show();
        // The only answer so far is that of the skipped reel: a refused Show does not call back
        // before it returns.
        Assert.Single(answers);
        Frames(1);
        Assert.Equal((AdvertResult.Failed, frame + 1), answers[1]);
        Assert.False(Shown);

        Seconds(HouseReel.ReloadSeconds);
        Assert.True(reel.IsReady(Save));
    }

    [Fact]
    public void A_reel_whose_scene_is_left_before_its_end_answers_failed()
    {
        OpenPausedLevel();
        Show();
        Seconds(2);

        Go("Menu_1-Vozev");
        Frames(2);
        Assert.Equal(AdvertResult.Failed, Assert.Single(answers).Result);
        Assert.False(reel.IsShowing);
    }

    [Fact]
    public void The_save_button_plays_the_reel_and_leaves_for_the_worlds_menu_once_it_has_run_out()
    {
        OpenPausedLevel();
        // The level's own button shows the reel here, so nothing is added to the answers and the
        // change of scene is the proof.
        Click(PlaceOf("CanvasJogo/menu/panel/save"));
        Assert.True(Shown);

        Seconds(Reel.Seconds + 1);
        Assert.Equal("Menu_1-Vozev", Stage.Scene.Name);
    }
}
