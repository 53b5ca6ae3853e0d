namespace Zelvor.Game;

/// <summary>A bed of spikes: standing on it hurts, harder the further into the game it lies.</summary>
public sealed class EspinhosCode : Component
{
    /// <summary>The attack at stage level 0; each level adds a fifth of it.</summary>
    public int ataqueLvl1 = 20;

    public int level;
    public int ataque;

    protected override void OnStart()
    {
        level = SystemFasesSave.instance?.levelDaFase ?? level;
        ataque = ataqueLvl1 + (level * (ataqueLvl1 / 5));
    }

    // The hero's side lets one such hit through every two seconds, against his defence.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador && HP_jogador.instance.Exists())
            HP_jogador.instance.DanoTemporizado(ataque, 0);
    }
}
