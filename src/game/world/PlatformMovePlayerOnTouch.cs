namespace Zelvor.Game;

/// <summary>A moving platform that carries the hero: while he touches it he rides as its child, and so moves with it.</summary>
public sealed class PlatformMovePlayerOnTouch : Component
{
    private Vector2 last, velocity;

    protected override void OnStart() => last = Owner.Position.XY;

    /// <summary>How far below the top the hero's soles may be and still stand on it.</summary>
    private const float OnTop = 0.15f;

    protected override void OnContactEnter(Contact contact) => Carry(contact);

    /// <summary>One who touched its side and then got onto it is carried from then on.</summary>
    protected override void OnContactStay(Contact contact) => Carry(contact);

    /// <summary>
    /// He is let go only by the platform that still carries him, not by one he stepped from onto another. He leaves with
    /// the platform's speed, so that a jump from a moving platform comes down on it again.
    /// </summary>
    protected override void OnContactExit(Contact contact)
    {
        if (Rider(contact) is not { } hero || hero.Parent != Owner)
            return;

        hero.SetParent(null);
        if (contact.Other.Body is { } body)
            body.Velocity += velocity;
    }

    /// <summary>Measured after every mover has moved it this frame.</summary>
    protected override void AfterFrame()
    {
        var place = Owner.Position.XY;
        if (Time.Delta > 0)
            velocity = (place - last) / Time.Delta;
        last = place;
    }

    /// <summary>
    /// Takes the hero as its child when he stands on it; one who only brushes its side, or stands on the lip beside it at
    /// the same height, is not carried off.
    /// </summary>
    private void Carry(Contact contact)
    {
        var (his, own) = (contact.Other.Bounds, contact.Own.Bounds);
        var above = his.Min.Y >= own.Max.Y - OnTop && his.Centre.X >= own.Min.X && his.Centre.X <= own.Max.X;
        if (Rider(contact) is { } hero && hero.Parent != Owner && above)
            hero.SetParent(Owner);
    }

    /// <summary>The hero's object, when it is he that touches.</summary>
    private static SceneObject? Rider(Contact contact) =>
        contact.Other.Owner.Layer == Layers.Jogador ? contact.Other.Body?.Owner ?? contact.Other.Owner : null;
}
