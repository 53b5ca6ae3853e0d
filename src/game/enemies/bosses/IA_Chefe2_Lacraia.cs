namespace Zelvor.Game;

/// <summary>The centipede: it guards and turns to the hero, then, the more it is hurt the harder, fires poison, bites or spits a venom beam, and tires, baring its head.</summary>
public sealed class IA_Chefe2_Lacraia : IA_Chefe
{
    private const string PoisonPool = "Spell_Poison";

    /// <summary>How far behind its back the hero may stand before it turns, and how long the turn takes.</summary>
    private const float TurnReach = 3, TurnSeconds = 0.5f;

    /// <summary>The poison's speed at level 0, and what each attack level adds.</summary>
    private const float PoisonSpeed = 8, PoisonSpeedPerLevel = 0.5f;

    /// <summary>The glands swell before the first shot, and it holds still after the last.</summary>
    private const float VolleyWindUp = 2, AfterShots = 2;

    /// <summary>It draws back before the lunge, whose jaws bite for a while, then it recovers.</summary>
    private const float BiteDrawBack = 0.75f, BiteSeconds = 0.9f, BiteRecovery = 0.85f;

    /// <summary>Its throat swells before the beam, which then burns a while and hurts at most this often.</summary>
    private const float BeamWindUp = 1.5f, BeamSeconds = 2.5f, BeamEvery = 0.5f;

    public Status_Chefe status = null!;
    public Animator? anim;
    public SceneObject? jogador, jogPos;
    public bool isRight;
    public bool virando;
    public float tempoIdleDefende = 2;
    public bool idleDefende;
    public float tempoIdleCansado = 3;

    /// <summary>The head's hit zone, open to arrows only while it is tired.</summary>
    public required Collider collCabeca;

    public int nivelAtaque = 1;
    public int indexAtq = 1;

    /// <summary>The four glands it fires from; the tables name them 1 to 4.</summary>
    public required SceneObject[] pontoPoder;

    public int[][] atq1_ordemPoder = [];
    public float[][] atq1_tempoEntrePoder = [];
    public int[][][] atq2_ordemPoder = [];
    public float[] atq2_tempoEntrePoder = [];

    /// <summary>How far apart the points a fan aims at lie, across its line of fire.</summary>
    public float atq2_disPoder = 2;

    public Vector2 vectorPerpendicular;

    public required SceneObject pontoBote;
    public float raioBote = 2;

    /// <summary>The beam leaves the first point towards the second.</summary>
    public required SceneObject pontoCospe1, pontoCospe2;

    public float maxDist = 30;

    /// <summary>What stops the beam.</summary>
    public LayerMask layerCospe = Layers.Chao;

    /// <summary>From the start of a beam attack to the tired phase.</summary>
    public float tempoCospe = 5;

    /// <summary>Beyond this distance in front of it the hero is spat at with the forward pose, nearer or behind with the other.</summary>
    public float dist_frenteOuAtras = 6;

    public Hit? rayHitCospe;

    public required Template lineModelo, cuspeRastroModelo, cuspeCenterModelo1, cuspeCenterModelo2;
    public LineRenderer? lineCospe;
    public ParticleEmitter? cuspeRastro, cuspeCenter1, cuspeCenter2;
    public SceneObject? lineTransform, cuspeRastroTransform, cuspeCenter1Transform, cuspeCenter2Transform;

    public Sound? somEntrada, somObreVeneno, somBote, somLaserVeneno;

    private bool beamHit;
    private double nextBeamHit;

    /// <summary>The volleys, one row per attack level's pick: the glands in firing order and the waits between shots.</summary>
    private static readonly int[][] Volleys =
    [
        [4, 3, 2, 1, 2, 3, 4, 3, 2, 1, 2, 3, 4],
        [1, 2, 3, 4, 2, 1, 3, 4, 1, 4, 1, 4, 1, 4],
        [1, 4, 2, 3, 1, 4, 2, 3, 1, 4, 2, 3, 1, 4, 2, 3],
    ];

    private static readonly float[][] VolleyWaits =
    [
        [.. Enumerable.Repeat(1f, 12)],
        [.. Enumerable.Repeat(1f, 4), .. Enumerable.Repeat(0.7f, 4), .. Enumerable.Repeat(0.5f, 5)],
        [.. Enumerable.Repeat(1f, 3), .. Enumerable.Repeat(0.8f, 4), .. Enumerable.Repeat(0.7f, 4), .. Enumerable.Repeat(0.5f, 4)],
    ];

    /// <summary>The fans: six groups of glands that fire together, and the wait between groups.</summary>
    private static readonly int[][][] Fans =
    [
        [[1, 4], [1, 4], [1, 4], [1, 4], [1, 4], [1, 4]],
        [[1, 2], [3, 4], [1, 2], [3, 4], [1, 2], [3, 4]],
        [[2, 3], [1, 4], [2, 3], [1, 4], [2, 3], [1, 3, 4]],
    ];

    private static readonly float[] FanWaits = [1.5f, 1.2f, 1];

    /// <summary>Ends the tired phase at once, if it is tired: it guards again and its head closes.</summary>
    public void InterrompeCansado()
    {
        if (!collCabeca.Enabled)
            return;

        anim?.Trigger("Defende");
        StopRoutines();
        virando = false;
        Run(Defendendo());
        collCabeca.Enabled = false;
    }

    /// <summary>Faces right (a scale of −1, the art facing left) or left.</summary>
    public void IsRight(bool right)
    {
        isRight = right;
        var scale = Owner.LocalScale;
        Owner.LocalScale = new Vector3(right ? -MathF.Abs(scale.X) : MathF.Abs(scale.X), scale.Y, scale.Z);
    }

    /// <summary>Picks the attack level from how hurt it is, and one of that level's attacks.</summary>
    public void EscolheAtaque()
    {
        var p = status.HP * 100 / status.maxHP;
        (nivelAtaque, indexAtq) = p switch
        {
            < 50 => (3, Random.Range(2, 5)),
            < 80 => (2, Random.Range(1, 4)),
            _ => (1, Random.Range(1, 3)),
        };

        Run(indexAtq switch
        {
            1 => Ataque1(),
            2 => Ataque2(),
            3 => Ataque3(),
            _ => Ataque4(),
        });
    }

    /// <summary>One poison shot from a gland towards a point, as strong as its magic and the faster the angrier it is.</summary>
    public void IntanciaPoder(Vector2 position, Vector2 alvo)
    {
        var toward = alvo - position;
        var turn = new Rotation(toward == Vector2.Zero ? 0 : Maths.AngleOf(toward));
        if (PoolingManager.Instance?.Trigger(PoisonPool, new Vector3(position, 0), 0, turn)?.Find<IgPoder>() is not { } shot)
            return;

        shot.mAtaque = status.mAtaque;
        shot.velocidade = PoisonSpeed + (PoisonSpeedPerLevel * nivelAtaque);
    }

    public IEnumerable<Wait> Defendendo()
    {
        idleDefende = true;
        yield return Wait.Seconds(tempoIdleDefende);
        idleDefende = false;
        EscolheAtaque();
    }

    public IEnumerable<Wait> TurnRight(bool right)
    {
        anim?.Trigger("Vira");
        virando = true;
        yield return Wait.Seconds(TurnSeconds);
        IsRight(right);
        virando = false;
    }

    /// <summary>The volley: its glands swell, then fire one by one at where the hero is.</summary>
    public IEnumerable<Wait> Ataque1()
    {
        anim?.Trigger("Poder");
        var row = Row();
        yield return Wait.Seconds(VolleyWindUp);

        var order = atq1_ordemPoder[row];
        for (var i = 0; i < order.Length; i++)
        {
            if (jogPos.Exists())
                IntanciaPoder(Gland(order[i]), jogPos!.Position.XY);
            Say(somObreVeneno);
            if (i < order.Length - 1)
                yield return Wait.Seconds(atq1_tempoEntrePoder[row][i]);
        }

        yield return Wait.Seconds(AfterShots);
        Run(Cansado());
    }

    /// <summary>The fans: groups of glands fire together along a line across the line of fire, centred on the hero.</summary>
    public IEnumerable<Wait> Ataque2()
    {
        anim?.Trigger("Poder");
        var row = Row();
        var groups = atq2_ordemPoder[row];
        for (var g = 0; g < groups.Length; g++)
        {
            var hero = jogPos.Exists() ? jogPos!.Position.XY : Owner.Position.XY;
            var d = Gland(4) - hero;
            vectorPerpendicular = Maths.Unit(new Vector2(-d.Y, d.X));
            var n = vectorPerpendicular * atq2_disPoder;
            Vector2[] aims = [hero + (1.5f * n), hero + (0.5f * n), hero - (0.5f * n), hero - (1.5f * n)];

            Say(somObreVeneno);
            foreach (var k in groups[g])
                IntanciaPoder(Gland(k), aims[k - 1]);
            if (g < groups.Length - 1)
                yield return Wait.Seconds(atq2_tempoEntrePoder[row]);
        }

        yield return Wait.Seconds(AfterShots);
        Run(Cansado());
    }

    /// <summary>The bite: it draws back, lunges, and its jaws hurt the hero once if they find him in their reach.</summary>
    public IEnumerable<Wait> Ataque3()
    {
        anim?.Trigger("Bote");
        Say(somBote);
        yield return Wait.Seconds(BiteDrawBack);

        var end = Time.Now + BiteSeconds;
        var bitten = false;
        while (Time.Now < end)
        {
            if (!bitten)
            {
                foreach (var found in Physics.OverlapCircleAll(pontoBote.Position.XY, raioBote, LayerMask.All))
                {
                    if (found.Owner.Layer != Layers.Jogador)
                        continue;

                    found.Owner.FindAbove<HP_jogador>()?.DanoSimples(status.ataque, 0);
                    bitten = true;
                }
            }

            yield return Wait.Frame;
        }

        yield return Wait.Seconds(BiteRecovery);
        Run(Cansado());
    }

    /// <summary>The venom beam, forward at a hero well in front and back over itself at one near or behind.</summary>
    public IEnumerable<Wait> Ataque4()
    {
        Run(Cuspindo());
        var heroX = jogPos.Exists() ? jogPos!.Position.X : Owner.Position.X;
        var ahead = isRight ? heroX > Owner.Position.X + dist_frenteOuAtras : heroX < Owner.Position.X - dist_frenteOuAtras;
        anim?.Trigger(ahead ? "CospeF" : "CospeA");
        yield return Wait.Seconds(tempoCospe);
        Run(Cansado());
    }

    /// <summary>The beam itself, tested on each physics step: ground stops it, and whatever stands first on it takes it.</summary>
    public IEnumerable<Wait> Cuspindo()
    {
        yield return Wait.Seconds(BeamWindUp);
        lineCospe!.Points.Clear();
        lineCospe.Enabled = true;
        beamHit = false;
        nextBeamHit = 0;
        var end = Time.Now + BeamSeconds;
        cuspeCenter1Transform!.SetActive(true);
        cuspeCenter2Transform!.SetActive(true);
        Say(somLaserVeneno);

        while (Time.Now < end)
        {
            yield return Wait.Step;
            Beam();
        }

        EndBeam();
    }

    /// <summary>Tired: its head lies open to arrows for a while, then it guards again.</summary>
    public IEnumerable<Wait> Cansado()
    {
        collCabeca.Enabled = true;
        anim?.Trigger("Cansou");
        yield return Wait.Seconds(tempoIdleCansado);
        anim?.Trigger("Defende");
        Run(Defendendo());
        collCabeca.Enabled = false;
    }

    protected override void OnStart()
    {
        status = Owner.Get<Status_Chefe>();
        anim ??= Owner.Find<Animator>() ?? Owner.FindBelow<Animator>().FirstOrDefault();
        jogador = Scene.Tagged("Jogador").FirstOrDefault();
        jogPos = jogador;
        atq1_ordemPoder = Volleys;
        atq1_tempoEntrePoder = VolleyWaits;
        atq2_ordemPoder = Fans;
        atq2_tempoEntrePoder = FanWaits;

        lineTransform = Scene.Spawn(lineModelo, Owner.Position, parent: Owner);
        lineCospe = lineTransform.Find<LineRenderer>() ?? lineTransform.FindBelow<LineRenderer>().First();
        lineCospe.Enabled = false;
        cuspeRastroTransform = Scene.Spawn(cuspeRastroModelo, Owner.Position, parent: Owner);
        cuspeRastro = cuspeRastroTransform.FindBelow<ParticleEmitter>().First();
        cuspeCenter1Transform = Scene.Spawn(cuspeCenterModelo1, Owner.Position, parent: Owner);
        cuspeCenter1 = cuspeCenter1Transform.FindBelow<ParticleEmitter>().First();
        cuspeCenter2Transform = Scene.Spawn(cuspeCenterModelo2, Owner.Position, parent: Owner);
        cuspeCenter2 = cuspeCenter2Transform.FindBelow<ParticleEmitter>().First();
        cuspeCenter1Transform.SetActive(false);
        cuspeCenter2Transform.SetActive(false);

        collCabeca.Enabled = false;
        Say(somEntrada);
        Run(Defendendo());
    }

    protected override void OnFrame()
    {
        if (status.morreu)
        {
            // A beam cut off by the death goes out with it, rather than hang frozen over its fall.
            StopRoutines();
            EndBeam();
            return;
        }

        if (!idleDefende || virando || !jogPos.Exists())
            return;

        var heroX = jogPos!.Position.X;
        if (isRight && heroX < Owner.Position.X - TurnReach)
            Run(TurnRight(false));
        else if (!isRight && heroX > Owner.Position.X + TurnReach)
            Run(TurnRight(true));
    }

    /// <summary>One step of the beam: where it ends, its looks there, and the hurt to the hero if he is first on it.</summary>
    private void Beam()
    {
        var a = pontoCospe1.Position.XY;
        var d = pontoCospe2.Position.XY - a;
        rayHitCospe = Physics.RayCast(a, d, maxDist, layerCospe);
        Vector2 e;
        if (rayHitCospe is { } stop)
        {
            e = stop.Point;
            cuspeRastroTransform!.Position = new Vector3(e, cuspeRastroTransform.Position.Z);
            if (!cuspeRastro!.IsEmitting)
                cuspeRastro.Play();
        }
        else
        {
            e = a + (maxDist * Maths.Unit(d));
            if (cuspeRastro!.IsEmitting)
                cuspeRastro.Stop();
        }

        cuspeCenter2Transform!.Position = new Vector3(e, cuspeCenter2Transform.Position.Z);
        cuspeCenter1Transform!.Position = new Vector3(a, cuspeCenter1Transform.Position.Z);
        cuspeCenter1!.Play();
        cuspeCenter2!.Play();
        lineCospe!.Points.Clear();
        lineCospe.Points.AddRange([a, e]);

        if (Time.Now > nextBeamHit)
            beamHit = false;

        if (Physics.RayCast(a, d, Vector2.Distance(a, e), LayerMask.All) is { } first && !beamHit && first.Collider.Owner.Layer == Layers.Jogador)
        {
            first.Collider.Owner.FindAbove<HP_jogador>()?.DanoSimples(0, 2 * status.mAtaque);
            beamHit = true;
            nextBeamHit = Time.Now + BeamEvery;
        }
    }

    private void EndBeam()
    {
        cuspeRastro?.Stop();
        cuspeCenter1Transform?.SetActive(false);
        cuspeCenter2Transform?.SetActive(false);
        lineCospe?.Enabled = false;
    }

    /// <summary>The row of a table for the attack level: the first at level 1, either of the first two at 2, either of the last two at 3.</summary>
    private int Row() => nivelAtaque switch
    {
        1 => 0,
        2 => Random.Range(0, 2),
        _ => Random.Range(1, 3),
    };

    private Vector2 Gland(int number) => pontoPoder[number - 1].Position.XY;

    private static void Say(Sound? sound)
    {
        if (sound is not null && AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(sound);
    }
}
