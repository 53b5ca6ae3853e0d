/*
 * Runs the advert starter, the shop's coin board and the level's save button against a scripted
 * advert service, so that a test decides when a placement is ready and how its film ends. The
 * constructor puts the service into Machine before a scene opens; a button test then marks a
 * placement ready, lets a frame pass for the button to notice, and presses. The service posts the
 * ending to the stage instead of calling back at once, so a reward, a pop-up or a change of scene
 * shows only after further frames.
 */
namespace Zelvor.Tests;

/// <summary>The advert starter and the two buttons that pay for a film watched to the end: coins in a shop, a save-and-leave in a level.</summary>
public sealed class AdvertTests : Sandbox
{
    private const string CoinsButton = "CanvasJogo/CanvasVideoAds/btn_video", SaveButton = "CanvasJogo/menu/panel/save";

    private readonly ScriptedAdvertService adverts = new();

    public AdvertTests() => Machine = Machine with { Adverts = adverts };

    private static SceneDefinition Plain(string name) => new(name, SceneBasics.Build);

    private string CoinsText => Find(CoinsButton + "/face/caption").Get<Label>().Text;

    private string SaveText => Find(SaveButton + "/face/caption").Get<Label>().Text;

    /// <summary>Opens the armoury on a throw-away slot, with a hero of that level and 500 coins.</summary>
    private void OpenShop(int level = 1)
    {
        var start = new SceneDefinition("Start", scene =>
        {
            SlotDeCena.cena = "Start";
            SceneBasics.Build(scene);
        });
        Open(start, Shop.ArmouryShop.Definition);
        // Set between Open and Go, so the armoury is built with this hero already in place. The
        // 500 coins are the base for the reward checks: a finished film at level 1 makes 500 + 200
        // = 700.
        SystemSaveGame.playerData = new PlayerData { level = level, moeda = 500 };
        Go(Shop.Armoury);
        Frames(2);
    }

    /// <summary>Opens the first level on a slot of its own and pauses it.</summary>
    private void OpenPausedLevel()
    {
        Open(Level1_1.Definition, Plain("Menu_1-Vozev"));
        ZelvorGame.OpenFirst(Stage, Level1_1.Definition.Name);
        Seconds(0.5f);
        Tap(Key.Escape);
        // A scale of 0 proves that the pause took hold; the save-button tests rely on starting
        // from a stopped game clock.
        Assert.Equal(0, Stage.Time.Scale);
    }

    [Fact]
    public void The_first_scenes_starter_starts_the_service_once_with_the_games_id_and_a_later_copy_destroys_itself()
    {
        Open(Plain("A"), Plain("B"));
        Frames(1);
        var first = ADS_Helper_Zelvor.instance;
        Assert.Equal(["3817264, False"], adverts.Initializations);

        Go("B");
        Frames(2);
        Assert.Same(first, ADS_Helper_Zelvor.instance);
        // Scene B builds a starter of its own, so finding a single one, the same as before, shows
        // that the newcomer went and the old one outlived the change of scene.
        Assert.Single(Stage.Scene.FindAll<ADS_Helper_Zelvor>());
        Assert.Equal("3817264", first!.gameId);
        Assert.Single(adverts.Initializations);
    }

    [Fact]
    public void A_service_started_already_is_left_alone_and_an_unsupported_one_is_never_started()
    {
        adverts.IsInitialized = true;
        Open(Plain("A"));
        Frames(1);
        AssertLogged("Video adverts are already initialised.");

        // Clearing the flag rules out the first reason for holding back, so only the missing
        // support can stop the second start. The check for no starts at the end covers both
        // openings, as they share one service.
        adverts.IsInitialized = false;
        adverts.IsSupported = false;
        Open(Plain("A"));
        Frames(1);
        AssertLogged(ADS_Helper_Zelvor.NotSupported);
        Assert.Empty(adverts.Initializations);
    }

    /// <summary>
    /// Halving a reward gives the revive price: 200 is 2 x 100 at levels 0 and 1, and 1400 is 2 x
    /// 700 at level 10. Levels 49 and 70 both give 9400, from a last price of 4700 that is lower
    /// than level 48's 9400, so the reward does not simply grow with the level.
    /// </summary>
    [Theory]
    [InlineData(0, 200)]
    [InlineData(1, 200)]
    [InlineData(2, 300)]
    [InlineData(10, 1400)]
    [InlineData(48, 18800)]
    [InlineData(49, 9400)]
    [InlineData(70, 9400)]
    public void The_coin_reward_is_twice_the_revive_price_of_the_heros_level_and_the_last_price_past_the_table(int level, int coins) =>
        Assert.Equal(coins, CanvasVideoAds.RewardFor(level));

    [Fact]
    public void Until_its_film_is_ready_the_coin_board_says_not_connection_and_a_press_shows_nothing()
    {
        OpenShop(level: 10);
        Seconds(1);
        Click(PlaceOf(CoinsButton));
        Assert.Equal("not connection", CoinsText);
        Assert.Empty(adverts.Shown);

        // Once ready it stays so, and shows its film at every press.
        adverts.Ready.Add(CoinFilm.AdvertPlacement);
        Frames(1);
        // With the set emptied, IsReady answers false again, so the caption and the showing below
        // can only come from readiness the board has kept.
        adverts.Ready.Clear();
        Frames(1);
        Assert.Equal("+ 1400", CoinsText);
        Click(PlaceOf(CoinsButton));
        Assert.Equal([CoinFilm.AdvertPlacement], adverts.Shown);
    }

    [Theory]
    [InlineData(AdvertResult.Finished, 700, "Get 200 coins", "Video completed. User rewarded 200 coins.")]
    [InlineData(AdvertResult.Skipped, 500, "The ad was skipped before reaching the end.", "Video was skipped.")]
    [InlineData(AdvertResult.Failed, 500, "The ad failed to be shown.", "Video failed to show.")]
    public void A_coin_film_pays_and_saves_only_when_watched_to_the_end_and_the_pop_up_tells_how_it_went(
        AdvertResult ending, int coins, string told, string logged)
    {
        OpenShop();
        adverts.Ready.Add(CoinFilm.AdvertPlacement);
        adverts.Ending = ending;
        Frames(1);

        var board = Find("CanvasJogo/CanvasVideoAds").Get<CanvasVideoAds>();
        board.ShowVideo();
        // The film has been shown but its ending is still posted, so nothing may be paid before
        // the next frame runs.
        Assert.Equal(500, PainelInventory.instance.moeda);
        Frames(1);

        Assert.Equal(coins, PainelInventory.instance.moeda);
        // The saved record must agree with the inventory panel; coins added to the panel alone
        // would be lost at the next load.
        Assert.Equal(coins, SystemSaveGame.playerData.moeda);
        Assert.Equal(told, Find("CanvasPopUp/note/message").Get<Label>().Text);
        Assert.Equal(1, Find("CanvasPopUp").Get<UiGroup>().Opacity);
        AssertLogged(logged);
    }

    [Fact]
    public void Until_its_film_is_ready_the_save_button_says_not_connection_and_cannot_be_pressed()
    {
        OpenPausedLevel();
        var button = Find(SaveButton).Get<Button>();
        Assert.Equal(("not connection", false), (SaveText, button.Interactable));
        // The click lands on a button that is not interactable, so the service must see no
        // showing. The coin board differs: its test checks only the caption and that nothing is
        // shown.
        Click(PlaceOf(SaveButton));
        Assert.Empty(adverts.Shown);

        adverts.Ready.Add(LevelCanvas.AdvertPlacement);
        Frames(1);
        Assert.Equal(("Save and leave", true), (SaveText, button.Interactable));
        Click(PlaceOf(SaveButton));
        Assert.Equal([LevelCanvas.AdvertPlacement], adverts.Shown);
    }

    [Fact]
    public void A_save_film_watched_to_the_end_saves_and_leaves_for_the_worlds_menu()
    {
        OpenPausedLevel();
        adverts.Ready.Add(LevelCanvas.AdvertPlacement);
        Frames(1);
        // Only the panel gets this amount, so finding 321 in the saved record afterwards proves
        // that the save copied it before the level was left.
        PainelInventory.instance.moeda = 321;

        Click(PlaceOf(SaveButton));
        Seconds(1.5f);

        Assert.Equal("Menu_1-Vozev", Stage.Scene.Name);
        Assert.Equal(321, SystemSaveGame.playerData.moeda);
    }

    [Theory]
    [InlineData(AdvertResult.Skipped, "The ad was skipped before reaching the end.", "Video was skipped.")]
    [InlineData(AdvertResult.Failed, "The ad failed to be shown.", "Video failed to show.")]
    public void A_save_film_not_watched_to_the_end_leaves_the_player_paused_in_the_level_with_the_news(
        AdvertResult ending, string told, string logged)
    {
        OpenPausedLevel();
        adverts.Ready.Add(LevelCanvas.AdvertPlacement);
        adverts.Ending = ending;
        Frames(1);

        Click(PlaceOf(SaveButton));
        // These 1.5 seconds pass while the time scale is 0, so they take nothing off the news,
        // which must still be showing below.
        Seconds(1.5f);

        var news = Find("HUD_Noticias/MensagemSimples").Get<Label>();
        Assert.Equal((Level1_1.Definition.Name, 0f, true), (Stage.Scene.Name, Stage.Time.Scale, Find("CanvasJogo/menu").IsActiveSelf));
        Assert.Equal((told, true), (news.Text, news.Enabled));
        AssertLogged(logged);

        // The news counts down in game time: once play resumes, it goes after three seconds.
        Tap(Key.Escape);
        Seconds(3.2f);
        Assert.False(news.Enabled);
    }
}
