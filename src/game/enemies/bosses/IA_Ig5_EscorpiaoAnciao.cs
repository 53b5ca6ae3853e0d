namespace Zelvor.Game;

/// <summary>The elder scorpion: it waits, spits rows of poison whose rhythm quickens as it weakens, leaps onto the hero, lands dizzy, and lashes its tail at him whenever he comes near.</summary>
public sealed class IA_Ig5_EscorpiaoAnciao : IA_Chefe
{
    private const string PoisonPool = "Spell_Poison";

    /// <summary>The wind-up of a shot, from the tail's swelling to the spit.</summary>
    private const float ShotWindUp = 0.25f;

    /// <summary>The crouch before a leap, and the moment after take-off before the ground is looked for.</summary>
    private const float JumpWindUp = 0.25f, TakeOff = 0.05f;

    /// <summary>How high it rises off the hero when it lands on him, and how soon after it may hurt him again.</summary>
    private const float BounceHeight = 5, BounceRest = 0.5f;

    /// <summary>The rear of the tail before its sweep, how long the sweep can hit, and how long it locks the hero's hands.</summary>
    private const float TailRear = 0.25f, TailSweep = 0.75f, TailLock = 0.75f;

    /// <summary>The rest after the last shot of a row, before it leaps.</summary>
    private const float AfterRow = 1;

    /// <summary>The share of the tail's push that goes sideways, away from the boss, and the share that lifts.</summary>
    private static readonly Vector2 TailPush = new(0.8f, 1.15f);

    public Status_Chefe status = null!;
    public SceneObject? jogador, jogTrans;
    public Animator? anim;

    public bool isRight;
    public bool stop, idle, atacando, jumping, tonto, rabando, podeRabar, isGround, jumpInZelvor, canJumpInZelvor;

    public float tempoIdle = 2, tempoTonto = 3;

    /// <summary>The middle of the box its tail sweeps, which turns with it.</summary>
    public required SceneObject centerBoxRabada;

    public Vector2 boxRabada = new(4, 3);
    public float forceRabada = 600;

    /// <summary>The middle of the thin box under its feet that finds the ground, and the hero it comes down on.</summary>
    public required SceneObject pointGround;

    public Vector2 boxJump = new(3, 0.4f);
    public LayerMask layerChao = Layers.Chao;
    public float alturaPulo = 6;

    /// <summary>The dust of its landing, made the first time it lands and raised again after.</summary>
    public Template? fumacaModelo;

    public SceneObject? fumaca;

    /// <summary>Where its poison leaves its tail.</summary>
    public required SceneObject posPoder_atq1;

    public float veloPoder = 9;

    /// <summary>Its rows of shots, hardest last: each value is one shot and the wait after it, in seconds.</summary>
    public float[][] atq1_fireRates =
    [
        [2, 2, 2, 2, 2],
        [2, 2, 1.5f, 1.5f, 1, 1],
        [2, 2, 2, 1.5f, 1.5f, 1.5f, 1, 1],
        [2, 0.2f, 1, 2, 0.2f, 1, 2, 1, 1, 0.2f, 0.2f],
        [2, 1.5f, 1.5f, 1.5f, 1, 0.2f, 0.2f, 0.2f, 2, 2, 2, 1, 0.2f, 0.2f, 0.2f],
        [2, 0.2f, 1, 2, 0.2f, 1, 2, 0.2f, 1, 2, 0.2f, 1, 0.2f, 0.2f, 0.2f, 1, 1],
        [2, 1, 1, 1, 1, 2, 1, 1, 1, 1, 2, 1, 1, 1, 1, 2, 1, 1, 1, 1],
    ];

    public required Sound somObreVeneno, somPulo, somCai, somRabada;

    /// <summary>Facing right: the art faces left, so right is a horizontal scale of −1.</summary>
    public bool IsRight
    {
        get => isRight;
        set
        {
            isRight = value;
            var scale = Owner.LocalScale;
            Owner.LocalScale = new Vector3(value ? -MathF.Abs(scale.X) : MathF.Abs(scale.X), scale.Y, scale.Z);
        }
    }

    /// <summary>A real hit wakes it from its daze and sends it back to waiting; a blow on its armour does not.</summary>
    public void InterrompeTonto()
    {
        if (!tonto || status.tipoUltimoAtaque == Status_Chefe.TipoAtaque.Miss)
            return;

        StopRoutines();
        anim?.Set("Tonto", false);
        tonto = false;
        Run(Idle());
    }

    /// <summary>Chooses a row of shots by how hurt it is, and throws it.</summary>
    public void EscolheAtaque()
    {
        var share = (float)status.HP / status.maxHP;
        var row = share == 1 ? 0
            : share > 0.7f ? Random.Range(1, 4)
            : share > 0.3f ? Random.Range(2, 5)
            : Random.Range(5, 7);
        Run(Ataque1(row));
    }

    public IEnumerable<Wait> Idle()
    {
        idle = true;
        yield return Wait.Seconds(tempoIdle);

        idle = false;
        EscolheAtaque();
    }

    public IEnumerable<Wait> Ataque1(int indexSequencia)
    {
        atacando = true;
        foreach (var pause in atq1_fireRates[indexSequencia])
        {
            var target = jogTrans.Exists() ? jogTrans!.Position.XY : posPoder_atq1.Position.XY;
            Run(IntanciaPoder(posPoder_atq1.Position.XY, target));
            yield return Wait.Seconds(pause);

            Log.Info("false");
        }

        yield return Wait.Seconds(AfterRow);

        atacando = false;
        Run(Pulando());
    }

    /// <summary>One shot: the tail swells, then spits poison at where the hero stood.</summary>
    public IEnumerable<Wait> IntanciaPoder(Vector2 position, Vector2 alvo)
    {
        anim?.Set("AtacaMagia", true);
        yield return Wait.EndOfFrame;

        anim?.Set("AtacaMagia", false);
        var aim = new Rotation(Maths.AngleOf(alvo - position));
        yield return Wait.Seconds(ShotWindUp);

        if (PoolingManager.Instance?.Trigger(PoisonPool, new Vector3(position, 0), 0, aim)?.Find<IgPoder>() is { } poison)
        {
            poison.mAtaque = status.mAtaque;
            poison.velocidade = veloPoder;
        }

        Say(somObreVeneno);
    }

    /// <summary>The leap: a crouch, a rise of its jump's height that comes down where the hero stood, bounces off him, and the landing.</summary>
    public IEnumerable<Wait> Pulando()
    {
        var body = Owner.Get<Body>();
        var g = Physics.Gravity.Y * body.GravityScale;
        jumping = true;
        anim?.Set("Pulando", true);
        isGround = false;
        var rise = MathF.Sqrt(-2 * g * alturaPulo);
        var bounce = MathF.Sqrt(-2 * g * BounceHeight);
        var across = jogTrans.Exists() ? jogTrans!.Position.X - Owner.Position.X : 0;
        var flight = 2 * rise / -g;
        yield return Wait.Seconds(JumpWindUp);

        body.Velocity = new Vector2(across / flight, rise);
        canJumpInZelvor = true;
        Say(somPulo);
        yield return Wait.Seconds(TakeOff);

        while (true)
        {
            yield return Wait.Step;

            if (isGround)
            {
                Say(somCai);
                Dust();
                anim?.Set("Pulando", false);
                jumping = false;
                Run(Tonteando());
                yield break;
            }

            var feet = pointGround.Position.XY;
            isGround = Physics.OverlapBox(feet, boxJump, layerChao) is not null;
            var under = Physics.OverlapBox(feet, boxJump, Layers.Jogador);
            jumpInZelvor = under is not null;
            if (jumpInZelvor && canJumpInZelvor)
            {
                under!.Owner.FindAbove<HP_jogador>()?.DanoSimples(0, status.ataque);
                body.Velocity = new Vector2(0, bounce);
                canJumpInZelvor = false;
                Run(ContaTempoPulaZelvor());
            }
        }
    }

    public IEnumerable<Wait> Tonteando()
    {
        anim?.Set("Tonto", true);
        tonto = true;
        yield return Wait.Seconds(tempoTonto);

        anim?.Set("Tonto", false);
        tonto = false;
        Run(Idle());
    }

    /// <summary>The tail rears, then sweeps its box for a while, hurting, locking and throwing the hero at most once.</summary>
    public IEnumerable<Wait> DandoRabada()
    {
        anim?.Trigger("Ataca");
        rabando = true;
        var hit = false;
        yield return Wait.Seconds(TailRear);

        Say(somRabada);
        var until = Time.Now + TailSweep;
        while (Time.Now < until)
        {
            if (!hit && Physics.OverlapBox(centerBoxRabada.Position.XY, boxRabada, Layers.Jogador) is { } found)
            {
                found.Owner.FindAbove<HP_jogador>()?.DanoSimples(0, status.ataque);
                if (CtrlJogador.instance.Exists())
                    CtrlJogador.instance.TravaControlTempo(TailLock);
                var away = found.Owner.Position.X < Owner.Position.X ? TailPush with { X = -TailPush.X } : TailPush;
                found.Owner.FindAbove<Body>()?.AddForce(away * forceRabada);
                hit = true;
            }

            yield return Wait.Step;
        }

        rabando = false;
    }

    public IEnumerable<Wait> ContaTempoPulaZelvor()
    {
        yield return Wait.Seconds(BounceRest);

        canJumpInZelvor = true;
    }

    protected override void OnStart()
    {
        status = Owner.Get<Status_Chefe>();
        anim ??= Owner.Find<Animator>() ?? Owner.FindBelow<Animator>().FirstOrDefault();
        jogador = Scene.Tagged("Jogador").FirstOrDefault();
        jogTrans = jogador;
        Run(Idle());
    }

    protected override void OnStep()
    {
        if (stop)
            return;

        if (status.morreu || HP_jogador.morreu)
        {
            StopRoutines();
            stop = true;
            return;
        }

        if (!idle && !atacando)
            return;

        if (jogTrans.Exists())
        {
            var heroX = jogTrans!.Position.X;
            if (heroX > Owner.Position.X)
                IsRight = true;
            else if (heroX < Owner.Position.X)
                IsRight = false;
        }

        podeRabar = Physics.OverlapBox(centerBoxRabada.Position.XY, boxRabada, Layers.Jogador) is not null;
        if (podeRabar && !rabando)
            Run(DandoRabada());
    }

    /// <summary>The dust where it lands, from under its feet.</summary>
    private void Dust()
    {
        if (fumacaModelo is null)
            return;

        if (!fumaca.Exists())
            fumaca = Scene.Spawn(fumacaModelo, pointGround.Position);
        fumaca!.SetActive(true);
        fumaca.Position = pointGround.Position;
        foreach (var dust in fumaca.FindBelow<ParticleEmitter>())
            dust.Play();
    }

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
