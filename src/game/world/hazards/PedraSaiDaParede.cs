namespace Zelvor.Game;

/// <summary>A stone that slides out of a wall for a while and back in, on its own beat; the hero can stand on it while it is out.</summary>
public sealed class PedraSaiDaParede : Component
{
    /// <summary>Frames a second of the slide, three frames each way.</summary>
    public static float frameRate = 15;

    public float timeActive = 1;
    public float timeWaiting;
    public float timeDelay;
    public bool active = true;
    public Sprite? spriteOff, sprite2, sprite3, spriteOn;

    /// <summary>Seconds before each outing at which the warning starts, so that the wall shows what comes.</summary>
    public float avisoAntes = 0.6f;

    /// <summary>Grit that trickles from the seam before the stone moves; its grinding; the knock of it going home.</summary>
    public ParticleEmitter? poeira;

    public Sound? somAviso, somSai, somEntra;

    /// <summary>The stone's own voice, heard only near it.</summary>
    public Voice? aSource;

    /// <summary>What the ledge shoves aside as it comes out: the hero and the foes.</summary>
    public LayerMask empurra = Layers.Jogador | (LayerMask)Layers.Inimigo;

    public float countTime;
    public float nextTimeActive;

    private Collider? box;
    private SpriteRenderer? look;
    private bool warned;

    /// <summary>Sets the stone's beat going, for a stone placed still.</summary>
    public void Active() => active = true;

    protected override void OnStart()
    {
        nextTimeActive = timeDelay;
        box = Owner.Find<Collider>();
        look = Owner.FindBelow<SpriteRenderer>().FirstOrDefault();
        box?.Enabled = false;
        Show(spriteOff);
    }

    protected override void OnFrame()
    {
        if (!active)
            return;

        countTime += Time.Delta;
        if (!warned && countTime > nextTimeActive - avisoAntes)
        {
            warned = true;
            poeira?.Play();
            Sound(somAviso);
        }

        if (countTime <= nextTimeActive)
            return;

        nextTimeActive += timeActive + timeWaiting;
        warned = false;
        Run(Outing());
    }

    private IEnumerable<Wait> Outing()
    {
        var frame = 1 / frameRate;
        Sound(somSai);
        foreach (var sprite in new[] { sprite2, sprite3, spriteOn })
        {
            yield return Wait.Seconds(frame);
            Show(sprite);
        }

        ClearTheWay();
        box?.Enabled = true;
        yield return Wait.Seconds(timeActive - (3 * frame));
        Sound(somEntra);
        foreach (var sprite in new[] { sprite3, sprite2, spriteOff })
        {
            yield return Wait.Seconds(frame);
            Show(sprite);
        }

        box?.Enabled = false;
    }

    /// <summary>Shoves whatever stands where the ledge comes out past its end, so that no one is caught in it and thrust into the wall.</summary>
    private void ClearTheWay()
    {
        if (box is null)
            return;

        var ledge = box.Bounds;
        var outward = MathF.Sign(box.Offset.X);
        var end = outward > 0 ? ledge.Max.X : ledge.Min.X;
        var caught = Physics.OverlapBoxAll(ledge.Centre, ledge.Size, empurra)
            .Where(collider => !collider.IsTrigger && collider.Body is { IsKinematic: false })
            .GroupBy(collider => collider.Body!);
        foreach (var held in caught)
        {
            var by = outward > 0 ? end - held.Min(collider => collider.Bounds.Min.X) : end - held.Max(collider => collider.Bounds.Max.X);
            held.Key.Owner.Position += new Vector3(by, 0, 0);
        }
    }

    private void Show(Sprite? sprite)
    {
        if (look is not null && sprite is not null)
            look.Sprite = sprite;
    }

    private void Sound(Sound? sound)
    {
        if (sound is null || aSource is null)
            return;

        aSource.Clip = sound;
        aSource.Play();
    }
}
