/*
 * Gives each test a temporary folder, a machine with a fixed seed and a queue that catches the
 * log, then runs scenes on a stage frame by frame. Open closes the stage before it, builds a new
 * one on the same machine and loads the first scene; input helpers set the devices and run the
 * frames that read them. The log output and the game's statics belong to the whole process, so
 * tests run one at a time and Close resets the statics. Dispose ends the stage, deletes the folder
 * and then judges the log.
 */
using System.Collections.Concurrent;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zelvor.Tests;

/// <summary>The base of tests that run the engine. A warning or an error that a test has not claimed fails it.</summary>
public abstract class Sandbox : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelvor-test-");
    /// <summary>
    /// A concurrent queue lets any thread log without a lock.
    /// </summary>
    private readonly ConcurrentQueue<string> log = [];
    private readonly List<string> claimed = [];
    private Stage? stage;

    protected Sandbox()
    {
        // The log is redirected before the machine is made, so that whatever the machine logs is
        // judged too.
        Log.Output = log.Enqueue;
        // The machine outlives the stages of a test, so what one Open stores in the data folder is
        // found by the next.
        Machine = new Machine(Data, Seed: 1);

        // A machine without adverts says so at the start of every run; the tests of the adverts count it themselves.
        claimed.Add(ADS_Helper_Zelvor.NotSupported);
    }

    protected Stage Stage => stage ?? throw new InvalidOperationException("No scene is open.");

    protected Devices Devices => Stage.Input.Devices;

    protected DataFolder Data => new(folder.FullName);

    /// <summary>What the probes of a test have seen, in order.</summary>
    protected List<string> Seen { get; } = [];

    /// <summary>What the next stage is given besides its scenes.</summary>
    protected GameDefinition Rules { get; set; } = ZelvorGame.Definition;

    protected Machine Machine { get; set; }

    public void Dispose()
    {
        // The stage must end before its folder is deleted, and the log is checked last, so that
        // lines written while closing count and a failed check leaves nothing behind.
        Close();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        // A line passes if it starts with "info:" or contains a claimed text anywhere in it.
        Assert.DoesNotContain(log, line => !line.StartsWith("info:", StringComparison.Ordinal) && !claimed.Exists(line.Contains));
    }

    protected static Sound Silence(float seconds) =>
        new("silence", seconds, () => new Waveform(new float[(int)(seconds * Waveform.SampleRate)], 1));

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    protected void Open(Action<Scene> build) => Open(new SceneDefinition("Test", build));

    /// <summary>Starts the program anew on the first of these scenes, and runs a frame of no time, in which it starts.</summary>
    protected void Open(params SceneDefinition[] scenes)
    {
        Close();
        // Only the scenes are replaced; every other rule comes from Rules, which a test may change
        // before it calls Open.
        stage = new Stage(Rules with { Scenes = scenes }, Machine);
        Go(scenes[0].Name);
    }

    protected void Go(string scene)
    {
        Stage.Scene.Load(scene);
        Stage.RunFrame(0);
    }

    /// <summary>Ends the program, and puts the game's statics back to their first values.</summary>
    protected void Close()
    {
        // The stage goes first, so that nothing its disposal writes to a static survives the
        // resets below. A new static that play changes needs a line here, or its value leaks into
        // the next test.
        stage?.Dispose();
        stage = null;
        TT_Manager.lingua = default;
        CarregarCenas.carregandoCena = false;
        SystemSaveGame.Reset();
        ObjectDropItens.coefMoeda = 1;
        MoedaInstanciador.instance = null;
        ItemDropped.itemDropado = null;
        ItemPegouAnim.instance = null;
        CorRaridadeItem.instance = null;
        MensagemSimples.instance = null;
        CanvasDasFases.instance = null!;
        MensagemParaJogadores.instance = null;
        FalasPersonagens.instance = null;
        FalasPersonagens_r1.instance = null;
        GerenciadorFase.instance = null!;
        (GerenciadorFase.inimigosDerrotados, GerenciadorFase.vasosQuebrados) = (0, 0);
        CheckPoint.checkPoint = null;
        CristalAtivador.delayActivation = 1;
        SapoPantano.jogRB = null;
        VornakithObject.instance = null;
        CanvasPopUp.instance = null;
        MensagemSimples.instance = null;
        ControlesEmUso.instance = null;
        SlotDeCena.cena = null;
        GPGS_Helper.Reset();
        ADS_Helper_Zelvor.instance = null;
        GPGS_Login.Reset();
        SettingsZelvor.alphaController = 0.5f;
        SettingsZelvor.scaleController = 0.28f;
        SettingsZelvor.showFPS = false;
        SettingsZelvor.inverteArcoX = SettingsZelvor.inverteArcoY = true;
        SettingsZelvor.paginaSocial = "";
        MenuSelectGame.instance = null!;
        DialogoMensagens.instance = null!;
        PontoCamTrigger.taNoControle = false;
        PontoCamTriggerAlvo.alguemTaNoControle = null;
        IlluminationArea.fadeTime = 1;
        ControlesAtivados.ativar = false;
        Pause.pausado = false;
        Status_Inimigo.jogPos = null;
        HP_jogador.morreu = false;
        (DamagingArea.DamageRate, WaterPantano.DamageRate, PedraSaiDaParede.frameRate, Geiser.timeShooting) = (0.75f, 0.75f, 15, 5);
        JogadorMovimento.podeAtacar = false;
        JogadorMovimento.forceStuckIn = 10;
        (JogadorStatus.coefDefesa, JogadorStatus.coefForcaArco, JogadorStatus.maisLuck) = (1, 1, 0);
    }

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Stage.RunFrame();
    }

    /// <summary>
    /// Rounds to whole frames of Clock.Step, so a time shorter than half a step runs none.
    /// </summary>
    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.Step));

    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            // The key goes down and up before any frame runs, so the input must keep a press that
            // is already over. Each key gets its own four frames: two keys take eight.
            Devices.SetKey(key, true);
            Devices.SetKey(key, false);
            Frames(4);
        }
    }

    protected void Tap(params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            Devices.SetPadButton(button, true);
            Devices.SetPadButton(button, false);
            Frames(4);
        }
    }

    protected void Click(Vector2 point) => Drag(point, point);

    protected void Drag(Vector2 from, Vector2 to)
    {
        // Press, move and release all happen between two frames; a click is the same with both
        // points equal.
        Devices.SetPointer(from, down: true);
        Devices.MovePointer(to);
        Devices.SetPointer(to, down: false);
        Frames(4);
    }

    protected SceneObject Find(string path) => Stage.Scene.Find(path) ?? throw new ArgumentException($"Nothing is at {path}.");

    /// <summary>Where an interface object is on the screen.</summary>
    protected Vector2 PlaceOf(string path) => Find(path).Get<UiRect>().ScreenArea.Centre;

    protected void AssertLogged(string text, int times = 1)
    {
        // The claim covers every line with this text, later ones included, while the count covers
        // the log since the test began, not since the last check.
        claimed.Add(text);
        Assert.Equal(times, log.Count(line => line.Contains(text, StringComparison.Ordinal)));
    }

    /// <summary>Checks what was seen since the last check, as one line.</summary>
    protected void AssertSeen(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Seen));
        Seen.Clear();
    }
}
