namespace Zelvor.Game;

/// <summary>A swamp frog that croaks when the hero lands on it and, if it is a springboard, throws him straight up.</summary>
public sealed class SapoPantano : Component
{
    /// <summary>How far above the frog's foot the hero's middle must be for him to have landed on it, not walked into it.</summary>
    private const float OnTop = 1.5f;

    /// <summary>The hero's input is ignored for this long as he is thrown.</summary>
    private const float LockSeconds = 0.15f;

    /// <summary>The frog's legs push this long after his landing.</summary>
    private const float PushDelay = 0.1f;

    /// <summary>The hero's body, found by the first frog of each scene.</summary>
    public static Body? jogRB;

    public bool addForce;
    public float alturaImpulso = 6;
    public required Sound somSapo;
    public Animator anim = null!;

    protected override void OnStart()
    {
        anim = Owner.FindBelow<Animator>().FirstOrDefault() ?? throw new InvalidOperationException($"The frog {Owner} has no animator.");
        if (!jogRB.Exists())
            jogRB = Scene.Tagged("Jogador").Select(found => found.Find<Body>()).FirstOrDefault(found => found is not null);
    }

    protected override void OnContactEnter(Contact contact)
    {
        var hero = contact.Other.Owner;
        if (hero.Layer != Layers.Jogador || hero.Position.Y < Owner.Position.Y + OnTop)
            return;

        AudioManager.instance.ReproduzirEfx(somSapo);
        if (!addForce)
        {
            anim.Trigger("EmCima");
            return;
        }

        anim.Trigger("Impulso");
        CtrlJogador.instance.TravaControlTempo(LockSeconds);
        var body = jogRB ?? throw new InvalidOperationException("A springboard frog needs the hero's body.");
        var v = MathF.Sqrt(-2 * alturaImpulso * Physics.Gravity.Y * body.GravityScale);
        Run(Throw(body, v));
    }

    private IEnumerable<Wait> Throw(Body body, float v)
    {
        yield return Wait.Seconds(PushDelay);
        if (body.Exists())
            body.Velocity = new Vector2(0, v);
    }
}
