namespace Zelvor.Content;

/// <summary>Leaves a burst where its object stood when the game takes the object away, as a wall does when the fight it shut in is won.</summary>
public sealed class BurstsWhenGone : Component
{
    public required Template burst;

    private bool closing;

    protected override void OnSceneClosing() => closing = true;

    protected override void OnDestroy()
    {
        if (!closing)
            Scene.Spawn(burst, Owner.Position);
    }
}
