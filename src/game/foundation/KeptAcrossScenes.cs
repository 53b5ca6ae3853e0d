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
            instance.OnCopy((TSelf)this);

            // Switched off at once, so that nothing finds or hears the copy in the rest of the frame.
            Owner.SetActive(false);
            Owner.Destroy();
            return;
        }

        instance = (TSelf)this;
        Owner.KeepAcrossScenes();
        OnKept();
    }

    /// <summary>A later scene's own copy has come, and is about to go; what it was given may still be read.</summary>
    protected virtual void OnCopy(TSelf copy)
    {
    }

    /// <summary>The creation of the one that stays.</summary>
    protected virtual void OnKept()
    {
    }
}
