namespace Zelvor.Game;

/// <summary>A springy pad that pushes the hero off it with a force of its own when he comes down on it.</summary>
public sealed class BounceZelvor : Component
{
    public Vector2 forca;

    protected override void OnContactEnter(Contact contact)
    {
        var hero = contact.Other.Owner;
        if (hero.Tag != "Jogador")
            return;

        hero.Find<Body>()?.AddForce(forca);
    }
}
