namespace Zelvor.Game;

/// <summary>The heart stone: a hurt hero heals a little every second, and its power heals him whole.</summary>
public sealed class Vornakith02_Coracao : Vornakith
{
    public float healling = 1;
    public float healRate = 1;
    public Template? particleModelo;
    public SceneObject? particle;
    public double nextTime;
    public float contaTempo;
    public float duracaoBarreira = 15;
    public float conta_t_barreira;
    public HP_jogador? hpJog;

    /// <summary>One frame of the slow heal: a share of the hero's hit points each time the rate comes round.</summary>
    public override void HabilidadePassiva()
    {
        if (!hpJog.Exists() || HP_jogador.morreu || hpJog.status is not { } status || status.hpAtual >= status.maxHP)
            return;

        if (Time.Now <= nextTime)
            return;

        hpJog.RecuperaHpPorcent(healling);
        nextTime = Time.Now + healRate;
    }

    public override void HabilidadeAtivaEspecifico()
    {
        PlayOn(hpJog, particleModelo, ref particle);
        if (hpJog.Exists())
            hpJog.RecuperaTudo();
    }

    protected override void OnStart() => hpJog = FindHero();

    protected override void OnFrame()
    {
        Recharge();
        HabilidadePassiva();
    }
}
