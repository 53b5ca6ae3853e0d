namespace Zelvor.Game;

/// <summary>The fire spirit: a dim ember drifting about its home until the hero comes near, when it lights up, hovers beside him, dashes through him, and rings itself with fire that it flings at him as it goes out.</summary>
public sealed class IA_Ig8_Fogo : IA_Inimigo
{
    /// <summary>A leg of the dash ends this close to its point.</summary>
    private const float DashArrival = 0.3f;

    /// <summary>Units a second at which a ball of the ring is drawn back onto its circle.</summary>
    private const float RingPull = 5;

    public Status_Inimigo statusIng = null!;
    public bool isOn;
    public Vector3 startPosition;
    public bool isRight;

    /// <summary>The figure, which is mirrored for facing while the rest stays as it is.</summary>
    public SceneObject spritesTrans = null!;

    /// <summary>The lit flames, which take arrows only while it burns.</summary>
    public required Collider ColliderCabeca;

    public Body rb = null!;
    public SceneObject? jogTransform;

    /// <summary>How far from home it wanders while dormant.</summary>
    public float distMovNormal = 3;

    public float distMin;
    public float velocidadeSimples = 0.8f;
    public bool play;
    public bool foraDoCampo = true;
    public bool estaParado;
    public Vector2 randomVector;

    /// <summary>Units a second at which it hovers after the hero, and goes home when it strays.</summary>
    public float velocidade = 4;

    public float raioVe = 9;

    /// <summary>How far to the hero's side, and how far above him, it hovers.</summary>
    public float xPersegue = 4, yPersegue = 2;

    public bool estaSeguindo, viuJog;
    public Hit? hitVeJog;
    public Vector2 VeloRef;
    public Vector2 posPerseguindo;

    /// <summary>Seconds between dashes, the first of them counted from when it lights up.</summary>
    public float attackRate = 4;

    public float attackVelocity = 10;
    public bool isAttack;
    public float nextTimeAttack;
    public Vector2 posAtacar;
    public Vector2 posFicaDepois;
    public bool goToPlayer;

    /// <summary>One ball of its ring of fire.</summary>
    public required Template bolasModelos;

    public List<SceneObject> bolasInstanciadas = [];
    public int numBolasInstanciadas = 4;
    public float delayBolasDeFogo = 0.6f;

    /// <summary>Degrees a second at which the ring turns.</summary>
    public float velocityBall = 120;

    public float velocityRemoveBall = 400;
    public float raioBolas = 1.6f;
    public float nextTimeBolas;
    public Animator anim = null!;
    public required Sound somPoder, somAtaque, somRemoveBolas;

    /// <summary>Facing right, which the art shows with its figure mirrored.</summary>
    public bool IsRight
    {
        get => isRight;
        set
        {
            isRight = value;
            var scale = spritesTrans.LocalScale;
            spritesTrans.LocalScale = new Vector3(value ? -1 : 1, scale.Y, scale.Z);
        }
    }

    public override void IniciaIA()
    {
        jogTransform = Scene.Tagged("Jogador").FirstOrDefault();
        statusIng = Owner.Get<Status_Inimigo>();
        anim = Owner.Get<Animator>();
        estaParado = true;
        ColliderCabeca.Enabled = false;
        startPosition = Owner.Position;
        spritesTrans = Owner.Children[0];
        play = true;
        IsRight = false;
        rb = Owner.Get<Body>();
        foraDoCampo = true;
    }

    protected override void OnFrame()
    {
        if (statusIng.morreu)
            return;

        if (estaParado)
            MovimentoSimples();

        hitVeJog = Physics.CircleCast(Owner.Position.XY, raioVe, Vector2.Zero, 1, Layers.Jogador);
        if (hitVeJog is not null && JogadorMovimento.podeAtacar && !HP_jogador.morreu && jogTransform.Exists())
        {
            if (estaParado)
            {
                anim.Trigger("Acende");
                estaParado = false;
                ColliderCabeca.Enabled = true;
                nextTimeAttack = (float)Time.Now + attackRate;
            }

            LookPlayer(jogTransform!.Position.X);
            if (isAttack)
                MovimentoAtaque();
            else
                MovimentoPreparaAtaque();
            BolasDeFogo();
        }
        else if (!estaParado)
        {
            estaParado = true;
            ColliderCabeca.Enabled = false;
            (goToPlayer, isAttack, estaSeguindo) = (false, false, false);
            anim.Trigger("Apaga");
            RemoveBolas();
        }
    }

    /// <summary>Only a flying arrow counts: a dormant ember shows a miss and lets it fly on, a lit spirit takes it as a plain hit.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != Layers.Flechas || other.Owner.FindAbove<Flecha>() is not { Avuando: true } arrow)
            return;

        if (estaParado)
        {
            statusIng.TiraHP(0, 0, Status_Inimigo.TipoAtaque.Miss);
            return;
        }

        statusIng.TiraHP(arrow.attack, arrow.magicAttack, Status_Inimigo.TipoAtaque.Normal);
        arrow.AtingiuAlvo(Owner);
    }

    /// <summary>The dormant drift: straight runs about home, turning back toward it whenever it strays past the circle.</summary>
    private void MovimentoSimples()
    {
        var home = startPosition.XY;
        var at = Owner.Position.XY;
        if (Vector2.Distance(home, at) > distMovNormal)
        {
            rb.Velocity = Maths.Unit(home - at) * velocidade;
            foraDoCampo = true;
            return;
        }

        if (foraDoCampo)
        {
            var toward = new Vector2(SignOf(home.X - at.X) * Random.Range(0f, 1f), SignOf(home.Y - at.Y) * Random.Range(0f, 1f));
            randomVector = Maths.Unit(toward);
            foraDoCampo = false;
        }

        rb.Velocity = randomVector * velocidadeSimples;
    }

    /// <summary>Hovers on its own side of the hero and above him, and sets off on a dash when its time comes.</summary>
    private void MovimentoPreparaAtaque()
    {
        var hero = jogTransform!.Position.XY;
        posPerseguindo = new Vector2(hero.X + (isRight ? -xPersegue : xPersegue), hero.Y + yPersegue);
        MoveToward(posPerseguindo, velocidade);
        if (Time.Now <= nextTimeAttack)
            return;

        Say(somAtaque);
        isAttack = true;
        posAtacar = hero;
        posFicaDepois = new Vector2(hero.X + (isRight ? xPersegue : -xPersegue), hero.Y + yPersegue);
        goToPlayer = true;
    }

    /// <summary>The dash: straight through where the hero stood, then on to the point across from where it began.</summary>
    private void MovimentoAtaque()
    {
        if (goToPlayer)
        {
            MoveToward(posAtacar, attackVelocity);
            if (Vector2.Distance(Owner.Position.XY, posAtacar) < DashArrival)
                goToPlayer = false;
            return;
        }

        MoveToward(posFicaDepois, attackVelocity);
        if (Vector2.Distance(Owner.Position.XY, posFicaDepois) < DashArrival)
        {
            (isAttack, goToPlayer) = (false, false);
            nextTimeAttack = (float)Time.Now + attackRate;
        }
    }

    /// <summary>Grows the ring a ball at a time, evenly spaced clockwise from the first on its left, and turns it about itself.</summary>
    private void BolasDeFogo()
    {
        var centre = Owner.Position.XY;
        var delta = Time.Delta;
        if (bolasInstanciadas.Count < numBolasInstanciadas && Time.Now > nextTimeBolas)
        {
            while (bolasInstanciadas.Count > 0 && !bolasInstanciadas[^1].Exists())
                bolasInstanciadas.RemoveAt(bolasInstanciadas.Count - 1);

            var right = Maths.Unit(Owner.ToWorld(Vector2.UnitX) - centre);
            var place = bolasInstanciadas.Count == 0
                ? centre - (right * raioBolas)
                : centre + (Maths.Unit(Clockwise(bolasInstanciadas[^1].Position.XY - centre, 360f / numBolasInstanciadas)) * raioBolas);
            nextTimeBolas = (float)Time.Now + delayBolasDeFogo;
            Say(somPoder);
            var ball = Scene.Spawn(bolasModelos, new Vector3(place, 0), Owner.Rotation, Owner);
            bolasInstanciadas.Add(ball);
            if (ball.Find<IgPoder>() is { } fire)
                fire.mAtaque = statusIng.mAtaque;
        }

        bolasInstanciadas.RemoveAll(ball => !ball.Exists());
        foreach (var ball in bolasInstanciadas)
        {
            var offset = Clockwise(ball.Position.XY - centre, velocityBall * delta);
            var turned = centre + offset;
            var onCircle = centre + (Maths.Unit(offset) * raioBolas);
            ball.Position = new Vector3(Step(turned, onCircle, RingPull * delta), ball.Position.Z);
        }
    }

    /// <summary>Flings every ball of the ring at where the hero is now, lets them fly on their own, and begins an empty ring.</summary>
    private void RemoveBolas()
    {
        var hero = jogTransform.Exists() ? jogTransform.Position.XY : Owner.Position.XY;
        foreach (var ball in bolasInstanciadas.Where(ball => ball.Exists()))
        {
            ball.Find<Body>()?.AddForce(Maths.Unit(hero - ball.Position.XY) * velocityRemoveBall);
            ball.SetParent(null);
        }

        Say(somRemoveBolas);
        bolasInstanciadas = [];
    }

    /// <summary>Turns to the hero's side when it faces away from him.</summary>
    private void LookPlayer(float posX)
    {
        if (isRight && posX < Owner.Position.X)
            IsRight = false;
        else if (!isRight && posX > Owner.Position.X)
            IsRight = true;
    }

    private void MoveToward(Vector2 target, float speed) => Owner.Position = new Vector3(Step(Owner.Position.XY, target, speed * Time.Delta), 0);

    private static Vector2 Step(Vector2 from, Vector2 to, float most)
    {
        var gap = to - from;
        return gap.Length() <= most ? to : from + (Vector2.Normalize(gap) * most);
    }

    /// <summary>A vector turned clockwise on the screen by that many degrees.</summary>
    private static Vector2 Clockwise(Vector2 vector, float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees)));

    private static float SignOf(float value) => value < 0 ? -1 : 1;

    private static void Say(Sound sound)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
