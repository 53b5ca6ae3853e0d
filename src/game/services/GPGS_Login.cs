namespace Zelvor.Game;

/// <summary>The slot screen's sign-in button: signs in by itself once a run, and by a press in or out; it also opens the service's screens.</summary>
public sealed class GPGS_Login : Component
{
    /// <summary>Stored when the player signs out or a sign-in fails, so that later runs wait for a press.</summary>
    public const string NoAutoAuthenticateKey = "noAutoAuthenticate";

    public const string SignInText = "Sign In", SignOutText = "Sign Out", WaitingText = "...";

    public const string SelectTitle = "Selecione o Jogo Salvo";

    public const int MostSavedGamesShown = 5;

    private const string NoConnectionKey = "gameMenu_semNet";

    /// <summary>Whether an automatic sign-in may still be tried in this run.</summary>
    private static bool sAutoAuthenticate = true;

    /// <summary>The client, set up once a run.</summary>
    private static IGamesService? platform;

    /// <summary>A sign-in waits for its answer.</summary>
    private bool mWaitingForAuth;

    public required Label textButton;
    public required Label textNamePlayer;
    public required Image btnImage;
    public SceneObject? leaderboard;
    public SceneObject? achiviements;

    /// <summary>Opens the saved games; shown with the achievements while signed in.</summary>
    public SceneObject? jogosSalvos;

    public Colour verde = new(0.578f, 1, 0, 1);
    public Colour vermelho = new(1, 0.31f, 0.2f, 1);
    public required Sound somErro;
    public required Sound somCerto;

    public bool Waiting => mWaitingForAuth;

    private static IGamesService Platform => platform ?? Stage.Current.Machine.Games;

    /// <summary>Forgets the run's attempt and client, as a new run of the program has neither.</summary>
    public static void Reset() => (sAutoAuthenticate, platform) = (true, null);

    /// <summary>Signs in, or out while signed in; a press while a sign-in waits does nothing.</summary>
    public void ButtonOnSignIn()
    {
        sAutoAuthenticate = false;
        if (mWaitingForAuth)
            return;

        if (Platform.IsSignedIn)
        {
            Stage.Preferences.SetInt(NoAutoAuthenticateKey, 0);
            ShowSignedOut();
            Platform.SignOut();
            Log.Info("Desconectado do GPGS");
            return;
        }

        mWaitingForAuth = true;
        ShowWaiting();
        Log.Info("Autenticando...");
        Stage.Preferences.Remove(NoAutoAuthenticateKey);
        MenuSelectGame.Open?.LoadingFromCloud();
        Platform.SignIn(SignedIn);
    }

    public void ShowSelectUI() => Platform.ShowSavedGames(
        SelectTitle, MostSavedGamesShown, allowCreate: false, allowDelete: true, chosen => PlayAtOrigin(chosen ? somCerto : somErro));

    public void ShowAchiviements() => Platform.ShowAchievements();

    public void ShowLeaderboard() => Platform.ShowLeaderboards();

    protected override void OnStart()
    {
        if (platform is null)
        {
            platform = Stage.Machine.Games;
            if (!platform.IsActivated)
                platform.Activate(savedGames: true, debugLog: true);
        }

        if (Platform.IsSignedIn)
            ShowSignedIn();
        else
            ShowSignedOut();

        // A machine without a games service, as under most tests, has nothing to try by itself.
        if (sAutoAuthenticate && Platform.IsSupported && !Stage.Preferences.Has(NoAutoAuthenticateKey))
            ButtonOnSignIn();
    }

    private void SignedIn(bool success)
    {
        mWaitingForAuth = false;

        // The answer may come after the player has left the screen; the sign-in stands, but there is nothing to redraw.
        if (!IsRunning)
            return;

        if (success)
        {
            AudioManager.instance.ReproduzirEfx(somCerto);
            ShowSignedIn();
            SystemSaveGame.instance?.LoadGamesFromCloud();
            Log.Info("Autenticou com sucesso");
            return;
        }

        AudioManager.instance.ReproduzirEfx(somErro);
        ShowSignedOut();
        Stage.Preferences.SetInt(NoAutoAuthenticateKey, 0);
        Log.Info("Falha na autenticação");
        MenuSelectGame.Open?.EndLoadFromCloud();
        CanvasPopUp.instance?.SendMessegePopUp(TT_Manager.GetTextoTraduzido(NoConnectionKey, TT_Manager.TextoTraduzidoType.Menus));
    }

    private void ShowSignedOut()
    {
        (textButton.Text, textNamePlayer.Text, btnImage.Colour) = (SignInText, "", verde);
        leaderboard?.SetActive(false);
        achiviements?.SetActive(false);
        jogosSalvos?.SetActive(false);
    }

    private void ShowSignedIn()
    {
        (textButton.Text, textNamePlayer.Text, btnImage.Colour) = (SignOutText, Platform.PlayerName, vermelho);
        leaderboard?.SetActive(false);
        achiviements?.SetActive(true);
        jogosSalvos?.SetActive(true);
    }

    private void ShowWaiting() => (textButton.Text, btnImage.Colour) = (WaitingText, Colour.White);

    /// <summary>Plays a sound from the middle of the world, and lets its source go once it has been heard.</summary>
    private void PlayAtOrigin(Sound clip)
    {
        if (!IsRunning)
            return;

        var source = Scene.Add("somSelecao");
        source.Add(new Voice { Clip = clip, AutoPlay = true });
        Run(LetGo(source, clip.Seconds));
    }

    private static IEnumerable<Wait> LetGo(SceneObject source, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        source.Destroy();
    }
}
