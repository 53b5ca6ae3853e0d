namespace Zelvor.Game;

/// <summary>A pooled number that floats up from a hit or a heal.</summary>
public sealed class TextosNUM : Component
{
    public void VidaRetirada(int hpRetirado)
    {
    }

    public void Recupera(int hpRecuperado)
    {
    }

    public void RecuperaTudo(int hpRecuperado)
    {
    }
}
