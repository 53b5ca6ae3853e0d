namespace Zelvor.Game;

// The fighting side of the hero: the bow and its preview arc, the quick shot, the kick, stamina and magic.
public sealed partial class JogadorMovimento
{
    /// <summary>The aim angle in degrees, from -180 to 180, 0 pointing right and 90 up.</summary>
    public float Angulo;

    /// <summary>The bow is drawn to full pull.</summary>
    public bool armou;

    /// <summary>The bow is in use, drawn or loosing a quick shot.</summary>
    public bool atirando;

    public void ArcoFrente()
    {
    }

    public void MirasAtivarLinha()
    {
    }

    public void EventoChute()
    {
    }

    public void InstanciarFlechaRapida()
    {
    }
}
