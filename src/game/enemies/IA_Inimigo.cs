namespace Zelvor.Game;

/// <summary>The base of every ordinary foe's behaviour, which the foe's status resets when it comes back into range.</summary>
public abstract class IA_Inimigo : Component
{
    /// <summary>Puts the behaviour back to how it begins.</summary>
    public virtual void IniciaIA()
    {
    }

    protected override void OnStart() => IniciaIA();
}
