namespace Zelvor.Game;

// The fighting side of the hero: the bow and its preview arc, the quick shot, the kick, stamina and magic.
public sealed partial class JogadorMovimento
{
    private const float DegreesPerRadian = 57.295776f;
    private const float StaminaRestSeconds = 1.5f;
    private const float StartingKickClock = 2;
    private const float StringSag = 0.1f;

    /// <summary>A kicked foe is lifted a little as it is pushed away.</summary>
    private const float EnemyKickLift = 100;
    private const float AimLineWidth = 0.5f;
    private const float FirstArcMoment = 0.01f, ArcMomentSpacing = 0.06f;
    private const int BowInFront = 8, BowBehind = -5;

    /// <summary>The aim line is drawn with the hero, in front of his pieces.</summary>
    private const int AimLineOrder = 50;

    public float staminaMax = 100;
    public float stamina = 100;
    public int ST_gastoArco = 20;
    public int ST_gastoChute = 25;
    public float ST_veloRecupera = 40;
    public bool recuperandoStamina;

    /// <summary>Stamina never runs down; the energy stone sets it.</summary>
    public bool stamiaInfinity;

    /// <summary>The arrows by id: 0 the ordinary arrow, 1 the earth arrow.</summary>
    public required Template[] flechaModelo;

    public required Sprite[] spriteFlechas;
    public required SpriteRenderer spriteFlecha;
    public int flechaID;
    public int flechaIdGravado;

    /// <summary>The aim angle in degrees, from -180 to 180, 0 pointing right and 90 up.</summary>
    public float Angulo;

    /// <summary>The pull: the squared length of the aim input.</summary>
    public float joyMag;

    /// <summary>The aim angle folded to the side the hero faces, from -90 to 90.</summary>
    public float angAnim;

    /// <summary>The bow's force, set from the hero's attributes and equipment.</summary>
    public float forcaTiro = 4200;

    /// <summary>The bow is drawn to full pull.</summary>
    public bool armou;

    public required SceneObject pontoArco1, pontoArco2, pontoMaoD;
    public required LineRenderer linha;

    /// <summary>The bow is in use, drawn or loosing a quick shot.</summary>
    public bool atirando;

    public required SpriteRenderer arcoSprite, dedosE;
    public int miraValue;
    public Colour miraColor1 = Colour.White, miraColor2 = Colour.White.Faded(0);
    public LineRenderer linhaMira = null!;

    /// <summary>The picture laid along the aim line, such as a row of dots.</summary>
    public Sprite? linhaMiraMat;

    public Curve widthCurveMira = 1;

    /// <summary>How far along the aim line its picture repeats, so that it reads as a row of beads.</summary>
    public float linhaMiraRepete = 0.8f;
    public required SceneObject pontoChute;
    public float c_tempoChute;
    public float tempoChute = 0.6f;

    /// <summary>A kick has been paid for and its blow has not landed yet.</summary>
    private bool chuteNaoAcertou;
    public int forcaChute = 400;
    public float raioChute = 0.9f;
    public required SceneObject PosFlecha;
    public float recuperaMP_rate = 2;
    public float recuperaMP_nextTime;
    public bool clicouArco;

    /// <summary>The bow is held while walking, which slows the walk to a third.</summary>
    public bool AndaComArco;

    private PainelStatus? painelStatus;
    private bool painelStatusLooked;
    private readonly List<Routine> recoveries = [];

    public void AtiraBtnDown()
    {
        if (travaMov || abaixando || clicouArco || sobeCorda)
            return;

        if (stamina > ST_gastoArco)
        {
            spriteFlecha.Sprite = spriteFlechas[flechaID];
            clicouArco = true;
            flechaIdGravado = flechaID;
            anim.Set("ArcoAgilidade", status.agilidade);
            anim.Set("Atirar", true);
            PosFlecha.SetActive(true);
            atirando = true;
            miraValue = status.mira;
            anim.Set("SoltouArco", false);
            MenosStamina(ST_gastoArco, true);
        }
        else
        {
            FlashStamina();
        }
    }

    public void AtiraBtnStay(float x, float y)
    {
        if (travaMov || abaixando)
            return;

        if (!clicouArco)
            AtiraBtnDown();
        AndaComArco = true;

        Angulo = MathF.Atan2(y, x) * DegreesPerRadian;
        joyMag = (x * x) + (y * y);
        angAnim = Angulo;
        if (Angulo is > 90 or < -90)
        {
            angAnim = Angulo > 90 ? 180 - Angulo : -180 - Angulo;
            IsRight(false);
        }
        else
        {
            IsRight(true);
        }

        anim.Set("AnguloTiro", angAnim);
    }

    public void AtiraBtnUp()
    {
        if (clicouArco)
        {
            if (armou)
                InstanciarFlecha(forcaTiro * joyMag, Angulo);
            else
                MenosStamina(-ST_gastoArco, false);
        }

        RecuperaStamina();
        MirasDesativarLinha();
        armou = clicouArco = atirando = AndaComArco = false;
        anim.Set("Atirar", false);
        anim.Set("SoltouArco", true);
        ArcoAtras();
        PosFlecha.SetActive(false);
    }

    public void InstanciarFlecha(float _force, float _ang)
    {
        var a = _ang;
        if (isRight && _ang > 90)
            a = 180 - Angulo;
        else if (isRight && _ang < -90)
            a = -180 - Angulo;
        else if (!isRight && _ang is > 0 and < 90)
            a = 180 - Angulo;
        else if (!isRight && _ang is > -90 and < 0)
            a = -180 - Angulo;

        var arrow = Scene.Spawn(flechaModelo[flechaIdGravado], PosFlecha.Position with { Z = Owner.Position.Z }, new Rotation(a));
        arrow.Get<Flecha>().IniciaFlecha(a, _force, status.ataque, status.mAtaque);
    }

    public void TiroRapido()
    {
        if (abaixando || travaMov || clicouArco)
            return;

        if (stamina >= ST_gastoArco)
        {
            AndaComArco = true;
            spriteFlecha.Sprite = spriteFlechas[flechaID];
            flechaIdGravado = flechaID;
            anim.Set("ArcoAgilidade", status.agilidade);
            anim.Set("TiroRapido", true);
            anim.Set("SoltouArco", true);
            PosFlecha.SetActive(true);
            atirando = true;
        }
        else
        {
            FlashStamina();
        }
    }

    public void InstanciarFlechaRapida()
    {
        anim.Set("TiroRapido", false);
        anim.Set("SoltouArco", false);
        ArcoAtras();
        PosFlecha.SetActive(false);
        armou = atirando = AndaComArco = false;
        MenosStamina(ST_gastoArco, true);
        RecuperaStamina();
        InstanciarFlecha(forcaTiro, Owner.Rotation.IsTurned ? 180 : 0);
    }

    public void Chute()
    {
        // The cooldown counts up to its limit and stops there, so only a kick past it strictly would be refused for good.
        if (armou || !TaNoChao || c_tempoChute < tempoChute)
            return;

        if (stamina >= ST_gastoChute)
        {
            anim.Trigger("Chute");
            c_tempoChute = 0;
            MenosStamina(ST_gastoChute, true);
            chuteNaoAcertou = true;
        }
        else
        {
            FlashStamina();
        }
    }

    public void EventoChute()
    {
        if (Dead)
            return;

        chuteNaoAcertou = false;
        var centre = pontoChute.Position.XY;

        // A foe is one body however many of its zones the kick reaches, and takes one kick.
        HashSet<Status_Inimigo> kicked = [];
        foreach (var hit in Physics.OverlapCircleAll(centre, raioChute, LayerMask.All))
            KickOne(hit, kicked);
        RecuperaStamina();
    }

    public void MenosStamina(float _menos, bool stopCoroutine)
    {
        if (stamiaInfinity)
        {
            stamina = staminaMax;
            return;
        }

        stamina = Math.Clamp(stamina - _menos, 0, staminaMax);
        if (BarrasHP_MP_ST_XP.instance.Exists())
            BarrasHP_MP_ST_XP.instance.AtualizaBarraST(stamina, staminaMax);
        recuperandoStamina = false;
        if (stopCoroutine)
        {
            recoveries.ForEach(routine => routine.Stop());
            recoveries.Clear();
        }
    }

    /// <summary>Starts one more recovery; each adds stamina, so two unbroken by a spend add at twice the rate.</summary>
    public void RecuperaStamina()
    {
        recoveries.RemoveAll(routine => !routine.IsRunning);
        if (Run(RecuperaStaminaIE()) is { } routine)
            recoveries.Add(routine);
    }

    public void InicializaMiraLinha()
    {
        var line = Scene.Add("LinhaMira");
        linhaMira = line.Add(new LineRenderer
        {
            Sprite = linhaMiraMat,
            StartWidth = AimLineWidth,
            Taper = widthCurveMira,
            TileLength = linhaMiraRepete,
            StartColour = miraColor1,
            EndColour = miraColor2,
            Order = AimLineOrder,
        });
        line.SetActive(false);
    }

    public void MirasAtivarLinha()
    {
        if (miraValue > 0)
            SetArcPointCount(miraValue + 2);
        linhaMira.Owner.SetActive(true);
    }

    public void MirasDesativarLinha() => linhaMira.Owner.SetActive(false);

    /// <summary>Lays the aim line along the path of an arrow loosed now, under twice the world's gravity.</summary>
    public void MirasAtivadasLinha()
    {
        var direction = Maths.Direction(Angulo);
        var launch = direction * (Clock.Step * forcaTiro * joyMag / 3);
        var g = Physics.Gravity.Y;
        var start = PosFlecha.Position;
        linhaMira.Owner.Position = new Vector3(0, 0, Owner.Position.Z);
        var points = linhaMira.Points;
        for (var i = 0; i < points.Count; i++)
        {
            var t = FirstArcMoment + (ArcMomentSpacing * i);
            points[i] = new Vector2(start.X + (launch.X * t), start.Y + (launch.Y * t) + (g * t * t));
        }
    }

    public void ArcoFrente() => (arcoSprite.Order, dedosE.Order) = (BowInFront, BowInFront + 1);

    public void ArcoAtras() => (arcoSprite.Order, dedosE.Order) = (BowBehind, BowBehind + 1);

    private void StartBow()
    {
        c_tempoChute = StartingKickClock;
        MenosStamina(0, true);
        InicializaMiraLinha();
        linha.Points.AddRange(Enumerable.Repeat(Vector2.Zero, 4));
    }

    private void OnFrameBow()
    {
        if (c_tempoChute < tempoChute)
            c_tempoChute = MathF.Min(c_tempoChute + Time.Delta, tempoChute);

        // A kick cut short by a blow, a fall or a jump never lands, and would leave the stamina it cost unrecovered until the next shot.
        if (chuteNaoAcertou && c_tempoChute >= tempoChute)
        {
            chuteNaoAcertou = false;
            RecuperaStamina();
        }

        RegenerateMagic();
    }

    private void AfterFrameBow()
    {
        if (armou)
            MirasAtivadasLinha();
        LayString();
    }

    private void LayString()
    {
        var points = linha.Points;
        var (tipA, tipB) = (pontoArco1.Position.XY, pontoArco2.Position.XY);
        if (atirando)
        {
            var hand = pontoMaoD.Position.XY;
            (points[0], points[1], points[2], points[3]) = (tipA, hand, hand - new Vector2(0, StringSag), tipB);
        }
        else
        {
            (points[0], points[1], points[2], points[3]) = (tipB, tipB, tipB, tipB);
        }
    }

    private void SetArcPointCount(int count)
    {
        var points = linhaMira.Points;
        while (points.Count < count)
            points.Add(Vector2.Zero);
        if (points.Count > count)
            points.RemoveRange(count, points.Count - count);
    }

    private void FlashStamina()
    {
        if (BarrasHP_MP_ST_XP.instance.Exists())
            BarrasHP_MP_ST_XP.instance.PiscaBarraST();
    }

    private IEnumerable<Wait> RecuperaStaminaIE()
    {
        yield return Wait.Seconds(StaminaRestSeconds);
        recuperandoStamina = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (stamina >= staminaMax)
                yield break;

            stamina = MathF.Min(stamina + (Time.Delta * ST_veloRecupera), staminaMax);
            if (BarrasHP_MP_ST_XP.instance.Exists())
                BarrasHP_MP_ST_XP.instance.AtualizaBarraST(stamina, staminaMax);
            if (!recuperandoStamina)
                yield break;
        }
    }

    private void RegenerateMagic()
    {
        if (status.mpAtual >= status.maxMP || Time.Now <= recuperaMP_nextTime)
            return;

        status.mpAtual++;
        recuperaMP_nextTime = (float)Time.Now + recuperaMP_rate;
        if (BarrasHP_MP_ST_XP.instance.Exists())
            BarrasHP_MP_ST_XP.instance.AtualizaBarraMP(status.mpAtual, status.maxMP);

        // The first regenerated point only finds the status panel; every later one refreshes it.
        if (!painelStatusLooked)
        {
            painelStatusLooked = true;
            painelStatus = Scene.FindAll<PainelStatus>().FirstOrDefault();
        }
        else if (painelStatus.Exists())
        {
            painelStatus.UpdateHpMp();
        }
    }

    private void KickOne(Collider hit, HashSet<Status_Inimigo> kicked)
    {
        var target = hit.Owner;
        var heroIsRight = Owner.Position.X > target.Position.X;
        if (target.Layer == Layers.Inimigo)
        {
            var foe = target.Find<Status_Inimigo>() ?? target.Find<ChildCollisionEnemy>()?.parent.Find<Status_Inimigo>();
            if (foe is null || !kicked.Add(foe))
                return;
            foe.LevaChute(status.ataque / 2);
            foe.Owner.Find<Body>()?.AddForce(new Vector2(heroIsRight ? -forcaChute : forcaChute, EnemyKickLift));
        }
        else if (target.Layer == Layers.Objetos)
        {
            target.Find<Body>()?.AddForceAt(new Vector2(heroIsRight ? -forcaChute : forcaChute, forcaChute), target.Position.XY + new Vector2(0, 0.25f));
            target.Find<VasoDrop>()?.TiraHP(10);
            if (target.Tag == CaixaDestrutivel.Tag)
                target.Find<CaixaDestrutivel>()?.TiraHP(status.ataque);
        }
    }
}
