namespace Zelvor.Game;

/// <summary>On an animated spear: its thrust's strike frame tells the trap to look for the hero.</summary>
public sealed class LancaGatilhoAnim : Component
{
    public required LancaChao scriptBase;

    /// <summary>Called by the thrust at the moment the spear is highest.</summary>
    public void Gatilho() => scriptBase.VerificaSeAcertou();
}
