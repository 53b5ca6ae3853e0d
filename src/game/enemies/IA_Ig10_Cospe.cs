namespace Zelvor.Game;

/// <summary>The spitter: it patrols, and once it sees the hero it stands, turns to him and spits volleys of poison, hopping after each.</summary>
public sealed class IA_Ig10_Cospe : IA_Caminhante
{
    private const string PoisonPool = "Spell_Poison";

    /// <summary>A volley is two to four spits.</summary>
    private const int FewestSpits = 2, MostSpits = 4;

    /// <summary>Each spit is aimed this long before it leaves, and the mouth takes this long to fill again.</summary>
    private const float AimSeconds = 0.25f, RefillSeconds = 0.25f;

    /// <summary>The hop straight up that ends a volley.</summary>
    private const float HopHeight = 6;

    /// <summary>An attack goes on while the hero is within this of it.</summary>
    public float raioVeAtaque = 12;

    /// <summary>The box it first sees him in, centred on itself.</summary>
    public float veHori = 16, veVert = 6;

    public Vector2 areaSizeVe;

    /// <summary>Seconds it swells before each volley.</summary>
    public float attackRate = 1.6f;

    public float c_attackRate;
    public SceneObject? poder;

    /// <summary>The mouth, from which the spits leave and aim.</summary>
    public required SceneObject poderPoint;

    public bool vendoJogador, iniciouAtaque, preparandoAtaque;
    public required Sound somPoder;

    public override void IniciaIA()
    {
        jogTransform = Scene.Tagged("Jogador").FirstOrDefault();
        base.IniciaIA();
        areaSizeVe = new Vector2(veHori, veVert);
    }

    /// <summary>It has been hurt: the next frame it looks for the hero as though it saw him.</summary>
    public void Atingido() => vendoJogador = true;

    /// <summary>The elevation of a spit along that line, folded so that the same number serves either way it faces.</summary>
    public static float AimOf(float angle) => angle switch
    {
        > 90 => 180 - angle,
        < -90 => -180 - angle,
        _ => angle,
    };

    /// <summary>A spit of poison along that line from the mouth, which carries its magic.</summary>
    public void InstanciaPoder(Vector2 dir, float angle)
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(somPoder);

        var from = new Vector3(poderPoint.Position.XY + Maths.Unit(dir), 0);
        if (PoolingManager.Instance?.Trigger(PoisonPool, from, 0, new Rotation(angle))?.Find<IgPoder>() is { } spit)
            spit.mAtaque = statusIng.mAtaque;
    }

    protected override void OnFrame()
    {
        if (statusIng.morreu)
        {
            StopRoutines();
            return;
        }

        if (!vendoJogador || HP_jogador.morreu)
        {
            vendoJogador = Physics.OverlapBox(Owner.Position.XY, areaSizeVe, Layers.Jogador) is not null;
            if (iniciouAtaque)
            {
                iniciouAtaque = false;
                anim.Trigger("ParaAtaque");
                anim.Set("PreparaAtaque", false);
                anim.Set("Ataque", false);
                StartCaminhada();
            }

            MovimentoSimples();
            return;
        }

        vendoJogador = Physics.OverlapCircle(Owner.Position.XY, raioVeAtaque, Layers.Jogador) is not null;
        MovimentoAtaque();
    }

    /// <summary>A frame of attack: stand facing the hero and swell until the next volley is due.</summary>
    private void MovimentoAtaque()
    {
        if (isPulando)
            return;

        if (!iniciouAtaque)
        {
            IniciaAtaque();
            return;
        }

        if (jogTransform.Exists())
            TurnToHero(jogTransform);

        if (!preparandoAtaque)
            return;

        c_attackRate += Time.Delta;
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

    /// <summary>The volley: each spit aimed at where the hero is as it leaves, then a hop.</summary>
    private IEnumerable<Wait> Ataque()
    {
        var spits = Random.Range(FewestSpits, MostSpits + 1);
        for (var spit = 0; spit < spits; spit++)
        {
            var dir = jogTransform.Exists() ? jogTransform.Position.XY - poderPoint.Position.XY : new Vector2(isRight ? 1 : -1, 0);
            var angle = Maths.AngleOf(dir);
            anim.Set("angAtaque", AimOf(angle));
            anim.Set("Ataque", true);
            yield return Wait.Seconds(AimSeconds);

            InstanciaPoder(dir, angle);
            anim.Set("PreparaAtaque", true);
            yield return Wait.Seconds(RefillSeconds);
        }

        anim.Set("Ataque", false);
        preparandoAtaque = true;
        Run(Pulando(HopHeight, 0));
    }
}
