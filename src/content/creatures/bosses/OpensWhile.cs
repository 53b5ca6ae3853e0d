namespace Zelvor.Content;

/// <summary>A hit zone that takes arrows only while a flag of the boss's animator is on, as a weak spot it shows only at times.</summary>
public sealed class OpensWhile : Component
{
    public required Animator animator;
    public required string flag;

    protected override void OnStart() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (Owner.Find<Collider>() is { } shape)
            shape.Enabled = animator.IsOn(flag);
    }
}
