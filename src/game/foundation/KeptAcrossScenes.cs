namespace Zelvor.Game;

/// <summary>A component whose first instance survives scene loads; a later one destroys its own object.</summary>
public abstract class KeptAcrossScenes<TSelf> : Component
    where TSelf : KeptAcrossScenes<TSelf>
{
    public static TSelf? instance;

    protected sealed override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            // Switched off at once, so that nothing finds or hears the copy in the rest of the frame.
            Owner.SetActive(false);
            Owner.Destroy();
            return;
        }

        instance = (TSelf)this;
        Owner.KeepAcrossScenes();
        OnKept();
    }

    /// <summary>The creation of the one that stays.</summary>
    protected virtual void OnKept()
    {
    }
}
