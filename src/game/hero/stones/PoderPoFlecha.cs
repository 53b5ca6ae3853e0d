/*
 * Moves straight down at velocidade units a second until its trigger meets something tagged Chao
 * or lying on the Objetos layer; other contacts are ignored. Both cases end in Hit, whose atingiu
 * flag stops the fall and blocks further hits. Vanish then removes the object after tempoAnim
 * seconds.
 */
namespace Zelvor.Game;

/// <summary>A power of the hero's that falls from above and bursts on the ground, on crates and on vases.</summary>
public sealed class PoderPoFlecha : Component
{
    private const int CrateDamage = 100, VaseDamage = 29;
    private const float Lift = 90;

    public float velocidade = 12;
    public float tempoAnim = 0.6f;
    public Sound? somStart, somExplode;
    public Animator? anim;
    public Collider? collTrigger;
    public bool atingiu;
    public PoderZelvor status = new();

    protected override void OnStart()
    {
        anim ??= Owner.Find<Animator>();
        if (somStart is not null && AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirJogAudio(somStart);
    }

    protected override void OnFrame()
    {
        if (!atingiu)
            Owner.Position -= Vector3.UnitY * velocidade * Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (atingiu)
            return;

        var target = other.Owner;
        if (target.Tag == "Chao")
        {
            Hit();
            return;
        }

        if (target.Layer != Layers.Objetos)
            return;

        // Each lookup may find nothing, so a crate loses 100, a vase 29, and another object on
        // this layer gets just the upward push, if it has a body.
        target.FindAbove<CaixaDestrutivel>()?.TiraHP(CrateDamage);
        other.Body?.AddForce(Vector2.UnitY * Lift);
        target.FindAbove<VasoDrop>()?.TiraHP(VaseDamage);
        Hit();
    }

    private void Hit()
    {
        anim?.Trigger("Atingiu");
        // The trigger goes at once, while the object stays for its animation.
        collTrigger?.Remove();
        atingiu = true;
        if (somExplode is not null && AudioManager.instance.Exists())
            AudioManager.instance.ReproduzirAmbAudio(somExplode);
        Run(Vanish());
    }

    private IEnumerable<Wait> Vanish()
    {
        yield return Wait.Seconds(tempoAnim);
        Owner.Destroy();
    }
}
