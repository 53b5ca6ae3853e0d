namespace Zelvor.Game;

/// <summary>The earth stone's arrow: whatever stops it, it bursts there and crumbles away.</summary>
public sealed class FlechaMagicaTerra : Flecha
{
    private const float CrumbleSeconds = 1;

    public LayerMask layerCollider = Layers.Chao;
    public required SpriteRenderer sp;
    public ParticleEmitter? particles;

    private bool crumbling;

    public override void AtingiuAlvo(SceneObject alvo)
    {
        if (Avuando)
            Burst();
    }

    /// <summary>Light armour, such as a fireball's, does not stop an earth arrow.</summary>
    public override void FlechaQuebrada(int nivelProtecao)
    {
        if (Avuando && nivelProtecao > 1)
            Burst();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (layerCollider.Has(contact.Other.Owner.Layer))
            Burst();
    }

    private void Burst()
    {
        // Several contacts of one step would otherwise burst it several times.
        if (crumbling)
            return;

        crumbling = true;
        AudioManager.instance.ReproduzirEfx(somAcerta);
        Avuando = false;
        Explode();
        Run(Crumble());
    }

    private IEnumerable<Wait> Crumble()
    {
        if (rigidBody.Exists())
            Disarm();
        particles?.Stop();
        sp.Colour = sp.Colour.Faded(0);
        yield return Wait.Seconds(CrumbleSeconds);
        Owner.Destroy();
    }
}
