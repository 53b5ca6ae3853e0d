namespace Zelvor.Game;

/// <summary>The hero's sounds: footsteps by the ground's surface with their puffs, landings, jumps, hurts and the kick.</summary>
public sealed class JogAudios : Component
{
    private const float PuffBelowFoot = 0.2f;
    private const float LandingSpread = 0.3f;
    private const int LandingPuffs = 3;

    /// <summary>From the animated object down to the ground under the hero's feet.</summary>
    public static readonly Vector3 pontoChao = new(0, -1.807f, 0);

    public required Sound somChute, somMiss;
    public required Sound[] somPulo, somDano;
    public required Sound[] walkGrass, walkSand, walkWood, walkIce, walkRock;

    /// <summary>The origin of the probe that feels the ground, and the feet.</summary>
    public required SceneObject pChao, peE, peD;

    public Vector2 direcao = new(0, -1);
    public float dist = 1;
    public LayerMask layerGround = Layers.Chao;

    public void PisaPeE() => Andando(peE);

    public void PisaPeD() => Andando(peD);

    public void Andando(SceneObject pos)
    {
        var (clips, puff) = Surface();
        Stage.Effects.Play(puff, pos.Position - new Vector3(0, PuffBelowFoot, 0));
        AudioManager.instance.ReproduzirJogAudio(clips[Random.Range(0, clips.Length)]);
    }

    public void SomPulo() => AudioManager.instance.ReproduzirJogAudio(somPulo[Random.Range(0, somPulo.Length)]);

    /// <summary>Only the first two hurts are ever heard.</summary>
    public void SomDano() => AudioManager.instance.ReproduzirJogAudio(somDano[Random.Range(0, Math.Min(2, somDano.Length))]);

    public void SomMiss() => AudioManager.instance.ReproduzirJogAudio(somMiss);

    /// <param name="volume">The sound player plays every clip at its own volume.</param>
    public void SomCai(float volume)
    {
        var (clips, puff) = Surface();
        var clip = clips[Random.Range(0, clips.Length)];
        for (var i = 0; i < LandingPuffs; i++)
            Stage.Effects.Play(puff, Owner.Position + pontoChao + new Vector3(Random.InsideCircle(LandingSpread), 0));
        AudioManager.instance.ReproduzirJogAudio(clip, volume);
    }

    public void SomChute() => AudioManager.instance.ReproduzirJogAudio(somChute);

    /// <summary>The draw's creak belongs to the bow; this moment of the animation makes no sound of its own.</summary>
    public void SomPuxaArco()
    {
    }

    protected override void OnStart()
    {
        if (Owner.Parent?.Find<JogadorMovimento>() is { } mover)
            layerGround = mover.layerGround;
    }

    /// <summary>What the ground under the hero is made of, by its material's name; anything unknown is rock.</summary>
    private (Sound[] Clips, string Puff) Surface()
    {
        var hit = Physics.RayCast(pChao.Position.XY, direcao, dist, layerGround);
        return hit?.Collider.Surface.Name switch
        {
            "m_G" => (walkGrass, "GrassPuff"),
            "m_S" => (walkSand, "SandPuff"),
            "m_W" => (walkWood, "DustPuff"),
            "m_I" => (walkIce, "DustPuff"),
            _ => (walkRock, "DustPuff"),
        };
    }
}
