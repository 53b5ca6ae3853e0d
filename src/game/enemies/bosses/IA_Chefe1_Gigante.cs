namespace Zelvor.Game;

/// <summary>The forest giant: it rests between attacks, stomps on a hero at its feet, beats the ground to shake rocks down, or walks up and strikes twice.</summary>
public sealed class IA_Chefe1_Gigante : IA_Chefe
{
    private const string RockKey = "Spell_StoneFall";

    /// <summary>The rests it takes: on coming in, after a rock strike and after a walk and double strike.</summary>
    private const float FirstRest = 3, RestAfterRocks = 5, RestAfterWalk = 3;

    /// <summary>One fall point in this many drops a rock at each strike.</summary>
    private const int RockChance = 6;

    public Status_Chefe status = null!;
    public Animator anim = null!;

    /// <summary>What turns and walks: the giant's own object unless the scene says otherwise.</summary>
    public SceneObject chefePos = null!;

    public SceneObject? jogador, jogPos;

    /// <summary>Seconds of idling between attacks.</summary>
    public float t_atq = 3;

    public float conta_t_atq;
    public int indexAtq = 1;
    public bool Atacando;
    public bool estaCansado;

    /// <summary>The rock strike: seconds between blows on the ground, and the length of the attack.</summary>
    public float t_entreBatida_1 = 1.5f, t_atq_1 = 4;

    public float conta_t_entreBatida_1, conta_t_atq_1;

    /// <summary>Where rocks may fall: this object's children, found at start.</summary>
    public SceneObject? paiPontosCaiPedra;

    /// <summary>The parent of the fall points first, then every active point below it.</summary>
    public SceneObject[] pontosCaiPedra = [];

    public int numMaxPedra = 3;

    /// <summary>The walk and double strike: walking speed, how near across it strikes, and seconds from the strike to the attack's end.</summary>
    public float velo = 2, distXBater = 4, t_atq_2 = 2;

    public bool prontoParaBater;
    public float conta_t_atq_2;
    public SceneObject? pontoUltimaPosicaoJog;

    /// <summary>Where the club lands, and the box around it that a blow hurts.</summary>
    public SceneObject pontoImpacto = null!;

    public float xImp = 4, yImp = 3;

    /// <summary>The ground under its feet, and the box around it that a stomp hurts.</summary>
    public SceneObject pontoPisoteada = null!;

    public float xPiso = 3, yPiso = 2;
    public bool taNaAreaImpacto, taNaAreaPisoteada;

    public Sound? somBateForte, somBateFraco, somPisoteada, somCaminhada;

    /// <summary>Dust thrown up by the club and by a foot.</summary>
    public ParticleEmitter? partPorrete, partPe1;

    /// <summary>The rock strike's blow brings rocks down from the fall points.</summary>
    public void DerrubaPedra()
    {
        var dropped = 0;
        for (var i = 1; i < pontosCaiPedra.Length; i++)
        {
            if (Random.Range(0, RockChance) == 0)
            {
                PoolingManager.Instance?.Trigger(RockKey, pontosCaiPedra[i].Position, 0);
                dropped++;
            }

            if (dropped >= numMaxPedra)
                return;
        }
    }

    /// <summary>The club lands with both hands: twice its attack to a hero in the impact box.</summary>
    public void DanoBatida() => Strike(somBateForte, 2 * status.ataque);

    /// <summary>One hand's blow of the double strike.</summary>
    public void DanoBatidaUmaMao() => Strike(somBateFraco, status.ataque);

    /// <summary>The raised foot comes down on a hero in the stomp box.</summary>
    public void DanoPisoteada()
    {
        Ambient(somPisoteada);
        partPe1?.Play();
        taNaAreaPisoteada = HeroIn(pontoPisoteada, xPiso, yPiso);
        if (taNaAreaPisoteada)
            Hurt(status.ataque);
    }

    /// <summary>A heavy step.</summary>
    public void Caminhada()
    {
        if (somCaminhada is not null && AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(somCaminhada);
        partPe1?.Play();
    }

    /// <summary>It sags and pants for that many seconds, then stands up again.</summary>
    public IEnumerable<Wait> FicaCansado(float tempo)
    {
        estaCansado = true;
        anim.Trigger("Cansou");
        yield return Wait.Seconds(tempo);

        estaCansado = false;
        anim.Trigger("Descansou");
    }

    protected override void OnStart()
    {
        status ??= Owner.Get<Status_Chefe>();
        anim ??= Owner.Find<Animator>() ?? Owner.FindBelow<Animator>()[0];
        chefePos ??= Owner;
        jogador = Scene.Tagged("Jogador").FirstOrDefault();
        jogPos = jogador;
        pontoUltimaPosicaoJog = jogPos;
        pontosCaiPedra = paiPontosCaiPedra is null ? [] : [paiPontosCaiPedra, .. Descendants(paiPontosCaiPedra)];
        Run(FicaCansado(FirstRest));
    }

    protected override void OnFrame()
    {
        if (!status.morreu)
            Step();
        if (hp_Zero)
            Owner.Destroy();
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject parent) =>
        parent.Children.Where(child => child.IsActive).SelectMany(child => (IEnumerable<SceneObject>)[child, .. Descendants(child)]);

    private void Step()
    {
        if (estaCansado || !jogPos.Exists())
            return;

        if (!Atacando)
        {
            taNaAreaPisoteada = HeroIn(pontoPisoteada, xPiso, yPiso);
            anim.Set("Pisoteia", taNaAreaPisoteada);
            if (!taNaAreaPisoteada)
                conta_t_atq += Time.Delta;

            if (conta_t_atq > t_atq)
            {
                indexAtq = Random.Range(1, 3);
                if (indexAtq == 2)
                    anim.Trigger("Andando");
                conta_t_atq = 0;
                Atacando = true;
            }

            // The art looks left; half a turn about the upright shows it looking right.
            chefePos.Rotation = jogPos.Position.X < chefePos.Position.X ? default : Rotation.Turned;
        }

        if (!Atacando)
            return;
        if (indexAtq == 1)
            RockStrike();
        else
            WalkAndStrike();
    }

    private void RockStrike()
    {
        conta_t_entreBatida_1 += Time.Delta;
        conta_t_atq_1 += Time.Delta;
        if (conta_t_entreBatida_1 > t_entreBatida_1)
        {
            anim.Trigger("BatePedra");
            conta_t_entreBatida_1 = 0;
        }

        if (conta_t_atq_1 > t_atq_1)
        {
            conta_t_entreBatida_1 = 0;
            conta_t_atq_1 = 0;
            Atacando = false;
            Run(FicaCansado(RestAfterRocks));
        }
    }

    private void WalkAndStrike()
    {
        if (!prontoParaBater)
        {
            var heroX = jogPos!.Position.X;
            var heroRight = heroX > chefePos.Position.X;

            // Its own left points at the hero by the facing it set out with.
            var left = chefePos.Rotation.IsTurned ? 1 : -1;
            chefePos.Position += new Vector3(left * velo * Time.Delta, 0, 0);
            var x = chefePos.Position.X;
            if (heroRight ? x > heroX - distXBater : x < heroX + distXBater)
            {
                anim.Trigger("BatidaDupla");
                prontoParaBater = true;
            }

            return;
        }

        conta_t_atq_2 += Time.Delta;
        if (conta_t_atq_2 > t_atq_2)
        {
            prontoParaBater = false;
            conta_t_atq_2 = 0;
            Atacando = false;
            Run(FicaCansado(RestAfterWalk));
        }
    }

    private void Strike(Sound? sound, int attack)
    {
        partPorrete?.Play();
        Ambient(sound);
        taNaAreaImpacto = HeroIn(pontoImpacto, xImp, yImp);
        if (taNaAreaImpacto)
            Hurt(attack);
    }

    private bool HeroIn(SceneObject point, float width, float height) =>
        Physics.OverlapBox(point.Position.XY, new Vector2(width, height), Layers.Jogador) is not null;

    private void Hurt(int attack)
    {
        if (jogador.Exists() && jogador.FindAbove<HP_jogador>() is { } hero)
            hero.DanoSimples(attack, 0);
    }

    private static void Ambient(Sound? sound)
    {
        if (sound is not null && AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirAmbAudio(sound);
    }
}
