namespace Zelvor.Game;

/// <summary>Tells the level when the hero starts and stops touching the object.</summary>
public sealed class EventOnCollider : Component
{
    public Action? onCollisionEnter, onCollisionExit;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.Owner.Layer == Layers.Jogador)
            onCollisionEnter?.Invoke();
    }

    protected override void OnContactExit(Contact contact)
    {
        if (contact.Other.Owner.Layer == Layers.Jogador)
            onCollisionExit?.Invoke();
    }
}
