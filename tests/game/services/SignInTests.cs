/*
 * Plays the slot screen's sign-in button against a scripted games service: the automatic try, the
 * press, failure, sign-out and the saved-games screen. A test opens the screen, releases a held
 * answer by the start of its request, and lets two frames pass before checking the look. One
 * preference key carries the outcome to the next run: its presence stops the automatic try, a
 * failure or a sign-out stores it, and a press to sign in removes it.
 */
namespace Zelvor.Tests;

public sealed class SignInTests : Sandbox
{
    private const string SignInButton = "CanvasSelect/signin";

    /// <summary>
    /// The button is green while it offers signing in and red while it offers signing out; it stays
    /// white while an answer is awaited.
    /// </summary>
    private static readonly Colour Green = new(0.578f, 1, 0, 1), Red = new(1, 0.31f, 0.2f, 1);

    private readonly ScriptedGamesService service = new();

    public SignInTests() => Machine = Machine with { Games = service };

    /// <summary>
    /// Looked up afresh at each use, because changing scenes replaces the object. Single also fails
    /// the test if there is none or more than one.
    /// </summary>
    private GPGS_Login Login => Stage.Scene.FindAll<GPGS_Login>().Single();

    private bool CoverShown => MenuSelectGame.instance.painelBloqueioCarregamento.IsActive;

    /// <summary>
    /// Counts requests made, not answers: releasing an answer leaves its request in the list, so a
    /// second try cannot hide.
    /// </summary>
    private int SignIns => service.Requests.Count(request => request == "sign in");

    /// <summary>
    /// Gathers the whole state into one value, so a single assertion catches a button or text left
    /// over from another state.
    /// </summary>
    private (string Text, Colour Colour, string Name, bool Achievements, bool Leaderboard) Look =>
        (Login.textButton.Text, Login.btnImage.Colour, Login.textNamePlayer.Text, Login.achiviements!.IsActive, Login.leaderboard!.IsActive);

    private void OpenSlots(bool signedOutLastRun = false)
    {
        // The file has to exist before Open, which starts the game that reads it. The key's
        // presence is what counts, although its value is 0. With two dollar signs, single braces
        // stay JSON and double ones insert the key.
        if (signedOutLastRun)
            File.WriteAllText(Data.PathOf(Preferences.FileName), $$"""{ "{{GPGS_Login.NoAutoAuthenticateKey}}": 0 }""");
        Open(SlotSelect.Definition, StartMenu.Definition);
    }

    private bool Played(Sound sound) => Stage.Audio.Playbacks.Any(playback => playback.Sound == sound);

    [Fact]
    public void The_first_run_signs_in_by_itself_reads_the_cloud_and_does_not_sign_in_again_when_the_screen_comes_back()
    {
        OpenSlots();
        Assert.True(service.IsActivated);
        Assert.Equal(("...", Colour.White, "", false, false), Look);
        Assert.True(CoverShown);
        Assert.Equal(["sign in"], service.Waiting);

        service.Answer("sign in");
        Frames(2);
        Assert.Equal(("Sign Out", Red, "Ana", true, false), Look);
        Assert.True(Login.jogosSalvos!.IsActive);
        Assert.True(Played(SlotSounds.SignedIn));
        Assert.Contains("open Slot01.Player", service.Requests);
        Assert.False(Stage.Preferences.Has(GPGS_Login.NoAutoAuthenticateKey));
        // A cloud read takes two rounds: this call releases the opens, whose handling asks for the
        // reads, and the next call releases those. The cover can close only after both.
        service.AnswerAllBackwards();
        Frames(2);
        service.AnswerAllBackwards();
        Seconds(2);
        Assert.False(CoverShown);

        // Signed out meanwhile and without the key, the screen still waits for a press: the run has had its try.
        service.SignOut();
        Go(StartMenu.Name);
        Go(SlotSelect.Name);
        Assert.Equal(1, SignIns);
        Assert.Equal(("Sign In", Green, "", false, false), Look);
    }

    [Fact]
    public void After_a_sign_out_in_the_last_run_the_screen_waits_for_a_press_and_a_second_press_while_waiting_is_ignored()
    {
        OpenSlots(signedOutLastRun: true);
        Assert.Equal(("Sign In", Green, "", false, false), Look);
        Assert.Equal((0, false), (SignIns, CoverShown));

        Click(PlaceOf(SignInButton));
        // The key goes as soon as the button is pressed, before the service has answered.
        Assert.False(Stage.Preferences.Has(GPGS_Login.NoAutoAuthenticateKey));
        Assert.True(Login.Waiting && CoverShown);

        // The cover keeps the pointer off the plank; the guard holds for any other way in as well.
        Login.ButtonOnSignIn();
        Assert.Equal(1, SignIns);
        Assert.Equal("...", Login.textButton.Text);

        service.Answer("sign in");
        Frames(2);
        Assert.Equal("Sign Out", Login.textButton.Text);
    }

    [Fact]
    public void A_machine_without_a_games_service_tries_nothing_by_itself_and_a_press_fails_with_the_pop_up()
    {
        // Replaces the scripted service set by the constructor, and must come before Open for the
        // scene to use it.
        Machine = Machine with { Games = new NoGamesService() };
        Open(SlotSelect.Definition);
        Assert.Equal(("Sign In", Green), (Login.textButton.Text, Login.btnImage.Colour));
        // The pop-up starts invisible, so the opacity of 1 after the press can only come from the
        // failed try.
        Assert.Equal(0, CanvasPopUp.instance!.canvasG.Opacity);

        Click(PlaceOf(SignInButton));
        Frames(2);
        Assert.Equal((1f, false), (CanvasPopUp.instance.canvasG.Opacity, CoverShown));
    }

    [Fact]
    public void A_failed_sign_in_closes_the_cover_stores_the_key_and_says_so_in_the_players_language()
    {
        service.SignInSucceeds = false;
        OpenSlots();
        // The language changes after the screen has opened but before the answer comes, so the
        // message must follow the language in force at the failure.
        TT_Manager.instance.ChangeLanguage(Linguas.LinguaLocal.Portugues);
        service.Answer("sign in");
        Frames(2);

        Assert.Equal(("Sign In", Green, "", false, false), Look);
        Assert.False(CoverShown);
        Assert.True(Stage.Preferences.Has(GPGS_Login.NoAutoAuthenticateKey));
        Assert.True(Played(SlotSounds.SignInFailed));
        Assert.Equal(1, CanvasPopUp.instance!.canvasG.Opacity);
        Assert.Equal("Não foi possível entrar. Verifique sua conexão e tente de novo.", CanvasPopUp.instance.messege!.Text);
        // A failed sign-in must not go on to read the cloud, so no saved game may have been
        // opened.
        Assert.DoesNotContain(service.Requests, request => request.StartsWith("open", StringComparison.Ordinal));
    }

    [Fact]
    public void Signing_out_stores_the_key_tells_the_service_and_hides_its_buttons()
    {
        OpenSlots();
        service.Answer("sign in");
        Frames(2);

        // The same method serves both ways: while signed in, it signs out.
        Login.ButtonOnSignIn();
        Assert.Contains("sign out", service.Requests);
        Assert.False(service.IsSignedIn);
        // The fallback of -1 tells a stored 0 from a missing key, which a fallback of 0 would
        // hide.
        Assert.Equal(0, Stage.Preferences.GetInt(GPGS_Login.NoAutoAuthenticateKey, fallback: -1));
        Assert.Equal(("Sign In", Green, "", false, false), Look);
        Assert.False(Login.jogosSalvos!.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_saved_games_screen_is_asked_for_five_without_new_and_with_deleting_and_its_close_sounds_from_the_worlds_middle(bool chosen)
    {
        service.SavedGameChosen = chosen;
        // With the key stored there is no automatic sign-in, so the saved-games request is the
        // only one waiting.
        OpenSlots(signedOutLastRun: true);
        Login.ShowSelectUI();
        // The line ends with the most games shown, then whether creating and deleting are allowed:
        // 5, False, True.
        Assert.Equal(["show saved games Selecione o Jogo Salvo 5 False True"], service.Waiting);

        service.Answer("show saved games");
        Frames(2);
        var source = Stage.Scene.Find("somSelecao")!;
        Assert.Equal(Vector3.Zero, source.Position);
        Assert.Equal(chosen ? SlotSounds.SignedIn : SlotSounds.SignInFailed, source.Get<Voice>().Clip);
        Assert.True(source.Get<Voice>().IsPlaying);
        Seconds(1.5f);
        // The sound's object exists only for the playback: it is there two frames after the answer
        // and gone 1.5 seconds later.
        Assert.Null(Stage.Scene.Find("somSelecao"));
    }
}
