namespace Zelvor.Game;

/// <summary>The goal at the end of a level, which wins it when the hero first reaches it and opens as he does.</summary>
public sealed class FimDaFase : Component
{
    public Animator? anim;
    public Sound? somAbreAsa;

    /// <summary>The goal has been reached, and acts no more.</summary>
    public bool passou;

    protected override void OnTriggerEnter(Collider other)
    {
        if (passou || other.Owner.Tag != "Jogador")
            return;

        // A goal in a scene outside the table of levels wins nothing, and so neither opens nor stops the play.
        var manager = Scene.Find("Gerenciador")?.Find<GerenciadorFase>();
        if (manager is not { isFaseComum: true } and not { isFaseTemplo: true })
            return;

        manager.Ganhou();
        if (somAbreAsa is not null)
            AudioManager.instance.ReproduzirAmbAudio(somAbreAsa);
        anim?.Trigger("Passou");
        Pause.pausado = true;
        passou = true;
    }
}
