namespace Zelvor.Game;

/// <summary>Passes the giant's animation events on to its behaviour.</summary>
public sealed class Chefe1_ctrlAnim : Component
{
    public required IA_Chefe1_Gigante sc;

    public void DerrubaPedra() => sc.DerrubaPedra();

    public void BateuChao() => sc.DanoBatida();

    public void DanoBatidaUmaMao() => sc.DanoBatidaUmaMao();

    public void Pisoteada() => sc.DanoPisoteada();

    public void Caminhada() => sc.Caminhada();
}
