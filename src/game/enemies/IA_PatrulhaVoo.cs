namespace Zelvor.Game;

/// <summary>The flyers' common round: a zigzag inside a box about where they began, the two sweeps turning apart.</summary>
public abstract class IA_PatrulhaVoo : IA_Inimigo
{
    /// <summary>The sweep speeds, across and up and down.</summary>
    public float veloX = 2, veloY = 1;

    /// <summary>The box's width and height, centred on where the flyer began.</summary>
    public float L = 8, H = 2;

    public Vector2 posInicial;
    public bool vaiCima, vaiDireita;
    public bool viu;
    public float raioVe = 10;
    public SceneObject? jogador;
    public Vector2 posJogador;
    public Status_Inimigo statusIng = null!;

    public override void IniciaIA()
    {
        statusIng = Owner.Get<Status_Inimigo>();
        posInicial = Owner.Position.XY;
        jogador = Scene.Tagged("Jogador").FirstOrDefault();
    }

    protected bool HeroWithin(float radius) => Physics.OverlapCircle(Owner.Position.XY, radius, Layers.Jogador) is not null;

    /// <summary>One frame of the zigzag; a sweep turns as it reaches its edge, so a box of no height turns every frame.</summary>
    protected void Patrulha(float delta)
    {
        Owner.Position += new Vector3(0, (vaiCima ? 1 : -1) * veloY * delta, 0);
        Owner.Position += new Vector3((vaiDireita ? 1 : -1) * veloX * delta, 0, 0);

        // A sweep turns once it reaches the wall it heads for; reaching counts, or a box of no height would hang a frame on
        // its middle line whenever a sweep came back to it exactly.
        var at = Owner.Position.XY;
        if (vaiCima ? at.Y >= posInicial.Y + (H / 2) : at.Y <= posInicial.Y - (H / 2))
            vaiCima = !vaiCima;
        if (vaiDireita ? at.X >= posInicial.X + (L / 2) : at.X <= posInicial.X - (L / 2))
            vaiDireita = !vaiDireita;
    }
}
