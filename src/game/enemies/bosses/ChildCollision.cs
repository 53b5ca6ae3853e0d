namespace Zelvor.Game;

/// <summary>A hit zone of a boss: it scales an arrow's attacks by what the zone is, and its armour breaks the arrow.</summary>
public sealed class ChildCollision : Component
{
    private const float CriticalShare = 1.5f, GlancingShare = 0.5f;

    /// <summary>The protection of a boss's armour, which only the strongest arrows survive.</summary>
    private const int Armour = 1;

    /// <summary>The boss's own object, which carries its status.</summary>
    public required SceneObject parent;

    public Status_Chefe.TipoAtaque colliderType = Status_Chefe.TipoAtaque.Normal;

    // Only a solid touch counts: a boss's zones are the shapes that arrows strike and stick in.
    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.Other.Owner;
        if (other.Layer != Layers.Flechas || other.FindAbove<Flecha>() is not { Avuando: true } arrow
            || parent.Find<Status_Chefe>() is not { } status)
        {
            return;
        }

        switch (colliderType)
        {
            case Status_Chefe.TipoAtaque.Critico:
                status.TiraHP((int)(arrow.attack * CriticalShare), (int)(arrow.magicAttack * CriticalShare), colliderType);
                break;
            case Status_Chefe.TipoAtaque.Normal:
                status.TiraHP(arrow.attack, arrow.magicAttack, colliderType);
                break;
            case Status_Chefe.TipoAtaque.Baixo:
                status.TiraHP((int)(arrow.attack * GlancingShare), (int)(arrow.magicAttack * GlancingShare), colliderType);
                break;
            default:
                status.TiraHP(0, 0, Status_Chefe.TipoAtaque.Miss);
                arrow.FlechaQuebrada(Armour);
                break;
        }

        arrow.AtingiuAlvo(Owner);
    }
}
