namespace Zelvor.Game;

/// <summary>A legendary chest, which stays shut until the hero has found its key somewhere in the level.</summary>
public sealed class BauDropRaro : Component
{
    public Template? itenDropObj;
    public SpriteRenderer? tampaSprite;
    public Sprite? tampaAberta;
    public bool aberto;
    public required Sound somAbre;

    /// <summary>The key has been taken; only the key itself says so.</summary>
    public bool chave;

    /// <summary>The prompt over the closed chest, and the sign inside it that the key is still to find.</summary>
    public SceneObject? canvasBtn, naoTemChave;

    /// <summary>The sign that the key has been found.</summary>
    public SceneObject? canvasPegou;

    /// <summary>The lid's swing and the glint from inside, played by the trigger "Abre".</summary>
    public Animator? animAbre;

    public void PegouChave()
    {
        chave = true;
        if (PainelInventory.InScene(Scene) is { } bag)
            AudioManager.instance.ReproduzirEfx(bag.somPegaChave);
        if (canvasPegou.Exists())
            canvasPegou.SetActive(true);
    }

    public void AbreBau()
    {
        if (!chave || aberto)
            return;

        aberto = true;
        ChestOpening.ShowOpen(tampaSprite, tampaAberta, animAbre);
        AudioManager.instance.ReproduzirAmbAudio(somAbre);
        ChestOpening.GiveLoot(Owner, itenDropObj);
        AchievementsManager.Instance.BausLendarios();
        if (canvasBtn.Exists())
            canvasBtn.Destroy();
        if (canvasPegou.Exists())
            canvasPegou.Destroy();
    }

    protected override void OnStart()
    {
        canvasBtn?.SetActive(false);
        canvasPegou?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (aberto || other.Owner.Layer != Layers.Jogador || !canvasBtn.Exists())
            return;

        canvasBtn.SetActive(true);
        naoTemChave?.SetActive(!chave);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!aberto && other.Owner.Layer == Layers.Jogador && canvasBtn.Exists())
            canvasBtn.SetActive(false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!aberto && ChestOpening.IsGrabbing(other))
            AbreBau();
    }
}
