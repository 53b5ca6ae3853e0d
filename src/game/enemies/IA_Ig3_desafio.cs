namespace Zelvor.Game;

/// <summary>The challenge's mini-boss: it stands its ground, throws volleys of fire, a great spell or a fan of fire, and strikes with its staff whoever comes close.</summary>
public sealed class IA_Ig3_desafio : IA_Chefe
{
    private const string FirePool = "Spell_Fire", GreatPool = "Spell_Magic";

    /// <summary>A fan's spells run from its right over its top to its left; a fan of one goes straight up.</summary>
    private const float HalfTurn = 180, StraightUp = 90;

    /// <summary>The great spell carries twice the magic of the others.</summary>
    private const int GreatMagic = 2;

    public Status_Chefe status = null!;
    public Animator anim = null!;
    public SceneObject? jogador;
    public SceneObject? jogPos;

    /// <summary>Its body, mirrored to face the hero, and the middle of its fans.</summary>
    public required SceneObject ingPos;

    public float t_atq = 3;
    public float conta_t_atq;
    public int indexAtq = 1;
    public bool Atacando;

    /// <summary>Where its spells leave from: a volley draws among the first three, the great spell leaves the first.</summary>
    public required SceneObject[] pontosPoder;

    public float t_entrePoder_1 = 0.6f, t_atq_1 = 2.5f;
    public float conta_t_entrePoder_1, conta_t_atq_1;
    public int indexPoder;
    public float t_atq_2 = 2;
    public float conta_t_atq_2;
    public bool soltouPoderMax;
    public int numPoder4 = 5;
    public float raioPoder4 = 1.5f;
    public float t_entrePoder_4 = 1.2f, t_atq_4 = 3;
    public float conta_t_entrePoder_4, conta_t_atq_4;
    public float raio_cajado = 2.5f;
    public float f_cajado = 600;
    public float t_cajado = 1;
    public float conta_t_cajado;
    public bool campoCajado;
    public SceneObject? objIntanciado;
    public required Sound somRi, somBate;

    /// <summary>Set when the hero walks into the arena; the fight does not wait for it.</summary>
    public bool ativarDesafio;

    /// <summary>The moment its staff lands, in its animation: it hurts and throws back a hero who was in reach at the last look.</summary>
    public void Cajadada()
    {
        if (!campoCajado || !jogador.Exists())
            return;

        jogador!.Find<HP_jogador>()?.DanoSimples(status.ataque, status.mAtaque);
        if (CtrlJogador.instance.Exists())
            CtrlJogador.instance.TravaControlTempo(1);
        var side = jogPos!.Position.X < Owner.Position.X ? -1 : 1;
        jogador.Find<Body>()?.AddForce(new Vector2(side, 1) * f_cajado);
    }

    public void SomBate()
    {
        if (AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirIngAudio(somBate);
    }

    protected override void OnStart()
    {
        status = Owner.Get<Status_Chefe>();
        anim = Owner.Find<Animator>() ?? ingPos.FindBelow<Animator>().First();
        jogador = Scene.Tagged("Jogador").FirstOrDefault();
        jogPos = jogador;
    }

    protected override void OnFrame()
    {
        if (status.morreu || !JogadorMovimento.podeAtacar || !jogPos.Exists())
            return;

        var delta = Time.Delta;
        if (!Atacando)
        {
            // Counted on while it waits, and due once it reaches its limit: frames of 1/60 s can land exactly on it,
            // where a count that stops at the limit and waits to pass it would hold the mini-boss still for good.
            conta_t_atq += delta;
            if (conta_t_atq >= t_atq)
            {
                indexAtq = Random.Range(1, 4);
                Atacando = true;
                conta_t_atq = 0;
                Attack(delta);
            }
        }
        else
        {
            Attack(delta);
        }

        campoCajado = Physics.OverlapCircle(Owner.Position.XY, raio_cajado, Layers.Jogador) is not null;
        conta_t_cajado += delta;
        if (conta_t_cajado > t_cajado && campoCajado)
        {
            AudioManager.instance.ReproduzirIngAudio(somRi);
            anim.Trigger("Bate");
            conta_t_cajado = 0;
        }

        ingPos.LocalScale = new Vector3(jogPos!.Position.X < ingPos.Position.X ? 1 : -1, 1, 1);
    }

    // Arrows strike its body itself, each a plain hit whatever part it touched.
    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.Other.Owner;
        if (other.Layer != Layers.Flechas || other.FindAbove<Flecha>() is not { Avuando: true } arrow)
            return;

        status.TiraHP(arrow.attack, arrow.magicAttack, Status_Chefe.TipoAtaque.Normal);
        arrow.AtingiuAlvo(Owner);
    }

    private void Attack(float delta)
    {
        switch (indexAtq)
        {
            case 1:
                Volley(delta);
                break;
            case 2:
                GreatSpell(delta);
                break;
            default:
                Fan(delta);
                break;
        }
    }

    private void Volley(float delta)
    {
        conta_t_entrePoder_1 += delta;
        conta_t_atq_1 += delta;
        if (conta_t_entrePoder_1 > t_entrePoder_1)
        {
            anim.Trigger("Magia");
            conta_t_entrePoder_1 = 0;
            indexPoder = Random.Range(0, 3);
            Cast(FirePool, pontosPoder[indexPoder].Position, SpellRotation(), status.mAtaque);
        }

        if (conta_t_atq_1 > t_atq_1)
        {
            (conta_t_entrePoder_1, conta_t_atq_1) = (0, 0);
            Atacando = false;
        }
    }

    private void GreatSpell(float delta)
    {
        conta_t_atq_2 += delta;
        if (!soltouPoderMax)
        {
            anim.Trigger("Magia");
            Cast(GreatPool, pontosPoder[0].Position, SpellRotation(), GreatMagic * status.mAtaque);
            soltouPoderMax = true;
        }

        if (conta_t_atq_2 > t_atq_2)
        {
            conta_t_atq_2 = 0;
            soltouPoderMax = false;
            Atacando = false;
        }
    }

    private void Fan(float delta)
    {
        conta_t_entrePoder_4 += delta;
        conta_t_atq_4 += delta;
        if (conta_t_entrePoder_4 > t_entrePoder_4)
        {
            anim.Trigger("Magia");
            conta_t_entrePoder_4 = 0;
            var count = Random.Range(numPoder4 - 1, numPoder4 + 2);
            for (var k = 0; k < count; k++)
            {
                var angle = count > 1 ? k * HalfTurn / (count - 1) : StraightUp;
                var at = ingPos.Position + (new Vector3(Maths.Direction(angle), 0) * raioPoder4);
                Cast(FirePool, at, new Rotation(angle), status.mAtaque);
            }
        }

        if (conta_t_atq_4 > t_atq_4)
        {
            (conta_t_entrePoder_4, conta_t_atq_4) = (0, 0);
            Atacando = false;
        }
    }

    /// <summary>Its own rotation, turned to throw to its left unless its own object faces right.</summary>
    private Rotation SpellRotation() =>
        Owner.LocalScale.X == -1 ? Owner.Rotation : Owner.Rotation with { Angle = Owner.Rotation.Angle + HalfTurn };

    private void Cast(string pool, Vector3 at, Rotation rotation, int magic)
    {
        objIntanciado = PoolingManager.Instance?.Trigger(pool, at, 0, rotation);
        if (objIntanciado?.Find<IgPoder>() is { } spell)
            spell.mAtaque = magic;
    }
}
