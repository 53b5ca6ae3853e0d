namespace Zelvor.Game;

/// <summary>The biter: it rests and paces, and when it sees the hero it closes in and bites, at most once a bite's rest.</summary>
public sealed class IA_Ig2_Morde : IA_Patrulha
{
    private const float BiteRest = 1.5f;

    public bool campoMorder;
    public float tempoMorde;

    /// <summary>The share of the gap to the hero closed each frame while it chases.</summary>
    public float lerpAtaque = 0.015f;

    /// <summary>The moment of the bite in its animation: it lands if the hero was in reach at the last look.</summary>
    public void Morde() => Golpeia(campoMorder);

    protected override void OnFrame()
    {
        if (!Persegue())
            return;

        var own = Owner.Position;
        posX = own.X + ((jogador!.Position.X - own.X) * Math.Clamp(lerpAtaque, 0, 1));
        Face(posX > own.X);
        Owner.Position = new Vector3(posX, own.Y, 0);
        campoMorder = HeroWithin(raioMorde);
        tempoMorde += Time.Delta;
        if (tempoMorde > BiteRest && campoMorder)
        {
            anim.Trigger("Morde");
            tempoMorde = 0;
        }
    }
}
