namespace Zelvor.Game;

/// <summary>A blast out of the ground under the hero, which hurts him once if he still stands in it when it breaks out.</summary>
public sealed class IgPoderChao : Component
{
    /// <summary>The middle of the hit box.</summary>
    public SceneObject? pontoCentroCubo;

    /// <summary>The hit box's width and height.</summary>
    public float X = 3, Y = 2;

    public bool taNaMira;
    public int mAtaque;
    public float tempoDeVida = 2;
    public Sound? somPoder;
    public bool atingiu;

    /// <summary>Called by the blast's animation at each moment it breaks out, with the share of its magic attack it deals then.</summary>
    public void VerificaSeAcertou(float porcento)
    {
        if (atingiu)
            return;

        var centre = (pontoCentroCubo ?? Owner).Position.XY;
        taNaMira = Physics.OverlapBox(centre, new Vector2(X, Y), Layers.Jogador) is not null;
        if (!taNaMira)
            return;

        atingiu = true;
        HP_jogador.instance.DanoSimples(0, (int)(mAtaque * porcento));
    }

    protected override void OnStart()
    {
        if (somPoder is not null)
            AudioManager.instance.ReproduzirEfx(somPoder);
    }

    protected override void OnFrame()
    {
        tempoDeVida -= Time.Delta;
        if (tempoDeVida < 0)
            Owner.Destroy();
    }
}
