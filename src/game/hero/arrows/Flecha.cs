namespace Zelvor.Game;

/// <summary>An arrow in flight: it is launched once, turns along its path, carries its damage and removes itself.</summary>
public abstract class Flecha : Component
{
    private const float DegreesPerRadian = 57.295776f;
    private const float LongestLife = 10;

    public float forca;
    public float angulo;

    /// <summary>The mass by which the launch force is scaled; equal to the body's, the flight follows the preview arc.</summary>
    public float mass = 1;

    public float AnguloAtual;

    /// <summary>Flying: only a flying arrow hurts what it touches.</summary>
    public bool Avuando;

    public Body rigidBody = null!;
    public required Collider pontaColl;
    public required Sound[] somFlecha;
    public required Sound somAcerta, somQuebra;
    public float tempoDestruir = 3;
    public float contTempoDestruir;
    public float contTempoDestruir2;
    public Template? explosionArrows;
    public int attack;
    public int magicAttack;
    public float coefAtaque = 1;

    public void IniciaFlecha(float _ang, float _force, int atq, int matq)
    {
        angulo = _ang;
        attack = (int)(coefAtaque * atq);
        magicAttack = (int)(coefAtaque * matq);
        forca = mass * _force / 3;
    }

    /// <summary>The arrow has struck something that took the hit: a hit zone or a creature.</summary>
    public virtual void AtingiuAlvo(SceneObject alvo)
    {
    }

    /// <summary>The arrow has met armour of that protection level.</summary>
    public virtual void FlechaQuebrada(int nivelProtecao)
    {
    }

    protected override void OnStart()
    {
        AudioManager.instance.ReproduzirEfx(somFlecha[Random.Range(0, somFlecha.Length)]);
        Avuando = true;
        rigidBody = Owner.Get<Body>();
        rigidBody.AddForce(Maths.Direction(angulo) * forca);
    }

    protected override void OnFrame()
    {
        if (Avuando && rigidBody.Exists())
        {
            var velocity = rigidBody.Velocity;
            AnguloAtual = MathF.Atan2(velocity.Y, velocity.X) * DegreesPerRadian;
            Owner.Angle = AnguloAtual;
        }
        else if ((contTempoDestruir += Time.Delta) > tempoDestruir)
        {
            Owner.Destroy();
        }

        if ((contTempoDestruir2 += Time.Delta) > LongestLife)
            Owner.Destroy();
    }

    /// <summary>Leaves the arrow where it lies: no body, nothing to touch.</summary>
    protected void Disarm()
    {
        foreach (var piece in Owner.FindBelow<Collider>())
            piece.Remove();
        rigidBody.Remove();
    }

    protected void Explode()
    {
        if (explosionArrows is not null)
            Scene.Spawn(explosionArrows, Owner.Position, Owner.Rotation);
    }
}
