namespace Zelvor.Game;

/// <summary>A hit zone of a foe: it scales an arrow's attacks by what the zone is, and armour breaks the arrow.</summary>
public sealed class ChildCollisionEnemy : Component
{
    private const float CriticalShare = 1.5f, GlancingShare = 0.5f;

    /// <summary>The protection of armour, against which every arrow breaks.</summary>
    private const int Armour = 100;

    /// <summary>The foe's own object, which carries its status.</summary>
    public required SceneObject parent;

    public Status_Inimigo.TipoAtaque colliderType = Status_Inimigo.TipoAtaque.Normal;
    public Status_Inimigo? status;

    protected override void OnStart() => status = parent.Find<Status_Inimigo>();

    protected override void OnContactEnter(Contact contact) => Hit(contact.Other.Owner);

    protected override void OnTriggerEnter(Collider other) => Hit(other.Owner);

    private void Hit(SceneObject other)
    {
        if (other.Layer != Layers.Flechas || other.FindAbove<Flecha>() is not { Avuando: true } arrow || status is null)
            return;

        switch (colliderType)
        {
            case Status_Inimigo.TipoAtaque.Critico:
                status.TiraHP((int)(arrow.attack * CriticalShare), (int)(arrow.magicAttack * CriticalShare), colliderType);
                break;
            case Status_Inimigo.TipoAtaque.Normal:
                status.TiraHP(arrow.attack, arrow.magicAttack, colliderType);
                break;
            case Status_Inimigo.TipoAtaque.Baixo:
                status.TiraHP((int)(arrow.attack * GlancingShare), (int)(arrow.magicAttack * GlancingShare), colliderType);
                break;
            default:
                status.TiraHP(0, 0, Status_Inimigo.TipoAtaque.Miss);
                arrow.FlechaQuebrada(Armour);
                break;
        }

        arrow.AtingiuAlvo(Owner);
    }
}
