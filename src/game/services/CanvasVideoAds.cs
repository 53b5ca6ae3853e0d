namespace Zelvor.Game;

/// <summary>The coin reward for a video advert watched to the end, worth twice the revive price of the hero's level.</summary>
public sealed class CanvasVideoAds : Component
{
    public Label textoVideo = null!;

    /// <summary>Coins paid for a finished advert, fixed when the scene starts.</summary>
    public int recompensa;

    public bool iniciouBtn;

    /// <summary>The advert placement; empty for the service's default one.</summary>
    public string zoneId = "";

    /// <summary>The reward for a hero of that level. A new hero, of level 0, is paid as one of level 1; past the last
    /// level of the table the last price is paid once, not twice.</summary>
    public static int RewardFor(int level)
    {
        var prices = HP_jogador.valores_reviver;
        return level > prices.Length ? prices[^1] : 2 * prices[Math.Max(level, 1) - 1];
    }

    /// <summary>Shows the advert, once it has been ready.</summary>
    public void ShowVideo()
    {
        if (iniciouBtn)
            Stage.Machine.Adverts.Show(Placement, HandleShowResult);
    }

    public void HandleShowResult(AdvertResult result)
    {
        switch (result)
        {
            case AdvertResult.Finished:
                PainelInventory.instance.PegaMoeda(recompensa);
                SystemSaveGame.instance!.SavePlayer();
                Log.Info("Video completed. User rewarded " + recompensa + " coins.");
                PopUp("Get " + recompensa + " coins");
                break;
            case AdvertResult.Skipped:
                Log.Warning("Video was skipped.");
                PopUp(ADS_SaveExitLevel.Skipped);
                break;
            case AdvertResult.Failed:
                Log.Error("Video failed to show.");
                PopUp(ADS_SaveExitLevel.Failed);
                break;
        }
    }

    protected override void OnStart() => recompensa = RewardFor(JogadorStatus.instance.level);

    protected override void OnFrame()
    {
        if (iniciouBtn)
            return;

        if (!Stage.Machine.Adverts.IsReady(Placement))
        {
            textoVideo.Text = ADS_SaveExitLevel.NotConnected;
            return;
        }

        textoVideo.Text = "+ " + recompensa;
        iniciouBtn = true;
    }

    private string? Placement => zoneId == "" ? null : zoneId;

    private static void PopUp(string message)
    {
        if (CanvasPopUp.instance.Exists())
            CanvasPopUp.instance.SendMessegePopUp(message);
    }
}
