namespace Zelvor.Game;

/// <summary>Where the hero, walking in, sets a character talking in the level's dialogue box, once a visit.</summary>
public sealed class FalaNaFase : Component
{
    public required SceneObject canvasFalas;
    public Animator? animPersonagem;

    /// <summary>Set on the character as the talk begins.</summary>
    public string triggerNameAnim = "";

    public bool iniciouDialogo;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Jogador" || iniciouDialogo)
            return;

        if (triggerNameAnim.Length > 0)
            animPersonagem?.Trigger(triggerNameAnim);
        iniciouDialogo = true;
        var caixa = canvasFalas.Get<FalasPersonagens>();
        caixa.LigaDesligaCanvas(true);
        caixa.falaIniciada = true;
    }
}
