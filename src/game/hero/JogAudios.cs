namespace Zelvor.Game;

/// <summary>The hero's sounds: footsteps by the ground's surface with their puffs, landings, jumps, hurts and the kick.</summary>
public sealed class JogAudios : Component
{
    public required Sound somChute, somMiss;
    public required Sound[] somPulo, somDano;
    public required Sound[] walkGrass, walkSand, walkWood, walkIce, walkRock;

    /// <summary>The origin of the probe that feels the ground, and the feet.</summary>
    public required SceneObject pChao, peE, peD;

    public Vector2 direcao = new(0, -1);
    public float dist = 1;

    public void PisaPeE()
    {
    }

    public void PisaPeD()
    {
    }

    public void SomPulo()
    {
    }

    public void SomDano()
    {
    }

    public void SomMiss()
    {
    }

    public void SomCai(float volume)
    {
    }

    public void SomChute()
    {
    }

    /// <summary>The draw's creak is in the bow's own clip; this event is kept for the animation and does nothing.</summary>
    public void SomPuxaArco()
    {
    }
}
