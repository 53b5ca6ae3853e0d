namespace Zelvor.Game;

/// <summary>An ordinary chest, which the hero opens by crouching at it, once, for its loot.</summary>
public sealed class BauDrop : Component
{
    /// <summary>When set, the chest gives one copy of this and nothing rolled.</summary>
    public Template? itenDropObj;

    public SpriteRenderer? tampaSprite;
    public Sprite? tampaAberta;

    /// <summary>The prompt over the closed chest while the hero stands at it.</summary>
    public SceneObject? canvas;

    public bool aberto;
    public required Sound somAbre;

    /// <summary>The lid's swing and the glint from inside, played by the trigger "Abre".</summary>
    public Animator? animAbre;

    public void AbreBau()
    {
        if (aberto)
            return;

        aberto = true;
        ChestOpening.ShowOpen(tampaSprite, tampaAberta, animAbre);
        AudioManager.instance.ReproduzirEfx(somAbre);
        ChestOpening.GiveLoot(Owner, itenDropObj);
        AchievementsManager.Instance.BausNormais();
        if (canvas.Exists())
            canvas.Destroy();
    }

    protected override void OnStart() => canvas?.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!aberto && other.Owner.Layer == Layers.Jogador && canvas.Exists())
            canvas.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!aberto && other.Owner.Layer == Layers.Jogador && canvas.Exists())
            canvas.SetActive(false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!aberto && ChestOpening.IsGrabbing(other))
            AbreBau();
    }
}
