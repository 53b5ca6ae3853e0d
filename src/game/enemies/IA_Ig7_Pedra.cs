namespace Zelvor.Game;

/// <summary>The stone caster: once it sees the hero it floats after him at his back and, at each rest, conjures a blast out of the ground under his feet.</summary>
public sealed class IA_Ig7_Pedra : IA_Inimigo
{
    /// <summary>It holds still this long after each cast, while its conjuring plays out.</summary>
    private const float ConjuringSeconds = 2;

    /// <summary>The rising motes of its conjuring.</summary>
    public ParticleEmitter? part;

    /// <summary>Whether it follows the hero, or keeps to its place and only casts.</summary>
    public bool moveOuNao = true;

    /// <summary>Where it keeps, behind the hero and above him, before the scale of <see cref="distMin"/>.</summary>
    public float segueX = 3, segueY = 2.5f;

    /// <summary>The blast it raises out of the ground.</summary>
    public required Template poderPref;

    public SceneObject? poderInst;

    /// <summary>Seconds between casts. The rest starts full, so the first cast comes on the first frame of sight.</summary>
    public float tempoPoder = 4;

    public float contaTempoPoder;
    public bool atacou;
    public float raioVe = 11;
    public Hit? hitVeJog;
    public float distMin = 1;
    public Vector3 VeloRef;

    /// <summary>Seconds the follow takes to close most of the way to its place.</summary>
    public float velocidade = 0.5f;

    public Animator anim = null!;
    public Status_Inimigo statusIng = null!;

    public override void IniciaIA()
    {
        statusIng = Owner.Get<Status_Inimigo>();
        contaTempoPoder = tempoPoder;
        anim = Owner.Get<Animator>();
    }

    /// <summary>The moment in the conjuring when the blast's rune opens on the ground under the hero, wherever he stands.</summary>
    public void InstanciaPoder()
    {
        if (Scene.Tagged("Jogador").FirstOrDefault() is not { } hero)
            return;
        if (Physics.RayCast(hero.Position.XY, -Vector2.UnitY, float.PositiveInfinity, Layers.Chao) is not { } ground)
            return;

        poderInst = Scene.Spawn(poderPref, new Vector3(ground.Point, 0));
        poderInst.SetParent(ground.Collider.Owner);
        poderInst.Get<IgPoderChao>().mAtaque = statusIng.mAtaque;
    }

    /// <summary>The moment its hands rise, when the motes begin to climb.</summary>
    public void PlayNaParticula() => part?.Play();

    protected override void OnFrame()
    {
        if (statusIng.morreu || !JogadorMovimento.podeAtacar || HP_jogador.morreu)
            return;

        hitVeJog = Physics.CircleCast(Owner.Position.XY, raioVe, Vector2.Zero, 1, Layers.Jogador);
        if (hitVeJog is not { } seen)
            return;

        contaTempoPoder += Time.Delta;
        if (contaTempoPoder > tempoPoder)
        {
            anim.Trigger("SoltaPoder");
            atacou = true;
            contaTempoPoder = 0;
            Run(Conjurando());
        }

        var hero = seen.Collider.Owner.FindAbove<JogadorMovimento>()?.Owner ?? seen.Collider.Owner;
        if (moveOuNao && !atacou)
        {
            // At his back: to his left while he faces right, and to his right once he turns.
            var behind = hero.Rotation.IsTurned ? 1 : -1;
            var target = hero.Position + (new Vector3(behind * segueX, segueY, 0) * distMin);
            Owner.Position = Follow(Owner.Position, target, ref VeloRef, velocidade, Time.Delta);
        }

        Owner.LocalScale = new Vector3(Owner.Position.X >= hero.Position.X ? 1 : -1, 1, 1);
    }

    protected override void OnContactEnter(Contact contact) => ArrowHit.Take(statusIng, contact.Other.Owner, Owner);

    protected override void OnTriggerEnter(Collider other) => ArrowHit.Take(statusIng, other.Owner, Owner);

    private IEnumerable<Wait> Conjurando()
    {
        yield return Wait.Seconds(ConjuringSeconds);
        atacou = false;
    }

    /// <summary>A critically damped spring's step toward a target, which arrives without overshooting in about the smoothing time.</summary>
    private static Vector3 Follow(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothing, float delta)
    {
        var omega = 2 / MathF.Max(smoothing, 1e-4f);
        var x = omega * delta;
        var decay = 1 / (1 + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = from - to;
        var temp = (velocity + (omega * change)) * delta;
        velocity = (velocity - (omega * temp)) * decay;
        return to + ((change + temp) * decay);
    }
}
