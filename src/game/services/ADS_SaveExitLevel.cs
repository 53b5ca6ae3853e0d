/*
 * Polls the advert service each frame until the placement is ready, then switches the button on
 * once and for good. OnStart first puts the caption in its unconnected look and keeps the
 * lettering that OnFrame later restores. A press runs SalvaESai, which hands HandleShowResult to
 * the service; a finished advert alone leads to the save and exit, while the other two outcomes
 * are logged and told to the player.
 */
namespace Zelvor.Game;

/// <summary>The pause menu's save-and-leave, paid for by watching a video advert to the end.</summary>
public sealed class ADS_SaveExitLevel : Component
{
    /// <summary>
    /// CanvasVideoAds shows these three texts too, so a change of wording reaches both adverts.
    /// </summary>
    public const string NotConnected = "not connection";
    public const string Skipped = "The ad was skipped before reaching the end.";
    public const string Failed = "The ad failed to be shown.";

    private const float NotConnectedSize = 27;
    private const float MessageSeconds = 3;

    public Label textoVideo = null!;
    public bool iniciouBtn;

    /// <summary>The advert placement; empty for the service's default one.</summary>
    public string zoneId = "";

    /// <summary>The caption's colours before and after the advert is ready, chosen by the button's look.</summary>
    public Colour corSemConexao = new(0.5f, 0.196f, 0.196f);
    public Colour corPronto = new(0.196f, 0.196f, 0.196f);

    private Button btn = null!;
    private Lettering bestFit = null!;

    /// <summary>Shows the advert, once the button has been switched on.</summary>
    public void SalvaESai()
    {
        if (iniciouBtn)
            Stage.Machine.Adverts.Show(Placement, HandleShowResult);
    }

    public void HandleShowResult(AdvertResult result)
    {
        switch (result)
        {
            case AdvertResult.Finished:
                // Nothing is saved or left when the scene has no CanvasJogo or no Menu is found
                // through it.
                Scene.Find("CanvasJogo")?.Find<Menu>()?.Exit_Save_Fase();
                break;
            case AdvertResult.Skipped:
                Log.Warning("Video was skipped.");
                Tell(Skipped);
                break;
            case AdvertResult.Failed:
                Log.Error("Video failed to show.");
                Tell(Failed);
                break;
        }
    }

    protected override void OnStart()
    {
        btn = Owner.Get<Button>();
        // Must be read before the caption is restyled below, or OnFrame would restore the fixed
        // size instead of the scene's own lettering.
        bestFit = textoVideo.Lettering;
        textoVideo.Text = NotConnected;
        textoVideo.Lettering = bestFit with { Size = NotConnectedSize, ShrinkTo = null };
        textoVideo.Colour = corSemConexao;
    }

    protected override void OnFrame()
    {
        // Once set, the flag ends the polling, so the button stays on even if the placement stops
        // being ready.
        if (iniciouBtn)
            return;

        if (!Stage.Machine.Adverts.IsReady(Placement))
        {
            btn.Interactable = false;
            return;
        }

        textoVideo.Text = TT_Manager.GetTextoTraduzido("gameMenu_salvaEsair", TT_Manager.TextoTraduzidoType.Menus);
        iniciouBtn = true;
        btn.Interactable = true;
        textoVideo.Lettering = bestFit;
        textoVideo.Colour = corPronto;
    }

    private string? Placement => zoneId == "" ? null : zoneId;

    /// <summary>
    /// With no message box in existence the text is dropped, and only the log records the outcome.
    /// </summary>
    private static void Tell(string message)
    {
        if (MensagemSimples.instance.Exists())
            MensagemSimples.instance.ShowMsg(message, MessageSeconds);
    }
}
