namespace Zelvor.Game;

/// <summary>The monkey: it patrols, or hangs over the path until the hero comes under it; it leaps at him in a somersault, then reels.</summary>
public sealed class IA_Ig11_Macaco : IA_Caminhante
{
    /// <summary>The box under it in which it finds the ground during a somersault.</summary>
    private static readonly Vector2 GroundBox = new(2, 2);

    /// <summary>A strike throws it back up a little.</summary>
    private static readonly Vector2 Rebound = new(0, 100);

    /// <summary>Seconds of crouch before a pounce leaves.</summary>
    private const float CrouchSeconds = 0.67f;

    /// <summary>How far below the ground point a drop looks for ground, and how long a struck hero has no control.</summary>
    private const float DropReach = 1, StunnedHero = 0.5f;

    /// <summary>The centre of the box that strikes, under its body.</summary>
    public required SceneObject pontoAtaque;

    public Vector2 boxJump = new(1.6f, 1.2f);
    public float raioVeAtaque = 12;
    public float veHori = 16, veVert = 6;
    public Vector2 areaSizeVe;

    /// <summary>How hard a strike throws the hero the way it faces.</summary>
    public float forceAttack = 1000;

    public float attackRate = 1.5f;
    public float c_attackRate;
    public float alturaPuloAttack = 10;
    public float distStartAttack = 1.5f;

    /// <summary>Seconds it holds its landing, reels, and gets up after a pounce or a drop.</summary>
    public float timeAttack = 3, timeTonto = 3, timeLevanta = 1;

    /// <summary>The longest somersault, after which a pounce that found no ground ends all the same.</summary>
    public float tempoLimiteGolpe = 2.5f;

    /// <summary>The dust of a landing, made under it the first time.</summary>
    public required Template fumacaModelo;

    public SceneObject? fumaca;
    public bool vendoJogador, iniciouAtaque, preparandoAtaque;
    public bool isAtacando;

    /// <summary>It begins hanging over the path, and holds still there until it is let go.</summary>
    public bool iniciaPendurado;

    public required Sound somImpacto;

    /// <summary>Whether the pounce or drop under way has struck already.</summary>
    private bool struck;

    public override void IniciaIA()
    {
        jogTransform = Status_Inimigo.jogPos;
        base.IniciaIA();
        areaSizeVe = new Vector2(veHori, veVert);
        if (!iniciaPendurado)
            return;

        anim.Set("Pendurado", true);
        rb.Enabled = false;
    }

    /// <summary>The hero has come under it: it lets go and drops on him.</summary>
    public void ViuZelvor()
    {
        if (!iniciaPendurado)
            return;

        anim.Trigger("Pendurado");
        iniciaPendurado = false;
        rb.Enabled = true;
        isAtacando = true;
        iniciouAtaque = true;
        Run(AtaquePendurado());
    }

    public void Atingido()
    {
    }

    protected override void OnFrame()
    {
        if (statusIng.morreu)
        {
            StopRoutines();
            return;
        }

        if (iniciaPendurado || isAtacando)
            return;

        if (vendoJogador && !HP_jogador.morreu && JogadorMovimento.podeAtacar)
        {
            vendoJogador = Physics.OverlapCircle(Owner.Position.XY, raioVeAtaque, Layers.Jogador) is not null;
            MovimentoAtaque();
            return;
        }

        vendoJogador = Physics.OverlapBox(Owner.Position.XY, areaSizeVe, Layers.Jogador) is not null;
        if (iniciouAtaque)
        {
            iniciouAtaque = false;
            anim.Set("ParaAtaque", true);
            anim.Set("PreparaAtaque", false);
            anim.Set("AttackCai", false);
            StartCaminhada();
        }

        MovimentoSimples();
    }

    /// <summary>A frame of attack: crouch facing the hero until the pounce is due.</summary>
    private void MovimentoAtaque()
    {
        if (isPulando)
            return;

        if (!iniciouAtaque)
        {
            IniciaAtaque();
            return;
        }

        if (!preparandoAtaque)
            return;

        c_attackRate += Time.Delta;
        if (jogTransform.Exists())
            TurnToHero(jogTransform);
        if (c_attackRate > attackRate)
        {
            anim.Set("PreparaAtaque", false);
            c_attackRate = 0;
            preparandoAtaque = false;
            Run(Ataque());
        }
    }

    private void IniciaAtaque()
    {
        iniciouAtaque = true;
        preparandoAtaque = true;
        anim.Set("PreparaAtaque", true);
        anim.Set("Andando", false);
        anim.Set("Parado", false);
    }

    /// <summary>The pounce: an arc that comes down where the hero stood, a somersault from its top, and the blow of the landing.</summary>
    private IEnumerable<Wait> Ataque()
    {
        isAtacando = true;
        struck = false;
        var up = MathF.Sqrt(-2 * Gravity * alturaPuloAttack);
        var flight = 2 * up / -Gravity;
        var heroX = jogTransform.Exists() ? jogTransform.Position.X : Owner.Position.X;
        var along = (heroX - Owner.Position.X) / flight;
        anim.Set("ParaAtaque", false);
        anim.Set("PreparaPulo", true);
        yield return Wait.Seconds(CrouchSeconds);

        rb.Velocity = new Vector2(along, up);
        anim.Set("PreparaPulo", false);
        anim.Set("Pulando", true);
        yield return Wait.Seconds(flight / 2);

        anim.Set("Pulando", false);
        anim.Set("Mortal", true);
        for (var clock = 0f; clock <= tempoLimiteGolpe; clock += Clock.Step)
        {
            var ground = Physics.OverlapBox(pontoVeChao.Position.XY, GroundBox, layerChao) is not null;
            if (StrikeIfUnder())
                break;

            yield return Wait.Step;
            if (ground)
                break;
        }

        anim.Set("Mortal", false);
        foreach (var wait in Recover())
            yield return wait;
    }

    /// <summary>The drop from hanging: straight down until it lands on the ground or on the hero.</summary>
    private IEnumerable<Wait> AtaquePendurado()
    {
        struck = false;
        anim.Set("ParaAtaque", false);
        while (true)
        {
            var from = pontoVeChao.Position.XY;
            var ground = Physics.LineCast(from, from - new Vector2(0, DropReach), layerChao) is not null;
            if (StrikeIfUnder())
                break;

            yield return Wait.Step;
            if (ground)
                break;
        }

        foreach (var wait in Recover())
            yield return wait;
    }

    /// <summary>The landing blow with its dust, the reeling, and getting up to prepare again.</summary>
    private IEnumerable<Wait> Recover()
    {
        // As at the end of any jump, its feet stop the carry of the leap.
        rb.Velocity = rb.Velocity with { X = 0 };
        anim.Set("AttackCai", true);
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(somImpacto);
        if (!fumaca.Exists())
        {
            fumaca = Scene.Spawn(fumacaModelo, Owner.Position);
            fumaca.SetParent(Owner);
        }

        fumaca.SetActive(true);
        fumaca.Position = pontoAtaque.Position;
        foreach (var dust in fumaca.FindBelow<ParticleEmitter>())
            dust.Play();
        yield return Wait.Seconds(timeAttack);

        anim.Set("AttackCai", false);
        anim.Set("Tonto", true);
        yield return Wait.Seconds(timeTonto);

        anim.Set("Tonto", false);
        anim.Set("Levanta", true);
        yield return Wait.Seconds(timeLevanta);

        anim.Set("Levanta", false);
        anim.Set("PreparaAtaque", false);
        isAtacando = false;
        iniciouAtaque = false;
        preparandoAtaque = true;
    }

    /// <summary>Strikes the hero once if he is in the box under it; whether it struck now.</summary>
    private bool StrikeIfUnder()
    {
        if (struck || Physics.OverlapBox(pontoAtaque.Position.XY, boxJump, Layers.Jogador) is not { } hero)
            return false;

        struck = true;
        rb.AddForce(Rebound);
        if (CtrlJogador.instance.Exists())
            CtrlJogador.instance.TravaControlTempo(StunnedHero);
        hero.Owner.FindAbove<HP_jogador>()?.DanoSimples(0, statusIng.ataque);
        hero.Owner.FindAbove<Body>()?.AddForce(new Vector2(forceAttack * (isRight ? 1 : -1), 0));
        return true;
    }
}
