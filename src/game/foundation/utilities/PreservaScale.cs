namespace Zelvor.Game;

/// <summary>Keeps a label or a bar from being mirrored with the creature that carries it.</summary>
public sealed class PreservaScale : Component
{
    protected override void AfterFrame()
    {
        if (Owner.Scale.X == -1)
            Owner.LocalScale = new Vector3(-Owner.LocalScale.X, 1, 0);
    }
}
