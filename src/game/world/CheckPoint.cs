namespace Zelvor.Game;

/// <summary>A point where the hero comes back to life; the one he touched last for the first time is the level's current one.</summary>
public sealed class CheckPoint : Component
{
    /// <summary>The level's current checkpoint; absent once its scene is gone.</summary>
    public static CheckPoint? checkPoint;

    public bool marcou;
    public Sound? somMarcou;
    public Animator? anim;

    /// <summary>This checkpoint is where the level begins, and is current from the start.</summary>
    public bool startPosition;

    protected override void OnStart()
    {
        if (startPosition)
            checkPoint = this;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (marcou || other.Owner.Tag != "Jogador")
            return;

        if (somMarcou is not null)
            AudioManager.instance.ReproduzirAmbAudio(somMarcou);
        marcou = true;
        checkPoint = this;
    }

    protected override void OnFrame()
    {
        if (marcou)
            anim?.Set("Marcou", checkPoint == this);
    }
}
