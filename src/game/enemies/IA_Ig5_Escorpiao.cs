namespace Zelvor.Game;

/// <summary>The scorpion: it looks about, walks after the hero it sees, hops over walls, stings him in reach and dodges arrows.</summary>
public sealed class IA_Ig5_Escorpiao : IA_Inimigo
{
    /// <summary>Seconds between stings, between dodges, and between turns of the look-around.</summary>
    private const float StingRest = 2, DodgeRest = 3, LookRest = 3;

    /// <summary>A hop against a wall comes at most this often.</summary>
    private const float HopRest = 0.3f;

    /// <summary>How long a dodge and a sting hold its walk.</summary>
    private const float DodgeHold = 0.55f, StingHold = 2;

    public Status_Inimigo statusIng = null!;
    public float velocidade = 2;
    public bool waitMove;
    public SceneObject? posJog;
    public bool viuJog;
    public bool veChaoAnda;

    /// <summary>The ends of the line ahead of its feet that must find ground for it to walk on.</summary>
    public required SceneObject pontoVeChao1, pontoVeChao2;

    /// <summary>The middle of the box it sees the hero in.</summary>
    public required SceneObject pontoVe;

    public float tempoViraNormal;
    public bool isRight;
    public float veX = 14, veY = 4;

    /// <summary>Within this much of the hero's x it stands rather than walk.</summary>
    public float deslJog = 0.5f;

    public bool viuFerrao;
    public float raioAlcance = 2;
    public required SceneObject pontoAlcanceFerrao;
    public float tempoAtaque;
    public bool verificaFerrao;
    public bool acertouFerroada;
    public required SceneObject pontoFerrao;
    public float raioFerrao = 1;
    public required SceneObject pontoVeObstaculo;
    public required SceneObject pontoTaNoChao;
    public float forcaPulo = 300;
    public bool obstaculo;
    public bool taNoChao;
    public float delayJump;
    public float velocidadeMaxY;
    public bool viuFlecha;
    public float raioVeFlecha = 2.5f;
    public required SceneObject pontoVeFlecha;

    /// <summary>Starts part-way through its rest, so that its first dodge can come a second after it wakes.</summary>
    public float tempoEsquiva = 2;

    /// <summary>Holds the look-around while set; a contact with the hero that ends clears it.</summary>
    public bool jogEncostou;

    public Animator anim = null!;
    public required Sound somFerrao, somEsquiva;

    /// <summary>Facing right, which the art shows with its scale mirrored.</summary>
    public bool IsRight
    {
        get => isRight;
        set
        {
            isRight = value;
            var scale = Owner.LocalScale;
            Owner.LocalScale = new Vector3(value ? -1 : 1, scale.Y, scale.Z);
        }
    }

    public override void IniciaIA()
    {
        statusIng = Owner.Get<Status_Inimigo>();
        posJog = Scene.Tagged("Jogador").FirstOrDefault();
        anim = Owner.Get<Animator>();
    }

    /// <summary>The moment the sting lands in its animation; however often the animation asks, one sting hurts once.</summary>
    public void TiraVidaFerrao()
    {
        verificaFerrao = Physics.OverlapCircle(pontoFerrao.Position.XY, raioFerrao, Layers.Jogador) is not null;
        if (!verificaFerrao || acertouFerroada || !HP_jogador.instance.Exists())
            return;

        acertouFerroada = true;
        HP_jogador.instance.DanoSimples(statusIng.ataque, statusIng.mAtaque);
    }

    /// <summary>Struck by what it cannot see, it turns round to look for it.</summary>
    public void ProcuraQuemBateu()
    {
        if (!SeesHero())
            TurnAbout();
    }

    protected override void OnFrame()
    {
        if (statusIng.morreu || statusIng.estaTonto)
            return;

        var delta = Time.Delta;
        tempoAtaque += delta;
        tempoEsquiva += delta;
        Dodge();

        viuJog = SeesHero();
        if (!viuJog || HP_jogador.morreu || !posJog.Exists())
        {
            if (jogEncostou)
                return;

            anim.Set("Andando", false);
            tempoViraNormal += delta;
            if (tempoViraNormal > LookRest)
            {
                TurnAbout();
                tempoViraNormal = 0;
            }

            return;
        }

        if (!JogadorMovimento.podeAtacar)
            return;

        var at = Owner.Position.XY;
        obstaculo = Physics.LineCast(at, pontoVeObstaculo.Position.XY, Layers.Chao) is not null;
        LookPlayer(posJog!.Position.X);
        if (obstaculo)
        {
            taNoChao = Physics.LineCast(at, pontoTaNoChao.Position.XY, Layers.Chao) is not null;
            delayJump += delta;
            if (delayJump > HopRest && taNoChao)
            {
                Owner.Find<Body>()?.AddForce(new Vector2(0, forcaPulo));
                delayJump = 0;
            }
        }
        else if (!waitMove)
        {
            Walk(delta);
        }

        viuFerrao = Physics.OverlapCircle(pontoAlcanceFerrao.Position.XY, raioAlcance, Layers.Jogador) is not null;
        if (viuFerrao && tempoAtaque > StingRest)
        {
            Say(somFerrao);
            Run(WaitMove(StingHold));
            anim.Trigger("Ataca");
            acertouFerroada = false;
            tempoAtaque = 0;
        }
    }

    protected override void OnContactExit(Contact contact)
    {
        if (contact.Other.Owner.Tag == "Jogador")
            jogEncostou = false;
    }

    /// <summary>An arrow that comes near while its dodge is ready misses it and breaks; whether it still flies is not asked.</summary>
    private void Dodge()
    {
        var near = Physics.OverlapCircle(pontoVeFlecha.Position.XY, raioVeFlecha, Layers.Flechas);
        if (near is null || tempoEsquiva <= DodgeRest || near.Owner.FindAbove<Flecha>() is not { } arrow)
            return;

        Run(WaitMove(DodgeHold));
        anim.Trigger("Esquiva");
        Say(somEsquiva);
        statusIng.TiraHP(0, 0, Status_Inimigo.TipoAtaque.Miss);
        arrow.FlechaQuebrada(1);
        tempoEsquiva = 0;
    }

    private void Walk(float delta)
    {
        veChaoAnda = Physics.LineCast(pontoVeChao1.Position.XY, pontoVeChao2.Position.XY, Layers.Chao) is not null;
        if (!veChaoAnda)
        {
            anim.Set("Andando", false);
            return;
        }

        var gap = posJog!.Position.X - Owner.Position.X;
        if (gap > deslJog)
        {
            Owner.Position += new Vector3(velocidade * delta, 0, 0);
            anim.Set("Andando", true);
        }
        else if (gap < -deslJog)
        {
            Owner.Position -= new Vector3(velocidade * delta, 0, 0);
            anim.Set("Andando", true);
        }
        else
        {
            anim.Set("Andando", false);
        }
    }

    /// <summary>Turns to the hero's side when it faces away from him.</summary>
    private void LookPlayer(float posX)
    {
        if (isRight && posX < Owner.Position.X)
            IsRight = false;
        else if (!isRight && posX > Owner.Position.X)
            IsRight = true;
    }

    /// <summary>Turns round, and its sense of which way it faces turns with it, so that it never chases with its back to the hero.</summary>
    private void TurnAbout() => IsRight = Owner.LocalScale.X > 0;

    private bool SeesHero()
    {
        var size = new Vector2(veX, veY);
        return Physics.OverlapBox(pontoVe.Position.XY, size, Layers.Jogador) is not null;
    }

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }

    private IEnumerable<Wait> WaitMove(float time)
    {
        waitMove = true;
        yield return Wait.Seconds(time);
        waitMove = false;
    }
}
