namespace Zelvor.Game;

/// <summary>Hears the hero rig's animation events and hands them to the hero's controller.</summary>
public sealed class ControleAnimacao : Component
{
    public required JogadorMovimento jogadorScr;

    /// <summary>The draw has reached full pull: the bow is armed and the aim line shows.</summary>
    public void ArmouArco()
    {
        jogadorScr.armou = true;
        jogadorScr.ArcoFrente();
        jogadorScr.MirasAtivarLinha();
    }

    public void Chute() => jogadorScr.EventoChute();

    /// <summary>The level-up animation is over, and with it the hero's protection.</summary>
    public void ChecaSePssouMaisUmLevel()
    {
        if (HP_jogador.instance.Exists())
            HP_jogador.instance.invulneravel = false;
    }

    public void AtirarFlechaRapida() => jogadorScr.InstanciarFlechaRapida();
}
